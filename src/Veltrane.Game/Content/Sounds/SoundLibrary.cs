/*
 * Gathers the game's sound clips in one table, keyed by the name used to ask for them. The table
 * is filled once, when the class is first used, by calling the clip factories, and Find reads from
 * it afterwards. Numbered names are separate takes of one sound, made by passing different seeds
 * or sizes to the same factory.
 */
using Veltrane.Engine.Audio;
using Veltrane.Scripts.Content.Sounds.Music;

namespace Veltrane.Scripts.Content.Sounds;

/// <summary>Every clip, under the name that the table of sound events knows it by.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Names are matched with their case. These entries are set through the indexer, so a repeated
    /// name replaces the earlier clip silently instead of throwing. An exception from a factory
    /// here would make the whole class unusable, not just the one clip.
    /// </summary>
    public static IReadOnlyDictionary<string, SoundClip> Clips { get; } = new Dictionary<string, SoundClip>
    {
        ["menu-music"] = MenuMusic.Clip(),
        ["battle-music"] = BattleMusic.Clip(),
        ["battle-start"] = Fanfares.Start(),
        ["victory"] = Fanfares.Victory(),
        ["defeat"] = Fanfares.Defeat(),

        ["tab"] = InterfaceSounds.Tab(),
        ["popup"] = InterfaceSounds.Popup(),
        ["menu"] = InterfaceSounds.Menu(),
        ["select-level"] = InterfaceSounds.SelectLevel(),
        ["card"] = InterfaceSounds.Card(),
        ["refusal"] = InterfaceSounds.Refusal(),
        ["notification"] = InterfaceSounds.Notification(),
        ["prepare-battle"] = InterfaceSounds.PrepareBattle(),

        ["purchase"] = RewardSounds.Purchase(),
        ["bucks"] = RewardSounds.Bucks(),
        ["gold"] = RewardSounds.Gold(),
        ["upgrade"] = RewardSounds.Upgrade(),
        ["chest"] = RewardSounds.Chest(),

        ["gun-1"] = WeaponSounds.Gun(seed: 1),
        ["gun-2"] = WeaponSounds.Gun(seed: 2),
        ["gun-3"] = WeaponSounds.Gun(seed: 3),
        ["shell-impact-1"] = WeaponSounds.ShellImpact(seed: 1),
        ["shell-impact-2"] = WeaponSounds.ShellImpact(seed: 2),
        ["shell-impact-3"] = WeaponSounds.ShellImpact(seed: 3),
        ["rocket-1"] = WeaponSounds.Rocket(seed: 1),
        ["rocket-2"] = WeaponSounds.Rocket(seed: 5),
        ["heavy-rocket"] = WeaponSounds.HeavyRocket(),
        ["explosion-1"] = WeaponSounds.Explosion(size: 1f, seed: 1),
        ["explosion-2"] = WeaponSounds.Explosion(size: 1.1f, seed: 2),
        ["heavy-explosion"] = WeaponSounds.Explosion(size: 2f, seed: 3),
        ["armour-hit-1"] = WeaponSounds.ArmourHit(seed: 1),
        ["armour-hit-2"] = WeaponSounds.ArmourHit(seed: 2),

        ["cabin"] = MachineSounds.Cabin(),
        ["rotor"] = MachineSounds.Rotor(),
    };

    /// <summary>
    /// An unknown name gives null, so the caller decides what a missing sound means. A null name
    /// throws.
    /// </summary>
    public static SoundClip? Find(string name) => Clips.GetValueOrDefault(name);
}
