using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.DailyReward;

/// <summary>A day that pays Bucks or Gold.</summary>
public sealed class DailyRewardDayView(CurrencyType currency, int amount) : DailyRewardCardView(
    Icons.Of(currency), 128f, currency == CurrencyType.Gold ? Theme.Gold : Theme.Bucks, Theme.Number(GameLocalization.Amount(amount), 46f).Named("Amount"));
