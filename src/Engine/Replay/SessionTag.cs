namespace Engine.Replay;

/// <summary>What one entry of a session's event stream is; the first byte of the entry.</summary>
internal enum SessionTag : byte
{
    End = 0,
    /// <summary>So many steps of the last step length, with nothing between them.</summary>
    Steps = 1,
    /// <summary>An input snapshot, written as its difference from the one before.</summary>
    Feed = 2,
    FocusLost = 3,
    FocusGained = 4,
    VisibleSize = 5,
    Quit = 6,
    /// <summary>The wall clock moved: its change in ticks since the last reading kept.</summary>
    Clock = 7,
    /// <summary>The steps from here on are of another length.</summary>
    StepLength = 8,
    /// <summary>The host's own per-frame work outside the steps (the advert screen's countdown), with its seconds.</summary>
    HostTick = 9,
}
