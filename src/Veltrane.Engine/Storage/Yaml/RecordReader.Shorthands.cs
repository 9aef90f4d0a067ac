/*
 * Reads types that have a simpler written form. BindShorthand binds the node to the written type,
 * then passes the result to the conversion, whose FormatException becomes a fault at that node.
 * Bind consults this table itself, so one shorthand can build on another, as Curve does on
 * Vector2.
 */
using YamlDotNet.RepresentationModel;

namespace Veltrane.Engine.Storage.Yaml;

public sealed partial class RecordReader
{
    /// <summary>
    /// A curve of one key passes, since Zip then yields no pair. The length test must come first,
    /// because keys[1..] throws on an empty array.
    /// </summary>
    private readonly Dictionary<Type, Shorthand> _shorthands = new()
    {
        [typeof(Vector2)] = Shorthand.Of((float[] numbers) =>
            numbers is [var x, var y] ? new Vector2(x, y) : throw new FormatException("Expected [x, y].")),
        [typeof(Vector3)] = Shorthand.Of((float[] numbers) =>
            numbers is [var x, var y, var z] ? new Vector3(x, y, z) : throw new FormatException("Expected [x, y, z].")),
        [typeof(Color)] = Shorthand.Of((string text) =>
            Color.TryParse(text, out var color) ? color : throw new FormatException("Expected \"#RRGGBB\" or \"#RRGGBBAA\".")),
        [typeof(Curve)] = Shorthand.Of((Vector2[] keys) =>
            keys.Length > 0 && keys.Zip(keys[1..]).All(pair => pair.First.X < pair.Second.X)
                ? Curve.Smooth([.. keys.Select(key => (key.X, key.Y))])
                : throw new FormatException("Expected [time, value] keys in ascending time.")),
    };

    /// <summary>Has a type written in a simpler form. The conversion refuses a value with a format exception.</summary>
    public void AddShorthand<TWritten, T>(Func<TWritten, T> convert)
        where T : notnull => _shorthands[typeof(T)] = Shorthand.Of(convert);

    private object? BindShorthand(YamlNode node, Shorthand shorthand)
    {
        var faultsBefore = _faults.Count;
        // A list drops items it cannot read and still returns. Without the fault count, [1, x, 3]
        // would become the valid Vector2 (1, 3).
        if (Bind(node, shorthand.Written) is not { } written || _faults.Count > faultsBefore)
            return null;

        try
        {
            var value = shorthand.Convert(written);
            Sources.AddRecord(value, SourceOf(node));
            return value;
        }
        catch (FormatException exception)
        {
            return Fault(node, exception.Message);
        }
    }

    private sealed record Shorthand(Type Written, Func<object, object> Convert)
    {
        /// <summary>
        /// The cast holds because BindShorthand binds to Written before it converts.
        /// </summary>
        public static Shorthand Of<TWritten, T>(Func<TWritten, T> convert)
            where T : notnull => new(typeof(TWritten), written => convert((TWritten)written));
    }
}
