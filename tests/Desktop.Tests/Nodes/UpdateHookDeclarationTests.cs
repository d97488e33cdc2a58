using System.Reflection;
using System.Runtime.CompilerServices;
using com.quintel.mewtap;
using Desktop.Services;
using Engine.Core;

namespace Desktop.Tests.Nodes;

/// <summary>
/// The runtime steps a node each frame only in the hooks its type names; a type that overrides Update or LateUpdate
/// without naming it would never be stepped there, and one that names a hook it lacks costs a call per frame.
/// </summary>
public class UpdateHookDeclarationTests
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static TheoryData<string> Layers => new() { "engine", "game", "desktop" };

    [Theory]
    [MemberData(nameof(Layers))]
    public void Every_node_type_names_the_update_hooks_it_has(string layer)
    {
        var assembly = layer switch
        {
            "engine" => typeof(Node).Assembly,
            "game" => typeof(GameScene).Assembly,
            _ => typeof(LocalGameServices).Assembly,
        };
        var says = typeof(Node).GetProperty("UpdateHooks", Declared)!;
        var nodeTypes = assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Node)) && !t.IsAbstract && !t.ContainsGenericParameters)
            .ToList();

        // Read on an unconstructed instance: the answer is the type's, whatever its constructor needs.
        var wrong = nodeTypes
            .Where(t => (UpdateHookKind)says.GetValue(RuntimeHelpers.GetUninitializedObject(t))! != HooksOverridden(t))
            .Select(t => t.FullName)
            .ToList();

        Assert.NotEmpty(nodeTypes);
        Assert.Empty(wrong);
    }

    private static UpdateHookKind HooksOverridden(Type type)
    {
        var hooks = UpdateHookKind.None;
        for (var t = type; t != typeof(Node); t = t.BaseType!)
            foreach (var (name, kind) in new[] { ("Update", UpdateHookKind.Update), ("LateUpdate", UpdateHookKind.LateUpdate) })
            {
                var method = t.GetMethod(name, Declared, null, new[] { typeof(float) }, null);
                if (method is { IsVirtual: true } && method.GetBaseDefinition().DeclaringType == typeof(Node)) hooks |= kind;
            }
        return hooks;
    }
}
