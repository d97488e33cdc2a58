using Desktop.Audio;

namespace Desktop.Tests.Audio;

/// <summary>Every clip rendered once for the whole test class.</summary>
public sealed class RenderedBank
{
    public Dictionary<string, RenderedClip> Clips { get; } = SoundBank.RenderAll();
}
