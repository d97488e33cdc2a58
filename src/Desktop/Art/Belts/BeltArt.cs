using Desktop.Art.Belts;

namespace Desktop.Art;

/// <summary>
/// Conveyor pictures, eight frames each. Keys "belt/S/frame_F" (the whole loop; for style 1 the street lane),
/// "belt/S/straight_F" (a tileable straight piece) and "belt/S/cap_F" (the top cap; rotate 180° for the bottom).
/// </summary>
public static class BeltArt
{
    public const int Frames = BeltPainter.Frames;

    /// <summary>Loop sprite pixel of the stage's world origin: px = LoopOriginX + 100 x, py = LoopOriginY - 100 y.</summary>
    public const float LoopOriginX = BeltPainter.OriginX, LoopOriginY = BeltPainter.OriginY;

    /// <summary>How far one full cycle of frames moves the surface, in pixels (along the travel direction).</summary>
    public const float CyclePixels = BeltPainter.Slat * BeltPainter.SlatsPerCycle;

    public static string Key(int style, string part) => $"belt/{style}/{part}";

    public static IEnumerable<SpriteDef> All()
    {
        for (int s = 0; s < BeltLooks.All.Count; s++)
        {
            var look = BeltLooks.All[s];
            bool street = s == 1;
            for (int f = 0; f < Frames; f++)
            {
                int frame = f;
                if (street)
                    yield return ArtSprites.Make(Key(s, $"frame_{f}"), BeltPainter.LaneWidth, BeltPainter.LaneHeight, cv => BeltPainter.Lane(cv, look, frame));
                else
                    yield return ArtSprites.Make(Key(s, $"frame_{f}"), BeltPainter.LoopWidth, BeltPainter.LoopHeight, cv => BeltPainter.Loop(cv, look, frame));
            }
            for (int f = 0; f < Frames; f++)
            {
                int frame = f;
                yield return ArtSprites.Make(Key(s, $"straight_{f}"), BeltPainter.TileWidth, BeltPainter.TileHeight, cv => BeltPainter.Straight(cv, look, frame, BeltPainter.TileHeight));
            }
            if (street) continue;
            for (int f = 0; f < Frames; f++)
            {
                int frame = f;
                yield return ArtSprites.Make(Key(s, $"cap_{f}"), BeltPainter.LoopWidth, BeltPainter.CapHeight, cv => BeltPainter.Loop(cv, look, frame));
            }
        }
    }
}
