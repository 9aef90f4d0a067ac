/*
 * Builds a fixed 168 by 208 card in its constructor and keeps no handle to its parts, so changed
 * figures need a new card. The reward is printed as given, not multiplied by the count.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Result;

/// <summary>How many enemies of one kind were destroyed, and what they paid.</summary>
public sealed class DestroyedEnemyCard : Panel
{
    public DestroyedEnemyCard(string? icon, int count, int reward) =>
        this.With(
            new Glow(Color.Hex(0xFF9C86)).DockTop(160f),
            new Image(icon ?? "").Stretch(10f, 14f, 10f, 56f),
            Theme.Number($"×{count}", 30f).Outlined().At(Anchor.TopRight, -12f, -8f),
            new Image(Theme.Ink.WithAlpha(0.6f), Shape)
            {
                new Row(spacing: 8f) { Theme.Icon(Icons.Bucks, 36f), Theme.Number($"{reward}", 28f) },
            }.DockBottom(50f, 4f, 4f)).Sized(168f, 208f);
}
