using System.Numerics;
using System.Text;
using Engine.Core;
using Engine.Physics;
using Engine.Ui;

namespace Engine.Input;

/// <summary>
/// Turns the host's input snapshots into UI presses and clicks, world taps, drags, the wheel and the keys.
/// The host feeds one snapshot per frame; each fixed step dispatches whatever arrived since the last one,
/// so an edge is delivered exactly once however many steps the frame runs (none, one or several).
/// </summary>
public sealed class InputSystem
{
    private const int MaxPendingEdges = 32;
    private const int MaxPendingEdits = 1024;
    internal const char BackspaceEdit = '\b';
    internal const char SubmitEdit = '\n';

    private readonly Runtime _runtime;
    private readonly List<PointerEdge> _edges = new();
    private readonly StringBuilder _edits = new();
    private readonly HashSet<UiElement> _allowed = new();
    private InputSnapshot _latest;
    private float _pendingWheel;
    private KeySet _pendingKeys;

    private bool _down;
    private bool _dragActive;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private IPointerHandler? _pressTarget;
    private IDragHandler? _dragTarget;
    private Collider2D? _tapTarget;
    private bool _pressBlocked;
    private long _hoverFrame = -1;
    private UiElement? _hover;

    internal InputSystem(Runtime runtime) => _runtime = runtime;

    /// <summary>
    /// Canvas pixels (of the 720 x 1280 reference canvas) the pointer may travel from the press and still tap.
    /// Measured on the canvas, not in the world, so it is the same at any camera height or zoom; past it the
    /// press is a drag for the rest of its life, and neither a control nor the world hears a tap.
    /// </summary>
    public const float DefaultDragThreshold = 12f;

    public float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The one table of named actions and their keys.</summary>
    public InputActions Actions { get; } = new();

    // ---------- state of this step ----------

    public Vector2 PointerCanvas { get; private set; }
    /// <summary>The pointer through the camera as it stands now.</summary>
    public Vector2 PointerWorld => _runtime.Camera.ScreenToWorld(PointerCanvas);
    public bool PointerInside { get; private set; }
    public bool PointerDown => _down;
    public bool PressedThisStep { get; private set; }
    public bool ReleasedThisStep { get; private set; }
    public bool WindowFocused { get; private set; } = true;

    /// <summary>The back action this step; false while a text field has the focus (then Escape unfocuses the field) or input is locked.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Keys pressed since the last step; empty while a text field has the focus (the keys are its own).</summary>
    public KeySet KeysPressed { get; private set; }

    /// <summary>
    /// Reads the keys first each step, right after they are dispatched and before any update: a focus ring that
    /// takes a key for itself <see cref="Consume"/>s it, so no shortcut acts on the same press.
    /// </summary>
    public Action? FirstKeyReader { get; set; }

    /// <summary>Takes keys out of this step's presses (the back action follows).</summary>
    public void Consume(KeySet keys)
    {
        KeysPressed = KeysPressed.Except(keys);
        BackPressed = BackPressed && Actions.IsIn(KeysPressed, InputActions.Back);
    }

    /// <summary>A press on <paramref name="element"/> would reach it under the lock (always, when unlocked).</summary>
    public bool Accepts(UiElement element) => !Locked || IsAllowed(element);

    /// <summary>A key bound to the action was pressed since the last step (never while a text field has the focus).</summary>
    public bool WasPressed(string action) => Actions.IsIn(KeysPressed, action);

    /// <summary>Keys and gamepad buttons held in the latest frame; empty while a text field has the focus.</summary>
    public KeySet KeysDown { get; private set; }

    /// <summary>A key bound to the action is held now (never while a text field has the focus).</summary>
    public bool IsHeld(string action) => Actions.IsIn(KeysDown, action);

    /// <summary>Wheel notches this step (positive up) that no scroll view under the pointer used.</summary>
    public float Wheel { get; private set; }

    /// <summary>A drag was in progress during this step (true also in the step it ends in).</summary>
    public bool IsDragging { get; private set; }
    public bool DragEndedThisStep { get; private set; }
    /// <summary>The press that began the current (or last) drag landed on the UI.</summary>
    public bool DragStartedOverUi { get; private set; }
    public Vector2 DragDeltaCanvas { get; private set; }
    /// <summary>This step's drag movement in world units through the current camera (y up).</summary>
    public Vector2 DragDeltaWorld
    {
        get
        {
            var k = _runtime.Camera.UnitsPerCanvasPixel;
            return new Vector2(DragDeltaCanvas.X * k, -DragDeltaCanvas.Y * k);
        }
    }

    /// <summary>The last press landed on the UI (so it did not reach the world).</summary>
    public bool LastPressHitUi { get; private set; }
    /// <summary>The topmost UI element the last press landed on.</summary>
    public UiElement? LastPressElement { get; private set; }

    /// <summary>The topmost UI element under the pointer this step, or null.</summary>
    public UiElement? HoverElement
    {
        get
        {
            if (_hoverFrame != _runtime.FrameCount)
            {
                _hoverFrame = _runtime.FrameCount;
                _hover = PointerInside ? HitTest(PointerCanvas) : null;
            }
            return _hover;
        }
    }

    public bool PointerOverUi => HoverElement != null;

    // ---------- focus ----------

    /// <summary>The text field that takes typing, Backspace, Enter and Escape.</summary>
    public InputField? FocusedField { get; private set; }

    /// <summary>Something waits for the next key itself (a rebinding): the host's own keys stand aside meanwhile.</summary>
    public bool CapturingKeys { get; set; }

    public void Focus(InputField? field)
    {
        if (field != null && (!field.ActiveInHierarchy || !field.Interactable || field.Runtime != _runtime)) field = null;
        if (ReferenceEquals(field, FocusedField)) return;
        var old = FocusedField;
        FocusedField = field;
        old?.FocusChanged(false);
        field?.FocusChanged(true);
    }

    // ---------- lock ----------

    public int LockCount { get; private set; }
    /// <summary>While locked only the allowed controls (and their descendants) take presses; the world,
    /// drags, the wheel and the back key are shut off.</summary>
    public bool Locked => LockCount > 0;

    /// <summary>Locks input, letting the given controls through; every Lock needs its Unlock.</summary>
    public void Lock(params UiElement[] allowed)
    {
        LockCount++;
        foreach (var a in allowed) _allowed.Add(a);
    }

    public void Unlock()
    {
        if (LockCount == 0) return;
        if (--LockCount == 0) _allowed.Clear();
    }

    private bool IsAllowed(UiElement hit)
    {
        for (Node? n = hit; n != null; n = n.Parent)
            if (n is UiElement u && _allowed.Contains(u)) return true;
        return false;
    }

    /// <summary>On a scene restart: the held press, the focus and any lock belonged to the old scene.</summary>
    internal void ResetScene()
    {
        if (_down) Cancel();
        Focus(null);
        CapturingKeys = false;
        FirstKeyReader = null;
        LockCount = 0;
        _allowed.Clear();
    }

    // ---------- host side ----------

    /// <summary>Host entry, once per frame. Edges are kept until the next step dispatches them.</summary>
    public void Feed(in InputSnapshot s)
    {
        _runtime.Tap?.Feed(s);
        _latest = s;
        if (s.PointerPressed && s.PointerReleased)
        {
            // Both in one frame: still held means it was let go and pressed again, otherwise a quick tap.
            if (s.PointerDown) { AddEdge(false, s.PointerPosition); AddEdge(true, s.PointerPosition); }
            else { AddEdge(true, s.PointerPosition); AddEdge(false, s.PointerPosition); }
        }
        else if (s.PointerPressed) AddEdge(true, s.PointerPosition);
        else if (s.PointerReleased) AddEdge(false, s.PointerPosition);

        _pendingWheel += s.Wheel;
        _pendingKeys = _pendingKeys.Union(s.KeysPressed);
        // Text edits keep their order across merged frames; in one frame Backspace goes before the typing.
        var editing = s.KeysPressed.Union(s.KeysRepeated);
        if (editing.Contains(Key.Backspace)) AddEdit(BackspaceEdit);
        foreach (var c in s.TypedText)
            if (c != BackspaceEdit && c != SubmitEdit) AddEdit(c);
        if (s.KeysPressed.Contains(Key.Enter)) AddEdit(SubmitEdit);
    }

    private void AddEdge(bool press, Vector2 at)
    {
        if (_edges.Count < MaxPendingEdges) _edges.Add(new PointerEdge(press, at));
    }

    private void AddEdit(char c)
    {
        if (_edits.Length < MaxPendingEdits) _edits.Append(c);
    }

    /// <summary>The topmost UI element under a canvas point, or null.</summary>
    public UiElement? HitTest(Vector2 canvasPoint) => UiRaycaster.HitTest(_runtime.Canvas, canvasPoint);

    // ---------- dispatch ----------

    internal void Dispatch()
    {
        PressedThisStep = ReleasedThisStep = BackPressed = DragEndedThisStep = false;
        KeysPressed = KeySet.Empty;
        Wheel = 0;
        DragDeltaCanvas = Vector2.Zero;
        IsDragging = _dragActive;
        PointerInside = _latest.PointerInside;
        WindowFocused = _latest.Focused;
        if (FocusedField is { } f && (!f.ActiveInHierarchy || f.IsDestroyed)) Focus(null);
        // Set before the clicks are dispatched, so a click hears the modifiers held with it.
        KeysDown = FocusedField == null ? _latest.KeysDown : KeySet.Empty;

        foreach (var e in _edges)
        {
            MoveTo(e.Position);
            if (e.Press) Press(e.Position);
            else Release(e.Position);
        }
        _edges.Clear();
        MoveTo(_latest.PointerPosition);
        // The release was lost (focus went elsewhere while held): end the press without a click.
        if (_down && !_latest.PointerDown) Cancel();

        var edits = _edits.ToString();
        _edits.Clear();
        var keys = _pendingKeys;
        _pendingKeys = KeySet.Empty;
        var wheel = _pendingWheel;
        _pendingWheel = 0;

        if (FocusedField is { } field)
        {
            // The field has the keys: Backspace and Enter edit it, Escape lets it go, no action fires.
            if (edits.Length > 0) field.ApplyEdits(edits);
            if (keys.Contains(Key.Escape)) Focus(null);
        }
        else
        {
            KeysPressed = keys;
            BackPressed = !Locked && Actions.IsIn(keys, InputActions.Back);
        }

        if (wheel != 0) Wheel = RouteWheel(wheel);
        if (FirstKeyReader is { } first) Safe(first, "first key reader");
    }

    private void MoveTo(Vector2 position)
    {
        var delta = position - _lastPosition;
        _lastPosition = position;
        PointerCanvas = position;
        if (!_down) return;
        if (!_dragActive && !_pressBlocked && Vector2.Distance(position, _pressPosition) > DragThreshold)
        {
            _dragActive = IsDragging = true;
            // A press that turns into a drag is no longer a click.
            var pressed = _pressTarget;
            _pressTarget = null;
            _tapTarget = null;
            if (pressed != null) Safe(pressed.OnPointerUp, "pointer up");
            if (_dragTarget != null) Safe(_dragTarget.OnBeginDrag, "begin drag");
        }
        if (!_dragActive || delta == Vector2.Zero) return;
        DragDeltaCanvas += delta;
        if (_dragTarget == null) return;
        try { _dragTarget.OnDrag(delta); }
        catch (Exception e) when (_runtime.CatchErrors) { _runtime.ReportError("input drag failed", e); }
    }

    private void Press(Vector2 position)
    {
        if (_down) Cancel();
        _down = true;
        PressedThisStep = true;
        _pressPosition = _lastPosition = position;
        _pressTarget = null;
        _dragTarget = null;
        _tapTarget = null;

        var hit = HitTest(position);
        LastPressHitUi = hit != null;
        LastPressElement = hit;
        DragStartedOverUi = hit != null;
        _pressBlocked = Locked && (hit == null || !IsAllowed(hit));

        if (FocusedField != null && !IsUnder(hit, FocusedField)) Focus(null);
        if (_pressBlocked) return;

        if (hit == null)
        {
            // The world hears the tap on release, once it is sure the press did not become a drag; beside the play
            // area there is no world to tap.
            _tapTarget = Canvas.InPlayArea(position) ? _runtime.Physics.HitTestTap(_runtime.Camera.ScreenToWorld(position)) : null;
            return;
        }

        var handler = UiRaycaster.SelfOrParent<IPointerHandler>(hit);
        _dragTarget = UiRaycaster.SelfOrParent<IDragHandler>(hit);
        if (handler is { Interactable: true })
        {
            _pressTarget = handler;
            Safe(handler.OnPointerDown, "pointer down");
        }
    }

    private void Release(Vector2 position)
    {
        if (!_down) return;
        _down = false;
        ReleasedThisStep = true;
        var pressed = _pressTarget;
        _pressTarget = null;
        var tapped = _tapTarget;
        _tapTarget = null;
        EndDrag();
        if (tapped != null) TapWorld(tapped, position);
        if (pressed == null) return;
        Safe(pressed.OnPointerUp, "pointer up");
        var releasedOn = UiRaycaster.SelfOrParent<IPointerHandler>(HitTest(position));
        if (ReferenceEquals(releasedOn, pressed) && pressed.Interactable) Safe(pressed.OnPointerClick, "click");
    }

    // Still under the pointer where it was let go, as a control's click must be, and not covered since the press
    // by a control or shut off by a lock.
    private void TapWorld(Collider2D pressed, Vector2 position)
    {
        if (Locked || HitTest(position) != null) return;
        if (!ReferenceEquals(_runtime.Physics.HitTestTap(_runtime.Camera.ScreenToWorld(position)), pressed)) return;
        if (pressed.OnTap is { } onTap) Safe(() => onTap(pressed), "tap");
    }

    private void Cancel()
    {
        _down = false;
        var pressed = _pressTarget;
        _pressTarget = null;
        _tapTarget = null;
        EndDrag();
        if (pressed != null) Safe(pressed.OnPointerUp, "pointer up");
    }

    private void EndDrag()
    {
        var target = _dragTarget;
        _dragTarget = null;
        _pressBlocked = false;
        if (!_dragActive) return;
        _dragActive = false;
        DragEndedThisStep = true;
        if (target != null) Safe(target.OnEndDrag, "end drag");
    }

    private float RouteWheel(float notches)
    {
        if (Locked || !PointerInside) return Locked ? 0 : notches;
        for (Node? n = HoverElement; n != null; n = n.Parent)
            if (n is IWheelHandler h && h.OnWheel(notches)) return 0;
        return notches;
    }

    private static bool IsUnder(Node? node, Node ancestor)
    {
        for (var n = node; n != null; n = n.Parent)
            if (ReferenceEquals(n, ancestor)) return true;
        return false;
    }

    // A failing handler must not leave the pointer state half-updated.
    private void Safe(Action call, string what)
    {
        try { call(); }
        catch (Exception e) when (_runtime.CatchErrors) { _runtime.ReportError($"input {what} failed", e); }
    }

    private readonly record struct PointerEdge(bool Press, Vector2 Position);
}
