using Veltrane.Engine.Effects;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.App.UseCases.Cards.Thrown;

/// <summary>The cubic curve along which a thrown card flies.</summary>
public readonly record struct ThrowArc(Vector3 Start, Vector3 First, Vector3 Second, Vector3 End)
{
    /// <summary>It sets off towards <paramref name="side"/> and bends back to its end.</summary>
    public static ThrowArc Between(Vector3 start, Vector3 end, Vector3 side, IUnitConfig config)
    {
        var reach = ((end - start).Normalized + side * config.DeviationAngle).Normalized * Vector3.Distance(start, end);
        return new(start, start + reach * config.DirectFlightDistance, start + reach * config.ArcFlightDistance, end);
    }

    public (Vector3 Position, Vector3 Tangent) Evaluate(float t)
    {
        var s = 1f - t;
        return (
            s * s * s * Start + 3f * s * s * t * First + 3f * s * t * t * Second + t * t * t * End,
            3f * s * s * (First - Start) + 6f * s * t * (Second - First) + 3f * t * t * (End - Second));
    }
}
