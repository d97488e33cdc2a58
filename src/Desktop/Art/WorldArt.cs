namespace Desktop.Art;

/// <summary>Registers the floor's art families (cats, chefs, dishes, floors, belts, props, effects).</summary>
public static class WorldArt
{
    /// <summary>
    /// Atlas pixels per natural pixel of the floor art. The default window shows the canvas at 0.75,
    /// and at full size the art holds up: this keeps every floor sprite in one 4096-wide atlas.
    /// </summary>
    public const float Density = 0.75f;

    public static void Register(ArtLibrary library)
    {
        foreach (var def in ArtCatalog.All())
        {
            var draw = def.Draw;
            library.Add(def.Key, def.Width, def.Height, (canvas, _, _) => draw(canvas), density: Density, source: def.Source);
        }
    }
}
