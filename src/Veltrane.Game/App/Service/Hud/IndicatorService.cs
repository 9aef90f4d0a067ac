/*
 * Runs two timers from the update event. The visibility check walks both teams and adds or removes
 * arrows, and the position update places those that exist. _activeIndicators maps each unit to its
 * arrow from the pool, and a unit that dies or leaves the teams gives its arrow back without
 * waiting for a check. Initialize subscribes to the events and Dispose undoes it.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Infrastructure.Database.Config.Tutorial;
using Veltrane.Scripts.Presentation.Presenter.Indicators;
using Veltrane.Scripts.Presentation.View.Indicators;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.Service.Hud;

/// <summary>Gives every unit that is out of sight an arrow, and keeps the arrows placed.</summary>
public sealed partial class IndicatorService(
    ISubscriber<UnitIndicatorRemoveDTO> unitDeathSub,
    ISubscriber<DefenceUnitDamagedDTO> defenceDamageSub,
    IndicatorPoolService pool,
    UnitsTeamsPool units,
    CustomUpdate ticker,
    CameraView cameraView,
    TutorialConfig tutorialConfig,
    PlayerProfileModel profile,
    TutorialAnalyticsTracker tutorialAnalytics,
    PerformanceTickConfig ticks,
    IOnboardingFlowService onboarding) : IInitializable, IDisposable
{
    private const float BigIndicatorScale = 1.5f;
    private const float OrbitRadius = 300f;

    private static readonly HashSet<UnitsType> BigIndicatorTypes =
    [
        UnitsType.BTR, UnitsType.Jeep, UnitsType.TutorialJeep, UnitsType.Tank, UnitsType.EnemyHelicopter, UnitsType.MiniTank,
        UnitsType.MLRS, UnitsType.Helicopter, UnitsType.FuelKamikadze, UnitsType.FighterJet,
    ];

    private readonly Dictionary<IUnitMoveUseCase, IndicatorPresenter> _activeIndicators = [];
    private readonly DisposableBag _disposable = new();
    private float _visibilityCheckTimer;
    private float _positionUpdateTimer;
    private long _lastUpdateStep = -1;
    private bool _isTutorialActive;

    public void Initialize()
    {
        // Asked once here, so a later change in the onboarding state neither starts nor stops the
        // tutorial checks.
        _isTutorialActive = onboarding.CanShow(OnboardingStepId.CombatIndicator);
        if (_isTutorialActive)
            tutorialAnalytics.SetLevel(profile.LastLocationIndex);

        ticker.OnUpdate += OnUpdate;
        units.OnUnitRemoved += RemoveArrow;
        unitDeathSub.Subscribe(death => RemoveArrow(death.Unit)).AddTo(_disposable);
        defenceDamageSub.Subscribe(hit => ArrowOf(hit.Unit)?.PlayFlash()).AddTo(_disposable);
    }

    /// <summary>Null while the unit is in sight.</summary>
    public IndicatorView? ArrowOf(IUnitMoveUseCase unit) => _activeIndicators.GetValueOrDefault(unit)?.View;

    public void Dispose()
    {
        ticker.OnUpdate -= OnUpdate;
        units.OnUnitRemoved -= RemoveArrow;
        _disposable.Dispose();
    }

    private static bool IsDue(ref float timer, float interval)
    {
        timer += Time.Delta;
        if (timer < interval)
            return false;

        // Keeps the excess: with steps of 0.04 and an interval of 0.1, it is due at 0.12 and goes
        // on from 0.02. After one long step it is due again on the following steps until it has
        // caught up.
        timer -= interval;
        return true;
    }

    private void OnUpdate()
    {
        // Should the event come twice in one step, adding the same delta again would run the
        // timers too fast.
        if (_lastUpdateStep == Time.StepCount)
            return;

        _lastUpdateStep = Time.StepCount;
        if (IsDue(ref _visibilityCheckTimer, ticks.OffscreenIndicatorVisibilityCheckInterval))
        {
            CheckSide(units.GetRedTeam(), isRed: true);
            CheckSide(units.GetGreenTeam(), isRed: false);
            if (_isTutorialActive)
                CheckTutorialTarget();
        }

        if (IsDue(ref _positionUpdateTimer, ticks.OffscreenIndicatorPositionUpdateInterval))
        {
            foreach (var arrow in _activeIndicators.Values)
                arrow.UpdateLogic(cameraView.BaseCamera, OrbitRadius);
            _tutorialIndicator?.UpdateLogic(cameraView.BaseCamera, tutorialConfig.TutorialOrbitRadius);
        }
    }

    private void CheckSide(IReadOnlyList<IUnitMoveUseCase> team, bool isRed)
    {
        // Walks the team rather than _activeIndicators, because arrows are added and removed in
        // the loop.
        for (var i = 0; i < team.Count; i++)
        {
            var hasArrow = _activeIndicators.ContainsKey(team[i]);
            if (!IsOffScreen(team[i], hasArrow))
                RemoveArrow(team[i]);
            else if (!hasArrow)
                AddArrow(team[i], isRed);
        }
    }

    // A unit must come well inside the screen to lose its arrow, so that one on the border does not flicker.
    private bool IsOffScreen(IUnitMoveUseCase unit, bool hasArrow)
    {
        var point = cameraView.BaseCamera.WorldToViewport(unit.CenterPosition);
        // With a margin of 0.05, a unit at X 0.97 keeps the arrow it has but would not be given a
        // new one.
        var margin = hasArrow ? tutorialConfig.HideViewportMargin : 0f;
        // The viewport runs from 0 to 1 on both axes. A Z of 0 or less is not in front of the
        // camera, whatever X and Y say.
        return point.Z <= 0f || MathF.Min(point.X, point.Y) < margin || MathF.Max(point.X, point.Y) > 1f - margin;
    }

    private void AddArrow(IUnitMoveUseCase unit, bool isRed)
    {
        var arrow = _activeIndicators[unit] = pool.Get(isRed);
        arrow.Target = unit;
        // A pooled arrow comes back at scale 1, so only the big ones need setting: a red Tank gets
        // 1.5, a green one stays at 1.
        if (unit.UnitType == UnitsType.DefenseUnit || (isRed && BigIndicatorTypes.Contains(unit.UnitType)))
            arrow.View.SetScale(BigIndicatorScale);
        // Placed at once, since the position timer may not be due in this step and the arrow would
        // show in an old place.
        arrow.UpdateLogic(cameraView.BaseCamera, OrbitRadius);
    }

    private void RemoveArrow(IUnitMoveUseCase unit)
    {
        // A death message and OnUnitRemoved can both name the same unit. Only the first call finds
        // the arrow, so it goes to the pool once.
        if (_activeIndicators.Remove(unit, out var arrow))
            pool.Push(arrow);
    }
}
