using Veltrane.Scripts.App.UseCases.Cards;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Presentation.View.Cards;

namespace Veltrane.Scripts.Infrastructure.Factory.Cards;

/// <summary>One dealt card.</summary>
/// <param name="UseCase">Shared, and the recharge with it, by all cards of the type.</param>
/// <param name="ManaCost">The cost at the card's level.</param>
public sealed record CardTracker(CardItemView View, IUnitConfig Config, ACardUseCase UseCase, int ManaCost)
{
    public CardType Type => Config.RelatedCardType;

    public bool IsPlayableWith(int mana) => UseCase.CanUseCard && mana >= ManaCost;
}
