using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Engine.Ui;

namespace Engine.Tests.Input;

/// <summary>A headless game with a pretend host that feeds one snapshot per frame.</summary>
internal sealed class InputDriver
{
    private bool _down;

    public InputDriver() => Runtime = new Runtime(PlatformServices.Headless(1));

    public Runtime Runtime { get; }
    public InputSystem Input => Runtime.Input;
    public Canvas Canvas => Runtime.Canvas;
    public Vector2 Pointer { get; private set; }

    /// <summary>One host frame's snapshot, without running a step.</summary>
    public void Frame(Vector2? at = null, bool press = false, bool release = false, float wheel = 0,
        bool back = false, bool backspace = false, bool enter = false, string typed = "", KeySet keys = default, KeySet repeated = default, KeySet held = default)
    {
        Pointer = at ?? Pointer;
        if (press) _down = true;
        if (release) _down = false;
        Input.Feed(new InputSnapshot
        {
            PointerPosition = Pointer, PointerInside = true, PointerDown = _down,
            PointerPressed = press, PointerReleased = release, Wheel = wheel,
            KeysPressed = keys, KeysRepeated = repeated, KeysDown = held,
            BackPressed = back, BackspacePressed = backspace, EnterPressed = enter,
            TypedText = typed, Focused = true,
        });
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++) Runtime.Step(Runtime.StepSeconds);
    }

    public void Tap(Vector2 at)
    {
        Frame(at, press: true); Step();
        Frame(at, release: true); Step();
    }

    /// <summary>Press, move in even steps (one frame and step each), release.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 5)
    {
        Frame(from, press: true); Step();
        for (var i = 1; i <= moves; i++) { Frame(Vector2.Lerp(from, to, i / (float)moves)); Step(); }
        Frame(to, release: true); Step();
    }

    /// <summary>Types a script one frame per character; '\b' is Backspace, '\n' is Enter.</summary>
    public void Type(string script)
    {
        foreach (var c in script)
        {
            if (c == '\b') Frame(backspace: true);
            else if (c == '\n') Frame(enter: true);
            else Frame(typed: c.ToString());
            Step();
        }
    }

    /// <summary>An element of the given canvas rectangle under a parent, placed from its top-left corner.</summary>
    public static T Place<T>(Node parent, T element, float x, float y, float w, float h) where T : UiElement
    {
        parent.AddChild(element);
        element.SetAnchor(Vector2.Zero);
        element.LocalPosition = new Vector2(x, y);
        element.Size = new Vector2(w, h);
        return element;
    }
}
