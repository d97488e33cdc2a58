namespace Desktop.Audio;

/// <summary>Hands every synthesised clip to the audio output at start-up.</summary>
public static class SoundRegistration
{
    /// <param name="register">Called once per clip: key, mono samples, sample rate, whether it is a looping track.</param>
    /// <param name="cacheDirectory">Where rendered clips are kept between starts (the data directory's audio folder);
    /// null renders everything now.</param>
    public static void RegisterAll(Action<string, float[], int, bool> register, string? cacheDirectory = null)
    {
        var clips = cacheDirectory == null ? SoundBank.RenderAll() : SoundCache.Load(cacheDirectory);
        foreach (var key in SoundBank.Keys)
        {
            var clip = clips[key];
            register(key, clip.Samples, clip.SampleRate, clip.IsMusic);
        }
    }
}
