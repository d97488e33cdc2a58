namespace Engine.Core;

/// <summary>Named factories that build a subtree: "made from a template" is <see cref="Instantiate"/>.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<Node>> _factories = new();

    public void Register(string key, Func<Node> factory) => _factories[key] = factory;

    public bool Has(string key) => _factories.ContainsKey(key);

    /// <summary>Every registered name (tools and tests that build each template once).</summary>
    public IEnumerable<string> Keys => _factories.Keys;

    public Node Instantiate(string key, Node? parent = null)
    {
        if (!_factories.TryGetValue(key, out var f))
            throw new KeyNotFoundException($"No template named '{key}'.");
        var node = f();
        if (parent != null) node.SetParent(parent);
        return node;
    }

    public T Instantiate<T>(string key, Node? parent = null) where T : Node => (T)Instantiate(key, parent);
}
