using Veltrane.Engine.Navigation;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.UseCases.Cards;

/// <summary>The effect and the recharge of one type of card, shared by all cards of that type in the hand.</summary>
public abstract class ACardUseCase(CardSetup setup) : IDisposable
{
    private const int SpawnPositionAttempts = 12;
    private const float SpawnPositionNavMeshSampleRadius = 5f;
    private const float MinSpawnDistance = 10f;
    private const float MaxSpawnDistance = 20f;

    private readonly NavPath _spawnPath = new();

    /// <summary>Every step of a recharge, with the seconds gone and the seconds in all.</summary>
    public event Action<float, float>? OnUpdate;

    public event Action? OnEndUpdate;

    public float CurrentTime { get; private set; } = setup.MaxTime;

    public float MaxTime => setup.MaxTime;

    public bool CanUseCard => CurrentTime >= MaxTime;

    protected static World World => World.Current;

    /// <summary>Ends the card's delayed work, but not its recharge.</summary>
    protected CancellationTokenSource Cts { get; } = new();

    /// <summary>A point near the defended unit from which it can be reached, drawn anew at every use.</summary>
    protected Vector3 TargetPosition { get; private set; }

    protected Node Viewer => setup.CameraPresenter.CameraView.BaseCamera.Node;

    protected Node DefenseTransform =>
        setup.LocationRegistry.DefenseTransform ?? throw new InvalidOperationException("A card was played outside a location.");

    /// <summary>The caller has checked <see cref="CanUseCard"/> and taken the mana.</summary>
    public virtual void OnUse(IUnitConfig cardConfig)
    {
        GetNewTargetPosition();
        SoundManager.Play(SoundEvents.SfxBattleDeck);
        HapticManager.Play(HapticEvents.CardUse);
        WaitForUseCard().Forget();
    }

    public void Dispose()
    {
        Cts.Cancel();
        Cts.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static UnitCreateDTO Ally(UnitsType kind, Vector3 position) => new(kind, position, Vector3.Zero, IsRedTeam: false);

    protected void GetNewTargetPosition() => TargetPosition = GetRandomPosition(DefenseTransform.Position);

    protected float GetStatValue(StatType type, float configValue) =>
        setup.ProgressionService.GetStatValue(setup.CardType, type, configValue);

    /// <summary>For a statistic of which less is better.</summary>
    protected float GetStatValueDecreasing(StatType type, float configValue) =>
        MathF.Min(GetStatValue(type, configValue), configValue);

    protected int GetSpawnCount(IUnitConfig unitConfig) => (int)GetStatValue(StatType.UnitSpawnCount, unitConfig.UnitSpawnCount);

    private Vector3 GetRandomPosition(Vector3 defence)
    {
        var navigation = World.Navigation;
        if (!navigation.TryGetNearestPoint(defence, SpawnPositionNavMeshSampleRadius, out var origin))
            return defence;

        for (var attempt = 0; attempt < SpawnPositionAttempts; attempt++)
        {
            var offset = World.Random.OnUnitCircle() * World.Random.Range(MinSpawnDistance, MaxSpawnDistance);
            if (navigation.TryGetNearestPoint(defence + offset.OnGround(), SpawnPositionNavMeshSampleRadius, out var point)
                && navigation.TryFindPath(origin, point, _spawnPath)
                && _spawnPath.Status == PathStatus.Complete)
                return point;
        }

        return origin;
    }

    private async Task WaitForUseCard()
    {
        CurrentTime = 0f;
        while (CurrentTime < MaxTime)
        {
            await Wait.NextStep();
            CurrentTime += Time.Delta;
            OnUpdate?.Invoke(CurrentTime, MaxTime);
        }

        OnEndUpdate?.Invoke();
    }
}
