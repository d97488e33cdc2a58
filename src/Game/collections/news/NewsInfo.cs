using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>One news article: its header picture and colour, its date, and its title and text by key.</summary>
public sealed class NewsInfo : INewsDate
{
    public string name = "";
    public string bg = "";
    public Color bgColor = Color.White;
    public int date_y { get; init; }
    public int date_m { get; init; }
    public int date_d { get; init; }

    public string TitleKey => "News/" + name + "_Title";
    public string DescKey => "News/" + name + "_Desc";

    public string GetTitle() => Utility.Localize(TitleKey);
    public string GetDesc() => Utility.Localize(DescKey);

    /// <summary>The date, local; the loader has checked it is a real day.</summary>
    public DateTime GetDate() => new(date_y, date_m, date_d, 0, 0, 0, DateTimeKind.Local);
}
