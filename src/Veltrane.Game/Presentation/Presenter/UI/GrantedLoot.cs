using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Loot that is already in the profile and has yet to be shown.</summary>
public sealed record GrantedLoot(IReadOnlyList<RewardCardData> Cards, IReadOnlyList<CurrencyRewardConfig> Currencies);
