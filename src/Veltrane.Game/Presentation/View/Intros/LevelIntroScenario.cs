using Veltrane.Engine.Effects;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Scripts.Presentation.View.Intros;

/// <summary>
/// A short scene on a location's root that plays while its battle is prepared. Once the player has seen it often
/// enough, or has won the level, it jumps to its final state.
/// </summary>
public abstract class LevelIntroScenario : Component
{
    private const float WarmUpSeconds = 0.01f;

    private PlayerProfileModel? _playerProfile;

    /// <summary>Seconds before a run begins.</summary>
    public float StartDelay { get; init; }

    /// <summary>When above 0, the seconds after which enemies may come although the intro still plays.</summary>
    public float FixedDelay { get; init; }

    public IReadOnlyList<ParticleSystem> ParticlesToWarm { get; init; } = [];

    /// <summary>The battle waits for the whole run, however long it takes.</summary>
    public virtual bool RequiresFullAwait => false;

    /// <summary>The run moves the defended unit, which therefore has to be shown before it.</summary>
    public virtual bool UsesDefenseUnitAsIntroActor => false;

    /// <summary>The defended unit's body, in place of the one in its record.</summary>
    public virtual Template<IUnitView>? DefenseUnitPrefabOverride => null;

    protected int LevelIndex { get; private set; } = -1;

    /// <summary>Until this is called, the intro neither skips nor counts its runs.</summary>
    public void Initialize(int levelIndex, PlayerProfileModel playerProfile) =>
        (LevelIndex, _playerProfile) = (levelIndex, playerProfile);

    public void TryApplyFinalStateInMenu(int levelIndex, PlayerProfileModel playerProfile)
    {
        Initialize(levelIndex, playerProfile);
        if (ShouldSkipToFinalState(GetFullAnimationPlayCount()))
            ApplyFinalStateImmediate();
    }

    /// <summary>Ends when the intro is over, played or skipped.</summary>
    public abstract Task RunAsync(CancellationToken ct);

    /// <summary>Pays for the first use of the intro's effects. They are cleared before a frame can show them.</summary>
    public async Task WarmUpParticlesAsync(CancellationToken ct)
    {
        if (ParticlesToWarm.Count == 0)
            return;

        foreach (var particles in ParticlesToWarm)
        {
            particles.Node.Active = true;
            particles.Simulate(WarmUpSeconds);
            particles.Stop(clear: true);
        }

        await Wait.EndOfStep(ct);
        await Wait.EndOfStep(ct);
    }

    protected static bool IsLowGraphicsAnd30Fps() => World.Graphics is { QualityLevel: 0, TargetFrameRate: 30 };

    /// <summary>The full runs after which the menu shows the final state.</summary>
    protected virtual int GetFullAnimationPlayCount() => IsLowGraphicsAnd30Fps() ? 0 : 1;

    protected virtual void ApplyFinalStateImmediate()
    {
    }

    protected async Task WaitStartDelay(CancellationToken ct)
    {
        if (StartDelay > 0f)
            await Wait.Seconds(StartDelay, ct);
    }

    protected bool ShouldSkipToFinalState(int fullPlayCount) =>
        _playerProfile is { } profile
        && LevelIndex >= 0
        && (profile.IsLevelCompleted(LevelIndex) || profile.GetIntroPlayCount(LevelIndex) >= fullPlayCount);

    protected void IncrementPlayCount()
    {
        if (LevelIndex >= 0)
            _playerProfile?.IncrementIntroPlayCount(LevelIndex);
    }
}
