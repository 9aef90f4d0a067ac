using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Utils.Teams;

/// <summary>The units of one side in the order they came, and the grid that finds them by place.</summary>
internal sealed class Team(float cellSize)
{
    private readonly HashSet<IUnitMoveUseCase> _members = [];

    public List<IUnitMoveUseCase> Units { get; } = [];

    public UnitGrid Grid { get; } = new(cellSize);

    /// <summary>Whether a unit has come or gone since the grid was built.</summary>
    public bool IsDirty { get; private set; } = true;

    public bool Contains(IUnitMoveUseCase unit) => _members.Contains(unit);

    public void Add(IUnitMoveUseCase unit)
    {
        Units.Add(unit);
        _members.Add(unit);
        IsDirty = true;
    }

    public bool Remove(IUnitMoveUseCase unit)
    {
        if (!_members.Remove(unit))
            return false;

        Units.Remove(unit);
        IsDirty = true;
        return true;
    }

    public void RebuildGrid()
    {
        Grid.Rebuild(Units);
        IsDirty = false;
    }
}
