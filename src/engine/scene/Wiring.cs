/*
 * Builds each scene and template once as a detached tree and inspects the components on it by
 * reflection. Check wraps scenes as templates, adds those that TemplatesIn finds, and sends them
 * all through CheckTemplate. From there CheckFields and CheckValue call each other down through
 * lists and plain objects, and a template met on the way goes back to CheckTemplate. The instance
 * carries the shared state: what has been visited, and the messages found so far.
 */
using System.Collections;
using System.Reflection;

namespace Vorlakin.Engine;

/// <summary>
/// Finds what builders forgot, without running anything: public non-nullable fields left unset, and content that does
/// not exist. It follows every template that it meets.
/// </summary>
public sealed class Wiring
{
    private readonly World world;
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by reference, so two records with equal contents are both walked, while a cycle of
    /// templates, lists or objects still ends.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly SortedSet<string> problems = [];

    private Wiring(World world) => this.world = world;

    /// <summary>Checks the scenes and all templates in static fields of <paramref name="assembly"/>, in a world kept for that.</summary>
    public static IReadOnlyCollection<string> Check(World world, Assembly assembly, params Scene[] scenes)
    {
        using var scope = world.Enter();
        var wiring = new Wiring(world);
        foreach (var scene in scenes)
            wiring.CheckTemplate(new Template(scene.Name, scene.Build));
        foreach (var template in TemplatesIn(assembly))
            wiring.CheckTemplate(template);
        return [.. wiring.problems, .. world.Log.Faults.Distinct()];
    }

    /// <summary>The templates that static fields hold, alone or in lists.</summary>
    public static IEnumerable<Template> TemplatesIn(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .SelectMany(field =>
            field.FieldType == typeof(Template) ? [(Template)field.GetValue(null)!]
            : field.FieldType.IsAssignableTo(typeof(IEnumerable<Template>)) ? (IEnumerable<Template>)field.GetValue(null)!
            : [])
        .Where(template => template != null)
        .Distinct();

    private void CheckTemplate(Template template)
    {
        if (!seen.Add(template))
            return;

        world.Log.Guard(template, template =>
        {
            foreach (var component in template.Build().AllInTree<Component>())
            {
                var before = problems.Count;
                CheckFields(component, component.ToString());
                // The component's own check is asked only when the pass over its fields added no
                // new message.
                if (problems.Count == before)
                    problems.UnionWith(component.WiringProblems().Select(problem => $"{component}: {problem}"));
            }
        });
    }

    private void CheckFields(object owner, string where)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        foreach (var field in owner.GetType().GetFields(Public))
            CheckValue(field.GetValue(owner), nullability.Create(field), $"{where}: {field.Name}");
        foreach (var property in owner.GetType().GetProperties(Public))
        {
            // An indexer is left out because reading it needs arguments. Properties without a
            // public setter are skipped, as are those of value types, which cannot be left null in
            // the sense checked here.
            if (property is { SetMethod.IsPublic: true, PropertyType.IsValueType: false } && property.GetIndexParameters() is [])
                CheckValue(property.GetValue(owner), nullability.Create(property), $"{where}: {property.Name}");
        }
    }

    private void CheckValue(object? value, NullabilityInfo? declared, string where)
    {
        switch (value)
        {
            case null when declared?.ReadState == NullabilityState.NotNull:
                problems.Add($"{where} is not set");
                break;
            case Template template:
                CheckTemplate(template);
                break;
            case IList list when seen.Add(list):
                // An array gives its element type, a generic list its first type argument. The
                // path grows with each level: a null Icon in the third entry of Steps on Door
                // reads "Door: Steps[2]: Icon is not set".
                var element = declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault();
                for (var i = 0; i < list.Count; i++)
                    CheckValue(list[i], element, $"{where}[{i}]");
                break;
            // The type test comes first, so only objects that will be entered are marked as seen.
            case not (null or Component) when IsPlainRecord(value.GetType()) && seen.Add(value):
                CheckFields(value, where);
                break;
        }
    }

    /// <summary>
    /// Despite the name, this accepts any class outside the engine's assembly whose namespace does
    /// not start with "System". A class without a namespace gives null here, and is not entered.
    /// </summary>
    private static bool IsPlainRecord(Type type) =>
        type.IsClass && type.Assembly != typeof(Wiring).Assembly && type.Namespace?.StartsWith("System", StringComparison.Ordinal) == false;
}
