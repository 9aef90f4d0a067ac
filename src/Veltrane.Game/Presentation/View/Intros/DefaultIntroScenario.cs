namespace Veltrane.Scripts.Presentation.View.Intros;

/// <summary>The intro of a level that opens without a scene.</summary>
public sealed class DefaultIntroScenario : LevelIntroScenario
{
    public override Task RunAsync(CancellationToken ct) => Task.CompletedTask;
}
