using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The one-line question a tutorial asks (a name, say); its answer goes back into the script's text.</summary>
public sealed class Tutorial_AskForm : UiElement
{
    public delegate void OnAnswered();

    public const string ANSWER_FORMAT = "[<b><color=red>{0}</color></b>]";

    public Text msg_tx = null!;
    public InputField inputField = null!;
    public Button button = null!;
    public string answer = "";
    public OnAnswered? onAnswered;

    public Tutorial_AskForm() : base("Tutorial_AskForm") { }

    public void Show(string msg, OnAnswered callback)
    {
        SetActive(true);
        SetAsLastSibling();
        msg_tx.Content = msg;
        onAnswered = callback;
        inputField.Focus();
    }

    /// <summary>An empty (or blank) field does nothing: the form stays and the tutorial keeps waiting.</summary>
    public void OnClick()
    {
        var text = inputField.Text.Trim();
        if (text.Length == 0) return;
        answer = text;
        inputField.Unfocus();
        SetActive(false);
        onAnswered?.Invoke();
    }

    /// <summary>
    /// The answer in bold red in square brackets. Angle brackets the player typed are dropped here, so a typed
    /// tag cannot restyle the rest of the line it is put into.
    /// </summary>
    public string GetAnswer() => string.Format(ANSWER_FORMAT, answer.Replace("<", "").Replace(">", ""));
}
