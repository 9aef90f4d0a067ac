namespace Veltrane.Playtest.Shots;

/// <summary>Offers shots. Every class in the tool that does is found by <see cref="ShotCatalog"/>.</summary>
internal interface IShotSource
{
    IEnumerable<Shot> Shots { get; }
}
