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
}
