namespace Veltrane.Scripts.Presentation.View.Units;

public abstract partial class UnitView
{
    private CancellationTokenSource? _empCts;

    public event Action? OnStunEnded;

    protected bool IsStunned { get; private set; }

    protected float EmpDamageMultiplier { get; private set; } = 1f;

    /// <summary>A running stun has ended, and raised <see cref="OnStunEnded"/>, by the time this returns.</summary>
    public void ApplyEmpEffect(float duration, float damageMultiplier)
    {
        _empCts?.Cancel();
        StunAsync(duration, damageMultiplier).Forget();
    }

    protected virtual void OnEmpStunStart()
    {
    }

    protected virtual void OnEmpStunEnd()
    {
    }

    // The agent is left stopped: the unit's behaviour releases it with its next order.
    private async Task StunAsync(float duration, float damageMultiplier)
    {
        using var stun = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        (_empCts, IsStunned, EmpDamageMultiplier) = (stun, true, damageMultiplier);
        AgentOnMesh?.IsStopped = true;
        OnEmpStunStart();
        try
        {
            await Wait.Seconds(duration, stun.Token);
        }
        finally
        {
            (_empCts, IsStunned, EmpDamageMultiplier) = (null, false, 1f);
            OnEmpStunEnd();
            OnStunEnded?.Invoke();
        }
    }
}
