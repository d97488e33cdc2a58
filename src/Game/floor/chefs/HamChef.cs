namespace com.quintel.mewtap;

/// <summary>The street stall's hamster chef: every tick and every tap pays gold directly instead of serving a dish.</summary>
public sealed class HamChef : Chef
{
    public readonly CoinEffect coin;

    public HamChef(int chefIdx, System.Numerics.Vector2 tapSize, CoinEffect coin) : base(chefIdx, tapSize)
    {
        this.coin = AddChild(coin);
    }

    public override void Init()
    {
        base.Init();
        // The hamster joins the stall in the story.
        Parent?.SetActive(ScenarioDone.Has(Scenario_Index.S_006_STREET_2_HAM));
    }

    public override void AddDish() => coin.Init(GetHamReward());

    /// <summary>The current dish's price × the booster rate, credited to gold and experience.</summary>
    public float GetHamReward()
    {
        var amount = chefModel.currentFood.GetPrice() * IBoostingRate.Current;
        // A float in is credited exactly, so it comes back unchanged.
        return (float)Wallet.EarnGold(amount);
    }
}
