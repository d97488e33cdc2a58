/// <summary>
/// A window that hands something over. Its template has no close button: the hand-over button is the way out,
/// the back key presses it, and any other close of its own hands over what is still held, so a prize already
/// taken from its source is never thrown away.
/// </summary>
public abstract class PrizeWin : BaseWin
{
    private bool _given;

    protected PrizeWin(string name = "") : base(name) { }

    /// <summary>True once the prize has been handed over.</summary>
    public bool Given => _given;

    /// <summary>Credits the prize; called once.</summary>
    protected abstract void Give();

    /// <summary>Hands the prize over (once, however many taps arrive), then slides the window out.</summary>
    public void Collect()
    {
        GiveOnce();
        OnClickClose();
    }

    /// <summary>The back key collects; pressed again while the window slides out, it takes it away at once.</summary>
    public override void CloseByBack()
    {
        if (_given) base.CloseByBack();
        else Collect();
    }

    public override void CloseWin()
    {
        GiveOnce();
        base.CloseWin();
    }

    private void GiveOnce()
    {
        if (_given) return;
        _given = true;
        Give();
    }
}
