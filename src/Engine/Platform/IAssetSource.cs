namespace Engine.Platform;

/// <summary>Read-only authored files (data tables, texts), named relative to the assets folder, '/'-separated.</summary>
public interface IAssetSource
{
    /// <summary>The whole text of an asset; throws <see cref="FileNotFoundException"/> when there is none.</summary>
    string ReadText(string relativePath);
}
