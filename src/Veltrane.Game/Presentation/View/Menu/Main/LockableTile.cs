/*
 * Puts a padlock over a themed tile button and takes the button's size. The owner subscribes to
 * Button and calls SetLocked as the feature closes or opens; a locked tile stays visible but can't
 * be pressed.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Main;

/// <summary>A menu tile that stays behind a padlock until its feature opens. It starts locked.</summary>
public sealed class LockableTile : Group
{
    private readonly Image _lock = Theme.Icon(Icons.Lock, 56f).At(Anchor.Center, 0f, 18f).Named("Lock");

    public LockableTile(string picture, [SourceText] string source)
    {
        Button = Theme.TileButton(picture, source);
        this.With(Button.With(_lock)).Sized(Button.Width, Button.Height);
        SetLocked(true);
    }

    public ThemeButton Button { get; }

    public void SetLocked(bool isLocked)
    {
        (_lock.Active, Button.Interactable) = (isLocked, !isLocked);
        // Dims the icon alone, so the padlock stands out.
        Button.Icon.Color = isLocked ? Theme.Dim.WithAlpha(0.3f) : Color.White;
    }
}
