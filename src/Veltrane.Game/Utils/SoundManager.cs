using Veltrane.Engine.Audio;
using Veltrane.Scripts.Content.Sounds;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Scripts.Utils;

/// <summary>Plays sounds by event, on one music source and a fixed pool. Whatever is missing stays silent.</summary>
public static class SoundManager
{
    private const float LowestPitch = 0.1f;

    private static readonly Dictionary<SoundEvents, SoundEventSettings> EventCache = [];
    private static readonly RandomSource Dice = new(seed: 1);

    private static SoundConfig? _config;
    private static SoundEmitter? _musicSource;
    private static SoundEmitter? _prewarmSource;
    private static SoundEmitter[] _sfxPool = [];
    private static long[] _sfxStarts = [];
    private static long _startCount;
    private static SoundEvents? _currentMusic;
    private static SoundEvents? _wantedMusic;

    public static void Initialize(
        SoundConfig config, SoundEmitter musicSource, SoundEmitter prewarmSource, SoundEmitter[] sfxPool)
    {
        (_config, _musicSource, _prewarmSource, _sfxPool) = (config, musicSource, prewarmSource, sfxPool);
        _sfxStarts = new long[sfxPool.Length];
        _currentMusic = _wantedMusic = null;
        EventCache.Clear();
        foreach (var settings in config.Events)
            EventCache[settings.EventID] = settings;
    }

    /// <summary>Plays an event. A starter that has to end a loop of its own keeps what this gives.</summary>
    public static PlayingSound Play(SoundEvents soundEvent, Vector3? position = null)
    {
        if (_config is null || Find(soundEvent) is not { Enabled: true } settings)
            return default;

        if (settings.Category == SoundCategory.Music)
            PlayMusic(soundEvent);
        else if (_config.MasterEnabled && _config.IsCategoryEnabled(settings.Category))
            return PlayEffect(settings, _config.SFXVolume, position);

        return default;
    }

    /// <summary>Plays the event as the looping music, unless it is playing already. Ignores the entry's own switch.</summary>
    public static void PlayMusic(SoundEvents soundEvent)
    {
        if (_config is null || Find(soundEvent) is not { } settings)
            return;

        _wantedMusic = soundEvent;
        if (_config is { MasterEnabled: true, MusicEnabled: true })
            PlayMusicInternal(settings, _config.MusicVolume);
    }

    public static void StopMusic()
    {
        _musicSource?.Stop();
        _currentMusic = null;
    }

    /// <summary>Starts the music last asked for from its beginning, also if music was switched off at the time.</summary>
    public static void StartMusic()
    {
        _currentMusic = null;
        if (_wantedMusic is { } wanted)
            PlayMusic(wanted);
        _currentMusic = null;
    }

    /// <summary>Stops that one start of an effect, unless its source has been taken for another sound since.</summary>
    public static void Stop(PlayingSound sound)
    {
        var slot = Array.IndexOf(_sfxPool, sound.Source);
        if (slot >= 0 && _sfxStarts[slot] == sound.Start)
            _sfxPool[slot].Stop();
    }

    /// <summary>Stops every effect source that plays one of the event's clips, whoever started it.</summary>
    public static void Stop(SoundEvents soundEvent)
    {
        foreach (var name in Find(soundEvent)?.Clips ?? [])
        {
            foreach (var source in _sfxPool)
            {
                if (source.Clip == SoundLibrary.Find(name))
                    source.Stop();
            }
        }
    }

    /// <summary>Has the events' clips made ready ahead of their first use.</summary>
    public static void Prewarm(params ReadOnlySpan<SoundEvents> soundEvents)
    {
        if (!_prewarmSource.Exists())
            return;

        foreach (var soundEvent in soundEvents)
        {
            if (Find(soundEvent) is not { } settings)
                continue;

            foreach (var name in settings.Clips)
            {
                Load(_prewarmSource, SoundLibrary.Find(name), settings, volume: 0f, loop: false, settings.SpatialBlend);
                _prewarmSource.Play();
                _prewarmSource.Stop();
            }
        }

        _prewarmSource.Clip = null;
    }

    private static PlayingSound PlayEffect(SoundEventSettings settings, float effectsVolume, Vector3? position)
    {
        if (PickClip(settings) is not { } clip || TakeSource() is not (>= 0 and var slot))
            return default;

        var source = _sfxPool[slot];
        if (position is { } place && settings.SpatialBlend > 0f)
            source.Node.Position = place;
        Load(source, clip, settings, settings.Volume * effectsVolume, settings.Loop, settings.SpatialBlend);
        source.Pitch += Dice.Range(-settings.PitchVariation, settings.PitchVariation);
        source.Play();
        return new(source, _sfxStarts[slot] = ++_startCount);
    }

    private static void PlayMusicInternal(SoundEventSettings settings, float musicVolume)
    {
        if (!_musicSource.Exists() || (_currentMusic == settings.EventID && _musicSource.IsPlaying))
            return;
        if (PickClip(settings) is not { } clip)
            return;

        Load(_musicSource, clip, settings, settings.Volume * musicVolume, loop: true, spatialBlend: 0f);
        _musicSource.Play();
        _currentMusic = settings.EventID;
    }

    private static void Load(
        SoundEmitter source, SoundClip? clip, SoundEventSettings settings, float volume, bool loop, float spatialBlend)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = MathF.Max(settings.Pitch, LowestPitch);
        source.Loop = loop;
        source.SpatialBlend = spatialBlend;
        source.MaxDistance = settings.MaxDistance;
    }

    // When all are busy the first is cut off.
    private static int TakeSource() =>
        Array.FindIndex(_sfxPool, static source => source is { IsDestroyed: false, IsPlaying: false }) is >= 0 and var idle
            ? idle
            : Array.FindIndex(_sfxPool, static source => !source.IsDestroyed);

    private static SoundClip? PickClip(SoundEventSettings settings) => SoundLibrary.Find(Dice.Pick(settings.Clips));

    private static SoundEventSettings? Find(SoundEvents soundEvent) =>
        EventCache.GetValueOrDefault(soundEvent) is { Clips.Length: > 0 } settings ? settings : null;
}
