using Engine.Core;
using Engine.Ui;

/// <summary>
/// The window container: every window opened through the window opener becomes its child, the newest last.
/// The first container to register is the one in use; a later one does not replace it.
/// </summary>
public class Messages : UiElement
{
    public Node? topWin;
    public Node? activeWin;

    public Messages(string name = "Messages") : base(name)
    {
        Stretch();
    }

    public static Messages instance => instanceOrNull ?? throw new InvalidOperationException("No window container in this game.");
    public static Messages? instanceOrNull => Runtime.CurrentOrNull?.Singletons.TryGet<Messages>();

    protected override void Awake()
    {
        base.Awake();
        if (Runtime!.Singletons.TryGet<Messages>() is not { IsDestroyed: false }) Runtime.Singletons.Set(this);
    }

    protected override void OnDestroy()
    {
        Runtime?.Singletons.Remove(this);
        base.OnDestroy();
    }

    public bool HasActiveWin()
    {
        topWin = GetTopWin();
        activeWin = GetActiveWin();
        return topWin != null || activeWin != null;
    }

    /// <summary>The most recently opened window still open: the active direct child with the highest sibling index.</summary>
    public Node? GetTopWin()
    {
        for (var i = Children.Count - 1; i >= 0; i--)
            if (IsOpen(Children[i])) return Children[i];
        return null;
    }

    /// <summary>The first active object below the container, depth first; in practice the lowest open child.</summary>
    public Node? GetActiveWin()
    {
        // Depth first, an inactive child hides its subtree, so the first hit is always a direct child.
        foreach (var c in Children)
            if (IsOpen(c)) return c;
        return null;
    }

    /// <summary>
    /// Takes the top window away as its back key does (at once, no effect, no completion, unless the window hands
    /// something over); returns whether any is left.
    /// </summary>
    public bool CloseActiveWin()
    {
        HasActiveWin();
        if (topWin is WindowScript win) win.CloseByBack();
        else if (topWin != null) topWin.Destroy();
        else activeWin?.SetActive(false);
        return HasActiveWin();
    }

    /// <summary>Takes every window away at once, without their completions.</summary>
    public void CloseAllWin()
    {
        for (var i = Children.Count - 1; i >= 0; i--) Children[i].Destroy();
    }

    // A window on its way out at the end of this step is no longer open.
    internal static bool IsOpen(Node n) => n.ActiveSelf && !n.IsDestroyed && !n.DestroyQueued;
}
