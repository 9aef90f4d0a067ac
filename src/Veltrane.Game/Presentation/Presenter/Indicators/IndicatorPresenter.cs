using Veltrane.Engine.Cameras;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Indicators;

namespace Veltrane.Scripts.Presentation.Presenter.Indicators;

/// <summary>Keeps one arrow on a circle round the middle of the screen, pointing at its unit.</summary>
public sealed class IndicatorPresenter(IndicatorView view, bool isRed)
{
    public IndicatorView View => view;

    public bool IsRed => isRed;

    public IUnitMoveUseCase? Target { get; set; }

    public void UpdateLogic(Camera camera, float radius)
    {
        if (Target is null || !Target.View.Exists() || !Target.View.IsAlive)
            return;

        // A point behind the camera is projected to the opposite side.
        var point = camera.WorldToViewport(Target.Position);
        var direction = (point.Z < 0f ? Anchor.Center - point.XY : point.XY - Anchor.Center).Normalized;
        view.UpdatePosition(direction * radius, MathF.Atan2(direction.Y, direction.X) * Scalar.RadToDeg - 90f);
    }
}
