/*
 * Hands out arrows from one stack per side and makes a new one only when that stack is empty. Each
 * arrow must come back through Push once: pushed twice, it would later be given to two units. The
 * tutorial arrow is made on first use, then kept and reused.
 */
using Veltrane.Scripts.Presentation.Presenter.Indicators;
using Veltrane.Scripts.Presentation.View.Indicators;

namespace Veltrane.Scripts.App.Service.Hud;

/// <summary>Keeps the idle arrows of each side, and the one tutorial arrow.</summary>
public sealed class IndicatorPoolService(IndicatorSceneView scene)
{
    private readonly Stack<IndicatorPresenter> _red = [];
    private readonly Stack<IndicatorPresenter> _green = [];
    private IndicatorPresenter? _tutorialInstance;

    public IndicatorPresenter Get(bool isRedTeam)
    {
        if (!PoolOf(isRedTeam).TryPop(out var arrow))
            return new(scene.CreateArrow(isRedTeam), isRedTeam);

        arrow.View.SetActive(true);
        return arrow;
    }

    public void Push(IndicatorPresenter arrow)
    {
        PutAway(arrow);
        PoolOf(arrow.IsRed).Push(arrow);
    }

    public IndicatorPresenter GetTutorial()
    {
        _tutorialInstance ??= new(scene.CreateTutorialArrow(), isRed: false);
        _tutorialInstance.View.SetActive(true);
        return _tutorialInstance;
    }

    public void ReleaseTutorial()
    {
        if (_tutorialInstance is not null)
            PutAway(_tutorialInstance);
    }

    private static void PutAway(IndicatorPresenter arrow)
    {
        // IndicatorService enlarges some arrows, so the size is reset before another unit gets
        // this one.
        arrow.View.SetScale(1f);
        arrow.View.SetActive(false);
        arrow.Target = null;
    }

    private Stack<IndicatorPresenter> PoolOf(bool isRed) => isRed ? _red : _green;
}
