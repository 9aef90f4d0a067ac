namespace Veltrane.Playtest.Players;

/// <summary>A gunner's human limits.</summary>
/// <param name="Reaction">The seconds by which its picture of the field lags, and that each decision takes.</param>
/// <param name="HandLag">The seconds in which the crosshair covers two thirds of the way to its mark.</param>
/// <param name="Tremor">The degrees by which the crosshair wanders at most.</param>
/// <param name="LeastLead">The share of the right lead that it gives is drawn anew for each burst, from here.</param>
/// <param name="MostLead">The other end of that range.</param>
/// <param name="SpareRounds">What it adds to each burst.</param>
/// <param name="CardPause">The seconds between its glances at the hand.</param>
internal sealed record Skill(
    float Reaction, float HandLag, float Tremor, float LeastLead, float MostLead, int SpareRounds, float CardPause)
{
    public static readonly Skill Practised = new(0.25f, 0.1f, 0.9f, 0.8f, 1.15f, SpareRounds: 1, CardPause: 1.5f);
    public static readonly Skill FirstTime = new(0.5f, 0.18f, 2f, 0f, 0.9f, SpareRounds: 7, CardPause: 12f);

    public bool PlaysCards { get; init; } = true;
}
