using Veltrane.Engine.UI;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Resources;

/// <summary>A balance shown on several labels. It counts up to a gain and jumps to a loss.</summary>
internal sealed class CountingAmount(Node owner)
{
    private const float Duration = 1.5f;

    private Tween? _countUp;
    private int _balance;

    public List<Label> Labels { get; } = [];

    public void Show(int balance)
    {
        if (balance > _balance)
            CountUp(_balance, balance);
        else
            Set(balance);
    }

    public void Set(int balance)
    {
        Stop();
        Write(_balance = balance);
    }

    public void CountUp(int from, int to)
    {
        Set(from);
        _balance = to;

        // A float cannot hold a large balance exactly, so it carries only the share that has been counted.
        _countUp = Tween.Value(0f, 1f, Duration, share => Write((int)double.Lerp(from, to, share)))
            .WithEase(Ease.OutCubic).Link(owner);
    }

    public void Stop() => _countUp?.Kill();

    private void Write(int amount)
    {
        var text = GameLocalization.Amount(amount);
        foreach (var label in Labels)
            label.Text = text;
    }
}
