using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The buff's badge on the status strip: shown while the buff item is owned; a tap opens the buff panel.</summary>
public sealed class BuffBadge : Button
{
    public readonly BuffUI panel;

    public BuffBadge(BuffUI panel) : base("BuffBadge")
    {
        this.panel = panel;
        OnClick += panel.Show;
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        // Images draw while active; the badge stays a tap target only while the buff is there.
        var owned = BuffUI.HasBuffItem();
        Color = owned ? Engine.Core.Color.White : Engine.Core.Color.White.WithAlpha(0f);
        RaycastTarget = owned;
    }
}
