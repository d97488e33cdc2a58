using System.Numerics;
using Engine.Input;

namespace Engine.Core;

/// <summary>
/// Hears everything that reaches a runtime from outside its steps, in the order it arrives: a session recorder
/// listens here, so a replay can hand the same calls to another runtime before the same steps.
/// </summary>
public interface IRuntimeTap
{
    /// <summary>A step of <paramref name="dt"/> seconds is about to run.</summary>
    void BeforeStep(float dt);
    void Feed(in InputSnapshot snapshot);
    void Focus(bool focused);
    void VisibleSize(Vector2 size);
    void Quit();
}
