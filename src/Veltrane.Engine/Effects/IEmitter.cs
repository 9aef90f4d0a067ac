namespace Veltrane.Engine.Effects;

/// <summary>An effect with work to do in every step, once the drawn poses are settled.</summary>
internal interface IEmitter
{
    /// <summary>False once there is no more to do.</summary>
    bool Emit();
}
