using com.quintel.mewtap;
using Engine.Ui;

/// <summary>
/// Base of the full-screen panels. They are shown and hidden in place, not made per opening; while one is
/// shown the camera ignores drags that start over the interface.
/// </summary>
public class UI : UiElement
{
    /// <summary>A tutorial or story scene is showing something on this panel: the back key leaves it open.</summary>
    public bool isHeldOpen;

    public UI(string name = "") : base(name) { }

    /// <summary>The back key with no window open: the panel goes at once, as a window does (no effect, no sound).</summary>
    public virtual void CloseByBack() => SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime!.Singletons.TryGet<ITouchGate>()?.DisableTouch_OnGui();
    }

    protected override void OnDisable()
    {
        // Another panel still shown keeps the filter on.
        if (!AnyOtherShown()) Runtime?.Singletons.TryGet<ITouchGate>()?.EnableTouch_OnGui();
        base.OnDisable();
    }

    private bool AnyOtherShown()
    {
        if (Runtime == null) return false;
        var panels = new List<UI>();
        // Whole tree: a parent being switched off is already inactive itself while its panels still say they are shown.
        Runtime.Canvas.CollectAll(panels);
        return panels.Any(p => !ReferenceEquals(p, this) && p.ActiveInHierarchy);
    }
}
