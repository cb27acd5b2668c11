/*
 * Checks how the camera scrolls, opens and follows the hero, and how background layers react to
 * it. The tests start a movement on the one SimpleCameraFollow on the stage, step the game and
 * look at the camera's centre. Most bounds are given in pixels, because positions are snapped to
 * the pixel grid.
 */
namespace SevenDawns.Game.Tests.Presentation;

public sealed class CameraTests : RigTest
{
    private static SimpleCameraFollow Follow => Stage.FindAll<SimpleCameraFollow>().Single();

    [Fact]
    public void AScrollKeepsToItsSpeedAndToWholePixelsAndEndsNearItsTarget()
    {
        var target = new Vector2(30, 0);
        Routine scroll = Follow.StartRoutine(Follow.EnableScreenScroll(new Vector2(0, 8), target, smoothTime: 0.2f));
        Assert.Equal(new Vector2(0, 8), Camera.Center);

        // The limit of ten seconds keeps a scroll that does not finish from hanging the test.
        while (scroll.IsRunning && Game.Seconds < 10)
        {
            Vector2 before = Camera.Center;
            Game.Step();
            // A frame may cover 40 units a second, about 0.67 units at 60 frames a second, plus
            // two pixels for the snapping.
            Assert.InRange(Vector2.Distance(before, Camera.Center), 0, 40f / Game.Fps + Px(2));
            Assert.Equal(PixelUtils.PixelPerfectClamp(Camera.Center), Camera.Center);
        }

        Assert.InRange(Vector2.Distance(target, Camera.Center), 0.1f, 0.36f);
    }

    [Fact]
    public void TheOpeningGlidesDownToTheOrigin()
    {
        Follow.SetInitialPosition();
        Routine opening = Follow.StartRoutine(Follow.EnableOpeningTransition());

        Assert.InRange(SecondsUntil(() => !opening.IsRunning), 1, 2);
        Assert.InRange(Camera.Center.Length(), 0, Px(1));
    }

    [Fact]
    public void ItFollowsAShareOfWhoeverIsTheHeroNow()
    {
        Follow.EnableSmoothDampFollow(initialX: 2, followPrefactor: 0.5f, smoothTime: 0.1f);
        // The hero is replaced after following began, so a reference kept from the start would
        // fail. Half of the way from 2 to 6 gives x = 4, while the hero's y of -1 is ignored.
        Globals.Hero = new WandererHero();
        Node.Of(Globals.Hero).Position = new Vector2(6, -1);
        Game.RunFor(2);

        Assert.InRange(Vector2.Distance(new Vector2(4, 0), Camera.Center), 0, Px(1.1f));
    }

    [Fact]
    public void LayersSlideAndStretchWithTheCamera()
    {
        Node layer = new Node().Spawn(new Vector2(23, 1));
        layer.Add(new Parallax(0.5f)).Initialize(shift: 20);
        Node leftWall = layer.AddChild("Wall", new Vector2(-2, 0));
        leftWall.Add(new OnePointPerspectiveParallax());

        Follow.SetPosition(new Vector2(20.8f, 0));
        Game.Step();

        Assert.Equal(new Vector2(23 + Px(12), 1), layer.Position);
        Assert.Equal(0.8f, leftWall.LocalScale.X, tolerance: 0.001f);
    }
}
