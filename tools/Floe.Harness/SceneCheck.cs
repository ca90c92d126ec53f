using System.Collections;
using System.Reflection;

namespace Floe.Harness;

/// <summary>
/// Finds scene data that was never filled in: a public, non-nullable field left empty on a component, on a record that
/// it holds, or in anything that its templates build. It is why the rules may trust their references.
/// </summary>
public sealed class SceneCheck
{
    readonly NullabilityInfoContext nullability = new();
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly SortedSet<string> unfilled = new(StringComparer.Ordinal);

    /// <summary>The unfilled fields of a scene, each named once as Type.field.</summary>
    public static IReadOnlyCollection<string> Unfilled(Scene scene)
    {
        var check = new SceneCheck();
        check.Visit(scene.Root);
        return check.unfilled;
    }

    void Visit(Entity root)
    {
        foreach (var component in root.All<Component>())
            VisitFields(component);
    }

    void VisitFields(object holder)
    {
        var type = holder.GetType();
        if (type.Assembly != typeof(Tags).Assembly || !seen.Add(holder))
            return;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            if (!field.FieldType.IsValueType)
                VisitValue(field.GetValue(holder), nullability.Create(field), $"{type.Name}.{field.Name}");
    }

    void VisitValue(object? value, NullabilityInfo expected, string name)
    {
        switch (value)
        {
            case null when expected.ReadState == NullabilityState.NotNull:
                unfilled.Add(name);
                break;
            case Component { Exists: false } when expected.ReadState == NullabilityState.NotNull:
                unfilled.Add($"{name} (on no object)");
                break;
            case Template template when seen.Add(template):
                Visit(template.Build());
                break;
            case IList items when (expected.ElementType ?? expected.GenericTypeArguments.FirstOrDefault()) is { } item:
                foreach (var element in items)
                    VisitValue(element, item, $"{name}[]");
                break;
            case not (null or Component):
                VisitFields(value);
                break;
        }
    }
}
