namespace Desktop.Audio;

/// <summary>Hands every synthesised clip to the audio output at start-up.</summary>
public static class SoundRegistration
{
    /// <param name="register">Called once per clip: key, mono samples, sample rate, whether it is a looping track.</param>
    /// <param name="cacheDirectory">Where rendered clips are kept between starts (the data directory's audio folder);
    /// null renders everything now.</param>
    public static void RegisterAll(Action<string, float[], int, bool> register, string? cacheDirectory = null) =>
        RegisterAll(register, Load(cacheDirectory));

    /// <summary>The clips from the cache (rendering what is missing), or all rendered now; needs no sound device.</summary>
    public static Dictionary<string, RenderedClip> Load(string? cacheDirectory, Engine.Platform.ILog? log = null) =>
        cacheDirectory == null ? SoundBank.RenderAll() : SoundCache.Load(cacheDirectory, log);

    /// <summary>Registers clips loaded beforehand (on another thread, while the window opens).</summary>
    public static void RegisterAll(Action<string, float[], int, bool> register, IReadOnlyDictionary<string, RenderedClip> clips)
    {
        foreach (var key in SoundBank.Keys)
        {
            var clip = clips[key];
            register(key, clip.Samples, clip.SampleRate, clip.IsMusic);
        }
    }
}
