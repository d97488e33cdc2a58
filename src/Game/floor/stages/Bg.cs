using Engine.Core;
using Engine.Rendering;

namespace com.quintel.mewtap;

/// <summary>A stage's background: the locked picture until the stage shows, then the stage's floor picture.</summary>
public sealed class Bg : SpriteNode
{
    public string? locked_bg;
    public Node[] addedObjs = Array.Empty<Node>();
    public string? bg_spr;
    public Stage? stage;

    public Bg(string? lockedBg) : base("Bg")
    {
        locked_bg = lockedBg;
        Sprite = lockedBg;
        SortingOrder = FloorSorting.BG;
    }

    protected override void Awake()
    {
        base.Awake();
        stage = FindParent<Stage>();
    }

    // Showing and hiding a background changes its picture, not its activity.
    public new void Show()
    {
        bg_spr = stage?.GetInfo().floor;
        Sprite = bg_spr;
        foreach (var o in addedObjs) o.Show();
    }

    public new void Hide() => Sprite = null;
}
