namespace com.quintel.mewtap;

/// <summary>Owner of the current player record; the save manager replaces it on a load.</summary>
public interface IGameDataHolder
{
    GameData GameData { get; set; }
}
