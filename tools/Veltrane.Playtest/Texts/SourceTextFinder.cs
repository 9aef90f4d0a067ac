/*
 * Builds a graph of what flows into what by tracing each member of the given types, then walks it
 * backwards from the finder itself, into which the marked places flow. Trace and Link fill
 * _origins through Flow, and the walk collects in _reached the places and strings that lead to
 * source text. It must come after the tracing, or it would miss origins. Find joins the reached
 * strings with those held by live objects, where a field counts only if it was reached.
 */
using System.Collections;
using System.Reflection;
using Veltrane.Engine.Localisation;

namespace Veltrane.Playtest.Texts;

/// <summary>
/// Finds the English texts that get translated, by following values backwards from whatever is marked as source text:
/// through arguments, results, locals, fields and collections, though not through tuples, delegates or out parameters.
/// </summary>
public sealed class SourceTextFinder
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, List<object>> _origins = [];
    private readonly HashSet<object> _reached = [];
    private readonly HashSet<Type> _types;

    public SourceTextFinder(IEnumerable<Type> types)
    {
        _types = [.. types];
        foreach (var type in _types)
        {
            foreach (var member in type.GetMembers(Declared))
                Trace(member);
            foreach (var contract in type.IsInterface ? [] : type.GetInterfaces())
            {
                var map = type.GetInterfaceMap(contract);
                foreach (var (declared, implemented) in map.InterfaceMethods.Zip(map.TargetMethods))
                    Link(declared, implemented);
            }
        }

        var open = new Stack<object>([this]);
        while (open.TryPop(out var place))
        {
            // Add is false for a place reached before, so each is pushed once and a cycle, such as
            // a recursive call, ends.
            foreach (var origin in _origins.GetValueOrDefault(place, []).Where(_reached.Add))
                open.Push(origin);
        }
    }

    /// <summary>The texts in the code and in the given records, trimmed and sorted.</summary>
    public SortedSet<string> Find(params object[] records)
    {
        var texts = _reached.OfType<string>().Concat(TextsIn(records, false, new(ReferenceEqualityComparer.Instance)));
        return new(texts.Select(text => text.Trim()).Where(text => text.Length > 0), StringComparer.Ordinal);
    }

    private void Trace(MemberInfo member)
    {
        if (IsMarked(member))
            Flow(Place.Of(member is PropertyInfo property ? property.GetMethod! : member), this);
        if (member is not MethodBase method)
            return;

        // Argument 0 of an instance method is its receiver, so the first parameter has index 1
        // there and 0 in a static method.
        foreach (var parameter in method.GetParameters().Where(IsMarked))
            Flow(Place.Argument(method, parameter.Position + (method.IsStatic ? 0 : 1)), this);
        if (method is MethodInfo { IsVirtual: true } overriding)
            Link(overriding.GetBaseDefinition(), overriding);

        // In a marked method each string goes straight to the finder, wherever the code itself
        // sends it.
        var isAllText = IsMarked(method);
        new MethodTracer(method, (from, to) => Flow(from, isAllText && from is string ? this : to)).Run();
    }

    private void Link(MethodInfo declared, MethodInfo implemented)
    {
        if (!_types.Contains(declared.DeclaringType!))
            return;

        // Results go up from the implementation to the declaration that callers see, and arguments
        // go down the other way.
        Flow(Place.Of(implemented), Place.Of(declared));
        for (var index = 1; index <= declared.GetParameters().Length; index++)
            Flow(Place.Argument(declared, index), Place.Argument(implemented, index));
    }

    // The finder itself is the place that all marked places flow into.
    private void Flow(object from, object to)
    {
        if (!_origins.TryGetValue(to, out var origins))
            _origins[to] = origins = [];
        origins.Add(from);
    }

    /// <summary>
    /// The order of the arms matters: a string is itself IEnumerable, and a dictionary gives its
    /// values without its keys. A collection passes on the isTranslated of the field that holds it,
    /// while an object decides anew for each field. The set of seen references stops cycles.
    /// </summary>
    private IEnumerable<string> TextsIn(object? value, bool isTranslated, HashSet<object> seen) => value switch
    {
        string text => isTranslated ? [text] : [],
        null => [],
        _ when !seen.Add(value) => [],
        IDictionary map => TextsIn(map.Values, isTranslated, seen),
        IEnumerable items => items.Cast<object>().SelectMany(item => TextsIn(item, isTranslated, seen)),
        _ => FieldsOf(value.GetType())
            .SelectMany(field => TextsIn(field.GetValue(value), _reached.Contains(Place.Of(field)), seen)),
    };

    /// <summary>
    /// DeclaredOnly hides inherited fields, so the base types are walked too, up to the first one
    /// outside the given types.
    /// </summary>
    private IEnumerable<FieldInfo> FieldsOf(Type? type) => type is not null && _types.Contains(type)
        ? type.GetFields(Declared & ~BindingFlags.Static).Concat(FieldsOf(type.BaseType))
        : [];

    private static bool IsMarked(ICustomAttributeProvider member) => member.IsDefined(typeof(SourceTextAttribute), false);
}
