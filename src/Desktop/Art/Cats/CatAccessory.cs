namespace Desktop.Art.Cats;

/// <summary>Worn by the rare and event cats; a bell collar also dresses up a few ordinary ones.</summary>
public enum CatAccessory
{
    None,
    Bell,
    Crown,
    Bow,
    Scarf,
    Glasses,
    Flower,
    SantaHat,
    WitchHat,
    /// <summary>The quiz visitor's square cap with its tassel, over round glasses.</summary>
    ScholarCap,
    /// <summary>The rock-paper-scissors visitor's sports headband with a star.</summary>
    Headband,
}
