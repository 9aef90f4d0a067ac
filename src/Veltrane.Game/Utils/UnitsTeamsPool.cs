using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Utils.Teams;

namespace Veltrane.Scripts.Utils;

/// <summary>The live units of both teams, the red enemy and the green allies, and every search among them.</summary>
public sealed partial class UnitsTeamsPool(PerformanceTickConfig config, World world)
{
    private const float PhysicsQueryMaxRadius = 500f;

    private static readonly LayerMask UnitLayer = LayerMask.Of(Layers.Unit);
    private static readonly ProfilerMarker EnsureCacheMarker = new("VT/UnitsPool/EnsureSpatialCache");

    private readonly Team _red = new(config.TargetingSpatialCellSize);
    private readonly Team _green = new(config.TargetingSpatialCellSize);
    private readonly UnitRadii _radii = new();
    private readonly Dictionary<IUnitView, IUnitMoveUseCase> _viewToUnit = [];
    private readonly Dictionary<Collider, IUnitMoveUseCase> _colliderToUnit = [];
    private readonly Collider[] _overlapBuffer = new Collider[128];
    private readonly List<IUnitMoveUseCase> _touched = [];
    private long _lastSpatialCacheFrame = -1;
    private float _lastSpatialCacheTime = -1f;

    /// <summary>Raised while the unit is still in its team.</summary>
    public event Action<IUnitMoveUseCase>? OnUnitRemoved;

    /// <summary>The live list: a death, which can happen inside any call that deals damage, shortens it.</summary>
    public IReadOnlyList<IUnitMoveUseCase> GetRedTeam() => _red.Units;

    /// <inheritdoc cref="GetRedTeam"/>
    public IReadOnlyList<IUnitMoveUseCase> GetGreenTeam() => _green.Units;

    public bool IsRedTeamMember(IUnitMoveUseCase? unit) => unit is not null && _red.Contains(unit);

    public bool IsRedTeamMember(IUnitView? view) => IsRedTeamMember(GetByView(view));

    public IUnitMoveUseCase? GetByView(IUnitView? view) => view is null ? null : _viewToUnit.GetValueOrDefault(view);

    public void AddRedTeam(IUnitMoveUseCase unit) => Add(unit, _red);

    public void AddGreenTeam(IUnitMoveUseCase unit) => Add(unit, _green);

    public void Remove(IUnitMoveUseCase unit)
    {
        OnUnitRemoved?.Invoke(unit);
        _viewToUnit.Remove(unit.View);
        _colliderToUnit.Clear();
        _radii.Remove(unit);
        if (!_red.Remove(unit))
            _green.Remove(unit);
    }

    private void Add(IUnitMoveUseCase unit, Team team)
    {
        team.Add(unit);
        _viewToUnit[unit.View] = unit;
        _radii.Add(unit);
    }

    private Team TeamOf(bool isRed) => isRed ? _red : _green;

    private bool CanUseSpatialCache(Team team) =>
        config.TargetingSpatialCacheEnabled && team.Units.Count >= config.TargetingSpatialMinUnits;

    /// <summary>A team that gained or lost a unit is sorted into cells at once, one that only moved once an interval.</summary>
    private void EnsureSpatialCache()
    {
        using var _ = EnsureCacheMarker.Measure();
        var hasChanged = _red.IsDirty || _green.IsDirty;
        var isFresh = config.TargetingSpatialRebuildInterval > 0f
            ? Time.Now - _lastSpatialCacheTime < config.TargetingSpatialRebuildInterval
            : Time.StepCount == _lastSpatialCacheFrame;
        if (isFresh && !hasChanged)
            return;

        if (_red.IsDirty || !hasChanged)
            _red.RebuildGrid();

        if (_green.IsDirty || !hasChanged)
            _green.RebuildGrid();

        (_lastSpatialCacheFrame, _lastSpatialCacheTime) = (Time.StepCount, Time.Now);
    }

    /// <summary>The units in the cells around a sphere; null when the team is too small or the sphere too large.</summary>
    private List<IUnitMoveUseCase>? SweepGrid(Team team, Vector3 position, float radius)
    {
        var cellRadius = MathF.Ceiling(radius / config.TargetingSpatialCellSize) + 1f;
        if (!CanUseSpatialCache(team) || cellRadius > config.TargetingSpatialMaxNearestSearchRings)
            return null;

        EnsureSpatialCache();
        return team.Grid.Sweep(position, (int)cellRadius);
    }

    /// <summary>Fills <see cref="_touched"/> with the team's units that touch a sphere; false on an overflow.</summary>
    private bool TryOverlap(Team team, Vector3 position, float radius)
    {
        _touched.Clear();
        var count = radius <= PhysicsQueryMaxRadius
            ? world.Physics.OverlapSphere(position, radius, _overlapBuffer, UnitLayer)
            : 0;
        if (count == _overlapBuffer.Length)
            return false;

        foreach (var collider in _overlapBuffer.AsSpan(0, count))
        {
            if (UnitOf(collider) is { } unit && team.Contains(unit))
                _touched.Add(unit);
        }

        return true;
    }

    private IUnitMoveUseCase? UnitOf(Collider collider)
    {
        if (!_colliderToUnit.TryGetValue(collider, out var unit)
            && GetByView(collider.Node.GetInParents<IUnitView>()) is { } owner)
            _colliderToUnit[collider] = unit = owner;

        return unit;
    }
}
