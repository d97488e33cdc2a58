namespace Desktop.Art.Cats;

/// <summary>What a cat wears or carries that tells it from the others.</summary>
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
    /// <summary>Driving goggles pushed up on the forehead.</summary>
    Goggles,
    /// <summary>A ship's captain's peaked cap with an anchor.</summary>
    CaptainCap,
    /// <summary>Two leaves growing from the top of the head.</summary>
    Sprout,
    /// <summary>Soap bubbles floating by.</summary>
    Bubbles,
    AcornCap,
    PartyHat,
    HardHat,
    /// <summary>A tuft of the cat's own fur standing up in three points.</summary>
    CrownTuft,
    /// <summary>A cloth mask over the muzzle, knotted behind.</summary>
    NinjaMask,
    /// <summary>A conductor's bow tie at the neck.</summary>
    BowTie,
    /// <summary>A festive jacket's white collar, rainbow sleeve band and long bow.</summary>
    Hanbok,
}
