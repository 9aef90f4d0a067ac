namespace Veltrane.Scripts.Contracts.Application.Service;

/// <summary>How full one key of the level reward bar is.</summary>
public enum KeyIndicatorState
{
    Empty = 0,
    Half = 1,
    Full = 2,
}
