namespace Veltrane.Scripts.App.Service.Gameplay;

/// <summary>A group of the gameplay scheduler; each has its own interval and bucket count.</summary>
public enum GameplayTickGroup
{
    Frame = 0,
    Movement = 1,
    Combat = 2,
    Targeting = 3,
    Slow = 4,
}
