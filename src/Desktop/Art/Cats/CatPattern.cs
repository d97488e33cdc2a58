namespace Desktop.Art.Cats;

/// <summary>How the second (and third) fur colour is laid over the base.</summary>
public enum CatPattern
{
    Solid,
    Tabby,
    Tuxedo,
    Calico,
    Points,
    Spots,
    Socks,
    Bicolor,
    Tortie,
    /// <summary>Bold dark stripes, more of them than a tabby's.</summary>
    Tiger,
    /// <summary>Square spots, in the second and third colours by turns.</summary>
    Pixels,
    /// <summary>A grid of lines over the back.</summary>
    Waffle,
}
