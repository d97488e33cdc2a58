using Engine.Core;

/// <summary>Opens windows by template code under the window container. Holds no state.</summary>
public class ObjectManager
{
    /// <summary>Makes the window of <paramref name="code"/>, opens it and returns it; null (logged) when it cannot.</summary>
    public WindowScript? ShowWindow(string code) => ShowWindow<WindowScript>(code);

    /// <summary>
    /// Opens the window of <paramref name="code"/> as a <typeparamref name="T"/> and hands it to
    /// <paramref name="setUp"/>; null (logged) when the code is unknown or its template is no such window.
    /// </summary>
    public T? ShowWindow<T>(string code, Action<T>? setUp = null) where T : WindowScript
    {
        var node = ShowObject(code);
        if (node == null) return null;
        if (node is T win)
        {
            setUp?.Invoke(win);
            return win;
        }
        // A window of another kind would stay open without the set-up its caller meant to give it.
        Runtime.Current.Log.Error(node is WindowScript
            ? $"Template '{code}' is not a {typeof(T).Name}."
            : $"Template '{code}' is not a window.");
        node.Destroy();
        return null;
    }

    /// <summary>Makes the template of <paramref name="code"/> under the window container and shows it.</summary>
    public Node? ShowObject(string code)
    {
        var rt = Runtime.Current;
        var container = Messages.instanceOrNull;
        if (container == null)
        {
            rt.Log.Error($"No window container to open '{code}' in.");
            return null;
        }
        if (!rt.Templates.Has(code))
        {
            rt.Log.Error($"No window template '{code}'.");
            return null;
        }
        return Utility.CreateInstance(code, container, true);
    }
}
