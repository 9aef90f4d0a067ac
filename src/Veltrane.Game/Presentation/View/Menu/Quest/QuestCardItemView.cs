/*
 * Fills a quest card with one quest's description, gold reward and progress. The title, prize area
 * and progress display come from QuestCard; this class adds only the gold amount, and SetData can
 * refill the same card again and again.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Scripts.Presentation.View.Menu.Quest;

/// <summary>One quest.</summary>
public sealed class QuestCardItemView : QuestCard
{
    private readonly Label _rewardText = Theme.Number(size: 56f).Tinted(Theme.Gold);

    public QuestCardItemView(Action<Element> onClaim)
        : base(Skin.Slate, Icons.Gold, SoundEvents.SfxGetGold, onClaim) =>
        Prize.With(
            new Glow(Theme.Gold.WithAlpha(0.3f)).Sized(280f, 200f),
            new Row(12f) { Theme.Icon(Icons.Gold, 96f), _rewardText });

    public void SetData(QuestCardProgress quest)
    {
        (Title.Source, _rewardText.Text) = (quest.Description, $"{quest.RewardAmount}");
        // At most one flag is true: CompletedNotClaimed gives (true, false), Claimed gives (false,
        // true), and another state gives (false, false).
        ShowProgress(
            quest.NormalizedProgress, quest.State == QuestCardState.CompletedNotClaimed, quest.State == QuestCardState.Claimed);
    }
}
