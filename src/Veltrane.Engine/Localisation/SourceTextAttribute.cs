namespace Veltrane.Engine.Localisation;

/// <summary>Marks English text that will be translated, so that tools can collect what is passed or stored here.</summary>
/// <remarks>On a method it marks every string literal in its body.</remarks>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Method)]
public sealed class SourceTextAttribute : Attribute;
