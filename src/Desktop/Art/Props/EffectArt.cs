/*
 * Yields each effect sprite lazily, pairing a name and pixel size with a callback that draws it
 * through EffectPainter, so the size given to the sprite and the size given to the painter agree.
 */
using Desktop.Art.Props;

namespace Desktop.Art;

/// <summary>
/// Effects: "fx/coin" (64), "fx/coin_small" (28, the fever fountain), "fx/coin_spin_0..3" (64, a turning coin),
/// "fx/sparkle", "fx/heart" (32) and "fx/puff" (64).
/// </summary>
public static class EffectArt
{
    public const int CoinSize = 64, SmallCoinSize = 28, SpinFrames = 4;

    public static IEnumerable<SpriteDef> All()
    {
        yield return ArtSprites.Make("fx/coin", CoinSize, CoinSize, cv => EffectPainter.Coin(cv, CoinSize));
        yield return ArtSprites.Make("fx/coin_small", SmallCoinSize, SmallCoinSize, cv => EffectPainter.Coin(cv, SmallCoinSize));
        // Full face, partly turned, almost edge-on, then partly turned again, so the frames loop
        // evenly. It needs SpinFrames entries, since the loop indexes it by frame.
        float[] turns = [1f, 0.62f, 0.12f, 0.62f];
        for (int f = 0; f < SpinFrames; f++)
        {
            float t = turns[f];
            yield return ArtSprites.Make($"fx/coin_spin_{f}", CoinSize, CoinSize, cv => EffectPainter.Coin(cv, CoinSize, t));
        }
        yield return ArtSprites.Make("fx/sparkle", 32, 32, cv => EffectPainter.Twinkle(cv, 32));
        yield return ArtSprites.Make("fx/heart", 32, 32, cv => EffectPainter.Heart(cv, 32));
        yield return ArtSprites.Make("fx/puff", 64, 64, cv => EffectPainter.Puff(cv, 64));
    }
}
