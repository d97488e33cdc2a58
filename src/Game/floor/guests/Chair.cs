using Engine.Rendering;

namespace com.quintel.mewtap;

/// <summary>A seat's chair: shown once the seat is bought, in the stage's chair picture.</summary>
public sealed class Chair : SpriteNode
{
    public Chair() : base("Chair") { }

    protected override void Start()
    {
        base.Start();
        var stage = FindParent<Stage>();
        if (stage != null) Sprite = stage.GetInfo().chair;
    }
}
