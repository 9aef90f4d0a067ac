using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.Presentation.View.Menu.DailyReward;

/// <summary>A day that pays Bucks or Gold.</summary>
public sealed class DailyRewardDayView(CurrencyType currency, int amount) : DailyRewardCardView(
    Icons.Of(currency), 128f, currency == CurrencyType.Gold ? Theme.Gold : Theme.Bucks, Theme.Number($"{amount}", 46f));
