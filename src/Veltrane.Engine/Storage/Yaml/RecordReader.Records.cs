/*
 * Fills the settable properties of a record from a YAML mapping by reflection. TryFill matches
 * keys to properties, and TrySet stores a null, fills a nested record in place or binds a new
 * value. Faults pile up while the loop goes on; a false result means that a required value is
 * lacking, and BindRecord then drops the record. Resolve builds nothing and looks up a catalogue
 * record by id.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.RepresentationModel;

namespace Veltrane.Engine.Storage.Yaml;

public sealed partial class RecordReader
{
    private readonly NullabilityInfoContext _nullability = new();

    private static string KeyOf(PropertyInfo property) => char.ToLowerInvariant(property.Name[0]) + property.Name[1..];

    /// <summary>
    /// The type takes part in the match, so records of unrelated types may share an id.
    /// </summary>
    private object? Resolve(YamlScalarNode id, Type type) =>
        _catalogue.FindAll(entry => entry.Id == id.Value && type.IsInstanceOfType(entry.Record)) switch
        {
            [var only] => only.Record,
            [] => Fault(id, $"No {type.Name} has the id '{id.Value}'."),
            _ => Fault(id, $"More than one {type.Name} has the id '{id.Value}'."),
        };

    private object? BindRecord(YamlNode node, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        return TryFill(node, record) ? record : null;
    }

    /// <summary>False when the record is left without a value that it cannot do without.</summary>
    private bool TryFill(YamlNode node, object record)
    {
        if (node is not YamlMappingNode mapping)
        {
            Fault(node, "Expected keys with values.");
            return false;
        }

        Sources.AddRecord(record, SourceOf(node));
        // Keys are taken out as they are met, so what remains was not given.
        var unset = record.GetType().GetProperties().Where(property => property.GetSetMethod() is not null).ToDictionary(KeyOf);
        var complete = true;
        foreach (var (key, value) in mapping)
        {
            if (!unset.Remove(key.ToString(), out var property))
            {
                Fault(key, $"{record.GetType().Name} has no key '{key}'.");
                continue;
            }

            Sources.AddProperty(record, property.Name, SourceOf(key));
            // The right side runs even after a failure, so later keys still report their faults.
            // An unreadable optional value leaves the property as it was.
            complete &= TrySet(record, property, value) || !IsRequired(property);
        }

        // A required key must be written even if the record being filled already holds a value for
        // it.
        foreach (var missing in unset.Values.Where(IsRequired))
        {
            Fault(node, $"The key '{KeyOf(missing)}' is missing.");
            complete = false;
        }

        return complete;
    }

    private bool TrySet(object record, PropertyInfo property, YamlNode node)
    {
        if (IsNull(node) && _nullability.Create(property).WriteState == NullabilityState.Nullable)
        {
            property.SetValue(record, null);
            return true;
        }

        // Filling the existing object keeps the nested values that the file does not mention.
        if (node is YamlMappingNode && IsNestedRecord(property.PropertyType) && property.GetValue(record) is { } nested)
            return TryFill(node, nested);
        if (Bind(node, property.PropertyType) is not { } value)
            return false;

        property.SetValue(record, value);
        return true;
    }

    /// <summary>
    /// Lists, maps and strings are enumerable, so they are replaced whole.
    /// </summary>
    private bool IsNestedRecord(Type type) =>
        type.IsClass && !type.IsAssignableTo(typeof(System.Collections.IEnumerable)) && !_shorthands.ContainsKey(type);

    private static bool IsRequired(PropertyInfo property) => property.IsDefined(typeof(RequiredMemberAttribute));
}
