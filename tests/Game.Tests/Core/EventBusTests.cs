/*
 * Checks how GameEvent delivers to its listeners: in what order, with changes made mid-delivery,
 * to components, and without allocating. Most tests append to the shared list or count rings, then
 * compare the total after several calls of Invoke. Dispose resets the stage that the component
 * test spawns its node on.
 */
namespace SevenDawns.Game.Tests.Core;

public sealed class EventBusTests : IDisposable
{
    private readonly GameEvent bell = new();
    private readonly List<string> heard = [];

    public void Dispose() => Stage.Reset();

    [Fact]
    public void ChangesMadeDuringADeliveryCountFromTheNext()
    {
        bell.AddListener(Once);
        bell.AddListener(Second);

        bell.Invoke();
        bell.Invoke();

        Assert.Equal(["once", "second", "late"], heard);

        // Once removes Second before its turn comes, yet the first Invoke still gives "once",
        // "second". The second Invoke gives only "late".
        void Once()
        {
            heard.Add("once");
            bell.RemoveListener(Once);
            bell.RemoveListener(Second);
            bell.AddListener(() => heard.Add("late"));
        }
    }

    [Fact]
    public void AListenerAddedTwiceIsCalledTwiceAndRemovedAtOnce()
    {
        bell.AddListener(Second);
        bell.AddListener(Second);
        bell.Invoke();
        bell.RemoveListener(Second);
        bell.Invoke();

        Assert.Equal(["second", "second"], heard);
    }

    [Fact]
    public void AnInactiveComponentStillListensAndADestroyedOneDoesNot()
    {
        Ear ear = new Node().Spawn().Add(new Ear());
        ear.ListenByMethodAndByLambda(bell);

        // Both rings come from this first Invoke, one by method and one by lambda. After the node
        // is destroyed and a step has run, the second adds none.
        ear.Node.Active = false;
        bell.Invoke();
        ear.Node.Destroy();
        Stage.Step(Time.FixedStep);
        bell.Invoke();

        Assert.Equal(2, ear.Rings);
    }

    [Fact]
    public void RaisingAllocatesNothing()
    {
        var counter = new GameEvent<(int, int)>();
        counter.AddListener(_ => { });
        // A first call outside the measurement keeps one-time costs out of the count.
        counter.Invoke((0, 0));

        long before = GC.GetAllocatedBytesForCurrentThread();
        counter.Invoke((1, 2));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Second() => heard.Add("second");

    private sealed class Ear : Component
    {
        public int Rings { get; private set; }

        public void ListenByMethodAndByLambda(GameEvent bell)
        {
            bell.AddListener(Hear);
            bell.AddListener(() => Hear());
        }

        private void Hear() => Rings++;
    }
}
