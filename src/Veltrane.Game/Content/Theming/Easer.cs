namespace Veltrane.Scripts.Content.Theming;

/// <summary>Eases a switch between 0 and 1 in real time. It is read while drawing, so an idle widget costs no step.</summary>
internal struct Easer
{
    private const float Duration = 0.1f;

    private float _value;
    private double? _lastRead;

    public float Towards(bool isOn)
    {
        var elapsed = Time.RealNow - _lastRead ?? Duration;
        _lastRead = Time.RealNow;
        return _value = Scalar.MoveTowards(_value, isOn ? 1f : 0f, (float)elapsed / Duration);
    }
}
