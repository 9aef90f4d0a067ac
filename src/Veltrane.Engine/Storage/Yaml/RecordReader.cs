using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Veltrane.Engine.Storage.Yaml;

/// <summary>Reads plain records from the YAML files of one folder, strictly.</summary>
/// <remarks>
/// A key is the name of a settable property with a small first letter. Bad input never throws: the value is left out, the
/// fault is added to <see cref="Faults"/> and reading goes on, so that one pass finds everything.
/// </remarks>
public sealed partial class RecordReader(string folder)
{
    private readonly List<ContentFault> _faults = [];
    private readonly List<(string Id, object Record)> _catalogue = [];
    private string _file = "";

    public IReadOnlyList<ContentFault> Faults => _faults;

    public SourceMap Sources { get; } = new();

    /// <summary>Reads a file that holds one record.</summary>
    public T Read<T>(string file)
        where T : class, new() => ReadOnto(new T(), file);

    /// <summary>Changes in a record, and in the records nested in it, just the values that a file gives.</summary>
    public T ReadOnto<T>(T record, string file)
        where T : class
    {
        Sources.AddRecord(record, new SourceLine(file));
        if (Parse(file) is { } root)
            TryFill(root, record);
        return record;
    }

    public IReadOnlyList<T> ReadList<T>(string file) => ReadRoot<List<T>>(file) ?? [];

    public IReadOnlyDictionary<TKey, TValue> ReadMap<TKey, TValue>(string file)
        where TKey : notnull => ReadRoot<Dictionary<TKey, TValue>>(file) ?? [];

    /// <summary>Reads records listed under ids, in order. Files read later may give such an id in place of a record.</summary>
    public IReadOnlyList<T> ReadCatalogue<T>(string file)
        where T : class
    {
        var records = ReadMap<string, T>(file);
        _catalogue.AddRange(records.Select(entry => (entry.Key, (object)entry.Value)));
        return [.. records.Values];
    }

    private T? ReadRoot<T>(string file)
        where T : class => Parse(file) is { } root ? (T?)Bind(root, typeof(T)) : null;

    /// <summary>Null for a file that is empty or cannot be parsed.</summary>
    private YamlNode? Parse(string file)
    {
        _file = file;
        var stream = new YamlStream();
        Parser? parser = null;
        try
        {
            parser = new Parser(new StringReader(File.ReadAllText(Path.Combine(folder, file))));
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException
            or IOException or UnauthorizedAccessException)
        {
            _faults.Add(Explain(exception, (int)(parser?.Current?.End.Line ?? 0)));
            return null;
        }

        if (stream.Documents is [_, var second, ..])
            Fault(second.RootNode, "A file holds one document only.");
        return stream.Documents is [var first, ..] && !IsNull(first.RootNode) ? first.RootNode : null;
    }

    // The parser knows no position for an unknown anchor, and answers an unclosed bracket with an invalid operation.
    private ContentFault Explain(Exception exception, int lastLineParsed) => exception switch
    {
        AnchorNotFoundException => new(new(_file), exception.Message),
        YamlException error => new(new(_file, (int)error.Start.Line), error.Message),
        InvalidOperationException => new(new(_file, lastLineParsed), "Not valid YAML. Is a bracket left open?"),
        _ => new(new(_file), $"Cannot be read: {exception.Message}"),
    };

    private SourceLine SourceOf(YamlNode node) => new(_file, (int)node.Start.Line);

    /// <summary>Returns null, which is what every binding method answers for a value that it could not read.</summary>
    private object? Fault(YamlNode node, string reason)
    {
        _faults.Add(new(SourceOf(node), reason));
        return null;
    }
}
