namespace Veltrane.Playtest.Verbs;

/// <summary>How a verb ended. The properties of <paramref name="Figures"/> become its last line.</summary>
internal readonly record struct Verdict(bool Passed, object Figures);
