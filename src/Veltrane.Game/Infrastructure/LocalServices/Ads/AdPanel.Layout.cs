using Veltrane.Engine.UI;
using Veltrane.Scripts.Presentation.View.Dialogs;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Ads;

internal sealed partial class AdPanel
{
    private readonly Image _ring;
    private readonly Label _secondsLeft;

    private AdPanel(Action<bool> onClosed)
    {
        _onClosed = onClosed;
        AttachTo(new Canvas(TopDialog.TopOrder)
        {
            new Image(Color.Black).Solid(),
            (_ring = new Image(Color.White).At(Anchor.Center).Sized(200)),
            (_secondsLeft = new Label()),
            new Button(() => Close(wasWatched: false)).Named("Close").At(Anchor.TopRight, -32, -32).Sized(80),
        }.Named("Ad"));
    }

    private void ShowProgress(float fraction, int secondsLeft)
    {
        _ring.Fill = fraction;
        _secondsLeft.Text = secondsLeft.ToString(World.Strings.Culture);
    }
}
