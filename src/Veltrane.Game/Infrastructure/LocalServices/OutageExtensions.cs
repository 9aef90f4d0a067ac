namespace Veltrane.Scripts.Infrastructure.LocalServices;

/// <summary>Acts out an <see cref="Outage"/> in the three shapes that a service's calls have.</summary>
internal static class OutageExtensions
{
    private const string Message = "The service is out of order.";

    /// <summary>For a call that gives no answer: whether it goes through.</summary>
    public static bool Passes(this Outage outage) =>
        outage == Outage.Error ? throw new InvalidOperationException(Message) : outage == Outage.None;

    /// <summary>For a call that is awaited. Silence lasts until the outage is lifted.</summary>
    public static async Task<bool> PassesAsync(this Outages outages, Func<Outages, Outage> of)
    {
        if (of(outages) == Outage.Silence)
            await Wait.Until(() => of(outages) != Outage.Silence).AcrossScenes();
        return of(outages).Passes();
    }

    /// <summary>For a call with a callback, which is given the error when there is one.</summary>
    public static bool Passes(this Outage outage, Action<string> onError)
    {
        if (outage is Outage.Refusal or Outage.Error)
            onError(Message);
        return outage == Outage.None;
    }
}
