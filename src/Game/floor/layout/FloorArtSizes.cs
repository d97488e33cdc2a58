using System.Numerics;

namespace com.quintel.mewtap;

/// <summary>
/// Sizes and anchors of the floor's pictures, in world units, matched to the art (100 art pixels per unit at scale 1).
/// Guest offsets are for a guest facing left, as on the right of the belt.
/// </summary>
public sealed class FloorArtSizes
{
    public required float catScale;
    public required Vector2 bodyAt;
    public required Vector2 headAt;
    public required float chairScale;
    public required Vector2 plateAt;
    /// <summary>Scale of a whole plate (plate and portions together) and of the plate and portion pictures inside it.</summary>
    public required float dishScale;
    public required float plateArtScale;
    public required Vector2 eatingAt;
    public required float lookingRadius;
    public required Vector2 coinAt;
    public required float coinFont;
    public required float dishHitRadius;
    /// <summary>Width of a belt plate as drawn, and the belt kept clear between two drawn plates: closer dishes share one plate with a count.</summary>
    public required float beltPlateSize;
    public required float beltPlateGap;
    /// <summary>The count on a plate that stands for several dishes: its picture, place on the plate, scale and text height.</summary>
    public required string countBadgeSprite;
    public required Vector2 countBadgeAt;
    public required float countBadgeScale;
    public required float countBadgeFont;
    public required float letterScale;
    public required string letterSprite;
    public required string acornSprite;
    public required float chefScale;
    public required string[] chefFrames;
    public required float chefFps;
    public required Vector2 chefTap;
    public required string hireBoardSprite;
    public required float hireBoardScale;
    public required Vector2 alertAt;
    public required float alertScale;
    public required float alertBob;
    public required string lockBoardSprite;
    public required string lockCoverSprite;
    public required float lockBoardScale;
    public required float lockLabelFont;
    /// <summary>The label's place on the board: the board's plaque sits below its centre.</summary>
    public required Vector2 lockLabelAt;
    /// <summary>Tint of the dim storeys between the floors.</summary>
    public required Engine.Core.Color fillerTint;
}
