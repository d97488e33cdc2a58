namespace Desktop.Art.Cats;

/// <summary>A shape in the fur of the forehead.</summary>
public enum CatMark
{
    None,
    Star,
    Crescent,
    Heart,
    /// <summary>A scatter of tiny stars, as a night sky.</summary>
    Specks,
}
