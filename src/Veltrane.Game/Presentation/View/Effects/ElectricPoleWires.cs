/*
 * Hangs sagging wires once, at the component's first step, so OtherPole or HangingWireEnd has to
 * be set before then. With only a next pole there is a wire for each pair of start points; with
 * only a loose end there is one wire from the first start point. With both or neither, nothing is
 * hung.
 */
using Veltrane.Engine.Effects;

namespace Veltrane.Scripts.Presentation.View.Effects;

/// <summary>The sagging wires from a pole to the next one, or one broken wire down to a point.</summary>
/// <param name="startPoints">Where the wires are fixed to this pole.</param>
public sealed class ElectricPoleWires(params Node[] startPoints) : Component
{
    private const float WireWidth = 0.07f;

    private static readonly Color WireColor = Color.Hex(0x24262B);

    public IReadOnlyList<Node> StartPoints => startPoints;

    public ElectricPoleWires? OtherPole { get; set; }

    public Node? HangingWireEnd { get; set; }

    protected override void OnFirstStep()
    {
        if (OtherPole is { } next && HangingWireEnd is null)
        {
            // Zip stops at the shorter list, so a point without a partner gets no wire.
            foreach (var (start, end) in startPoints.Zip(next.StartPoints))
                Hang(start.Position, end.Position);
        }
        else if (OtherPole is null && HangingWireEnd is { } freeEnd)
            Hang(startPoints[0].Position, freeEnd.Position);
    }

    private void Hang(Vector3 start, Vector3 end)
    {
        var (outer, inner) = (World.Random.Range(0.4f, 0.5f), World.Random.Range(0.6f, 0.7f));
        ReadOnlySpan<float> sags = [0f, outer, inner, inner, outer, 0f];
        var wire = new Line(sags.Length)
        {
            StartWidth = WireWidth,
            EndWidth = WireWidth,
            StartColor = WireColor,
            EndColor = WireColor,
        };

        // Six points give steps of a fifth: point 1 lies 0.2 of the way along and drops by outer,
        // point 2 at 0.4 drops by inner. The ends drop by 0 and stay on their fixings.
        for (var i = 0; i < sags.Length; i++)
            wire.Points[i] = Vector3.Lerp(start, end, i / (sags.Length - 1f)) + Vector3.Down * sags[i];

        Node.Add(wire);
    }
}
