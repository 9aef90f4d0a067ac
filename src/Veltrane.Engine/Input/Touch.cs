namespace Veltrane.Engine.Input;

/// <summary>A finger that rests on the screen.</summary>
public readonly record struct Touch(int Id, Vector2 Position);
