namespace Veltrane.Scripts.Presentation.View.Intros;

/// <summary>Whether a strike is on the whole column or on its first vehicle alone.</summary>
public enum StrikeMode
{
    Convoy = 0,
    SingleTarget = 1,
}
