using System.Numerics;

namespace com.quintel.mewtap;

/// <summary>The picture a belt template makes: its frames, their rate at belt speed 1 and its place on the floor.</summary>
public sealed record BeltPicture(string key, string[] frames, float fps, Vector2 at);
