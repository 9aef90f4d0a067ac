/*
 * Lists the events that a SoundEventSettings entry can name in its EventID. Numbers follow
 * position, so inserting or moving a member renumbers those after it, and an entry without an
 * EventID falls to MusicMainMenu, which is 0.
 */
namespace Veltrane.Scripts.Infrastructure.Database.Config.Feel;

/// <summary>Everything that makes a sound.</summary>
public enum SoundEvents
{
    MusicMainMenu,
    MusicModernWar,
    SfxPaySuccess,
    SfxGetBucks,
    SfxHeroGetDamage,
    SfxGetGold,
    SfxOpenChest,
    SfxBattleDeck,
    SfxWeaponUpgrade,
    SfxMenuSelectLevel,
    SfxShowPopup,
    SfxChangeScreen,
    SfxMenu,
    SfxPrepareBattle,
    SfxStartBattle,
    SfxDefeat,
    SfxWin,
    Sfx25mm,
    Sfx25mmExplosion,
    SfxHydra70,
    SfxHellfire,
    SfxHydra70Explosion,
    SfxHellfireExplosion,
    SfxEngineAmbienceLoop,
    SfxError,
    SfxHelicopter,
    SfxNotification,
}
