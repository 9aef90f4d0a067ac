/*
 * Checks the life of nodes: the order of component callbacks, destruction, transforms and scene
 * changes. Most tests put Probe components on nodes, step a headless host and compare the shared
 * journal with the expected sequence. Changes to Active and calls to DestroyNow take effect at
 * once, while Destroy and a scene load wait for a step.
 */
using Veltrane.Engine.Platform;

namespace Veltrane.Tests.Engine.Scenes;

public class NodeTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_subtree_is_created_before_it_is_enabled_and_only_once_it_is_active_in_a_scene()
    {
        using var host = new HeadlessHost();
        var node = new Node { new Probe("a", _journal), new Node { new Probe("b", _journal) } };
        // Switched off before it joins the scene, so neither being added nor a step may create the
        // components.
        node.Active = false;
        host.Add(node);
        host.Step();
        Assert.Empty(_journal);

        node.Active = true;
        Assert.Equal("a created, b created, a enabled, b enabled", Drain());
        host.Step();
        Assert.Equal("a first, b first, a update, b update, a late, b late", Drain());

        // The child is switched off in its own right, so it stays off when its parent comes back.
        // The parent's component is enabled again but gets no second "created" or "first".
        node.Children[0].Active = false;
        node.Active = false;
        node.Active = true;
        host.Step();
        Assert.Equal("b disabled, a disabled, a enabled, a update, a late", Drain());
    }

    [Fact]
    public void A_doomed_node_lives_out_its_step_and_then_reads_as_gone_through_an_interface()
    {
        using var host = new HeadlessHost();
        var probe = new Probe("a", _journal);
        var node = host.Add(new Node { new Node { probe } });
        // Taken while the probe is alive, to show that a token handed out earlier is cancelled by
        // the destruction.
        var token = probe.DestroyToken;
        host.Step();
        Drain();

        node.Destroy();
        // Destroy only marks the node. The probe still counts as existing and gets its update and
        // late update in the next step before it goes.
        Assert.True(((IDestructible)probe).Exists());
        host.Step();

        Assert.Equal("a update, a late, a disabled, a destroyed", Drain());
        Assert.False(((IDestructible)probe).Exists());
        Assert.True(token.IsCancellationRequested);
        Assert.Empty(host.World.Scenes.Current.Root.Children);
    }

    [Theory]
    [InlineData("created")]
    [InlineData("enabled")]
    [InlineData("first")]
    [InlineData("update")]
    [InlineData("late")]
    public void A_handler_may_destroy_its_own_node_and_throw_without_disturbing_the_others(string callback)
    {
        using var host = new HeadlessHost();
        var victim = new Probe("a", _journal);
        victim.Then = name =>
        {
            if (name != callback)
                return;

            // The probe writes its entry before it calls this, so "a destroyed" lands after the
            // callback's own entry. The destruction calls this handler again with "disabled" and
            // "destroyed", which no case names, so it doesn't recurse.
            victim.Node.DestroyNow();
            throw new InvalidOperationException("on purpose");
        };

        host.Add(new Node { new Node { victim }, new Node { new Probe("b", _journal) } });
        host.Step(2);

        Assert.Single(host.TakeErrors());
        Assert.Single(_journal, "a destroyed");
        Assert.Equal("a destroyed", _journal.Last(line => line[0] == 'a'));
        // The sibling gets both of its updates, so the exception ended neither the step nor the
        // run.
        Assert.Equal(2, _journal.Count(line => line == "b update"));
    }

    [Fact]
    public void A_destruction_runs_through_a_throwing_token_handler_and_leaves_the_last_world_pose()
    {
        using var host = new HeadlessHost();
        var child = new Node { LocalPosition = Vector3.Up };
        var parent = host.Add(new Node { child });
        parent.DestroyToken.Register(() => throw new InvalidOperationException("on purpose"));

        parent.Position = new(10f, 0f, 0f);
        parent.Destroy();
        host.Step();

        Assert.Single(host.TakeErrors());
        Assert.True(child.IsDestroyed);
        // Nothing read the child's position after the parent moved, so the destruction itself has
        // to leave the final pose behind: (10, 0, 0) plus 1 up.
        Near.Equal(new(10f, 1f, 0f), child.Position);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        using var host = new HeadlessHost();
        var child = new Node { LocalPosition = new(0f, 0f, 1f) };
        var parent = host.Add(new Node { child });
        var version = child.TransformVersion;

        parent.SetPose(new(10f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        parent.LocalScale = new(2f);
        // The yaw of 90 degrees turns the child's +Z offset to +X and the scale doubles it: 10 + 2
        // * 1 = 12.
        Near.Equal(new(12f, 0f, 0f), child.Position);
        Near.Equal(new(0f, 0f, 1f), parent.ToLocalPoint(child.Position));
        Assert.NotEqual(version, child.TransformVersion);

        child.SetParent(null, keepWorldPose: true);
        Near.Equal(new(12f, 0f, 0f), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        // The parent's scale of 2 has to move into the child, or the child would shrink on
        // leaving.
        Near.Equal(new(2f), child.LocalScale);
    }

    [Fact]
    public void A_held_load_leaves_the_old_scene_running_and_kept_nodes_outlive_it()
    {
        using var host = new HeadlessHost();
        var scenes = host.World.Scenes;
        var (old, kept) = (host.Add(new Node()), host.Add(new Node { new Probe("kept", _journal) }));
        kept.KeepAcrossScenes();
        scenes.Register("Next", scene => scene.Root.Add(new Node("Fresh")));

        var load = scenes.Load("Next")!;
        load.AllowActivation = false;
        host.Step(3);
        // A held load stops at 0.9 and the old scene lives on until activation is allowed and
        // another step has run.
        Assert.Equal((0.9f, false), (load.Progress, old.IsDestroyed));

        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone && old.IsDestroyed && kept.IsActiveInHierarchy);
        Assert.DoesNotContain("kept disabled", _journal);

        var fresh = scenes.Current.Root.Find("Fresh");
        // Reloading runs the registered builder again, so a new "Fresh" replaces the destroyed
        // one.
        scenes.Reload();
        host.Step();
        Assert.False(fresh.Exists());
        Assert.NotNull(scenes.Current.Root.Find("Fresh"));
        Assert.Null(scenes.Load("Unknown"));
    }

    /// <summary>
    /// Empties the journal as it reads it, so an assertion covers only the callbacks since the last
    /// call.
    /// </summary>
    private string Drain()
    {
        var text = string.Join(", ", _journal);
        _journal.Clear();
        return text;
    }
}
