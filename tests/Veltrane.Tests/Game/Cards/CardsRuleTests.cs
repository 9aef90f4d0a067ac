/*
 * Feeds CardsRule one badly configured card and looks for each expected complaint among the faults
 * of ContentCheck. All cases share the same content, and each asks only that its own text appears.
 */
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Checks;
using Veltrane.Scripts.Infrastructure.Database.Checks.Rules.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Infrastructure.Database.Repositories;

namespace Veltrane.Tests.Game.Cards;

public sealed class CardsRuleTests
{
    [Theory]
    [InlineData("No ally has the card Tank")]
    [InlineData("costs more")]
    [InlineData("half a second")]
    [InlineData("no thrown projectile")]
    [InlineData("no field")]
    public void A_card_that_could_not_be_played_is_reported(string reason)
    {
        // This is the only ally, so Tank has none; the cost, the delay and the absent projectile
        // and field supply the other faults.
        var pulse = new UnitConfig { RelatedCardType = CardType.EMP, ManaCost = 11, CastDelay = 0.5f };
        var content = GameContent.Shipped with { Units = new UnitsDatabase { ConfigsTeamGreen = [pulse] } };

        Assert.Contains(ContentCheck.Apply(content, new CardsRule()), fault => fault.Reason.Contains(reason));
    }
}
