using Veltrane.Playtest.Driving;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The first thing the player sees.</summary>
internal sealed class LoadingShots : IShotSource
{
    public IEnumerable<Shot> Shots => [new("loading", stage => stage.Use(TestGame.StartLoading()).Run(0.45f))];
}
