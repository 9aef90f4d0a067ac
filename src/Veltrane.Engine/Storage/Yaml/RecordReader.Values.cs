/*
 * Turns a YAML node into a value of the wanted type. Bind chooses the method by type, and the list
 * and map methods call it again for their contents. A null result means that the fault is already
 * recorded, so callers leave the value out without reporting it again.
 */
using System.Collections;
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Veltrane.Engine.Storage.Yaml;

public sealed partial class RecordReader
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Only plain scalars count, so a quoted "null" or "" stays text.
    /// </summary>
    private static bool IsNull(YamlNode node) =>
        node is YamlScalarNode { Style: ScalarStyle.Plain, Value: null or "" or "~" or "null" };

    private object? Bind(YamlNode node, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (IsNull(node))
            return Fault(node, "A value is missing.");
        // Shorthands go first, or a struct such as Vector2 would reach BindScalar and throw.
        if (_shorthands.TryGetValue(type, out var shorthand))
            return BindShorthand(node, shorthand);
        // String is enumerable too, so it must be caught before the collection branch.
        if (type == typeof(string) || type.IsValueType)
            return BindScalar(node, type);
        if (type.IsArray)
            return BindList(node, type.GetElementType()!) is IList items ? ToArray(items, type) : null;
        // Two type arguments mean a map and one a list. The property must be able to hold a
        // Dictionary or a List.
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return type.GetGenericArguments() is [var key, var value]
                ? BindMap(node, key, value)
                : BindList(node, type.GetGenericArguments().Single());
        // A lone scalar in place of a record is taken as a catalogue id.
        return node is YamlScalarNode id ? Resolve(id, type) : BindRecord(node, type);
    }

    private object? BindScalar(YamlNode node, Type type)
    {
        if (node is not YamlScalarNode { Value: { } text })
            return Fault(node, "Expected a single value.");
        // Names are checked first because Enum.Parse also accepts numbers and comma-separated
        // names.
        if (type.IsEnum && Enum.GetNames(type) is var names)
            return names.Contains(text) ? Enum.Parse(type, text) : Refuse($"one of {string.Join(", ", names)}");

        // Integers out of range are refused, such as 3000000000 for an int. A float like 1e99
        // parses as infinity, which the finite test turns away.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean => text is "true" or "false" ? text == "true" : Refuse("true or false"),
            TypeCode.Int32 => int.TryParse(text, Invariant, out var number) ? number : Refuse("a whole number"),
            TypeCode.Int64 => long.TryParse(text, Invariant, out var number) ? number : Refuse("a whole number"),
            TypeCode.Single => float.TryParse(text, NumberStyles.Float, Invariant, out var number) && float.IsFinite(number)
                ? number
                : Refuse("a number"),
            _ => throw new NotSupportedException($"{type.Name} needs a shorthand before content can hold it."),
        };

        object? Refuse(string expected) => Fault(node, $"'{text}' is not {expected}.");
    }

    private object? BindList(YamlNode node, Type itemType)
    {
        if (node is not YamlSequenceNode sequence)
            return Fault(node, "Expected a list.");

        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        foreach (var child in sequence)
        {
            // An unreadable item is skipped, so the items after it move up one place.
            if (Bind(child, itemType) is { } item)
                list.Add(item);
        }

        return list;
    }

    private object? BindMap(YamlNode node, Type keyType, Type valueType)
    {
        if (node is not YamlMappingNode mapping)
            return Fault(node, "Expected keys with values.");

        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
        foreach (var entry in mapping)
        {
            // Building the tuple binds both sides before the test, so a bad key does not hide a
            // fault in its value. With int keys, 1 and 01 are the same key and the later value
            // wins.
            if ((Bind(entry.Key, keyType), Bind(entry.Value, valueType)) is ({ } key, { } value))
                map[key] = value;
        }

        return map;
    }

    private static Array ToArray(IList items, Type arrayType)
    {
        var array = Array.CreateInstanceFromArrayType(arrayType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }
}
