namespace Veltrane.Scripts.Infrastructure.Database.Config.Quest;

/// <summary>What advances a quest. Only kills of its target type count, except in a timed quest.</summary>
public enum QuestProgressMode
{
    AnyKill = 0,
    KillWithSpecificWeapon = 1,

    /// <summary>Kills by the quest's weapon, counted for each projectile hit.</summary>
    KillWithOneHitFromSpecificWeapon = 2,

    /// <summary>Kills while the quest's card is active.</summary>
    KillWithCard = 3,

    /// <summary>Kills while any card is active.</summary>
    KillWithAnyCard = 4,

    /// <summary>Kills by the quest's weapon once its card has been used in the battle.</summary>
    KillAfterCardActivation = 5,

    /// <summary>A victory with enough of the defended unit's health left.</summary>
    CompleteMissionWithHealth = 6,

    /// <summary>Enough kills in a short time after the quest's card is used.</summary>
    KillInTimeWindow = 7,
}
