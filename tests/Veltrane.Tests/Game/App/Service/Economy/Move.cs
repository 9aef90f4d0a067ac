/*
 * Names the moves a test draws at random; one without its own arm in Play's switch restarts the
 * game.
 */
namespace Veltrane.Tests.Game.App.Service.Economy;

/// <summary>What a <see cref="BookkeepingPlayer"/> can do.</summary>
internal enum Move
{
    WinBattles,
    BuyPack,
    BuyChest,
    RefillEnergy,
    ImproveWeapon,
    UpgradeCard,
    BuySlot,
    Equip,
    UnEquip,
    ClaimDay,
    ClaimTrack,
    ClaimQuest,
    ClaimQuestChest,
    JumpClock,
    ReloadScene,
    Restart,
}
