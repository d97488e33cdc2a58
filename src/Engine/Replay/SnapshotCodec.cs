using System.Numerics;
using Engine.Input;

namespace Engine.Replay;

/// <summary>
/// An input snapshot as its difference from the one before: one byte of states and which parts follow, the
/// position only when it moved, the wheel, keys and typing only when there are some, the held keys only when they
/// changed. Keys past the 64th (the gamepad's) follow in a second word only when there are some, so a session of
/// the first format reads unchanged.
/// </summary>
internal static class SnapshotCodec
{
    private const byte Moved = 1, Inside = 2, Down = 4, Pressed = 8, Released = 16, Focused = 32, More = 64;
    private const byte HasWheel = 1, HasKeys = 2, HasRepeats = 4, HasTyping = 8, HasHeld = 16, HasHigh = 32;

    /// <summary>Feeding it again would change nothing: the same states and no edge of any kind.</summary>
    public static bool Repeats(in InputSnapshot s, in InputSnapshot before) =>
        !s.PointerPressed && !s.PointerReleased && s.Wheel == 0 && s.KeysPressed.IsEmpty && s.KeysRepeated.IsEmpty &&
        s.TypedText.Length == 0 && s.PointerPosition == before.PointerPosition && s.PointerInside == before.PointerInside &&
        s.PointerDown == before.PointerDown && s.Focused == before.Focused && s.KeysDown == before.KeysDown;

    public static void Write(BinaryWriter w, in InputSnapshot s, in InputSnapshot before)
    {
        var held = s.KeysDown != before.KeysDown;
        var high = s.KeysPressed.High != 0 || s.KeysRepeated.High != 0 || (held && s.KeysDown.High != 0);
        var more = (byte)((s.Wheel != 0 ? HasWheel : 0) | (s.KeysPressed.IsEmpty ? 0 : HasKeys) |
                          (s.KeysRepeated.IsEmpty ? 0 : HasRepeats) | (s.TypedText.Length > 0 ? HasTyping : 0) |
                          (held ? HasHeld : 0) | (high ? HasHigh : 0));
        var moved = s.PointerPosition != before.PointerPosition;
        var flags = (byte)((moved ? Moved : 0) | (s.PointerInside ? Inside : 0) | (s.PointerDown ? Down : 0) |
                           (s.PointerPressed ? Pressed : 0) | (s.PointerReleased ? Released : 0) |
                           (s.Focused ? Focused : 0) | (more != 0 ? More : 0));
        w.Write(flags);
        if (moved) { w.Write(s.PointerPosition.X); w.Write(s.PointerPosition.Y); }
        if (more == 0) return;
        w.Write(more);
        if ((more & HasWheel) != 0) w.Write(s.Wheel);
        if ((more & HasKeys) != 0) WriteKeys(w, s.KeysPressed, high);
        if ((more & HasRepeats) != 0) WriteKeys(w, s.KeysRepeated, high);
        if ((more & HasTyping) != 0) w.Write(s.TypedText);
        if (held) WriteKeys(w, s.KeysDown, high);
    }

    public static InputSnapshot Read(BinaryReader r, in InputSnapshot before)
    {
        var flags = r.ReadByte();
        if ((flags & 0x80) != 0) throw new SessionFileException("an input entry in it does not read");
        var position = (flags & Moved) != 0 ? new Vector2(r.ReadSingle(), r.ReadSingle()) : before.PointerPosition;
        var more = (flags & More) != 0 ? r.ReadByte() : (byte)0;
        if ((more & 0xC0) != 0) throw new SessionFileException("an input entry in it does not read");
        var high = (more & HasHigh) != 0;
        return new InputSnapshot
        {
            PointerPosition = position,
            PointerInside = (flags & Inside) != 0,
            PointerDown = (flags & Down) != 0,
            PointerPressed = (flags & Pressed) != 0,
            PointerReleased = (flags & Released) != 0,
            Focused = (flags & Focused) != 0,
            Wheel = (more & HasWheel) != 0 ? r.ReadSingle() : 0,
            KeysPressed = (more & HasKeys) != 0 ? ReadKeys(r, high) : KeySet.Empty,
            KeysRepeated = (more & HasRepeats) != 0 ? ReadKeys(r, high) : KeySet.Empty,
            TypedText = (more & HasTyping) != 0 ? r.ReadString() : "",
            KeysDown = (more & HasHeld) != 0 ? ReadKeys(r, high) : before.KeysDown,
        };
    }

    private static void WriteKeys(BinaryWriter w, KeySet keys, bool high)
    {
        w.Write7BitEncodedInt64((long)keys.Low);
        if (high) w.Write7BitEncodedInt64((long)keys.High);
    }

    private static KeySet ReadKeys(BinaryReader r, bool high)
    {
        var low = (ulong)r.Read7BitEncodedInt64();
        return KeySet.FromHalves(low, high ? (ulong)r.Read7BitEncodedInt64() : 0);
    }
}
