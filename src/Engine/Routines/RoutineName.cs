namespace Engine.Routines;

/// <summary>
/// A readable name for a routine in a log line: the type and method that wrote it, taken from the iterator the
/// compiler generated for it ("Chef.Cook"), or from the action a pooled call routine runs.
/// </summary>
internal static class RoutineName
{
    public static string Of(IEnumerator<Wait> routine)
    {
        if (routine is CallRoutine call) return call.Action is { } action ? Method(action.Method.DeclaringType, action.Method.Name) : "call";
        var type = routine.GetType();
        return Method(type.DeclaringType ?? type, type.Name);
    }

    private static string Method(Type? declaring, string name)
    {
        // The compiler's names: "<Cook>d__4" (iterator), "<Start>b__3_0" (lambda), "<<Run>g__Tick|2_0>d" (local function).
        var local = name.IndexOf(">g__", StringComparison.Ordinal);
        if (local >= 0)
        {
            var from = local + 4;
            var end = name.IndexOf('|', from);
            name = name[from..(end < 0 ? name.Length : end)];
        }
        else if (name.StartsWith('<'))
        {
            var end = name.IndexOf('>');
            if (end > 1) name = name[1..end];
        }
        return declaring == null ? name : $"{Outer(declaring).Name}.{name}";
    }

    /// <summary>Lambdas live in a generated class nested in the type that wrote them.</summary>
    private static Type Outer(Type type)
    {
        while (type.Name.StartsWith('<') && type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }
}
