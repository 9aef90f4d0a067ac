namespace Veltrane.Scripts.Contracts.Units;

/// <summary>Remembers the enemy that fired last, for the camera to show after a defeat.</summary>
public interface ILastAttackerService
{
    /// <summary>That enemy's muzzle, which may since have been destroyed; null before the first shot.</summary>
    Node? LastAttackerTransform { get; }

    void RegisterAttack(Node? shooterTransform);
}
