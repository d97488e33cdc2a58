using System.Reflection;
using System.Runtime.CompilerServices;
using com.quintel.mewtap;
using Desktop.Services;
using Engine.Core;

namespace Desktop.Tests.Nodes;

/// <summary>
/// The runtime steps a node each frame only when its type says it has update hooks; a type that overrides Update or
/// LateUpdate without saying so would never be stepped, and one that says so without them costs a call per frame.
/// </summary>
public class UpdateHookDeclarationTests
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static TheoryData<string> Layers => new() { "engine", "game", "desktop" };

    [Theory]
    [MemberData(nameof(Layers))]
    public void Every_node_type_says_whether_it_has_update_hooks(string layer)
    {
        var assembly = layer switch
        {
            "engine" => typeof(Node).Assembly,
            "game" => typeof(GameScene).Assembly,
            _ => typeof(LocalGameServices).Assembly,
        };
        var says = typeof(Node).GetProperty("HasUpdateHooks", Declared)!;
        var nodeTypes = assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Node)) && !t.IsAbstract && !t.ContainsGenericParameters)
            .ToList();

        // Read on an unconstructed instance: the answer is the type's, whatever its constructor needs.
        var wrong = nodeTypes
            .Where(t => (bool)says.GetValue(RuntimeHelpers.GetUninitializedObject(t))! != OverridesHook(t))
            .Select(t => t.FullName)
            .ToList();

        Assert.NotEmpty(nodeTypes);
        Assert.Empty(wrong);
    }

    private static bool OverridesHook(Type type)
    {
        for (var t = type; t != typeof(Node); t = t.BaseType!)
            foreach (var name in new[] { "Update", "LateUpdate" })
            {
                var method = t.GetMethod(name, Declared, null, new[] { typeof(float) }, null);
                if (method is { IsVirtual: true } && method.GetBaseDefinition().DeclaringType == typeof(Node)) return true;
            }
        return false;
    }
}
