/*
 * Checks which sounds start, stop and survive, through the static SoundManager and a SoundView
 * built on a small config. The tests read the result from the world's list of playing emitters, by
 * clip name. With a pool of only four sources, running out of them and taking one over are easy to
 * bring about. The last test uses the whole game to cover a scene reload.
 */
using Veltrane.Engine.Audio;
using Veltrane.Engine.Platform;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Content.Sounds;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;
using static Veltrane.Scripts.Infrastructure.Database.Config.Feel.SoundEvents;

namespace Veltrane.Tests.Game.Utils;

public sealed class SoundManagerTests
{
    /// <summary>
    /// SfxMenu has two entries to show which one wins, and SfxWin names a clip that does not exist.
    /// </summary>
    private readonly SoundConfig _config = new()
    {
        PoolSize = 4,
        SFXVolume = 0.5f,
        Events =
        [
            new() { EventID = MusicMainMenu, Clips = ["menu-music"], Volume = 0.5f },
            new() { EventID = MusicModernWar, Clips = ["battle-music"], Enabled = false },
            new() { EventID = SfxMenu, Category = SoundCategory.UI, Clips = ["tab"] },
            new() { EventID = SfxMenu, Category = SoundCategory.UI, Clips = ["menu"], Volume = 0.8f, Pitch = 0f },
            new() { EventID = Sfx25mm, Category = SoundCategory.Combat, Clips = ["gun-1"], SpatialBlend = 1f },
            new() { EventID = SfxHelicopter, Category = SoundCategory.Ambient, Clips = ["rotor"], Loop = true },
            new() { EventID = SfxWin, Category = SoundCategory.UI, Clips = ["no such clip"] },
        ],
    };

    private static IReadOnlyList<SoundEmitter> Playing => World.Current.Audio.Playing;

    /// <summary>
    /// Looks up each clip's name and sorts the names, so assertions do not depend on the order of
    /// the sources. Single throws if a clip is listed under no name or under two.
    /// </summary>
    private static IEnumerable<string> Heard =>
        Playing.Select(source => SoundLibrary.Clips.Single(entry => entry.Value == source.Clip).Key).Order();

    [Fact]
    public void An_effect_takes_its_last_entry_and_only_a_placed_one_moves()
    {
        using var host = Start();

        SoundManager.Play(SfxMenu, Vector3.One);
        SoundManager.Play(Sfx25mm, Vector3.One);

        Assert.Equal(["gun-1", "menu"], Heard);
        // Volume is the entry's 0.8 times the effects volume 0.5, giving 0.4. The entry's pitch of
        // 0 is raised to 0.1. Without spatial blend the position is ignored.
        Assert.Equal((0.4f, 0.1f, Vector3.Zero), (Playing[0].Volume, Playing[0].Pitch, Playing[0].Node.Position));
        Assert.Equal(Vector3.One, Playing[1].Node.Position);
    }

    [Fact]
    public void A_full_pool_gives_up_its_first_source_and_stopping_an_event_ends_all_its_loops()
    {
        using var host = Start();
        for (var i = 0; i < _config.PoolSize; i++)
            SoundManager.Play(SfxHelicopter);
        // Ten seconds show that the loops do not run out and free a source by themselves.
        host.Run(10f);

        SoundManager.Play(Sfx25mm);
        Assert.Equal(["gun-1", "rotor", "rotor", "rotor"], Heard);
        SoundManager.Stop(SfxHelicopter);

        // SFX_00 is the first source of the pool: the new shot took it over, and stopping the
        // helicopter event spared it.
        Assert.Equal("SFX_00", Assert.Single(Playing).Node.Name);
    }

    [Fact]
    public void Stopping_one_start_leaves_the_rest_and_whatever_took_its_source()
    {
        using var host = Start();
        // ToArray starts the loops now and once; left lazy, the query would start new ones each
        // time it was read.
        var loops = Enumerable.Range(0, _config.PoolSize).Select(_ => SoundManager.Play(SfxHelicopter)).ToArray();

        SoundManager.Stop(loops[1]);
        Assert.Equal(3, Heard.Count());

        // The shots take the stopped source and then cut off the first: neither old start may stop them.
        SoundManager.Play(Sfx25mm);
        SoundManager.Play(Sfx25mm);
        SoundManager.Stop(loops[0]);
        SoundManager.Stop(loops[1]);
        SoundManager.Stop(default(PlayingSound));
        Assert.Equal(["gun-1", "gun-1", "rotor", "rotor"], Heard);
    }

    [Fact]
    public void Switches_refuse_new_sounds_and_leave_those_under_way()
    {
        using var host = Start();
        _config.UIEnabled = false;
        SoundManager.Play(SfxMenu);
        SoundManager.Play(Sfx25mm);

        // The shot already playing outlives the master switch, while the loop and the music asked
        // for after it are refused.
        _config.MasterEnabled = false;
        SoundManager.Play(SfxHelicopter);
        SoundManager.Play(MusicMainMenu);

        Assert.Equal(["gun-1"], Heard);
    }

    /// <summary>
    /// Four ways to stay silent: SfxError has no entry, SfxWin has no real clip, MusicModernWar is
    /// disabled, and Prewarm makes no sound even for events that could be heard.
    /// </summary>
    [Fact]
    public void Missing_disabled_and_prewarmed_events_stay_silent()
    {
        using var host = Start();

        SoundManager.Play(SfxError);
        SoundManager.Play(SfxWin);
        SoundManager.Play(MusicModernWar);
        SoundManager.Prewarm(Sfx25mm, SfxError, SfxWin, SfxHelicopter);

        Assert.Empty(Playing);
    }

    [Fact]
    public void Music_that_is_playing_is_not_started_again()
    {
        using var host = Start();
        SoundManager.PlayMusic(MusicMainMenu);
        var music = Assert.Single(Playing);
        // The entry's 0.5 times 0.6, a music volume that this config does not set itself.
        Assert.Equal(0.3f, music.Volume);

        // Starting the music sets its volume, so a changed one shows that it was left alone.
        music.Volume = 0f;
        SoundManager.PlayMusic(MusicMainMenu);
        Assert.Equal(0f, music.Volume);

        // PlayMusic starts this track although its entry is disabled, unlike Play in the test
        // above, and replaces the one before it.
        SoundManager.PlayMusic(MusicModernWar);
        Assert.Equal(["battle-music"], Heard);
    }

    [Fact]
    public void Switching_music_on_plays_what_was_asked_for_while_it_was_off()
    {
        _config.MusicEnabled = false;
        using var host = Start();
        // Nothing sounds, but the request is remembered: StartMusic below names no track and still
        // plays this one.
        SoundManager.PlayMusic(MusicMainMenu);
        Assert.Empty(Playing);

        _config.MusicEnabled = true;
        SoundManager.StartMusic();
        Assert.Equal(["menu-music"], Heard);

        SoundManager.StopMusic();
        Assert.Empty(Playing);
    }

    [Fact]
    public void The_game_s_music_plays_on_through_a_scene_reload()
    {
        using var game = TestGame.Start();
        SoundManager.PlayMusic(MusicMainMenu);
        var before = Playing.Single(source => source.Loop);

        game.ReloadScene();

        // The same emitter object must still be playing, so music that was stopped and started
        // anew on another source would fail.
        Assert.Same(before, Playing.Single(source => source.Loop));
    }

    /// <summary>
    /// The view keeps the test's own config object, so switches changed later take effect on the
    /// next sound.
    /// </summary>
    private HeadlessHost Start()
    {
        var host = new HeadlessHost();
        host.Add(new Node { new SoundView(_config) });
        return host;
    }
}
