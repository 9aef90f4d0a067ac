using System.Text.Json;
using System.Text.Json.Nodes;

namespace Veltrane.Engine.Storage;

/// <summary>
/// Small values that outlast the run, kept as one flat JSON object beside the copy it replaced. Changes reach the disk
/// with <see cref="Save"/>.
/// </summary>
public sealed class KeyValueStore
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;
    private readonly string _previousPath;
    private readonly JsonObject _values = [];
    private bool _mustNotOverwrite;
    private bool _isDirty;

    /// <summary>
    /// A file that cannot be read is set aside, and the copy from before the last save is read instead. A file that
    /// cannot be set aside is never written over.
    /// </summary>
    public KeyValueStore(string path)
    {
        _path = path;
        _previousPath = Path.ChangeExtension(path, ".backup" + Path.GetExtension(path));
        if (TryRead(_path, out var values) || TryRead(_previousPath, out values))
            _values = values;

        // Values that only the older copy held are written back as the main file at the next save.
        _isDirty = _values.Count > 0 && !File.Exists(_path);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => _isDirty |= _values.Remove(key);

    /// <summary>False when the values could not be written; they stay in memory for the next try.</summary>
    public bool Save()
    {
        if (!_isDirty || _mustNotOverwrite)
            return !_isDirty;

        try
        {
            var temporary = _path + ".tmp";
            AtomicFile.WriteTemporary(temporary, JsonSerializer.SerializeToUtf8Bytes(_values, Indented));
            if (File.Exists(_path))
                File.Move(_path, _previousPath, overwrite: true);
            File.Move(temporary, _path);
            _isDirty = false;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"[Preferences] Not saved: {exception.Message}");
        }

        return !_isDirty;
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // Writing the values out once meets any broken escape now, rather than at some later read.
    private static JsonObject Parse(string text)
    {
        var values = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        return values?.ToJsonString() is null ? throw new JsonException("Not an object.") : values;
    }

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue entry && entry.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        _isDirty |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }

    private bool TryRead(string path, out JsonObject values)
    {
        values = [];
        try
        {
            if (!File.Exists(path))
                return false;
            values = Parse(File.ReadAllText(path));
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || IsFileError(exception))
        {
            Log.Warning($"[Preferences] {Path.GetFileName(path)} cannot be read and is set aside.");
            _mustNotOverwrite |= !TrySetAside(path);
            return false;
        }
    }

    private static bool TrySetAside(string path)
    {
        try
        {
            AtomicFile.SetAside(path);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return false;
        }
    }
}
