using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Levels;

/// <summary>The picture of one kind of enemy that a level holds.</summary>
public sealed class UIEnemyCard : Group
{
    private readonly Image _icon = new("");

    public UIEnemyCard() =>
        this.With(
            new Panel(Skin.Glass with { Edge = Theme.Enemy.WithAlpha(0.7f) }) { new Glow(Color.Hex(0xFF9C86)).Stretch(4f) },
            _icon.Stretch(10f)).Sized(148f).Named("Enemy");

    public void Render(string picture) => _icon.Picture = picture;
}
