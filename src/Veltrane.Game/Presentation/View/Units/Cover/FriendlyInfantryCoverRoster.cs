using System.Runtime.CompilerServices;

namespace Veltrane.Scripts.Presentation.View.Units.Cover;

/// <summary>The running covers of each world, in the order they came to run, so that a search need not walk the scene.</summary>
internal static class FriendlyInfantryCoverRoster
{
    private static readonly ConditionalWeakTable<World, List<FriendlyInfantryCoverNode>> Running = new();

    public static List<FriendlyInfantryCoverNode> Of(World world) => Running.GetOrCreateValue(world);
}
