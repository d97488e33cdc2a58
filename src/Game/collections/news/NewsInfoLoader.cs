/*
 * Turns the JSON list of articles into an array that is proven to be in date order and not empty,
 * so its last element can be taken as the newest. Fields are range-checked as they are read, then
 * the name, the day and the order are checked in turn; the first fault throws and nothing is
 * returned.
 */
using System.Text.RegularExpressions;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Reads "data/news.json": the articles, oldest first; the last one is the newest.</summary>
public static partial class NewsInfoLoader
{
    public const string FILE = "data/news.json";

    public static readonly AuthoredFile<NewsInfo[]> File = new(FILE, Parse);

    public static NewsInfo[] Install(Runtime runtime) => File.Install(runtime);

    public static NewsInfo[] Parse(string json, string fileName)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var list = new List<NewsInfo>();
        foreach (var r in JsonRecord.Entries(doc, fileName, "expected an array of articles.", i => $"{fileName}: article {i}"))
        {
            var name = r.Key("name");
            var bg = r.Key("bg");
            var rgb = r.Colour("bgColor");
            var info = new NewsInfo
            {
                name = name, bg = bg, bgColor = new Color(rgb[0], rgb[1], rgb[2]),
                date_y = r.Int("date_y", 2000, 9999), date_m = r.Int("date_m", 1, 12), date_d = r.Int("date_d", 1, 31),
            };
            r.End();
            if (!KeyName().IsMatch(info.name)) throw r.Fault("name", $"'{info.name}' may hold only letters, digits and '_'.");
            // The 1 to 31 range lets 2023-2-30 through; this stops it, as February 2023 has 28
            // days. It must precede the order check, whose GetDate would throw on such a day.
            if (info.date_d > DateTime.DaysInMonth(info.date_y, info.date_m)) throw r.Fault("date_d", $"{info.date_y}-{info.date_m} has no day {info.date_d}.");
            // Compares with the last accepted article only, which is enough as the list is already
            // ordered. Equal dates pass.
            if (list.Count > 0 && info.GetDate() < list[^1].GetDate()) throw r.Fault("date_y", "articles must be in date order, oldest first.");
            list.Add(info);
        }
        if (list.Count == 0) throw new InvalidDataException($"{fileName}: needs at least one article.");
        return list.ToArray();
    }

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex KeyName();
}
