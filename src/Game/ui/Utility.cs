using com.quintel.mewtap;
using Engine.Core;

/// <summary>Small helpers several windows share: making templates, the configured links, texts.</summary>
public static partial class Utility
{
    /// <summary>Builds the template as a child of <paramref name="parent"/>, keeping its authored local placement,
    /// with its active state set before it joins the scene (so a hidden copy never wakes).</summary>
    public static Node CreateInstance(string template, Node parent, bool isActive)
    {
        var node = parent.Runtime!.Templates.Instantiate(template);
        node.SetActive(isActive);
        node.SetParent(parent);
        return node;
    }

    public static void GoReview() => OpenConfigured(Config.instance.RATE_URL, nameof(Config.RATE_URL));
    public static void GoYouTube() => OpenConfigured(Config.instance.URL_YOUTUBE, nameof(Config.URL_YOUTUBE));
    public static void GoBlog() => OpenConfigured(Config.instance.URL_BLOG, nameof(Config.URL_BLOG));
    public static void GoMoreGames() => OpenConfigured(Config.instance.MORE_GAMES, nameof(Config.MORE_GAMES));

    public static bool CanInternet() => Runtime.Current.Platform.Application.IsNetworkReachable;

    /// <summary>The text of a localization key in the chosen language; the key itself when no texts are installed.</summary>
    public static string Localize(string key) =>
        Runtime.CurrentOrNull?.Singletons.TryGet<Localization>()?.Get(key) ?? key;

    /// <summary>A localized format filled in with <paramref name="args"/>; the key itself when no texts are installed.</summary>
    public static string LocalizeFormat(string key, params object?[] args) =>
        Runtime.CurrentOrNull?.Singletons.TryGet<Localization>()?.Format(key, args) ?? key;

    /// <summary>A level label in the chosen language ("LEVEL 5", "레벨 5").</summary>
    public static string LevelLabel(long shownLevel) => LocalizeFormat("UI/LEVEL_N", shownLevel);

    /// <summary>The status bar's shop entry, called without a button so the shop opens at once.</summary>
    public static void OpenMainShop()
    {
        var rt = Runtime.Current;
        var shop = rt.Singletons.TryGet<IMainShopEntry>();
        if (shop == null) rt.Log.Info("No main shop to open.");
        else shop.OnClickShop(null);
    }

    /// <summary>Whether a link setting has somewhere to go; an empty one hides its entry.</summary>
    public static bool HasLink(string url) => url.Length > 0;

    // Only web addresses and the game's own documents leave the game: a setting that is anything else (a path, a
    // script, an app scheme) is refused.
    private static void OpenConfigured(string url, string setting)
    {
        var rt = Runtime.Current;
        if (!HasLink(url))
        {
            rt.Log.Info($"Link {setting} is not set; nothing to open.");
            return;
        }
        if (!IsWebAddress(url) && !IsDocument(url))
        {
            rt.Log.Error($"Link {setting} is not a web address; not opened.");
            return;
        }
        var app = rt.Platform.Application;
        if (app.OpenLink(url)) return;
        // The player asked for it: say so, with the address to open by hand.
        MessageWin.Show_BAD(LocalizeFormat("Options/LINK_FAILED", app.AddressToOpenByHand(url)));
    }

    /// <summary>One of the game's own documents by bare name and section ("README.md#balance"); the host opens it as a local file.</summary>
    public static bool IsDocument(string url) => DocumentLink().IsMatch(url);

    [System.Text.RegularExpressions.GeneratedRegex("^[A-Za-z0-9_-]+\\.md(#[a-z0-9-]+)?$")]
    private static partial System.Text.RegularExpressions.Regex DocumentLink();

    private static bool IsWebAddress(string url) =>
        !url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))
        && Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
        && uri.Host.Length > 0;
}
