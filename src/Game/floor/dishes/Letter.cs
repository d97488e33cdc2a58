using Engine.Physics;
using Engine.Rendering;

namespace com.quintel.mewtap;

/// <summary>A letter riding the belt inside a moving item; tapping it opens a tip.</summary>
public sealed class Letter : SpriteNode
{
    public Letter(string sprite, float scale, int order, System.Numerics.Vector2 tapSize) : base("Letter", sprite)
    {
        LocalScale = new System.Numerics.Vector2(scale);
        SortingOrder = order;
        // The tap area is sized in world units, so it sits beside the picture rather than under its scale.
        var tap = AddChild(new BoxCollider2D("LetterTap") { Layer = FloorLayers.TAP, Size = tapSize / scale });
        tap.OnTap = _ => OnClick();
    }

    public void OnClick()
    {
        Runtime?.Singletons.TryGet<ITipOpener>()?.OpenTip();
        FindParent<DishMoving>()?.FinishMoving();
        Hide();
    }
}
