using Veltrane.Engine.Composition;
using Veltrane.Engine.Platform;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Playtest.Driving;

/// <summary>How a <see cref="TestGame"/> differs from a new player's first start.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public GameContent Content { get; init; } = GameContent.Shipped;

    /// <summary>In place of those in the content and data folders.</summary>
    public BuildSettings? Settings { get; init; }

    /// <summary>In place of the game's own process-wide bindings.</summary>
    public IReadOnlyList<IInstaller> Overrides { get; init; } = [];

    /// <summary>The answer already given to the consent form; with null the form comes up, above everything.</summary>
    public bool? Consent { get; init; } = true;

    /// <summary>Prepares the data folder, the preferences or the clock.</summary>
    public Action<HeadlessHost>? BeforeFirstLaunch { get; init; }

    /// <summary>Prepares each new world, after a restart too.</summary>
    public Action<World>? BeforeEachLaunch { get; init; }

    /// <summary>Where a run that is drawn does its drawing.</summary>
    public Action<World>? AfterEachStep { get; init; }
}
