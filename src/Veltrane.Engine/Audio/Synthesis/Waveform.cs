/*
 * Lists the shapes of a wave; Sine, being zero, is the default.
 */
namespace Veltrane.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
}
