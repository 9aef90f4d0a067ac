/*
 * Shows the chest reward on the same base card as a single quest, but without a claim icon and
 * with the title and prize docked to suit a taller picture. SetData fills title, picture and
 * progress from one reward record.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Quest;

/// <summary>The chest for finishing all of a level's quests.</summary>
public sealed class RewardCardItemView : QuestCard
{
    [SourceText]
    private const string UntitledChest = "HONORARY CHEST";

    private readonly Image _chest = new("");

    public RewardCardItemView(Action<Element> onClaim)
        : base(Skin.Selected, claimIcon: null, SoundEvents.SfxChangeScreen, onClaim)
    {
        Title.Tinted(Theme.Amber).DockTop(84f, 14f, 18f);
        Prize.DockTop(236f, 88f, 4f).With(new Rays(Theme.Amber.WithAlpha(0.5f)).Sized(290f), _chest);
    }

    public void SetData(QuestRewardCardProgress reward)
    {
        // A null or blank title gives the fixed text. The invariant upper-casing keeps the result
        // the same under every system culture.
        Title.Source = string.IsNullOrWhiteSpace(reward.ChestTitle)
            ? UntitledChest
            : reward.ChestTitle.SplitPascalCase().ToUpperInvariant();
        // Without a chest config the grade is the enum's zero value, so a picture is still chosen.
        _chest.Picture = Icons.Of(reward.ChestConfig?.Grade ?? default(ChestRarity));
        ShowProgress(reward.ChestProgressNormalized, reward.IsClaimable, reward.IsClaimed);
    }
}
