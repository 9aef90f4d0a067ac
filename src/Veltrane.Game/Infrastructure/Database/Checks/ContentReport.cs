using Veltrane.Engine.Storage.Yaml;

namespace Veltrane.Scripts.Infrastructure.Database.Checks;

/// <summary>Collects the faults that rules find, each at the line of the record it is about.</summary>
public sealed class ContentReport(SourceMap sources)
{
    private readonly List<ContentFault> _faults = [];

    public IReadOnlyList<ContentFault> Faults => _faults;

    public void Add(SourceLine source, string reason) => _faults.Add(new ContentFault(source, reason));

    /// <summary>Reports a record, or with <paramref name="property"/> one of its values.</summary>
    public void Add(object record, string reason, string? property = null) =>
        Add(sources.Find(record, property) ?? new SourceLine(record.GetType().Name), reason);

    public void Require(bool condition, object record, string reason, string? property = null)
    {
        if (!condition)
            Add(record, reason, property);
    }

    /// <summary>Reports every record whose key an earlier one has taken.</summary>
    public void RequireUnique<T, TKey>(IEnumerable<T> records, Func<T, TKey> key, string what)
        where T : class
    {
        foreach (var repeated in records.GroupBy(key).SelectMany(same => same.Skip(1)))
            Add(repeated, $"The {what} {key(repeated)} is used more than once.");
    }
}
