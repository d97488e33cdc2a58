/*
 * Turns tagged UI text into plain characters and a style index for each one, in a single
 * left-to-right pass. Parse hands each '<' to TryTag, applies an accepted tag to a bold counter or
 * to the colour and size stacks, and then works out the current style afresh from those three.
 * Equal styles share one index, so the layout code finds style changes by comparing integers.
 * ToPlain runs the same pass and keeps the characters only, while Escape writes text that the pass
 * reads back literally.
 */
using System.Globalization;
using System.Text;
using Engine.Core;

namespace Engine.Typography;

/// <summary>
/// The rich-text subset of UI texts: &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt;, &lt;color=name&gt;,
/// &lt;size=n&gt;, &lt;b&gt;, their closing tags, and &lt;noparse&gt; for literal text. A tag that is unknown,
/// malformed or closes nothing is shown as text.
/// </summary>
public static class RichText
{
    private const string NoParseClose = "</noparse>";
    private const float MaxSize = 1000f;

    /// <summary>
    /// The comparer ignores case and also accepts spans, which the alternate lookup in
    /// TryParseColor depends on.
    /// </summary>
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["orange"] = Color.Orange,
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
        ["silver"] = new(192, 192, 192),
        ["magenta"] = new(255, 0, 255),
        ["purple"] = new(160, 32, 240),
        ["cyan"] = new(0, 255, 255),
        ["brown"] = new(165, 42, 42),
        ["lime"] = new(0, 255, 0),
        ["pink"] = new(255, 150, 190),
        ["navy"] = new(0, 0, 128),
        ["maroon"] = new(128, 0, 0),
        ["olive"] = new(128, 128, 0),
        ["teal"] = new(0, 128, 128),
    };

    /// <summary>The text as it shows, without its tags.</summary>
    public static string ToPlain(string content) => Parse(content, 1f, false, true).Plain;

    /// <summary>Wraps text (a player's input, say) so that none of it is read as a tag.</summary>
    public static string Escape(string text)
    {
        if (text.Length == 0) return text;
        // A literal closing noparse is split across two literal sections so it cannot end the first one early.
        var sb = new StringBuilder("<noparse>", text.Length + 20);
        var from = 0;
        int at;
        while ((at = text.IndexOf(NoParseClose, from, StringComparison.OrdinalIgnoreCase)) >= 0)
        {
            // The cut falls before the last two characters: "</nopars" ends one section and "e>"
            // opens the next, so neither holds a full closing tag.
            var split = at + NoParseClose.Length - 2;
            sb.Append(text, from, split - from).Append(NoParseClose).Append("<noparse>").Append(text, split, 2);
            from = at + NoParseClose.Length;
        }
        return sb.Append(text, from, text.Length - from).Append(NoParseClose).ToString();
    }

    public static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        // The length test matters because a quoted empty value, as in <color="">, arrives here as
        // an empty span.
        if (value.Length > 0 && value[0] == '#') return Color.TryParseHex(value, out color);
        if (Names.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color)) return true;
        color = Color.White;
        return false;
    }

    /// <summary>
    /// Append is the one place that adds characters, so styleOf stays as long as the plain text.
    /// "a&lt;b&gt;c&lt;/b&gt;d" gives "acd" with indices 0, 1, 0. With rich false everything is
    /// copied in style 0, the base style.
    /// </summary>
    internal static ParsedText Parse(string content, float baseSize, bool baseBold, bool rich)
    {
        var plain = new StringBuilder(content.Length);
        var styleOf = new List<int>(content.Length);
        var styles = new List<TextStyle>();
        var index = new Dictionary<TextStyle, int>();
        // Colour, size and bold are tracked apart, so tags may overlap: in "<b><size=20>x</b>y"
        // the y is no longer bold but keeps size 20.
        var colors = new List<Color>();
        var sizes = new List<float>();
        var bold = 0;
        var current = Intern(new TextStyle(baseSize, null, baseBold));

        int Intern(TextStyle s)
        {
            if (!index.TryGetValue(s, out var i)) { i = styles.Count; styles.Add(s); index[s] = i; }
            return i;
        }

        void Append(char c)
        {
            plain.Append(c);
            styleOf.Add(current);
        }

        var pos = 0;
        while (pos < content.Length)
        {
            var c = content[pos];
            if (!rich || c != '<' || !TryTag(content, pos, out var end, out var name, out var value))
            {
                Append(c);
                pos++;
                continue;
            }

            var applied = true;
            // A tag whose guard fails, such as "</b>" with no bold open or "<b=1>", falls to the
            // default case and stays visible.
            switch (name)
            {
                case "b" when value.IsEmpty: bold++; break;
                case "/b" when value.IsEmpty && bold > 0: bold--; break;
                case "color" when TryParseColor(Unquote(value), out var col): colors.Add(col); break;
                case "/color" when value.IsEmpty && colors.Count > 0: colors.RemoveAt(colors.Count - 1); break;
                case "size" when TryParseSize(Unquote(value), out var size): sizes.Add(size); break;
                case "/size" when value.IsEmpty && sizes.Count > 0: sizes.RemoveAt(sizes.Count - 1); break;
                case "noparse" when value.IsEmpty:
                    var close = content.IndexOf(NoParseClose, end, StringComparison.OrdinalIgnoreCase);
                    // This break leaves the switch, so an unclosed <noparse> is shown as text and
                    // the tags after it still work.
                    if (close < 0) { applied = false; break; }
                    for (var i = end; i < close; i++) Append(content[i]);
                    end = close + NoParseClose.Length;
                    break;
                default: applied = false; break;
            }

            if (!applied)
            {
                // Emits the '<' alone; the rest of the rejected tag is scanned again as ordinary
                // characters.
                Append(c);
                pos++;
                continue;
            }
            // The innermost open size and colour win, and a null colour leaves the choice to the
            // element. Base bold is or-ed in, so </b> cannot switch it off.
            current = Intern(new TextStyle(
                sizes.Count > 0 ? sizes[^1] : baseSize,
                colors.Count > 0 ? colors[^1] : null,
                baseBold || bold > 0));
            pos = end;
        }

        return new ParsedText(plain.ToString(), styleOf.ToArray(), styles);
    }

    /// <summary>Reads "&lt;name&gt;" or "&lt;name=value&gt;" at <paramref name="start"/>; end is just past the '&gt;'.</summary>
    private static bool TryTag(string s, int start, out int end, out string name, out ReadOnlySpan<char> value)
    {
        end = 0;
        name = "";
        value = default;
        var close = -1;
        for (var i = start + 1; i < s.Length; i++)
        {
            if (s[i] == '>') { close = i; break; }
            // A second '<' or a line break ends the attempt, so in "1 < 2 <b>" the first '<' stays
            // text and the real tag is still found.
            if (s[i] == '<' || s[i] == '\n') return false;
        }
        if (close < 0) return false;
        var body = s.AsSpan(start + 1, close - start - 1);
        var eq = body.IndexOf('=');
        var rawName = eq < 0 ? body : body[..eq];
        if (rawName.IsEmpty || rawName.Length > 8) return false;
        // The name is lower-cased but not trimmed, so "<b >" matches no case in Parse.
        name = rawName.ToString().ToLowerInvariant();
        value = eq < 0 ? default : body[(eq + 1)..].Trim();
        // Rejecting "<color=>" here lets Parse take an empty value to mean that there was no '='.
        if (eq >= 0 && value.IsEmpty) return false;
        end = close + 1;
        return true;
    }

    /// <summary>
    /// Strips one matching pair of quotes; the length check keeps a lone quote from pairing with
    /// itself.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v) =>
        v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0] ? v[1..^1] : v;

    private static bool TryParseSize(ReadOnlySpan<char> v, out float size)
    {
        if (v.EndsWith("px", StringComparison.OrdinalIgnoreCase)) v = v[..^2];
        // Invariant culture reads "1.5" alike in every locale. The range test also turns away NaN
        // and infinity.
        return float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0 && size <= MaxSize;
    }
}
