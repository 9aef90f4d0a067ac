namespace Veltrane.Scripts.App.UseCases.Units;

/// <summary>Gathers a tick's time for work that runs less often. Nothing is carried over to the next round.</summary>
internal struct SubTick
{
    private float _gathered;

    public bool IsDue(float delta, float interval, out float elapsed)
    {
        elapsed = _gathered += delta;
        if (elapsed < interval)
            return false;

        _gathered = 0f;
        return true;
    }
}
