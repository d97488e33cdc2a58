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
}
