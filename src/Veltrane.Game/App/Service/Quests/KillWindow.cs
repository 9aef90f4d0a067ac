namespace Veltrane.Scripts.App.Service.Quests;

/// <summary>The times of the kills since a card was played, for quests that ask for many kills in a short while.</summary>
internal sealed class KillWindow
{
    private const float DefaultObservationSeconds = 25f;

    private readonly List<DateTimeOffset> _killTimes = [];
    private DateTimeOffset? _observationEnd;

    public int KillCount => _killTimes.Count;

    public void Open(DateTimeOffset now, float observationSeconds)
    {
        _killTimes.Clear();
        _observationEnd = now.AddSeconds(observationSeconds > 0f ? observationSeconds : DefaultObservationSeconds);
    }

    public void Close()
    {
        _killTimes.Clear();
        _observationEnd = null;
    }

    /// <summary>Records a kill while the window is open. One that comes too late closes it.</summary>
    public bool TryRecord(DateTimeOffset now)
    {
        if (_observationEnd is not { } end || now > end)
        {
            Close();
            return false;
        }

        _killTimes.Add(now);
        return true;
    }

    public void DropKillsBefore(DateTimeOffset time) => _killTimes.RemoveAll(kill => kill < time);

    /// <summary>Whether that many kills in a row fall within that many seconds.</summary>
    public bool HasStreak(int kills, float seconds)
    {
        for (var first = 0; first + kills <= _killTimes.Count; first++)
        {
            if (_killTimes[first + kills - 1] <= _killTimes[first].AddSeconds(seconds))
                return true;
        }

        return false;
    }
}
