/*
 * Checks the life of nodes and components: waking, enabling, starting, updating and destruction,
 * and the order of these within a frame. Most tests build nodes around a Probe, which notes each
 * of its calls under its own name, then spawn them, step the stage and compare the journal of
 * RuntimeTest. Others use the same stage for scenes, transforms, look-ups, time and the draw list.
 * Calls that happen at once are checked before a step, and those that wait for the frame after it.
 */
namespace SevenDawns.Engine.Tests.Scenes;

public sealed class NodeTests : RuntimeTest
{
    private interface IProbe;

    [Fact]
    public void ATemplateWakesWhenSpawnedAndStartsBeforeItsFirstUpdate()
    {
        Node template = Probed("a");
        // A template that was never spawned takes no part in a frame.
        Step();
        Happened("");

        template.Spawn();
        Happened("a.wake a.enable");
        Step(2);
        Happened("a.start a.update a.update");
    }

    [Fact]
    public void ATemplateSpawnedInAnUpdateStartsOnceItsCreatorHasReturned()
    {
        Node creator = Node.Of(new Spawner(() =>
        {
            Note("creator.update");
            Probed("a").Spawn();
            Note("creator.returns");
        })).Spawn();
        Step();
        // Spawn wakes and enables the new node inside the creator's update. Its start comes later
        // in the same frame, its first update only in the next.
        Happened("creator.update a.wake a.enable creator.returns a.start");
        // A node marked for destruction gets no further update, so the creator spawns no second
        // probe in the next step.
        creator.Destroy();
        Step();
        Happened("a.update");
    }

    [Fact]
    public void AnInactiveNodeSleepsUntilFirstActivatedAndDisablesItsChildrenAtOnce()
    {
        var parent = new Node { Active = false };
        parent.AddChild(Probed("a"));
        parent.Spawn();
        Step();
        Happened("");

        // Both changes act without a step. The start is left over for the next frame in which the
        // node is active.
        parent.Active = true;
        parent.Active = false;
        Happened("a.wake a.enable a.disable");
        parent.Active = true;
        Step();
        Happened("a.enable a.start a.update");
    }

    [Fact]
    public void ANodeMayDeactivateItselfWhileItWakes()
    {
        // The node turns itself off inside its wake, so no enable may follow. Waking happens once:
        // activating it later begins with the enable.
        Node node = Node.Of(new Probe("a", Note) { Waking = self => self.Active = false }).Spawn();
        Step();
        Happened("a.wake");
        node.Active = true;
        Step();
        Happened("a.enable a.start a.update");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        Node parent = new Node().Spawn();
        IProbe probe = parent.AddChild(Probed("a")).Require<IProbe>();
        Step();
        Happened("a.wake a.enable a.start a.update");

        parent.Destroy();
        // A second call must not lead to a second disable and destroy.
        parent.Destroy();
        // Until the frame ends the component still counts as existing, also when asked through its
        // interface.
        Assert.True(probe.Exists());
        Step();
        Happened("a.disable a.destroy");
        Assert.False(probe.Exists());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void ASecondSingletonRemovesItselfAndADestroyedOneIsAbsent()
    {
        Manager first = new Node().Spawn().Add(new Manager());
        Manager second = new Node().Spawn().Add(new Manager());
        Step();
        Assert.Same(first, Manager.Instance);
        // The later singleton is gone after one frame, and the first keeps its place.
        Assert.False(second.Node.Exists());

        first.Node.Destroy();
        Step();
        Assert.Null(Manager.InstanceOrNull);
    }

    [Fact]
    public void ASceneLoadsAtTheEndOfTheFrameWakesAllThenStartsAllAndSparesKeptNodes()
    {
        Node kept = new Node { Kept = true }.Spawn();
        Probed("old").Spawn();
        SceneCatalog.Register("next", () => [Probed("a"), Probed("b")]);
        SceneCatalog.Load("next");
        // Loading only asks for the scene. The old nodes still get their whole frame, then go, and
        // the new ones wake and start without an update in that frame.
        Happened("old.wake old.enable");

        Step();
        Happened("old.start old.update old.disable old.destroy a.wake a.enable b.wake b.enable a.start b.start");
        Assert.True(kept.Exists());
    }

    [Fact]
    public void NegativeScaleMirrorsChildrenAndReparentingKeepsWorldOrLocal()
    {
        Node mirror = new Node { LocalScale = new Vector2(-2, 1) }.Spawn(new Vector2(10, 0));
        Node child = mirror.AddChild("child", new Vector2(1, 1));
        // The child's local 1 is scaled by -2 and added to 10, giving 8.
        Assert.Equal(new Vector2(8, 1), child.Position);

        child.SetParent(null, keepWorld: true);
        Assert.Equal((new Vector2(8, 1), new Vector2(-2, 1)), (child.Position, child.LocalScale));
        child.SetParent(mirror, keepWorld: false);
        // Leaving its parent gave the child a local position of (8, 1). Kept as local under the
        // mirror, that becomes 10 - 16 = -6.
        Assert.Equal(new Vector2(-6, 1), child.Position);
    }

    [Fact]
    public void LookUpsGoDepthFirstAndSkipInactiveNodesUnlessAsked()
    {
        var root = new Node();
        // The hidden node comes first in the tree, so a look-up that forgot to skip inactive nodes
        // would find it first.
        root.AddChild(Probed("hidden")).Active = false;
        root.AddChild("branch").AddChild(Probed("deep"));
        root.AddChild(Probed("shallow"));

        Assert.Equal(["deep", "shallow"], root.FindAll<Probe>().Select(probe => probe.Name));
        Assert.Equal("hidden", root.Find<Probe>(includeInactive: true)?.Name);
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        Phases phases = new Node().Spawn().Add(new Phases(Note));
        // The routines, the tween and the event are set up in another order than they must come
        // in, so the result shows the phases and not the order of set-up.
        phases.StartRoutine(After(Wait.EndOfFrame, "end"));
        phases.StartRoutine(After(Wait.Frame, "routine"));
        phases.Node.TweenValue(0, 1, 1, _ => Note("tween"));
        phases.Node.Add(new Animator(new Clip("Rest", 1) { Events = [new(0, "Go")] })).On("Go", () => Note("event"));

        Step();
        Happened("fixed update routine tween event late end");

        IEnumerable<Wait> After(Wait wait, string entry)
        {
            yield return wait;
            Note(entry);
        }
    }

    [Fact]
    public void ALongFrameIsClampedAndAPausedOneStillUpdates()
    {
        Stage.Step(10);
        Assert.Equal(Time.LongestFrame, Time.Delta);

        Time.Scale = 0;
        new Node().Spawn().Add(new Phases(Note));
        Step();
        // With time stopped there is no fixed step, but both updates run, with a delta of zero.
        Happened("update late");
        Assert.Equal(0, Time.Delta);
    }

    [Fact]
    public void TheDrawListSortsByLayerThenOrderThenTreeAndAllocatesNothingWhenReused()
    {
        Node hud = new Node { Layer = Layer.Hud }.Spawn();
        Node world = new Node { Order = 5 }.Spawn();
        // The shade doubles as the expected place. The interface box has the lowest order but
        // comes last, as the layer counts first. Shades 1 and 2 tie on order and follow the tree.
        Box(hud, order: -9, shade: 4);
        Box(world, order: 1, shade: 3);
        Box(world, order: 0, shade: 1);
        Box(world, order: 0, shade: 2);
        var list = new DrawList();
        Step();
        list.Capture();
        Assert.Equal([1, 2, 3, 4], list.Quads.ToArray().Select(quad => (int)quad.Color.R));

        // The first step and capture have already made what they need, so a second round must
        // allocate nothing on this thread. The new count is read before Assert itself runs.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        list.Capture();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void Box(Node parent, int order, byte shade) =>
            parent.AddChild(new Node { Order = order }).Add(SpriteRenderer.Box(Vector2.One, new Color(shade, 0, 0)));
    }

    /// <summary>
    /// Only builds the template; nothing is noted until it, or a parent it was added to, is
    /// spawned.
    /// </summary>
    private Node Probed(string name) => Node.Of(new Probe(name, Note));

    private sealed class Manager : Singleton<Manager>;

    private sealed class Spawner(Action update) : Component
    {
        protected override void OnUpdate() => update();
    }

    private sealed class Phases(Action<string> note) : Component
    {
        protected override void OnFixedStep() => note("fixed");

        protected override void OnUpdate() => note("update");

        protected override void OnLateUpdate() => note("late");
    }

    private sealed class Probe(string name, Action<string> note) : Component, IProbe
    {
        public string Name => name;

        /// <summary>
        /// Runs inside OnWake after the wake was noted, so that a test can change the node at that
        /// very moment.
        /// </summary>
        public Action<Node>? Waking { get; init; }

        protected override void OnWake()
        {
            note($"{name}.wake");
            Waking?.Invoke(Node);
        }

        protected override void OnEnable() => note($"{name}.enable");

        protected override void OnStart() => note($"{name}.start");

        protected override void OnUpdate() => note($"{name}.update");

        protected override void OnDisable() => note($"{name}.disable");

        protected override void OnDestroy() => note($"{name}.destroy");
    }
}
