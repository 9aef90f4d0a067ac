namespace Veltrane.Scripts.Contracts.Application.Cards;

/// <summary>The kind of a battle card. Saves hold these names and numbers: never change them.</summary>
public enum CardType
{
    /// <summary>A unit without a card, or an empty slot.</summary>
    None = 0,

    Soldier = 1,
    Mine = 2,
    BTR = 3,
    Jeeps = 4,
    AddDefaultAmmo = 5,
    AddRocketAmmo = 6,
    AddMegaRocketAmmo = 7,
    DroneSwarm = 8,
    HelicopterSupport = 9,
    RepairDrone = 10,
    RPGSoldier = 11,
    ClusterRocket = 12,
    ShieldBarrier = 13,
    EMP = 14,
    FighterJet = 15,
    Tank = 16,
}
