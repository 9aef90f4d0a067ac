using Veltrane.Engine.Storage.Yaml;
using Veltrane.Scripts.Infrastructure.Database.Checks;
using Veltrane.Scripts.Infrastructure.Database.Checks.Rules;

namespace Veltrane.Scripts.Infrastructure.Database;

public sealed partial record GameContent
{
    /// <summary>The content folder beside the executable.</summary>
    public static string ShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The content of <see cref="ShippedFolder"/>, loaded on first use.</summary>
    public static GameContent Shipped => field ??= Load(ShippedFolder);

    /// <exception cref="ContentException">A file is wrong, or something essential is missing.</exception>
    public static GameContent Load(string folder)
    {
        var content = Read(folder, out var faults);
        ContentException.ThrowIfAny(faults);
        ContentException.ThrowIfAny(ContentCheck.Apply(content, new EssentialsRule()));
        return content;
    }

    /// <summary>Reads as much as can be read. Where there are faults, the result is fit only for finding more of them.</summary>
    internal static GameContent Read(string folder, out IReadOnlyList<ContentFault> faults)
    {
        var reader = new RecordReader(folder);
        faults = reader.Faults;
        return new GameContent(folder, reader);
    }
}
