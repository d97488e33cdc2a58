using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// A single-instance scene object reachable through <c>instance</c>. The accessor resolves through the
/// current runtime, so parallel tests and a scene restart each see their own managers.
/// </summary>
public abstract class Singleton<T> : Node where T : Singleton<T>
{
    protected Singleton(string name) : base(name) { }

    public static T instance => Runtime.Current.Singletons.Get<T>();
    public static T? instanceOrNull => Runtime.CurrentOrNull?.Singletons.TryGet<T>();

    protected override void Awake()
    {
        Runtime!.Singletons.Set((T)this);
        base.Awake();
    }

    protected override void OnDestroy()
    {
        Runtime?.Singletons.Remove((T)this);
        base.OnDestroy();
    }
}
