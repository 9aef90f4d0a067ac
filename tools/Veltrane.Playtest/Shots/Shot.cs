namespace Veltrane.Playtest.Shots;

/// <summary>One picture: the name of its file, and how to bring a world to the moment it shows.</summary>
internal sealed record Shot(string Name, Action<ShotStage> Arrange);
