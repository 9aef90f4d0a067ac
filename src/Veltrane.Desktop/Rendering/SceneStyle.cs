using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Filters;

namespace Veltrane.Desktop.Rendering;

/// <summary>How a draw list is to be drawn.</summary>
/// <param name="Fine">The higher quality level.</param>
/// <param name="Background">Stands in for the sky.</param>
/// <param name="Time">Moves clouds, water and glitches; in seconds.</param>
internal readonly record struct SceneStyle(
    Atmosphere Atmosphere, bool Fine, Color? Background, bool PostProcessing, FilterMix Filters = default, float Time = 0f);
