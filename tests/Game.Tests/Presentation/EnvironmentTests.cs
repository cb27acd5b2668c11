/*
 * Checks the scenery behind the fights: backdrops, clouds, looping strips, stage props and
 * flickering lights. The backdrop tests build scenery by name, move the rig's camera with LookFrom
 * and examine the captured quads with IsCovered and IsSolidAt. The others put a single component
 * on a fresh node, run the clock and compare positions, counts or intensity with values worked out
 * from its settings.
 */
using SevenDawns.Workbench.Shots.Scenarios;

namespace SevenDawns.Game.Tests.Presentation;

public sealed class EnvironmentTests : RigTest
{
    [Fact]
    public void EveryBackdropFillsTheViewWhereverTheCameraGoesAndVanishesNextDoor()
    {
        var room = new Vector2(40, 0);
        Vector2[] offsets = [new(0, 0), new(-10, 0), new(10, 0), new(0, 8), new(2, 12), new(-2, -12)];
        foreach (string name in BackdropScenarios.Names)
        {
            Node scenery = EnvironmentBuilder.Build(name).Spawn(room);
            scenery.Require<Environment>().Initialize();
            Game.RunFor(3);

            Assert.All(offsets, offset => Assert.True(IsCovered(LookFrom(room + offset)), $"{name} has a gap from {offset}."));
            // From 17 units to the left of the room, as from the room next door, no quad of the
            // backdrop may be drawn at all.
            Assert.DoesNotContain(LookFrom(room - new Vector2(17, 0)), quad => quad.Sprite.Name.StartsWith("backdrops/"));
            Assert.DoesNotContain(scenery.FindAll<SpriteRenderer>(), part => part.Sprite!.Name == "placeholder");
            // Scenery left standing would cover the gaps of the next backdrop and hide them from
            // the check.
            scenery.Destroy();
        }
    }

    [Fact]
    public void EveryLocationHasSceneryOfItsOwnButShopsAndThePlayground()
    {
        var names =
            Enum.GetValues<LocationEnum>().Select(location => EnvironmentBuilder.Build(location).Name).Distinct().ToList();

        Assert.Equal(15, names.Count);
        // Ties the two tests together: a location whose scenery is missing from
        // BackdropScenarios.Names would escape the coverage check above.
        Assert.Empty(names.Except(BackdropScenarios.Names));
    }

    [Fact]
    public void TheSkyStartsFullOfCloudsAndReusesThoseThatLeave()
    {
        Node sky = new Node().Spawn();
        sky.Add(new MovingCloudsGenerator
        {
            MovingCloudPrefab = () => new Node().Add(new MovingCloud(xDestroy: 60)),
            CloudSprites = [Blank(8, 8)],
            DeltaT = 4,
            Velocities = [1],
        });
        Game.Step();

        float[] places = [.. sky.Children.Select(cloud => cloud.LocalX).Order()];
        Assert.Equal(11, places.Length);
        // Speed 1 times DeltaT 4 puts neighbours 4 units apart; the range allows about 1 unit of
        // scatter either way.
        Assert.All(places.Zip(places[1..]), pair => Assert.InRange(pair.Second - pair.First, 2.95f, 5.05f));

        Game.RunFor(120);
        // At a cloud every 4 seconds, 120 seconds would bring 30 more on top of the 11, so a
        // ceiling of 21 holds only if clouds that leave are taken up again.
        Assert.InRange(sky.Children.Count, 12, 21);
    }

    /// <summary>
    /// In the first row A moves -2 * 5 = -10, which less a lap of 8 leaves -2, with B one width
    /// further on at 6. In the second it moves 1 * 5 = 5, which less a lap of 4 leaves 1, with B
    /// one height below at -3.
    /// </summary>
    [Theory]
    [InlineData(Loopingbackground.LoopingAxis.X, -2, -2, 0, 6, 0)]
    [InlineData(Loopingbackground.LoopingAxis.Y, 1, 0, 1, 0, -3)]
    public void AStripsCopiesStayEdgeToEdgeAfterALap(
        Loopingbackground.LoopingAxis axis, float speed, float ax, float ay, float bx, float by)
    {
        Node strip = new Node().Spawn();
        SpriteRenderer a = strip.AddChild("A").Add(new SpriteRenderer(Blank(256, 128)));
        SpriteRenderer b = strip.AddChild("B").Add(new SpriteRenderer(a.Sprite));
        strip.Add(new Loopingbackground(a, b, speed, axis));

        Game.RunFor(5);

        Assert.InRange(Vector2.Distance(a.Position, new Vector2(ax, ay)), 0, 0.1f);
        Assert.InRange(Vector2.Distance(b.Position, new Vector2(bx, by)), 0, 0.1f);
    }

    [Fact]
    public void AStagePropWaitsForItsCueAndIsGoneOnceAcross()
    {
        Node stage = new Node().Spawn();
        stage.Add(new TheatreStageProps([() => new Node { Active = false }.Add(new TheatreStageProp { XSpeed = 2 })], 9, 9));

        // The pattern matches a single child that is active, so the prop must sit inactive for two
        // seconds and then start; at XSpeed 2 its three seconds on stage make a crossing of 6
        // units.
        Assert.Equal(2, SecondsUntil(() => stage.Children is [{ Active: true }]), tolerance: 0.1);
        Assert.Equal(3, SecondsUntil(() => stage.Children.Count == 0), tolerance: 0.1);
    }

    [Fact]
    public void AFlickeringLightStaysBetweenItsBaseAndTheSumOfItsWaves()
    {
        Light light = new Node().Spawn().Add(new Light(Color.White, 1));
        light.Node.Add(
            new FlickeringLight { BaseIntensity = 1, FlickerIntensity = 0.4f, SlowFlickerTime = 1.5f, FastFlickerTime = 0.5f });

        List<float> seen = [];
        for (int frame = 0; frame < 240; frame++)
        {
            Game.Step();
            seen.Add(light.Intensity);
        }

        // The flicker is added on top of the base and never takes from it: the lowest value is 1
        // and the highest 1 + 0.4.
        Assert.Equal(1, seen.Min(), tolerance: 0.02f);
        Assert.Equal(1.4f, seen.Max(), tolerance: 0.02f);
    }

    private static Sprite Blank(int width, int height) => new("blank", new Pixmap(width, height));

    /// <summary>
    /// Samples the pixel centres of four columns in each row. One quad has to be opaque at the
    /// point by itself; translucent layers do not add up to cover it.
    /// </summary>
    private static bool IsCovered(Quad[] quads) => Enumerable.Range(0, Camera.Height).All(y =>
        ((int[])[0, 160, 320, Camera.Width - 1]).All(x => quads.Any(quad => IsSolidAt(quad, new Vector2(x + 0.5f, y + 0.5f)))));

    private static bool IsSolidAt(Quad quad, Vector2 point)
    {
        // The point as a fraction of the quad on each axis, which works for upright quads,
        // mirrored ones included. The half-open range is tested before the picture is read, so the
        // texel stays inside the source area.
        Vector2 share = (point - quad.Corner) / (quad.Across + quad.Down);
        Vector2 texel = quad.Source.Min + share * quad.Source.Size;
        return share is { X: >= 0 and < 1, Y: >= 0 and < 1 }
            && (quad.Sprite.Picture[(int)texel.X, (int)texel.Y] * quad.Color).A == byte.MaxValue;
    }

    private Quad[] LookFrom(Vector2 position)
    {
        Stage.FindAll<SimpleCameraFollow>()[0].SetPosition(position);
        // The step lets whatever follows the camera catch up before the frame is captured.
        Game.Step();
        var list = new DrawList();
        list.Capture();
        return list.Quads.ToArray();
    }
}
