/*
 * Picks a camera target for the tutorial's card and holds the camera on it through the kill camera
 * of the camera input. Ammo cards leave the camera alone, preferred and reinforcement cards show
 * the defence, and the remaining cards look for an enemy and follow a point ahead of it.
 * TurnCamera returns when the focus time is over or the enemy dies, but the camera stays turned,
 * so the caller must follow it with ReleaseCamera.
 */
using Veltrane.Scripts.App.Service.Hud;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Tutorial;
using Veltrane.Scripts.Presentation.Presenter.Player;
using Veltrane.Scripts.Presentation.View.Location;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Infrastructure.Factory.Cards;

/// <summary>Turns the camera to where the tutorial's card will matter. All its waits are in real time.</summary>
internal sealed class CardTutorialFocus(
    CameraPresenter camera, UnitsTeamsPool teams, LocationRegistry locationRegistry, TutorialConfig config)
{
    private const int SearchAttempts = 20;
    private const float SearchInterval = 0.1f;
    private const float SampleInterval = TutorialLeadTargetHelper.PositionSampleInterval;

    /// <summary>
    /// Set only by LookAt, so a ReleaseCamera without a turned camera does not switch off a kill
    /// camera that this class did not start.
    /// </summary>
    private bool _hasCamera;

    /// <summary>The camera stays on its target until it is released.</summary>
    public async Task TurnCamera(CardType card, CancellationToken ct)
    {
        if (card.IsAmmoCard)
            return;

        // DroneSwarm, for example, goes to the defence because it is preferred, while Mine is in
        // none of the groups and goes to an enemy. With no enemy or no defence to show, the method
        // ends without touching the camera.
        if (!card.IsPreferredTutorialCard && !card.IsReinforcementCard)
        {
            if (await FindEnemy(ct) is { } enemy)
                await Lead(enemy, ct);
        }
        else if (locationRegistry.DefenseTransform is { } defence)
        {
            LookAt(defence);
            await Wait.RealSeconds(config.CardTutorialFocusDuration, ct);
        }
    }

    public void ReleaseCamera()
    {
        if (_hasCamera)
            camera.CameraView.CameraInput.DisableKillCam();
        _hasCamera = false;
    }

    private void LookAt(Node target)
    {
        camera.CameraView.CameraInput.EnableKillCam(target);
        _hasCamera = true;
    }

    /// <summary>The nearest enemy in sight or, when none shows itself in time, the first that was nearest.</summary>
    private async Task<IUnitMoveUseCase?> FindEnemy(CancellationToken ct)
    {
        IUnitMoveUseCase? fallback = null;
        // 20 attempts with 0.1 s between them give an enemy about 2 s to come into sight.
        for (var attempt = 0; attempt < SearchAttempts; attempt++)
        {
            // Once found, the fallback is kept and not searched for again. It may die during the
            // remaining attempts, which is why Lead checks that its enemy is alive.
            fallback ??= GetNearestAliveUnitTarget(requireLineOfSight: false);
            if (GetNearestAliveUnitTarget(requireLineOfSight: true) is { } enemy)
                return enemy;
            await Wait.RealSeconds(SearchInterval, ct);
        }

        return fallback;
    }

    private IUnitMoveUseCase? GetNearestAliveUnitTarget(bool requireLineOfSight)
    {
        var eye = camera.GetCameraPosition();
        // Comparing squared distances gives the same order without a square root; MinBy returns
        // null when no unit passes the filter.
        return teams.GetRedTeam()
            .Where(unit => unit.IsLiving() && (!requireLineOfSight || IsInSight(unit)))
            .MinBy(unit => Vector3.DistanceSquared(eye, unit.CenterPosition));

        // A line that hits nothing is clear, and a hit on the unit's own object counts as seeing
        // it.
        bool IsInSight(IUnitMoveUseCase unit) =>
            !World.Current.Physics.Linecast(eye, unit.CenterPosition, out var hit)
            || hit.Collider.Node.IsWithin(unit.View.UnitObject);
    }

    /// <summary>Follows the ground ahead of an enemy, where a thrown card would meet it.</summary>
    private async Task Lead(IUnitMoveUseCase enemy, CancellationToken ct)
    {
        // The elapsed time starts at a full interval because the wait below lasts that long, so
        // the first pass of the loop already has a velocity to work with.
        var (lastPosition, velocity, sinceSample) = (enemy.Position, Vector3.Zero, SampleInterval);
        await Wait.RealSeconds(SampleInterval, ct);
        if (!enemy.IsLiving())
            return;

        var target = new Node("Card Tutorial Lead Target");
        target.SetParent(null);
        LookAt(target);
        for (var end = Time.RealNow + config.CardTutorialFocusDuration; Time.RealNow < end && enemy.IsLiving();)
        {
            if (sinceSample >= SampleInterval)
            {
                // Divides by the time that really passed, not by the nominal interval: 0.5 units
                // in 0.25 s give 2 units per second, which is then blended with the previous
                // velocity.
                velocity = TutorialLeadTargetHelper.SmoothFlatVelocity(velocity, (enemy.Position - lastPosition) / sinceSample);
                (lastPosition, sinceSample) = (enemy.Position, 0f);
            }

            target.Position =
                TutorialLeadTargetHelper.GetLeadGroundPosition(enemy.Position, velocity, config.LeadMarkerFlightSeconds);
            await Wait.NextStep(ct);
            // Unscaled, to match the real-time end of the loop even when the game is slowed or
            // paused.
            sinceSample += Time.UnscaledDelta;
        }
    }
}
