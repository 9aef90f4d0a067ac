using System.Diagnostics.CodeAnalysis;

namespace Veltrane.Scripts.Contracts.Units;

/// <summary>The one test for "can still be shot at".</summary>
public static class UnitExtensions
{
    public static bool IsLiving([NotNullWhen(true)] this IUnitView? view) => view is { IsAlive: true, IsDestroyed: false };

    public static bool IsLiving([NotNullWhen(true)] this IUnitMoveUseCase? unit) => unit is not null && unit.View.IsLiving();
}
