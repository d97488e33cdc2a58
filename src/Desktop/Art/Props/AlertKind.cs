namespace Desktop.Art.Props;

/// <summary>The bubble over a working chef: nothing to do, an upgrade to buy, everything done.</summary>
public enum AlertKind
{
    None,
    Up,
    Done,
}
