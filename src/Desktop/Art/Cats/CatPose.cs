namespace Desktop.Art.Cats;

/// <summary>The four body motions of a guest.</summary>
public enum CatPose
{
    Walk,
    Wait,
    Eat,
    Full,
}
