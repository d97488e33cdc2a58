namespace Engine.Platform;

/// <summary>Assets held in memory: small fixtures for tests, or nothing at all.</summary>
public sealed class MemoryAssetSource : IAssetSource
{
    public Dictionary<string, string> Files { get; } = new(StringComparer.Ordinal);

    public string ReadText(string relativePath) =>
        Files.TryGetValue(relativePath, out var text) ? text : throw new FileNotFoundException($"No asset '{relativePath}'.");

    public bool Exists(string relativePath) => Files.ContainsKey(relativePath);
}
