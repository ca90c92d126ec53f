/*
 * Walks the public instance fields of a scene's or template's components by reflection and fills
 * reference fields that are null though declared non-nullable. Fill hands the components to Pad,
 * which searches them and the plain objects they hold, and asks Dummy for what is missing. Dummy
 * chooses by type and field name, and passes what it constructs back to Pad. This mutual recursion
 * ends through the set of seen objects and a depth limit. Dummy entities and components hang under
 * one holder entity that is switched off.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Floe.Content.Scenes;

/// <summary>Scaffolding: fills unfilled scene fields with inert dummies, until every area has its scene data.</summary>
public sealed class Padding(Entity holder)
{
    public static readonly ConditionalWeakTable<Scene, SortedSet<string>> Padded = [];

    /// <summary>
    /// Searched from the top by a case-sensitive Contains, so the first matching row wins: a name
    /// holding both "mission" and "Material" gets 3, not 4. A name that matches no row gets 9.
    /// </summary>
    static readonly (string Name, int Length)[] Lengths =
    [
        ("myPlayableAnimals", 10),
        ("animalColorStuff", 10),
        ("matePrefabs", 10),
        ("alternate", 10),
        ("Upgrades", 10),
        ("IncreaseSprites", 10),
        ("gameAchievements", 26),
        ("mission", 3),
        ("Mission", 3),
        ("treatCount", 3),
        ("Material", 4),
        ("denList", 6),
        ("denMapIcons", 6),
        ("denIndexes", 6),
        ("boss", 4),
        ("savedGameLabels", 5),
        ("packspot", 5),
        ("forestAnimalList", 14),
        ("animalNameLabels", 10),
        ("BendableBones", 1),
        ("allHUDElements", 16),
    ];

    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Goes by identity, because records that are equal by value must still be padded separately,
    /// and filling a field could change a value-based hash.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly SortedSet<string> names = [];

    public static void Fill(SceneBuild build)
    {
        var padding = new Padding(build.Scene.Root.Attach(new Entity("Padding") { IsSwitchedOn = false }));
        // The list is copied first because padding adds components under the same root. Those are
        // not visited here, so their gaps stay out of the names.
        foreach (var component in build.Scene.Root.All<Component>().ToList())
            padding.Pad(component, depth: 0);
        // Add throws if the scene is already in the table, so a scene can be filled only once.
        Padded.Add(build.Scene, padding.names);
    }

    /// <summary>Pads what a template has built.</summary>
    public static Entity Fill(Entity built)
    {
        var padding = new Padding(built.Attach(new Entity("Padding") { IsSwitchedOn = false }));
        foreach (var component in built.All<Component>().ToList())
            padding.Pad(component, depth: 0);
        return built;
    }

    void Pad(object target, int depth)
    {
        // Objects that were already there are followed without raising the depth, so the seen set
        // is what ends cycles among them. Depth counts nested dummies.
        if (target.GetType().Assembly != typeof(Tags).Assembly || depth > 3 || !seen.Add(target))
            return;
        foreach (var field in target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.FieldType.IsValueType)
                continue;
            var value = field.GetValue(target);
            if (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
            {
                if (depth == 0)
                    names.Add($"{target.GetType().Name}.{field.Name}");
                field.SetValue(target, Dummy(field.FieldType, field.Name, depth));
            }
            else if (value is IList list)
                foreach (var item in list.OfType<object>().Where(item => item is not Component))
                    Pad(item, depth);
            else if (value is not (null or Component))
                Pad(value, depth);
        }
    }

    object? Dummy(Type type, string name, int depth)
    {
        // Pad skips value-type fields, so this serves array elements and constructor arguments.
        if (type.IsValueType)
            return Activator.CreateInstance(type);
        if (type == typeof(string))
            return "Dummy";
        if (name.EndsWith(nameof(SimManager.bossUIPanel), StringComparison.Ordinal))
            return holder.Child(name).Hidden();
        if (type == typeof(Entity))
            return holder.Child(name).With(new Sprite(), new Speaker());
        if (type == typeof(Template))
            return new Template(() => new Entity(name));
        if (type == typeof(Sound))
            return Audio.Sounds.Click;
        if (type == typeof(Material))
            return new Material(Shaders.Lit);
        if (type == typeof(FactionStore))
            return holder.Add(new FactionStore());
        if (type.IsArray)
        {
            var length = Lengths.FirstOrDefault(row => name.Contains(row.Name), (Name: "", Length: 9)).Length;
            var array = Array.CreateInstance(type.GetElementType()!, length);
            for (var i = 0; i < length; i++)
                array.SetValue(Dummy(type.GetElementType()!, name, depth), i);
            return array;
        }

        // These swaps must precede the abstract test, which returns null and so leaves the field
        // unfilled.
        type =
            type == typeof(Tweener) ? typeof(AlphaTweener)
            : type == typeof(Collider) ? typeof(SphereCollider)
            : type;
        if (type.IsAbstract || type.IsSubclassOf(typeof(Delegate)))
            return null;
        var constructor = type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length);
        object dummy;
        try
        {
            dummy = constructor!.Invoke([
                .. constructor
                    .GetParameters()
                    .Select(p =>
                        p.HasDefaultValue ? p.DefaultValue
                        : depth > 3 ? null
                        : Dummy(p.ParameterType, name, depth + 1)
                    ),
            ]);
        }
        catch (Exception)
        {
            // Also reached when the type has no public constructor, since the null is dereferenced
            // inside the try. No initialisers run, so fields start as null or zero.
            dummy = RuntimeHelpers.GetUninitializedObject(type);
        }
        if (dummy is Component component)
        {
            var entity = holder.Child(name).With(component);
            if (component is not Widget)
                entity.Add(new Sprite());
            entity.With(new AlphaTweener(), new PositionTweener(), new ScaleTweener(), new ColourTweener());
        }
        // A type that needs itself stops after four dummies, made at depths 0 to 3: the last is
        // passed on at depth 4, where Pad returns at once and leaves its fields as they are.
        Pad(dummy, depth + 1);
        return dummy;
    }
}
