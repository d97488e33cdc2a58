namespace Engine.Typography;

/// <summary>Plain characters with the index of the style each one is drawn in.</summary>
internal sealed class ParsedText
{
    public ParsedText(string plain, int[] styleOf, List<TextStyle> styles)
    {
        Plain = plain;
        StyleOf = styleOf;
        Styles = styles;
    }

    public string Plain { get; }
    public int[] StyleOf { get; }
    public List<TextStyle> Styles { get; }

    public TextStyle StyleAt(int index) => Styles[StyleOf[index]];
}
