namespace Veltrane.Scripts.Presentation.View.Units.Ground;

/// <summary>A unit that is a wreck to begin with: it takes damage, but neither reacts nor shows its markers.</summary>
public sealed class CrashUnitView(UnitRig rig) : UnitView(rig)
{
    public override void Dead(Vector3 hitPoint, float force, Vector3 direction)
    {
    }

    protected override void Update()
    {
    }
}
