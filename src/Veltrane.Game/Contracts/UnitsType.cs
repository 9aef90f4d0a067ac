namespace Veltrane.Scripts.Contracts;

/// <summary>The kind of a unit.</summary>
public enum UnitsType
{
    Soldier = 0,
    BTR = 1,

    /// <summary>The ally that the player protects.</summary>
    DefenseUnit = 2,

    Mine = 3,
    Jeep = 4,
    Tank = 5,
    Drone = 6,
    Helicopter = 7,
    AddDefaultAmmo = 8,
    AddRocketAmmo = 9,
    AddMegaRocketAmmo = 10,
    MiniTank = 11,
    FuelKamikadze = 12,

    /// <summary>A multiple rocket launcher.</summary>
    MLRS = 13,

    RepairDrone = 14,
    RPGSoldier = 15,
    ClusterRocket = 16,
    ShieldBarrier = 17,
    EMP = 18,
    FighterJet = 19,
    TutorialSoldier = 20,
    TutorialJeep = 21,
    EnemyHelicopter = 22,
}
