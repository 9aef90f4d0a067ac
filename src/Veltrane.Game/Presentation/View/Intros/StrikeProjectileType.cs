namespace Veltrane.Scripts.Presentation.View.Intros;

/// <summary>What a strike is flown with; it decides the aim and the sounds.</summary>
public enum StrikeProjectileType
{
    Rocket = 0,
    Drone = 1,
}
