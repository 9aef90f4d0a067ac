using Veltrane.Scripts.Contracts;

namespace Veltrane.Scripts.App.Service.Battle;

/// <summary>An enemy that waits for its turn to appear.</summary>
internal readonly record struct PendingUnitSpawn(UnitsType Type, Vector3 Position, Vector3 DefensePosition, Quaternion Rotation);
