namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>How fast the mana bar fills.</summary>
public interface IManaConfig
{
    float SecondsToFillCell { get; }

    /// <summary>Milliseconds between one cell filling and the next starting.</summary>
    int DelayBetweenCells { get; }
}
