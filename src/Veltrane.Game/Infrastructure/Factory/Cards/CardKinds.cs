/*
 * Sorts card types into groups by which the tutorial decides whether its camera stays put, turns
 * to the defence or follows an enemy.
 */
using Veltrane.Scripts.Contracts.Application.Cards;

namespace Veltrane.Scripts.Infrastructure.Factory.Cards;

/// <summary>The families of cards that the hand and its tutorial tell apart.</summary>
internal static class CardKinds
{
    extension(CardType type)
    {
        // Overlaps the reinforcement group: Soldier is in both, DroneSwarm only here.
        public bool IsPreferredTutorialCard => type is CardType.Soldier or CardType.DroneSwarm;

        public bool IsAmmoCard => type is CardType.AddDefaultAmmo or CardType.AddRocketAmmo or CardType.AddMegaRocketAmmo;

        public bool IsReinforcementCard => type is CardType.Soldier or CardType.BTR or CardType.Jeeps or CardType.RepairDrone
            or CardType.RPGSoldier or CardType.ShieldBarrier or CardType.Tank;
    }
}
