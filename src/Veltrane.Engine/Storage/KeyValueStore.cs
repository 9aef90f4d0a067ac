using System.Text.Json;
using System.Text.Json.Nodes;

namespace Veltrane.Engine.Storage;

/// <summary>Small values that outlast the run, kept as one flat JSON object. Changes reach the disk with <see cref="Save"/>.</summary>
public sealed class KeyValueStore
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;
    private readonly JsonObject _values = [];
    private readonly bool _mustNotOverwrite;
    private bool _isDirty;

    /// <summary>A file that cannot be read is set aside; if that fails too, it is never written over.</summary>
    public KeyValueStore(string path)
    {
        _path = path;
        try
        {
            if (File.Exists(path))
                _values = Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || IsFileError(exception))
        {
            Log.Warning($"[Preferences] {Path.GetFileName(path)} cannot be read and is set aside.");
            _mustNotOverwrite = !TrySetAside();
        }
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
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Indented));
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

    private bool TrySetAside()
    {
        try
        {
            AtomicFile.SetAside(_path);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return false;
        }
    }
}
