namespace com.quintel.mewtap;

/// <summary>How a shop tells the player the money is short: the main shop's windows, or the shopkeeper's speech.</summary>
public interface IShop
{
    void Show_NotEnoughGold();
    void Show_NotEnoughCash();
}
