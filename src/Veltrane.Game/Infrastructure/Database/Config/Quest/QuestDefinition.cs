using Veltrane.Engine.Localisation;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Quest;

/// <summary>One quest: what advances it and what it pays.</summary>
public sealed class QuestDefinition
{
    [SourceText]
    public string Description { get; init; } = "";

    public QuestProgressMode ProgressMode { get; init; }
    public QuestTargetType TargetType { get; init; }
    public IReadOnlyList<UnitsType> SpecificUnits { get; init; } = [];
    public WeaponType WeaponType { get; init; }
    public int RequiredCount { get; init; } = 1;
    public CurrencyType RewardCurrency { get; init; } = CurrencyType.Gold;

    /// <summary>Always paid in gold.</summary>
    public int RewardAmount { get; init; } = 25;

    public CardType CardType { get; init; }

    /// <summary>Further cards that open a timed quest's window. Other quests ignore them.</summary>
    public IReadOnlyList<CardType> AdditionalCards { get; init; } = [];

    /// <summary>The health that the defended unit must keep, from 0 to 1.</summary>
    public float MinHealthPercent { get; init; } = 0.8f;

    /// <summary>The time within which the kills of a timed quest must fall.</summary>
    public float TimeWindowSeconds { get; init; } = 10f;

    /// <summary>How long after its card is used a timed quest watches for kills.</summary>
    public float ObservationWindowSeconds { get; init; } = 25f;

    public bool RequiresSpecificWeapon => ProgressMode is QuestProgressMode.KillWithSpecificWeapon
        or QuestProgressMode.KillWithOneHitFromSpecificWeapon
        or QuestProgressMode.KillAfterCardActivation;

    public static bool IsInfantry(UnitsType unit) =>
        unit is UnitsType.Soldier or UnitsType.RPGSoldier or UnitsType.TutorialSoldier;

    public static bool IsArmoredVehicle(UnitsType unit) =>
        unit is UnitsType.BTR or UnitsType.Jeep or UnitsType.Tank or UnitsType.MiniTank or UnitsType.TutorialJeep;

    public bool IsCardMatch(CardType card) => card == CardType || AdditionalCards.Contains(card);

    public bool IsTargetMatched(UnitsType unit) => TargetType switch
    {
        QuestTargetType.Any => true,
        QuestTargetType.Infantry => IsInfantry(unit),
        QuestTargetType.ArmoredVehicles => IsArmoredVehicle(unit),
        QuestTargetType.SpecificUnits => SpecificUnits.Contains(unit),
        _ => throw new ArgumentOutOfRangeException(nameof(TargetType)),
    };
}
