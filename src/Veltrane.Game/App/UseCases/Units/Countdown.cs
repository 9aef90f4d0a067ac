namespace Veltrane.Scripts.App.UseCases.Units;

/// <summary>Runs out at the first tick, and from then on once an interval.</summary>
internal struct Countdown
{
    private float _left;

    public bool RunsOut(float delta, float interval)
    {
        _left -= delta;
        if (_left > 0f)
            return false;

        _left = interval;
        return true;
    }
}
