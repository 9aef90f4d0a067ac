using Veltrane.Playtest.Driving;

namespace Veltrane.Playtest.Monkeys;

/// <summary>Does at random whatever a player and a desktop can do to the game, and notes what goes wrong.</summary>
public sealed partial class Monkey(TestGame game, int seed)
{
    private const int RememberedActs = 12;

    private readonly RandomSource _random = new(seed);
    private readonly Belongings _belongings = new(game);
    private readonly Queue<string> _lastActs = [];
    private int _steps;

    public int Inputs { get; private set; }

    public int Errors { get; private set; }

    public bool IsStuck { get; private set; }

    /// <summary>Each thing that went wrong, with its time and the acts that led to it.</summary>
    public List<string> Findings { get; } = [];

    /// <summary>How often a widget was aimed at, by the name of its screen.</summary>
    public SortedDictionary<string, int> Visits { get; } = [];

    private float Seconds => (float)_steps / Time.StepsPerSecond;

    /// <summary>Plays for some minutes of game time, or until the first finding.</summary>
    public void Play(float minutes)
    {
        while (Seconds < minutes * 60f && Findings.Count == 0)
        {
            Act();
            Step(_random.Chance(0.5f) ? _random.Range(1, 6) : _random.Range(6, 45));
            Inspect();
        }

        if (Findings.Count == 0)
            WalkHome();
    }

    private void Step(int count = 1)
    {
        game.Step(count);
        _steps += count;
    }

    private void Note(string act)
    {
        Inputs++;
        _lastActs.Enqueue($"{Seconds:0.00} s: {act}");
        if (_lastActs.Count > RememberedActs)
            _lastActs.Dequeue();
    }

    private void Inspect()
    {
        foreach (var fault in game.TakeErrors().Select(error => $"{error}").Concat(_belongings.FindFaults()))
        {
            Errors++;
            Report(fault);
        }
    }

    private void Report(string fault) => Findings.Add($"At {Seconds:0.00} s: {fault}\n  {string.Join("\n  ", _lastActs)}");
}
