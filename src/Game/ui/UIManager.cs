using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// Knows the interface containers: answers whether any panel or window is open, and slides the edge groups
/// away during story scenes and fever time.
/// </summary>
public sealed class UIManager : Singleton<UIManager>, IPanelsShown
{
    public const float SLIDE_DISTANCE = 300f;
    public const float SLIDE_TIME = 0.3f;

    public UiElement? hiddenUI;
    public UiElement? messageUI;
    public UiElement? leftUI;
    public UiElement? rightUI;
    public UiElement? bottomUI;
    public bool isHideUI;

    public UIManager() : base("UIManager") { }

    protected override void Awake()
    {
        base.Awake();
        Runtime!.Singletons.Set<IPanelsShown>(this);
    }

    protected override void OnDestroy()
    {
        Runtime?.Singletons.Remove<IPanelsShown>(this);
        base.OnDestroy();
    }

    public bool HasActiveUI_ALL() => AnyChildOpen(hiddenUI) || HasActiveUI_Message();

    public bool HasActiveUI_Message() => AnyChildOpen(messageUI);

    /// <summary>
    /// Something is in front of the playing screen: a panel or window (a cat party is a panel), a story, dialogue
    /// or tutorial scene, or the edge groups slid away for one.
    /// </summary>
    public bool IsPlayScreenCovered() =>
        HasActiveUI_ALL() || isHideUI
        || PlayScreenCovers.AnyProcessing(Runtime.CurrentOrNull);

    /// <summary>Waits until <paramref name="seconds"/> of game time have passed with the playing screen in view.</summary>
    public static IEnumerator<Wait> InViewSeconds(Runtime runtime, double seconds)
    {
        var left = seconds;
        while (left > 0)
        {
            yield return Wait.NextFrame;
            if (!(instanceOrNull?.IsPlayScreenCovered() ?? false)) left -= runtime.DeltaTime;
        }
    }

    /// <summary>The panel shown last (highest sibling index under <see cref="hiddenUI"/>), or null.</summary>
    public UI? GetTopPanel()
    {
        if (hiddenUI == null) return null;
        for (var i = hiddenUI.Children.Count - 1; i >= 0; i--)
            if (hiddenUI.Children[i] is UI panel && Messages.IsOpen(panel)) return panel;
        return null;
    }

    /// <summary>
    /// The back key's second duty, after the windows: closes the top panel; true if it did. A panel held open by a
    /// tutorial or story stays, and so does every panel under it.
    /// </summary>
    public bool CloseTopPanel()
    {
        var top = GetTopPanel();
        if (top == null || top.isHeldOpen) return false;
        top.CloseByBack();
        return true;
    }

    public void HideUI()
    {
        if (isHideUI) return;
        isHideUI = true;
        Slide(hide: true);
    }

    public void ShowUI()
    {
        if (!isHideUI) return;
        isHideUI = false;
        Slide(hide: false);
    }

    // Left goes left, right goes right, bottom goes down; canvas y grows downwards, so down is +y.
    private void Slide(bool hide)
    {
        var d = hide ? SLIDE_DISTANCE : -SLIDE_DISTANCE;
        Move(leftUI, new Vector2(-d, 0));
        Move(rightUI, new Vector2(d, 0));
        Move(bottomUI, new Vector2(0, d));
    }

    private static void Move(UiElement? group, Vector2 by)
    {
        if (group == null) return;
        // A slide still running lands first, so a quick hide and show cannot leave a group off its place.
        group.KillTweens(complete: true);
        group.TweenMoveBy(by, SLIDE_TIME);
    }

    private static bool AnyChildOpen(Node? container)
    {
        if (container == null) return false;
        foreach (var c in container.Children)
            if (Messages.IsOpen(c)) return true;
        return false;
    }
}
