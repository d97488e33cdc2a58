using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The keyboard's and the gamepad's way through the interface: a ring on one control of the topmost panel or
/// window (with nothing open, of the playing screen's edge buttons) that the D-pad, the stick, the arrow keys and
/// Tab move, and that A or Enter activates. It reads the keys before any shortcut, so a key it uses does nothing
/// else. The first ring key only shows it, on the control a tutorial waits on or else the bottom button. On the
/// playing screen the floor and chef keys keep their meaning (Up and Down move floors; Left, Right, Tab and the pad
/// move the ring), and Enter activates only while the ring shows. The mouse hides it until a key is used again.
/// </summary>
public sealed class FocusRing : Singleton<FocusRing>
{
    /// <summary>How far the ring stands out round its control.</summary>
    public const float PAD = 8f;
    /// <summary>A slider's step per key press, as a share of its track.</summary>
    public const float SLIDER_STEP = 0.1f;
    public static readonly Color RING_COLOR = new(255, 214, 64);

    private static readonly (string Action, Vector2 Direction)[] Steps =
    {
        (KeyBindings.FOCUS_UP, new Vector2(0, -1)), (KeyBindings.FOCUS_DOWN, new Vector2(0, 1)),
        (KeyBindings.FOCUS_LEFT, new Vector2(-1, 0)), (KeyBindings.FOCUS_RIGHT, new Vector2(1, 0)),
    };

    private readonly Action _readKeys;
    private Vector2 _pointer;
    private UiElement? _hint;

    public Image ring = null!;

    public FocusRing() : base("FocusRing") => _readKeys = ReadKeys;

    /// <summary>The control in the ring; it may be stale while the ring is hidden.</summary>
    public UiElement? Focused { get; private set; }
    public bool Shown { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        Runtime!.Input.FirstKeyReader = _readKeys;
    }

    protected override void OnDestroy()
    {
        if (Runtime is { } rt && rt.Input.FirstKeyReader == _readKeys) rt.Input.FirstKeyReader = null;
        base.OnDestroy();
    }

    /// <summary>The ring's image, on the canvas in front of everything; it takes no taps.</summary>
    public static FocusRing Build(Canvas canvas)
    {
        var image = canvas.AddChild(new Image("FocusFrame", "ui/focus") { Color = RING_COLOR, Slice = new Vector4(32), RaycastTarget = false });
        image.SetAnchor(Vector2.Zero, new Vector2(0.5f));
        image.SetActive(false);
        return canvas.AddChild(new FocusRing { ring = image });
    }

    public void HideRing()
    {
        Shown = false;
        ring.SetActive(false);
    }

    private UiElement? Hint => Runtime?.Singletons.TryGet<IFocusHint>()?.FocusHint;

    private void ReadKeys()
    {
        var input = Runtime!.Input;
        if (input.PressedThisStep || (input.PointerInside && input.PointerCanvas != _pointer)) HideRing();
        _pointer = input.PointerCanvas;
        var keys = input.KeysPressed;
        if (keys.IsEmpty || input.CapturingKeys || input.FocusedField != null) return;
        var actions = input.Actions;
        var playing = !(UIManager.instanceOrNull?.IsPlayScreenCovered() ?? false);
        // On the playing screen a key that is also a floor or chef key stays one.
        var free = playing
            ? keys.Except(actions.KeysOf(KeyBindings.FLOOR_UP).Union(actions.KeysOf(KeyBindings.FLOOR_DOWN)).Union(actions.KeysOf(KeyBindings.TAP_CHEF)))
            : keys;
        var used = KeySet.Empty;
        Vector2? direction = null;
        foreach (var (action, d) in Steps)
            if (Take(free, actions.KeysOf(action), ref used)) { direction = d; break; }
        var next = direction == null && Take(free, actions.KeysOf(KeyBindings.FOCUS_NEXT), ref used);
        // Enter keeps its own meaning (the next line, the next guest) until the ring shows.
        var okKeys = actions.KeysOf(KeyBindings.FOCUS_OK);
        if (!Shown) okKeys = PadOnly(okKeys);
        var ok = direction == null && !next && Take(free, okKeys, ref used);
        if (used.IsEmpty) return;

        var hint = Hint;
        var controls = FocusNavigation.Controls(Runtime, hint);
        if (controls.Count == 0) return;
        input.Consume(used);
        if (!Shown || Focused == null || !controls.Contains(Focused))
        {
            Show(FocusNavigation.Start(controls, hint, Runtime.Canvas.Size.X * 0.5f));
            return;
        }
        if (direction is { } dir)
        {
            if (Focused is Slider slider && dir.Y == 0) slider.Nudge(dir.X * SLIDER_STEP);
            else Show(FocusNavigation.Nearest(controls, Focused, dir) ?? Focused);
        }
        else if (next) Show(FocusNavigation.Next(controls, Focused, input.KeysDown.Contains(Key.Shift) ? -1 : 1));
        else if (ok) Activate(Focused);
    }

    private static bool Take(KeySet pressed, KeySet bound, ref KeySet used)
    {
        var hit = new KeySet(pressed.Bits & bound.Bits);
        if (hit.IsEmpty) return false;
        used = used.Union(hit);
        return true;
    }

    private static KeySet PadOnly(KeySet keys)
    {
        foreach (var k in keys.Keys())
            if (!KeyBindings.IsPad(k)) keys = keys.Without(k);
        return keys;
    }

    private void Show(UiElement? control)
    {
        if (control == null) return;
        Focused = control;
        Shown = true;
        FocusNavigation.ScrollIntoView(control);
        ring.SetActive(true);
        Place();
    }

    /// <summary>A press and release on the control, as the pointer gives them; a text field takes the typing instead.</summary>
    public void Activate(UiElement control)
    {
        if (control is InputField field)
        {
            Runtime!.Input.Focus(field);
            return;
        }
        if (control is not IPointerHandler { Interactable: true } handler) return;
        handler.OnPointerDown();
        handler.OnPointerUp();
        if (control.ActiveInHierarchy && handler.Interactable) handler.OnPointerClick();
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.LateUpdate;
    protected override void LateUpdate(float dt)
    {
        var hint = Hint;
        // A tutorial step that waits on a control takes the ring there.
        if (Shown && hint != null && !ReferenceEquals(hint, _hint)) Show(hint);
        _hint = hint;
        if (!Shown) return;
        if (Focused is not { ActiveInHierarchy: true } || Focused.IsDestroyed)
        {
            var controls = FocusNavigation.Controls(Runtime!, hint);
            Focused = null;
            if (controls.Count == 0) { HideRing(); return; }
            Show(FocusNavigation.Start(controls, hint, Runtime!.Canvas.Size.X * 0.5f));
            return;
        }
        Place();
    }

    private void Place()
    {
        if (Focused == null) return;
        var r = Focused.CanvasBounds;
        ring.LocalPosition = r.Center;
        ring.Size = r.Size + new Vector2(2 * PAD);
        // Always in front: a window opened since goes under it otherwise.
        if (ring.Parent is { } p && ring.SiblingIndex != p.Children.Count - 1) ring.SetAsLastSibling();
    }
}
