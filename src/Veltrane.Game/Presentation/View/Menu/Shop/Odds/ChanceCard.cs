/*
 * Draws one unit as a small tile, with its icon, name and rarity, tinted in the rarity's colour.
 * LootChanceItem makes one for each card in its strip, whose height is the same 122.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.Odds;

/// <summary>A card that a chest can hold, in small.</summary>
public sealed class ChanceCard : Panel
{
    public ChanceCard(UnitConfig config)
    {
        var color = Theme.ColorOf(config.Rarity);
        // The with expression copies the skin, so the shared Slate stays unchanged. The top goes
        // 30% of the way to the rarity's colour: a channel of 0.2 against 0.8 becomes 0.38.
        Skin = Skin.Slate with { Top = Color.Lerp(Skin.Slate.Top, color, 0.3f), Edge = color, Shadow = 0f };
        this.With(
            new Glow(color).Sized(122f).At(Anchor.Left, 4f),
            Theme.Icon(config.CardProgressionIcon ?? "", 110f).At(Anchor.Left, 10f),
            Theme.Body(DisplayNames.Of(config.Type), 24f).Aligned(Anchor.Left).Stretch(130f, 4f, 8f, 36f)
                .Set(name => name.Bold = true),
            Theme.Body(DisplayNames.Of(config.Rarity), Theme.SmallSize).Tinted(color).Aligned(Anchor.Left)
                .Stretch(130f, 82f, 8f, 8f))
            .Sized(336f, 122f);
    }
}
