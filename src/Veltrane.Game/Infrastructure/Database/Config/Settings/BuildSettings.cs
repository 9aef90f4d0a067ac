using Veltrane.Engine.Storage.Yaml;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Settings;

/// <summary>What differs between builds and installations: addresses, keys and the device.</summary>
public sealed record BuildSettings
{
    public const string FileName = "settings.yaml";

    public static string AppVersion { get; } = typeof(BuildSettings).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>What the network monitor probes. While it is empty the game counts as online and sends nothing.</summary>
    public string CheckUrl { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";
    public string TermsOfUseUrl { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";
    public string RewardedInterstitialAdUnitId { get; init; } = "";
    public string AttributionKey { get; init; } = "";
    public string AttributionAppId { get; init; } = "";

    public DeviceOverrides Device { get; init; } = new();

    /// <summary>The content folder's settings, with those that a file in the data folder gives in their place.</summary>
    /// <exception cref="ContentException">One of the two files is wrong.</exception>
    public static BuildSettings Load(string contentFolder, string dataFolder)
    {
        var reader = new RecordReader(contentFolder);
        var settings = reader.Read<BuildSettings>(FileName);
        var overrides = Path.GetFullPath(Path.Combine(dataFolder, FileName));
        if (File.Exists(overrides))
            reader.ReadOnto(settings, overrides);

        ContentException.ThrowIfAny(reader.Faults);
        return settings;
    }

    /// <summary>Keeps the attribution key out of whatever prints the settings.</summary>
    public override string ToString() => nameof(BuildSettings);
}
