namespace Engine.Platform;

/// <summary>Read-only access to the game's authored files (data records, text tables), by path relative to the assets root.</summary>
public interface IAssetSource
{
    /// <summary>The whole file as text; throws <see cref="FileNotFoundException"/> when it is not there.</summary>
    string ReadText(string relativePath);
    bool Exists(string relativePath);
}
