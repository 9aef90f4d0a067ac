/*
 * Draws a marker on the ground ahead of a moving tutorial enemy and tells the view when the camera
 * points at it. Initialize decides once whether the lesson applies, and only then creates the view
 * and starts listening to frame updates and player kills. On an update, FindLeadPoint keeps or
 * picks a target, refreshes its measured velocity and gives a point, or null to hide the marker.
 * The kill count steers the hint stages and finally ends the marker.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Tutorial;
using Veltrane.Scripts.Presentation.View.Indicators;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.Service.Hud;

/// <summary>Teaches a new player to aim ahead, by marking where a tutorial enemy will be when a shot arrives.</summary>
public sealed class TutorialLeadMarkerService(
    IBattleStatsService battleStats,
    UnitsTeamsPool units,
    CustomUpdate ticker,
    ISubscriber<PlayerBulletKillDTO> playerKillSub,
    TutorialConfig config,
    CameraView cameraView,
    IOnboardingFlowService onboarding,
    SceneHost scenes) : IInitializable, IDisposable
{
    private const float MinTargetSpeed = 0.5f;
    /// <summary>
    /// A cosine: 0.999 allows about 2.6 degrees between the camera's forward direction and the line
    /// to the marker.
    /// </summary>
    private const float AimAlignmentDot = 0.999f;
    private const int KillsWithHint = 3;

    private readonly DisposableBag _disposable = new();
    private TutorialLeadMarkerView? _view;
    private IUnitMoveUseCase? _target;
    private Vector3 _lastTargetPosition;
    private Vector3 _targetVelocity;
    private float _sampleTimer;
    private int _playerKills;

    public void Initialize()
    {
        if (!onboarding.CanShow(OnboardingStepId.CombatLeadMarker) || battleStats.TotalWins >= config.LeadMarkerWinCount)
            return;

        _view = new(cameraView.BaseCamera.Node);
        scenes.Current.Root.Add(_view);
        // Subscribing after the view exists is what lets OnUpdate use _view without a null check.
        ticker.OnUpdate += OnUpdate;
        playerKillSub.Subscribe(kill => _playerKills += kill.KilledUnits.Count(IsTutorialUnit)).AddTo(_disposable);
    }

    public void Dispose()
    {
        ticker.OnUpdate -= OnUpdate;
        _disposable.Dispose();
    }

    private static bool IsTutorialUnit(UnitsType type) => type is UnitsType.TutorialSoldier or UnitsType.TutorialJeep;

    private void OnUpdate()
    {
        if (FindLeadPoint() is not { } lead)
        {
            _view!.SetVisible(false, false);
            return;
        }

        var camera = cameraView.BaseCamera.Node;
        var isAligned = Vector3.Dot((lead - camera.Position).Normalized, camera.Forward) >= AimAlignmentDot;
        _view!.UpdateMarker(lead);
        // With the limit at 3, the hint shows at 0, 1 and 2 kills, and fireOnly is true at exactly
        // 2.
        _view.SetVisible(true, showHint: _playerKills < KillsWithHint);
        _view.SetLeadAligned(isAligned, fireOnly: _playerKills == KillsWithHint - 1);
    }

    private Vector3? FindLeadPoint()
    {
        if (_playerKills >= config.LeadMarkerHideAfterKills || ChooseTarget() is not { } target)
            return null;

        // Must run before the speed test. A new target starts at zero velocity, so its marker
        // stays hidden until a sample has been taken.
        SampleVelocity(target.Position);
        return _targetVelocity.Length() < MinTargetSpeed
            ? null
            : TutorialLeadTargetHelper.GetLeadGroundPosition(target.Position, _targetVelocity, config.LeadMarkerFlightSeconds);
    }

    private IUnitMoveUseCase? ChooseTarget()
    {
        if (_target is { View: { IsDestroyed: false, IsAlive: true } })
            return _target;

        var enemies = units.GetRedTeam();
        // The first living tutorial unit in list order wins, whatever its distance. Its samples
        // restart from its own position, or the jump from the old target would be measured as
        // speed.
        for (var i = 0; i < enemies.Count; i++)
        {
            if (!IsTutorialUnit(enemies[i].UnitType) || !enemies[i].View.IsAlive)
                continue;

            (_lastTargetPosition, _targetVelocity, _sampleTimer) = (enemies[i].Position, Vector3.Zero, 0f);
            return _target = enemies[i];
        }

        return _target = null;
    }

    private void SampleVelocity(Vector3 position)
    {
        _sampleTimer += Time.Delta;
        if (_sampleTimer < TutorialLeadTargetHelper.PositionSampleInterval)
            return;

        // Divides by the time really elapsed, not the nominal interval. Two frames of 0.05 s pass
        // the 0.08 s limit at 0.1 s; a move of 0.5 then measures 5, and smoothing from 0 by 0.4
        // gives 2.
        var measured = (position - _lastTargetPosition) / _sampleTimer;
        _targetVelocity = TutorialLeadTargetHelper.SmoothFlatVelocity(_targetVelocity, measured);
        (_lastTargetPosition, _sampleTimer) = (position, 0f);
    }
}
