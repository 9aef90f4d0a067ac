namespace Veltrane.Playtest.Shots;

/// <summary>What holds for all the shots of a run; without a language, each keeps the one its world starts in.</summary>
internal sealed record ShotSettings(int Width, int Height, int Quality, string? Language);
