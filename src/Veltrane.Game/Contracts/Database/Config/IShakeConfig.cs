namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>How far a shot kicks the camera: two swings sideways and one dip.</summary>
public interface IShakeConfig
{
    float FirstShakeX { get; }
    float SecondShakeX { get; }
    float ShakeY { get; }
}
