using Engine.Core;

/// <summary>A window with a body under its frame's title, handed to it by its template, for windows that fill their own body.</summary>
public class BaseWin : WindowScript
{
    public Node? contents;

    public BaseWin(string name = "") : base(name) { }

    public Node? GetWin() => winFrame;

    public Node? GetContents() => contents;
}
