using System.Text.Json;
using System.Text.Json.Serialization;
using Veltrane.Engine.Platform;
using Veltrane.Engine.Storage;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Reports;

/// <summary>A log in the data folder, one dated JSON object a line. It sheds its older half when full.</summary>
public sealed class JsonLinesFile(IPlatform platform, string name, int maxBytes = 1 << 20)
{
    private const byte LineEnd = (byte)'\n';

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string _path = Path.Combine(platform.DataFolder, name);

    /// <summary>A line that cannot be written is lost, and disturbs nothing.</summary>
    public void Append(object entry)
    {
        var line = JsonSerializer.SerializeToNode(entry, Options)!.AsObject();
        line.Insert(0, "time", platform.Clock.GetUtcNow());
        byte[] bytes = [.. JsonSerializer.SerializeToUtf8Bytes(line, Options), LineEnd];
        if (bytes.Length > maxBytes / 2)
            return;

        try
        {
            var file = new FileInfo(_path);
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length + bytes.Length > maxBytes)
                KeepNewerHalf();
            File.AppendAllBytes(_path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only a warning: an error would come back here to be written.
            Log.Warning($"[Reports] {name} was not written: {exception.Message}");
        }
    }

    private void KeepNewerHalf()
    {
        var all = File.ReadAllBytes(_path);
        var half = all.AsSpan(Math.Max(0, all.Length - maxBytes / 2));
        AtomicFile.Write(_path, half[(half.IndexOf(LineEnd) + 1)..]);
    }
}
