namespace Veltrane.Engine.UI.Typography;

/// <summary>A character ready to be set. The advance is a fraction of the font size; no colour means the label's.</summary>
internal readonly record struct Letter(char Character, Typeface Face, ushort Glyph, float Advance, Color? Color);
