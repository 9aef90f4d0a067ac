/*
 * Opens a field where the canister lands and reacts to the units that enter it. The view takes the
 * stun and the damage multiplier, while a unit driven by UnitMoveUseCase is also told to apply the
 * effect and, through the view's event, to cancel it when the stun ends.
 */
using Veltrane.Engine.Physics;
using Veltrane.Scripts.App.UseCases.Units.Ground;
using Veltrane.Scripts.Content.Templates.Cards;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.UseCases.Cards.Thrown;

/// <summary>Throws a canister that opens a field, which stuns the units of either side that enter it.</summary>
public sealed class EMPCardUseCase(CardSetup setup, UnitsTeamsPool teams) : AThrownCardUseCase(setup)
{
    private static readonly LayerMask AimLayers = LayerMask.Of(Layers.Ground, Layers.Default);

    protected override Vector3 GetRaycastPosition(Ray sight) =>
        World.Physics.Raycast(sight, AimRange, out var hit, AimLayers) ? hit.Point : sight.PointAt(MissDistance);

    protected override void Deliver(Vector3 position, IUnitConfig config)
    {
        if (config.EmpFieldPrefab is not { } template)
            return;

        var field = CardTemplates.Fields[template].Instantiate(position, Quaternion.Identity);
        field.Lifetime = GetStatValue(StatType.EmpFieldLifetime, config.EmpFieldLifetime);
        // For delays, shorter is better, so the configured value is the ceiling: with 2
        // configured, a progressed 1.5 is used, but 2.4 is cut to 2.
        field.MinStunDelay = GetStatValueDecreasing(StatType.EmpFieldMinStunDelay, config.EmpFieldMinStunDelay);
        field.MaxStunDelay = GetStatValueDecreasing(StatType.EmpFieldMaxStunDelay, config.EmpFieldMaxStunDelay);
        field.OnUnitEntered += view => OnUnitEnteredField(view, config);
    }

    private void OnUnitEnteredField(IUnitView view, IUnitConfig config)
    {
        // The view goes first: it ends a running stun, which would clear the flag set below.
        view.ApplyEmpEffect(
            GetStatValue(StatType.EmpStunDuration, config.EmpStunDuration),
            GetStatValue(StatType.EmpDamageMultiplier, config.EmpDamageMultiplier));
        if (teams.GetByView(view) is not UnitMoveUseCase mover)
            return;

        // Removing the handler first leaves one subscription however often the unit enters a
        // field; otherwise the cancellation would run several times for one stun.
        view.OnStunEnded -= mover.CancelEMPEffect;
        view.OnStunEnded += mover.CancelEMPEffect;
        mover.ApplyEMPEffect();
    }
}
