using Engine.Events;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// Base of the interface objects driven by a state machine. The machine publishes its changes on the bus;
/// each object hears every change of its state type and acts only on its own.
/// </summary>
public abstract class LumoStateObject<T> : Selectable where T : struct, Enum
{
    /// <summary>Made when the object is created; publishes on the game's bus.</summary>
    public StateMachine<T> State = null!;

    /// <summary>The state the object takes whenever it is enabled.</summary>
    public T InitState;

    private readonly Action<StateChangeEvent<T>> _onChange;

    protected LumoStateObject(string name, string? sprite = null) : base(name, sprite)
    {
        _onChange = OnStateChangeEvent;
    }

    public virtual void OnStateChangeEvent(StateChangeEvent<T> evt)
    {
        if (ReferenceEquals(evt.Owner, this)) OnState(evt.NewState);
    }

    protected override void Awake()
    {
        base.Awake();
        State = new StateMachine<T>(this, Runtime!.Events);
    }

    protected virtual void OnState(T newState) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime!.Events.Subscribe(_onChange);
        DoInitState();
    }

    protected override void OnDisable()
    {
        Runtime?.Events.Unsubscribe(_onChange);
        base.OnDisable();
    }

    /// <summary>A change to the state the machine already holds publishes nothing, so that one is entered directly.</summary>
    public void DoInitState()
    {
        if (EqualityComparer<T>.Default.Equals(State.CurrentState, InitState)) OnState(InitState);
        else State.ChangeState(InitState);
    }

    public void PrintState() => Runtime?.Log.Info("PrintState = " + State.CurrentState);

    /// <summary>Taps go to whoever owns the control; by default nothing.</summary>
    protected override void OnClicked() { }
}
