/*
 * Answers each probe at once with the current IsReachable, whatever the timeout, so a test that
 * keeps the installed instance can cut the connection mid-run.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.Contracts.Outside.Network;

namespace Veltrane.Playtest.Driving;

/// <summary>A connection with a switch, for <see cref="GameSetup.Overrides"/>.</summary>
public sealed class SwitchedInternet : IInternetProbe, IInstaller
{
    public bool IsReachable { get; set; } = true;

    public Task<bool> ProbeAsync(TimeSpan timeout, CancellationToken token) => Task.FromResult(IsReachable);

    public void Install(Bindings bind) => bind.Instance<IInternetProbe>(this);
}
