/*
 * Writes a snapshot relative to the one before it, reads it back relative to the same one, and
 * compares what came out. Both calls must be given the same earlier snapshot. The same rows also
 * check when Repeats may call a snapshot a repeat.
 */
using System.Numerics;
using Engine.Input;
using Engine.Replay;

namespace Engine.Tests.Replay;

public class SnapshotCodecTests
{
    private static readonly InputSnapshot Before = new() { PointerPosition = new Vector2(5, 6), Focused = true, KeysDown = KeySet.Of(Key.Shift) };

    public static TheoryData<string, InputSnapshot> Snapshots => new()
    {
        { "keys only", new InputSnapshot { KeysPressed = KeySet.Of(Key.Enter, Key.D9), Focused = true, KeysDown = KeySet.Of(Key.Shift) } },
        { "pad buttons past the 64th key", new InputSnapshot { KeysPressed = KeySet.Of(Key.PadA, Key.StickRight), KeysDown = KeySet.Of(Key.PadA, Key.StickRight), Focused = true } },
        { "held keys let go", new InputSnapshot { Focused = true } },
        { "repeats and typing with a pad held", new InputSnapshot { KeysRepeated = KeySet.Of(Key.Backspace), TypedText = "가a", KeysDown = KeySet.Of(Key.PadLB, Key.Backspace), PointerPosition = new Vector2(1, 2) } },
    };

    [Theory]
    [MemberData(nameof(Snapshots))]
    public void A_snapshot_reads_back_as_written_after_the_one_before(string what, InputSnapshot s)
    {
        var buffer = new MemoryStream();
        // Disposing the writer flushes it before the read; leaveOpen keeps the stream usable
        // afterwards, since the writer would otherwise close it.
        using (var w = new BinaryWriter(buffer, System.Text.Encoding.UTF8, leaveOpen: true)) SnapshotCodec.Write(w, s, Before);
        buffer.Position = 0;
        using var r = new BinaryReader(buffer);
        var back = SnapshotCodec.Read(r, Before);
        Assert.Equal((s.KeysPressed, s.KeysRepeated, s.KeysDown, s.TypedText, s.PointerPosition, s.Focused),
            (back.KeysPressed, back.KeysRepeated, back.KeysDown, back.TypedText, back.PointerPosition, back.Focused));
        // The reader has to stop exactly where the writer did: in a run of entries, a byte left
        // over or read too far would shift the next one.
        Assert.Equal(buffer.Length, buffer.Position);
        // A change of the held keys alone is an entry of its own, not a repeat of the one before.
        Assert.Equal(s.KeysDown == Before.KeysDown && s.KeysPressed.IsEmpty && s.KeysRepeated.IsEmpty && s.TypedText.Length == 0
            && s.PointerPosition == Before.PointerPosition && !s.PointerInside && s.Focused, SnapshotCodec.Repeats(s, Before));
        // The label only tells the rows apart in the test output.
        _ = what;
    }
}
