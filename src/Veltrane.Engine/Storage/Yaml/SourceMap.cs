namespace Veltrane.Engine.Storage.Yaml;

/// <summary>Remembers where each record and value was written, so that later checks can point at it.</summary>
public sealed class SourceMap
{
    private readonly Dictionary<object, (SourceLine Start, Dictionary<string, SourceLine> Properties)> _records =
        new(ReferenceEqualityComparer.Instance);

    /// <summary>The property's line, else the record's; null for a record that no file holds.</summary>
    public SourceLine? Find(object record, string? property = null) =>
        _records.TryGetValue(record, out var known) ? known.Properties.GetValueOrDefault(property ?? "", known.Start) : null;

    internal void AddRecord(object record, SourceLine source) => _records.TryAdd(record, (source, []));

    internal void AddProperty(object record, string property, SourceLine source) =>
        _records[record].Properties[property] = source;
}
