namespace Desktop.Art;

/// <summary>
/// Which atlas page a sprite lives on. Page 0 stays on the GPU for the whole run: the floors, the HUD, the status bar,
/// the common windows and every glyph. Page 1 holds art only some panels show (story faces and dress portraits,
/// the album's pictures, the party, the rock-paper-scissors paws, the visit card's stamps); it is uploaded when
/// something on it is first drawn and let go after it has not been drawn for a while (<see cref="ArtAtlas"/>).
/// </summary>
public static class AtlasPages
{
    public const int Resident = 0;
    public const int OnDemand = 1;

    /// <summary>Key prefixes of the on-demand page. Anything drawn on the playing floor must not be here: it would
    /// switch textures every frame and keep the page up.</summary>
    public static readonly IReadOnlyList<string> OnDemandPrefixes = new[]
    {
        "face/",
        "album/",
        "party/",
        "npc/hand_",
        "stamp/box",
        "stamp/stamp_",
    };

    /// <summary>Keys under those prefixes that the playing screen shows all the time.</summary>
    public static readonly IReadOnlyList<string> KeptResident = new[]
    {
        // The status bar's shopkeeper button wears his happy face.
        "face/ham_happy",
    };

    public static int PageOf(string key)
    {
        foreach (var kept in KeptResident)
            if (key == kept) return Resident;
        foreach (var prefix in OnDemandPrefixes)
            if (key.StartsWith(prefix, StringComparison.Ordinal)) return OnDemand;
        return Resident;
    }
}
