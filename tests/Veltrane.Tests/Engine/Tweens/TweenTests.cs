/*
 * Checks the values, timing and endings of tweens and sequences. Most tests slide the shared field
 * _value with Slide, advance a headless host by steps or seconds and compare the field with a
 * value worked out by hand. Counters, journals and the status of WaitAsync tasks show how a tween
 * ended. Times in a sequence add up, so one step may finish one part and begin the next.
 */
using Veltrane.Engine.Platform;

namespace Veltrane.Tests.Engine.Tweens;

public class TweenTests
{
    private float _value;

    [Fact]
    public void A_tween_eases_out_by_default_and_lands_exactly_on_time()
    {
        using var host = new HeadlessHost();
        var tween = Slide(to: 0.7f, seconds: 1f).WithEase(Ease.OutQuad).WithDelay(0.5f);
        var plain = 0f;
        Tween.Value(0f, 1f, 2f, value => plain = value);

        host.Run(1f);
        Assert.Equal(0.75f, plain, 1e-4f);
        // After the delay the slide is half done, and OutQuad gives 1 - 0.5² = 0.75, so 0.7 * 0.75
        // = 0.525. The plain tween is also halfway and reads 0.75, which shows that it uses the
        // same ease by default.
        Assert.Equal(0.525f, _value, 1e-4f);
        host.Run(0.5f);

        // Compared without a tolerance, since the last step must set the target itself and not a
        // rounded value near it.
        Assert.Equal(0.7f, _value);
        Assert.True(tween.IsComplete && !tween.IsActive);
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0f, ease.Evaluate(0f), 1e-5f);
        Assert.Equal(1f, ease.Evaluate(1f), 1e-5f);
    });

    [Fact]
    public void A_sequence_reads_each_start_value_late_and_carries_leftover_time()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Tween.Sequence()
            .Append(Slide(to: 10f, seconds: 0.01f))
            .AppendCallback(() => journal.Add($"between {_value}"))
            .Append(Slide(to: 20f, seconds: 1f))
            .Join(Tween.Sequence().AppendInterval(0.5f).AppendCallback(() => journal.Add("nested")))
            .InsertCallback(0.2f, () => journal.Add("inserted"))
            .OnComplete(() => journal.Add($"end {_value}"));

        host.Step();
        // The first slide uses 0.01 s of the step and the rest goes to the second. That one must
        // start from 10, the value on its turn, and not from the 0 that held when it was built.
        Assert.Equal(10f + 10f * (Time.UnscaledDelta - 0.01f), _value, 1e-3f);
        host.Run(1f);

        Assert.Equal(["between 10", "inserted", "nested", "end 20"], journal);
    }

    [Theory]
    [InlineData(false, 5f, 3)]
    [InlineData(true, 15f, 2)]
    public void A_looping_sequence_starts_over_or_plays_back(bool yoyo, float inSecondLoop, int startsInThreeLoops)
    {
        using var host = new HeadlessHost();
        var starts = 0;
        var sequence = Tween.Sequence().AppendCallback(() => starts++).Append(Slide(10f, 1f)).Append(Slide(20f, 1f));
        _ = yoyo ? sequence.Yoyo(3) : sequence.Loop(3);

        host.Run(2.5f);
        // One loop lasts 2 s, so this is 0.5 s into the second. Starting over gives 5, halfway
        // from 0 to 10; playing back from 20 gives 15.
        Assert.Equal(inSecondLoop, _value, 1e-2f);
        host.Run(3.5f);

        // The third loop runs forward either way and ends on 20. The opening callback counts three
        // times when looping but only twice with yoyo.
        Assert.Equal((20f, startsInThreeLoops, true), (_value, starts, sequence.IsComplete));
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("target")]
    [InlineData("id")]
    [InlineData("node")]
    [InlineData("node, then handle")]
    public void A_killed_tween_stops_and_never_completes(string by)
    {
        using var host = new HeadlessHost();
        var node = host.Add(new Node());
        var (completions, kills) = (0, 0);
        var tween = Slide(10f, 1f).On(node).WithId("slide").OnComplete(() => completions++).OnKill(() => kills++);
        var awaited = tween.WaitAsync(default);
        host.Run(0.5f);

        Action kill = by switch
        {
            "handle" => tween.Kill,
            "target" => () => node.KillTweens(),
            "id" => () => Tween.KillAll("slide"),
            "node" => node.DestroyNow,
            _ => (Action)node.DestroyNow + tween.Kill,
        };
        kill();
        host.Run(1f);

        Assert.Equal(5f, _value, 1e-3f);
        Assert.Equal((0, 1), (completions, kills));
        // Destroying the node cancels whoever awaits the tween, whereas an explicit kill lets the
        // await finish normally.
        Assert.Equal(by.StartsWith("node", StringComparison.Ordinal) ? TaskStatus.Canceled : TaskStatus.RanToCompletion, awaited.Status);
    }

    [Fact]
    public void A_tween_dies_with_its_component_or_its_linked_node_and_a_step_ends_with_its_sequence()
    {
        using var host = new HeadlessHost();
        var component = host.Add(new Node()).Add(new Scenes.Probe("target", []));
        var linked = host.Add(new Node());
        // The first tween is tied to the component as its target and the second to a node by Link,
        // its target being a plain key. The third has no owner but the sequence below.
        Tween[] tweens = [Slide(10f, 1f).On(component), Slide(10f, 1f).Link(linked).On("key"), Slide(10f, 1f)];
        var sequence = Tween.Sequence().Append(tweens[2]);
        var awaited = tweens.Select(tween => tween.WaitAsync(default)).ToList();

        component.Destroy();
        linked.DestroyNow();
        sequence.Kill();
        host.Step();

        Assert.Equal(0f, _value);
        Assert.Equal([TaskStatus.Canceled, TaskStatus.Canceled, TaskStatus.RanToCompletion], awaited.Select(task => task.Status));
    }

    [Fact]
    public void A_sequence_that_kills_itself_runs_no_further_step()
    {
        using var host = new HeadlessHost();
        var sequence = Tween.Sequence();
        // The callbacks take no time and would all fall due together, so a sequence that went on
        // after the kill would leave 1 or 2 in the field.
        sequence.AppendCallback(sequence.Kill).AppendCallback(() => _value = 1f).OnComplete(() => _value = 2f);

        host.Step(2);

        Assert.Equal(0f, _value);
    }

    [Fact]
    public void A_retargeted_tween_goes_on_from_where_it_is_even_during_a_pause_when_unscaled()
    {
        using var host = new HeadlessHost();
        Time.Scale = 0f;
        var held = Tween.After(0.1f, () => { });
        var tween = Slide(10f, 1f).WithDelay(0.5f).Unscaled();
        host.Run(1f);

        tween.Retarget(0f, 2f);
        host.Run(1f);

        // The first run ends halfway, at 5, after its 0.5 s delay. One of the two new seconds then
        // covers half the way to 0, which gives 2.5; waiting out the delay again would give 3.75.
        Assert.Equal(2.5f, _value, 1e-3f);
        Assert.False(held.IsComplete);
    }

    [Fact]
    public void A_punch_and_a_shake_move_a_node_and_leave_it_as_it_was()
    {
        using var host = new HeadlessHost();
        var node = host.Add(new Node());
        node.PunchScale(0.5f, 0.5f, vibrato: 8);
        Tween.Shake(() => node.Position, value => node.Position = value, new(3f, 0f, 0f), 0.5f);

        host.Step(4);
        Assert.InRange(node.LocalScale.X, 1.4f, 1.5f);
        // The strength is 3 on X and 0 elsewhere, so the shake may not touch Y.
        Assert.True(node.Position is { X: not 0f, Y: 0f });
        host.Run(0.5f);

        // Exact equality matters here, as any remainder would build up over repeated effects.
        Assert.Equal((Vector3.One, Vector3.Zero), (node.LocalScale, node.Position));
    }

    /// <summary>
    /// Linear, so that expected values are plain proportions of the time; a later WithEase replaces
    /// it. The getter lets a tween read its start value when it begins.
    /// </summary>
    private ValueTween<float> Slide(float to, float seconds) =>
        Tween.To(() => _value, value => _value = value, to, seconds).WithEase(Ease.Linear);
}
