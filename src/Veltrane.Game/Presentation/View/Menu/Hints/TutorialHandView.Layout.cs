using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Hints;

public sealed partial class TutorialHandView
{
    private const float HandSize = 136f;

    private static readonly Vector2 Fingertip = new(-46f, -46f);

    private readonly Group _root;
    private readonly Group _hand;
    private readonly Group _glow;
    private readonly Image _label;
    private readonly Vector2 _restingPlace;
    private readonly Vector2 _handSign;

    /// <summary>Makes a hand that is switched off. Add it to a canvas, after what it is to point at.</summary>
    /// <param name="corner">The point of the canvas that its resting place and its label are measured from.</param>
    /// <param name="restingPlace">Where it flies in from.</param>
    /// <param name="isMirrored">Points down to the right instead of down to the left.</param>
    public TutorialHandView(
        Vector2 corner = default,
        Vector2 restingPlace = default,
        bool isMirrored = false,
        [SourceText] string label = "",
        Vector2 labelPlace = default)
    {
        (_restingPlace, _handSign) = (restingPlace, new(isMirrored ? -1f : 1f, 1f));
        TargetAnchor = isMirrored ? new(0.1f, 1.05f) : new(0.9f, 0.95f);
        _label = new Image(LabelColor, Shape.Cut(14f)) { Theme.Label(label, 24f).Tinted(Theme.Ink).Stretch(14f, 2f) }
            .Sized(312f, 64f).At(corner, Anchor.Center, labelPlace.X, labelPlace.Y).Named("Label");
        _label.Active = label.Length > 0;
        _glow = new Group { new Glow(Color.White), new Image(Color.White, Shape.Ellipse) { StrokeWidth = 5f }.Stretch(24f) }
            .Sized(130f).At(Anchor.Center).Faded();
        _hand = new Group
        {
            Theme.Icon(Icons.Hand, HandSize).At(Anchor.Center, Icons.Fingertip, Fingertip.X, Fingertip.Y).Turned(135f),
        }.Sized(HandSize).At(corner, Anchor.Center).Named("Hand");
        Pose(restingPlace, 1f, 0f);
        AttachTo(_root = new Group { _label, _glow, _hand }.PassThrough().Floating().Inactive().Named("Hint"));
    }

    private static Color LabelColor => Theme.Mana;
}
