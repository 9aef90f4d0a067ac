namespace Veltrane.Scripts.App.UseCases.Units.Ground;

/// <summary>Deals enemies into slots in turn, so that a wave does not look for targets all in one step.</summary>
public sealed class SearchStagger
{
    private int _dealt;

    public int NextSlot(int slots) => _dealt++ % slots;
}
