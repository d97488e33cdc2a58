namespace Desktop.Art.Chefs;

/// <summary>What the chef cooks in: tossed (pan, wok) or stirred (pot).</summary>
public enum ChefTool
{
    Pan,
    Wok,
    Pot,
}
