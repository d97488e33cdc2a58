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

    /// <summary>The manager, or null when the scene has none (an error where a <see cref="MissingManagerCheck"/> is set).</summary>
    public static T? instanceOrNull
    {
        get
        {
            var runtime = Runtime.CurrentOrNull;
            if (runtime == null) return null;
            var found = runtime.Singletons.TryGet<T>();
            if (found == null) runtime.Singletons.TryGet<MissingManagerCheck>()?.Report(runtime, typeof(T).Name);
            return found;
        }
    }

    /// <summary>
    /// The manager or null, never an error: for the look-ups that are optional by design, each saying why
    /// where it is made.
    /// </summary>
    public static T? instanceIfAny => Runtime.CurrentOrNull?.Singletons.TryGet<T>();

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
