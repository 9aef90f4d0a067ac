using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Location;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Intros;

namespace Veltrane.Scripts.Presentation.View.Location;

/// <summary>On the top node of a level: everything that a battle needs to know about the place.</summary>
public sealed class LocationView : Component, ILocationView
{
    public const float DefaultCameraSplineSpeed = 1.5f;

    /// <summary>The phases run side by side; their order gives the stage numbers.</summary>
    public required IReadOnlyList<LocationPhase> Phases { get; init; }

    /// <summary>Each kind of enemy once, in the order of first appearance.</summary>
    public IEnumerable<UnitsType> EnemyKinds =>
        Phases.SelectMany(phase => phase.UnitsData).Select(group => group.Units).Distinct();

    public required Node DefenseTagetPosition { get; init; }

    /// <summary>The defended unit's body here, unless the intro brings its own; null keeps that of its record.</summary>
    public Template<IUnitView>? DefenseUnitPrefab { get => IntroScenario?.DefenseUnitPrefabOverride ?? field; init; }

    /// <summary>The defended unit's health here; 0 or less keeps that of its record.</summary>
    public int DefenseUnitHealthOverride { get; init; }

    /// <summary>The closed path of the battle camera.</summary>
    public required Spline Spline { get; init; }

    /// <summary>In metres a second.</summary>
    public float CameraSplineSpeed { get; init; } = DefaultCameraSplineSpeed;

    /// <summary>The scene that plays while the battle is prepared; a component of the same node.</summary>
    public LevelIntroScenario? IntroScenario { get; init; }
}
