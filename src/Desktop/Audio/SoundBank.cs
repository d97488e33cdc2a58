namespace Desktop.Audio;

/// <summary>
/// Every clip the game plays, by the key the authored sound tables use: "sound/NAME" for the sound indices,
/// "effect/NAME" for the jingles and "music/NAME" for the background tracks.
/// </summary>
public static class SoundBank
{
    private static readonly (string Key, bool IsMusic, Func<float[]> Render)[] Clips =
    [
        ("sound/CLICK", false, SoundEffects.Click),
        ("sound/BUTTON", false, SoundEffects.Button),
        ("sound/BUTTON_2", false, SoundEffects.Button2),
        ("sound/HIT", false, SoundEffects.Hit),
        ("sound/SUCCESS", false, SoundEffects.Success),
        ("sound/LV_UP", false, SoundEffects.LevelUp),
        ("sound/HIT_2", false, SoundEffects.Hit2),
        ("sound/GET_ITEM", false, SoundEffects.GetItem),
        ("sound/BOING", false, SoundEffects.Boing),
        ("effect/LV_UP", false, Jingles.LevelUp),
        ("effect/CHEER", false, Jingles.Cheer),
        ("music/MAIN", true, MainTrack.Render),
        ("music/FEVER", true, FeverTrack.Render),
        ("music/PICNIC", true, PicnicTrack.Render),
        ("music/STREET", true, StreetTrack.Render),
    ];

    public static IReadOnlyList<string> Keys { get; } = Clips.Select(c => c.Key).ToArray();

    public static bool IsMusic(string key) => Find(key).IsMusic;

    public static RenderedClip Render(string key)
    {
        var clip = Find(key);
        return new RenderedClip(clip.Render(), Dsp.SampleRate, clip.IsMusic);
    }

    /// <summary>Renders every clip, the long tracks first and all of them in parallel.</summary>
    public static Dictionary<string, RenderedClip> RenderAll()
    {
        var results = new RenderedClip[Clips.Length];
        var order = Enumerable.Range(0, Clips.Length).OrderByDescending(i => Clips[i].IsMusic).ToArray();
        Parallel.ForEach(order, i => results[i] = new RenderedClip(Clips[i].Render(), Dsp.SampleRate, Clips[i].IsMusic));
        var all = new Dictionary<string, RenderedClip>(Clips.Length);
        for (var i = 0; i < Clips.Length; i++) all[Clips[i].Key] = results[i];
        return all;
    }

    private static (string Key, bool IsMusic, Func<float[]> Render) Find(string key) =>
        Array.Find(Clips, c => c.Key == key) is { Key: not null } c ? c : throw new KeyNotFoundException($"No clip '{key}'.");
}
