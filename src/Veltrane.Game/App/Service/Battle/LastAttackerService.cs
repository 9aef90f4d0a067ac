/*
 * Holds just the latest registered attacker: each call replaces the one before, and null clears
 * it.
 */
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.App.Service.Battle;

/// <inheritdoc/>
public sealed class LastAttackerService : ILastAttackerService
{
    public Node? LastAttackerTransform { get; private set; }

    public void RegisterAttack(Node? shooterTransform) => LastAttackerTransform = shooterTransform;
}
