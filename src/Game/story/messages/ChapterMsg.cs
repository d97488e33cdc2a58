using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The full-screen chapter title the scenario runner shows between acts.</summary>
public sealed class ChapterMsg : UiElement
{
    public Text msg_tx = null!;

    public ChapterMsg() : base("ChapterMsg") { }

    public void Show(string msg)
    {
        msg_tx.Content = msg;
        SetActive(true);
    }

    public new void Hide() => SetActive(false);
}
