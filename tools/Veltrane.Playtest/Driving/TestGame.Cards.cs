using Veltrane.Engine.Input;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Factory.Cards;

namespace Veltrane.Playtest.Driving;

public sealed partial class TestGame
{
    /// <summary>The cards in their slots, from the left.</summary>
    public IReadOnlyList<CardTracker> Hand => Get<CardFactory>().VisibleSlots;

    /// <summary>Without this, the first battle with cards slows down and takes the gun away until one is played.</summary>
    public void SkipCardTutorial() => Get<PlayerProfileModel>().GetBattleStatsData().CardTutorialCompleted = true;

    /// <summary>Replaces the deck, and has the card tutorial behind it. Cards are dealt from level 2 on.</summary>
    public void UseDeck(params CardType[] cards)
    {
        var profile = Get<PlayerProfileModel>();
        SkipCardTutorial();
        profile.GetDeckSlots().Clear();
        profile.GetDeckSlots().AddRange(cards.Select(card => new SlotData { IsLocked = false, AssignedCard = card }));
    }

    /// <summary>Taps the key of a slot, from 0.</summary>
    public void TapCard(int slot) => Tap(Key.Digit1 + slot);

    /// <summary>Taps the key of the first slot that holds such a card.</summary>
    public void TapCard(CardType type) => TapCard(Hand.Index().First(slot => slot.Item.Type == type).Index);

    public void FillMana() => Gunner.AddMana(Gunner.MaxMana);
}
