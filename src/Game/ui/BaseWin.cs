using Engine.Core;

/// <summary>A window with a "Contents" node under its frame, for windows that fill their own body.</summary>
public class BaseWin : WindowScript
{
    public Node? contents;

    public BaseWin(string name = "") : base(name) { }

    protected override void AfterCreate()
    {
        base.AfterCreate();
        contents = winFrame?.FindChild("Contents");
    }

    public Node? GetWin() => winFrame;

    public Node? GetContents() => contents;
}
