/*
 * Feeds the shop an offer whose SoftValue is a word instead of an amount, and checks that taking
 * it fails without side effects.
 */
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Tests.Game.Presentation.Shop;

public sealed class UnreadableOfferTests() : ShopFixture(new()
{
    OfferProducts =
    [
        new()
        {
            ProductId = "broken",
            ProductCategory = ShopProductCategory.Offer,
            CurrencyType = ShopCurrencyType.Real,
            SoftValue = "lots",
        },
    ],
})
{
    [Fact]
    public void An_offer_that_cannot_be_granted_is_neither_celebrated_nor_used_up()
    {
        Game.OpenShop("Offer");
        Game.Click("broken/Take");
        // Exactly one error must be reported; the offer then stays unpurchased and shows no reward
        // window.
        Assert.Single(Game.TakeErrors());
        Assert.False(Game.Shows("RewardWindow") || Profile.IsProductPurchased("broken"));
    }
}
