namespace Engine.Events;

/// <summary>Published when a <see cref="StateMachine{TState}"/> really changes state.</summary>
public readonly record struct StateChangeEvent<TState>(object Owner, TState NewState, TState PreviousState) where TState : struct, Enum;

/// <summary>A state over an enum that publishes (owner, new, previous) on the bus on a real change only.</summary>
public sealed class StateMachine<TState> where TState : struct, Enum
{
    private readonly EventBus? _bus;

    public StateMachine(object owner, EventBus? bus, TState initial = default)
    {
        Owner = owner;
        _bus = bus;
        CurrentState = initial;
        PreviousState = initial;
    }

    public object Owner { get; }
    public TState CurrentState { get; private set; }
    public TState PreviousState { get; private set; }

    /// <summary>Local listeners, called before the bus.</summary>
    public event Action<StateChangeEvent<TState>>? OnStateChange;

    /// <returns>True when the state changed.</returns>
    public bool ChangeState(TState next)
    {
        if (EqualityComparer<TState>.Default.Equals(next, CurrentState)) return false;
        PreviousState = CurrentState;
        CurrentState = next;
        var evt = new StateChangeEvent<TState>(Owner, next, PreviousState);
        OnStateChange?.Invoke(evt);
        _bus?.Publish(evt);
        return true;
    }

    /// <summary>Sets the state without publishing (restoring a state at set-up).</summary>
    public void RestoreState(TState state)
    {
        PreviousState = CurrentState;
        CurrentState = state;
    }
}
