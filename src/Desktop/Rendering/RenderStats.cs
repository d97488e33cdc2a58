namespace Desktop.Rendering;

/// <summary>What one frame cost the GPU side, counted by the renderer.</summary>
public readonly record struct RenderStats(int Quads, int DrawCalls, int TextureSwitches, int ClipChanges, int Culled)
{
    public override string ToString() =>
        $"{Quads} quads, {DrawCalls} draw calls, {TextureSwitches} texture switches, {ClipChanges} clip changes, {Culled} culled";
}
