namespace Desktop.Art.Cats;

/// <summary>The faces a head is drawn with.</summary>
public enum CatMood
{
    Normal,
    Sad,
    Cry,
    Happy,
    Blink,
}
