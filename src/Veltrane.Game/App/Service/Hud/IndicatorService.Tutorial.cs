/*
 * Keeps the tutorial arrow on the best red target near the first living defence unit, as long as
 * that target is off screen. OnUpdate calls CheckTutorialTarget with the visibility checks while
 * the tutorial is active. This arrow is kept apart from _activeIndicators, so its target can have
 * an ordinary arrow as well.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.Presenter.Indicators;

namespace Veltrane.Scripts.App.Service.Hud;

public sealed partial class IndicatorService
{
    private IndicatorPresenter? _tutorialIndicator;

    private void CheckTutorialTarget()
    {
        var target = FindDefenseUnit() is { } defended
            ? units.GetBestTargetInRange(defended.Position, tutorialConfig.TutorialTargetSearchDistance, lookForRedTeam: true)
            : null;

        // The target is set at every check, so the arrow can pass from unit to unit without going
        // back to the pool.
        if (target is not null && IsOffScreen(target, hasArrow: _tutorialIndicator is not null))
            (_tutorialIndicator ??= pool.GetTutorial()).Target = target;
        else if (_tutorialIndicator is not null)
        {
            pool.ReleaseTutorial();
            _tutorialIndicator = null;
        }
    }

    private IUnitMoveUseCase? FindDefenseUnit()
    {
        var allies = units.GetGreenTeam();
        for (var i = 0; i < allies.Count; i++)
        {
            if (allies[i] is { UnitType: UnitsType.DefenseUnit, View.IsAlive: true })
                return allies[i];
        }

        return null;
    }
}
