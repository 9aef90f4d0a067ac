namespace Veltrane.Engine.Composition;

/// <summary>Marks a property of a scene component that the container fills before the component is created.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
