using Veltrane.Engine.Audio;

namespace Veltrane.Scripts.Utils;

/// <summary>
/// One start of an effect, for its starter to stop. It stops nothing once its source has gone on to another sound, and
/// the default value, which a refused or music play gives, stops nothing at all.
/// </summary>
public readonly record struct PlayingSound(SoundEmitter? Source, long Start);
