namespace Veltrane.Scripts.App.Service.Menu;

/// <summary>What must be remembered of a lost connection across the reload that it causes.</summary>
public sealed class OfflinePeriod
{
    public bool HasReloadedScene { get; set; }
}
