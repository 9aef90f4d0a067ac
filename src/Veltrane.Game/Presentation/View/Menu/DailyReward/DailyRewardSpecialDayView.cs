using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.DailyReward;

/// <summary>A day that gives a chest.</summary>
public sealed class DailyRewardSpecialDayView(ChestConfig chest)
    : DailyRewardCardView(Icons.Of(chest.Grade), 196f, Theme.Amber, Theme.Label(chest.Name ?? "", 24f));
