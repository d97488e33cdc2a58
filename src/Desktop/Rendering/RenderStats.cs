namespace Desktop.Rendering;

/// <summary>What one frame cost the GPU side, counted by the renderer.</summary>
public readonly record struct RenderStats(int Quads, int DrawCalls, int TextureSwitches, int ClipChanges, int Culled)
{
    /// <summary>World drawables walked this frame (each drawn or culled one by one).</summary>
    public int WorldWalked { get; init; }
    /// <summary>World subtrees passed over whole, their bounds off-screen.</summary>
    public int WorldSkipped { get; init; }

    public override string ToString() =>
        $"{Quads} quads, {DrawCalls} draw calls, {TextureSwitches} texture switches, {ClipChanges} clip changes, {Culled} culled, " +
        $"{WorldWalked} world drawables walked, {WorldSkipped} world subtrees skipped";
}
