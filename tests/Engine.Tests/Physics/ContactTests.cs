/*
 * Checks when two hitboxes tell of touching and parting. The constructor spawns a runner left of
 * the origin, and LayTrap puts down a trap that notes each event in the journal of RuntimeTest.
 * Happened compares the journal and empties it, so each call covers only what came since the last.
 */
namespace SevenDawns.Engine.Tests.Physics;

public sealed class ContactTests : RuntimeTest
{
    private readonly Node runner = Node.Of(new Hitbox(new Vector2(0.1f)));

    public ContactTests() => runner.Spawn(new Vector2(-3.1f, 0));

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void ADashCannotSkipATrap(int fps)
    {
        LayTrap(Vector2.Zero);
        runner.MoveTo(new Vector2(3.15f, 0), 0.25f);
        // This steps one second at any rate. At 20 frames a second the dash covers 6.25 units in 5
        // frames, so 1.25 a frame, far more than the 0.1 of the hitboxes.
        Step(fps, fps);
        Happened("enter exit");
    }

    [Fact]
    public void ATeleportTouchesWhereItLandsAndNothingOnTheWay()
    {
        LayTrap(Vector2.Zero);
        Step(3);
        runner.Position = new Vector2(3, 0);
        Step(3);
        Happened("");
        runner.Position = Vector2.Zero;
        Step(3);
        Happened("enter");
    }

    [Fact]
    public void BodiesCreatedOverlappingTouchUntilOneIsDestroyed()
    {
        LayTrap(runner.Position);
        Step(3);
        runner.Destroy();
        Step(3);
        Happened("enter exit");
    }

    private void LayTrap(Vector2 position)
    {
        Hitbox trap = new Node().Spawn(position).Add(new Hitbox(new Vector2(0.1f)));
        trap.Entered += _ => Note("enter");
        trap.Exited += _ => Note("exit");
    }
}
