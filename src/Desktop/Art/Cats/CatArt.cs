using Desktop.Art.Cats;
using SkiaSharp;

namespace Desktop.Art;

/// <summary>The roster's guest cats: bodies per motion, heads per face, and a list portrait. Keys "cat/NN/..." by roster place.</summary>
public static class CatArt
{
    public const int WalkFrames = 4;
    public const int WaitFrames = 2;
    public const int EatFrames = 2;
    public const int FullFrames = 2;
    public const int IconSize = 128;

    public static string Key(int cat, string part) => $"cat/{cat:00}/{part}";

    public static IEnumerable<SpriteDef> All() => ArtRoster.Current.Cats.SelectMany(For);

    /// <summary>The look of one roster cat: found by its name, with the sparkle of a rare one.</summary>
    public static CatLook LookOf(ArtRoster.Cat cat) => CatLooks.For(cat.Name) with { Sparkle = cat.Rare };

    public static IEnumerable<SpriteDef> For(ArtRoster.Cat cat) => Figure(LookOf(cat), part => Key(cat.Index, part));

    /// <summary>Every picture of one look (bodies per motion, heads per face, the portrait), keyed by <paramref name="key"/>.</summary>
    public static IEnumerable<SpriteDef> Figure(CatLook look, Func<string, string> key)
    {
        const int S = CatAnchors.PartSize;
        foreach (var (pose, name, frames) in new[]
                 {
                     (CatPose.Walk, "walk", WalkFrames), (CatPose.Wait, "wait", WaitFrames),
                     (CatPose.Eat, "eat", EatFrames), (CatPose.Full, "full", FullFrames),
                 })
        {
            for (int f = 0; f < frames; f++)
            {
                int frame = f;
                yield return ArtSprites.Make(key($"body_{name}_{f}"), S, S, cv => CatBodyPainter.Draw(cv, look, pose, frame));
            }
        }
        yield return ArtSprites.Make(key("head_front"), S, S, cv => CatHeadPainter.Front(cv, look, CatMood.Normal));
        yield return ArtSprites.Make(key("head_back"), S, S, cv => CatHeadPainter.Back(cv, look, sad: false));
        yield return ArtSprites.Make(key("head_front_sad"), S, S, cv => CatHeadPainter.Front(cv, look, CatMood.Sad));
        yield return ArtSprites.Make(key("head_back_sad"), S, S, cv => CatHeadPainter.Back(cv, look, sad: true));
        yield return ArtSprites.Make(key("head_front_cry"), S, S, cv => CatHeadPainter.Front(cv, look, CatMood.Cry));
        yield return ArtSprites.Make(key("head_front_happy"), S, S, cv => CatHeadPainter.Front(cv, look, CatMood.Happy));
        yield return ArtSprites.Make(key("icon"), IconSize, IconSize, cv => Icon(cv, look));
    }

    /// <summary>The whole cat sitting, head on body, fitted into the icon square.</summary>
    static void Icon(SKCanvas cv, CatLook look)
    {
        // The sitting figure spans body y -56 (hat tips) to 124 and x 0 to 128.
        const float top = -56, bottom = 124;
        float s = (IconSize - 4) / (bottom - top);
        cv.Save();
        cv.Translate((IconSize - CatAnchors.PartSize * s) / 2, 2 - top * s);
        cv.Scale(s);
        CatBodyPainter.Draw(cv, look, CatPose.Wait, 0);
        cv.Translate(CatAnchors.HeadOffset.X, CatAnchors.HeadOffset.Y);
        CatHeadPainter.Front(cv, look, CatMood.Normal);
        cv.Restore();
    }
}
