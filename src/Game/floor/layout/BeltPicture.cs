using System.Numerics;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The picture a belt template makes: its frames, their rate at belt speed 1, how far (world units) the surface
/// moves over one round of the frames, and its place on the floor.
/// </summary>
public sealed record BeltPicture(string key, string[] frames, float fps, float cycle, Vector2 at)
{
    /// <summary>Of the half round of frames per step past which the surface seems to run backwards, the share a belt may use.</summary>
    public const float ALIAS_MARGIN = 0.75f;

    /// <summary>
    /// The highest animation speed at which a round of <paramref name="frames"/> frames at <paramref name="fps"/>
    /// still looks like forward motion: under half a round a step. Fever's ten-fold belt is held to it.
    /// </summary>
    public static float MaxSpeed(int frames, float fps) =>
        frames < 2 || fps <= 0f ? float.MaxValue : ALIAS_MARGIN * frames / 2f / (fps * (float)Runtime.StepSeconds);
}
