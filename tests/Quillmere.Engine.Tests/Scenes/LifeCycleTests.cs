/*
 * Pins the order in which nodes and behaviours wake, start, step and end, and what that order
 * means for errors, routines, tweens, pooled objects and picking. The tests mostly put nodes into
 * the running scene with Live, move time on with Host.Step or Host.Run, and then compare Trace,
 * the inherited list that callbacks made by Note write their names to. Probe and Successor, at the
 * end, are the behaviours that report or act from inside the engine's own hooks.
 */
namespace Quillmere.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_whole_scene_wakes_before_any_of_it_is_enabled_and_starts_by_step_order()
    {
        // The board sits deeper in the tree but has the lower step order, so the two orders can be
        // told apart in the trace.
        Scenes.Register(
            new Scene("one", () => new Node { new Probe("level", Trace), new Node { new Probe("board", Trace, order: -1) } }));
        Scenes.Register(new Scene("two", () => new Node()));

        Scenes.Load("one");
        Host.Step();
        Scenes.Load("two");
        Host.Step();

        // Waking, enabling, disabling and destroying go down the tree, level first. Starting and
        // stepping go by StepOrder, so the board with -1 comes before the level with 0.
        Assert.Equal(
            "level wakes, board wakes, level on, board on, board starts, level starts, board steps, level steps, "
            + "level off, board off, level gone, board gone",
            string.Join(", ", Trace));
    }

    [Fact]
    public void A_step_may_add_and_remove_objects_and_a_switch_within_a_frame_does_not_double_a_step()
    {
        var victim = new Node { new FrameStep(Note("victim")) };
        var flickering = new Node { new FrameStep(Note("flickering")) };
        // This node goes live first, so its step changes the other two before their turn in the
        // same frame.
        Live(new Node()).Add(new FrameStep(() =>
        {
            // True in the first frame alone, as the victim is destroyed just below; without the
            // check the second frame would add another newcomer.
            if (!victim.IsDestroyed)
                Live(new Node { new FrameStep(Note("newcomer")) });

            victim.Destroy();
            flickering.Active = false;
            flickering.Active = true;
        }));
        Live(victim);
        Live(flickering);

        Host.Step(2);

        // The flickering node steps once in each of the two frames. The newcomer, added during the
        // first, has its first step in the second, and the victim never gets one.
        Assert.Equal(["flickering", "flickering", "newcomer"], Trace);
    }

    [Fact]
    public void A_failure_is_logged_and_the_frame_goes_on()
    {
        var node =
            Live(new Node { new FrameStep(() => throw new InvalidOperationException("step")), new FrameStep(Note("next")) });
        Tween.After(node, 0, () => throw new InvalidOperationException("callback"));
        Routine.Start(node, Failing());

        Host.Step();

        Assert.Equal(["next"], Trace);
        // One error each from the step, the tween callback and the routine.
        Assert.Equal(3, Host.TakeErrors().Count);

        static IEnumerable<Wait> Failing()
        {
            // A routine runs up to its first wait inside Routine.Start, so this wait moves the
            // exception into the frame, where the loop has to catch it.
            yield return Wait.Frame;
            throw new InvalidOperationException("routine");
        }
    }

    [Fact]
    public void A_routine_runs_at_once_and_ends_with_its_node_while_a_tween_goes_on()
    {
        var node = Live(new Node());
        Routine.Start(node, Steps());
        node.MoveXTo(10, 1);
        Assert.Equal(["begun"], Trace);

        // Switching the node off ends the routine for good, and switching it on again doesn't
        // revive it. The two seconds that follow outlast both the wait of 0.5 and the tween of 1.
        node.Active = false;
        node.Active = true;
        Host.Run(2);

        Assert.Equal(["begun"], Trace);
        Assert.Equal(10, node.X);

        IEnumerable<Wait> Steps()
        {
            Trace.Add("begun");
            yield return Wait.Seconds(0.5f);
            Trace.Add("resumed");
        }
    }

    [Fact]
    public void Only_real_time_passes_at_a_time_scale_of_zero_and_nothing_passes_out_of_focus()
    {
        var node = Live(new Node());
        Tween.After(node, 0.1f, Note("scaled"));
        Tween.AfterRealTime(node, 0.1f, Note("real"));
        Tween.AfterRealTime(node, 1.5f, Note("late"));
        (Time.Scale, GameLoop.RunsInBackground) = (0, false);

        Host.Run(1);
        // By now one real second has passed, so "late" still needs 0.5. The five seconds without
        // focus don't count towards it, and the second after the focus returns does.
        Host.Send(new WindowFocusChanged(false));
        Host.Run(5);
        Assert.Equal(["real"], Trace);

        Host.Send(new WindowFocusChanged(true));
        Host.Run(1);
        Assert.Equal(["real", "late"], Trace);
    }

    [Fact]
    public void A_pooled_object_comes_back_without_its_past_and_is_never_its_own_successor()
    {
        var pool = Live(new Pool("Things") { { "Thing", () => new Node { new Node(), new Successor() } } });
        var first = pool.Spawn("Thing", Vector2.Zero);
        first.Children[0].MoveXTo(50, 1).OnComplete(Note("old tween"));
        // This delayed despawn is still pending when the object is despawned and spawned again. If
        // it survived, it would take the object away during the two seconds below and IsSpawned
        // would fail.
        pool.Despawn(first, delay: 1);
        first.Get<Successor>().Wanted = true;

        pool.Despawn(first);
        // A second despawn must do nothing. If it put the object into the pool twice, the two
        // spawns below would both return it.
        pool.Despawn(first);
        var again = pool.Spawn("Thing", Vector2.Zero);
        var third = pool.Spawn("Thing", Vector2.Zero);
        Host.Run(2);

        Assert.NotSame(first, first.Get<Successor>().Spawned);
        Assert.Same(first, again);
        Assert.NotSame(first, third);
        Assert.True(pool.IsSpawned(again));
        Assert.Empty(Trace);
    }

    [Fact]
    public void A_pick_takes_the_nearest_collider_through_a_perspective_camera()
    {
        var layer = new Layer("Room", -1);
        var camera = Live(new Camera(layer) { FieldOfView = 40, X = 100 });
        var focal = Camera.FocalLength(40);
        // Seen from x = 100, both nodes lie at -100. At the focal length the scale is 1, and at
        // twice that it is 1/2, which gives view positions of -100 and -50. The near box doesn't
        // reach -50, while the far one, 400 wide at half scale, covers both points.
        var near = Live(new Node { Layer = layer, Z = focal }.With(new BoxCollider(new Vector2(40))));
        var far = Live(new Node { Layer = layer, Z = 2 * focal }.With(new BoxCollider(new Vector2(400))));

        Assert.Equal([-100, -50], new[] { near, far }.Select(node => MathF.Round(node.ViewPosition.X)));
        Assert.Same(near, Collider.Pick(camera, new Vector2(-100, 0))?.Node);
        Assert.Same(far, Collider.Pick(camera, new Vector2(-50, 0))?.Node);
        near.Active = false;
        Assert.Same(far, Collider.Pick(camera, new Vector2(-100, 0))?.Node);
    }

    private sealed class Successor : Behaviour
    {
        public bool Wanted { get; set; }

        public Node? Spawned { get; private set; }

        /// <summary>
        /// Runs while its own node is being despawned and asks the same pool for another, so the
        /// pool must not hand out the node that is just leaving. The pool is found by the name it
        /// was given in the test.
        /// </summary>
        protected internal override void OnDespawned() =>
            Spawned = Wanted ? Pool.Named("Things").Spawn("Thing", Vector2.Zero) : null;
    }

    private sealed class Probe(string name, List<string> trace, int order = 0) : Behaviour
    {
        /// <summary>
        /// The lower number starts and steps earlier; it has no say in the other hooks.
        /// </summary>
        protected internal override int StepOrder => order;

        protected internal override void OnWake() => trace.Add($"{name} wakes");

        protected internal override void OnEnable() => trace.Add($"{name} on");

        protected internal override void OnStart() => trace.Add($"{name} starts");

        protected internal override void OnFrame() => trace.Add($"{name} steps");

        protected internal override void OnDisable() => trace.Add($"{name} off");

        protected internal override void OnDestroy() => trace.Add($"{name} gone");
    }
}
