/*
 * Checks the timing of sprite sequences, fades, blinking, animators on a shared beat and effects
 * that switch themselves off. Each test spawns nodes on the stage, advances game time and compares
 * the time or the pictures seen with the durations it passed in. SecondsUntil does most of the
 * measuring, and some conditions given to it also record what is on show. Tolerances leave room
 * for time that advances in whole frames.
 */
namespace SevenDawns.Game.Tests.Presentation;

public sealed class AnimationHelperTests : RigTest
{
    [Fact]
    public void ASequenceShowsEveryFrameOnceAndPlaysAgainWhenReactivated()
    {
        IReadOnlyList<Sprite> frames = Sprites.Frames("effects/projectiles/Throw");
        Node node = new Node().Spawn();
        node.Add(new UniformSpriteSequenceAnimation(frames, frameDuration: 0.1f) { Loop = false });
        List<Sprite?> shown = [];

        // The condition doubles as a recorder: it notes the current sprite whenever it is
        // evaluated and ends once the node has deactivated itself.
        double seconds = SecondsUntil(() =>
        {
            shown.Add(node.Require<SpriteRenderer>().Sprite);
            return !node.Active;
        });
        node.Active = true;

        // Distinct keeps the order of first appearance, so this proves the order of the frames as
        // well as their presence.
        Assert.Equal(frames, shown.Distinct());
        Assert.Equal(0.4, seconds, tolerance: 0.04);
        // No step is run after the reactivation, so the first frame has to be back at once.
        Assert.Equal(frames[0], node.Require<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void AFadedSpriteIsSwitchedOffAndComesBack()
    {
        SpriteRenderer sprite = new Node().Spawn().Add(new SpriteRenderer());
        SpriteRendererFading fading = sprite.Node.Add(new SpriteRendererFading(visible: true));
        Game.RunFor(2);

        fading.SetVisible(false);
        Assert.Equal(1, SecondsUntil(() => !sprite.Enabled), tolerance: 0.03);

        fading.SetVisible(true);
        // Being enabled is not enough: the sprite is switched on early in the fade, so the full
        // alpha of 255 marks its end.
        Assert.Equal(1, SecondsUntil(() => sprite is { Enabled: true, Color.A: 255 }), tolerance: 0.03);
    }

    [Fact]
    public void PoppingInAndBlinkingGoOnInAPause()
    {
        // With the scale at zero, scaled time stands still, so whatever moves below must run on
        // unscaled time.
        Time.Scale = 0;
        Node node = new Node().Spawn();
        node.Add(new AppearingAnimationUponStart());
        node.Add(new CanvasGroupBlinkEffect(onTime: 0.5f, offTime: 0.2f));
        Assert.Equal(Vector2.Zero, node.LocalScale);

        Assert.Equal(0.5, SecondsUntil(() => node.Alpha == 0), tolerance: 0.03);
        // This measurement starts where the last one stopped, at the moment of vanishing, and so
        // covers just the off time of 0.2.
        Assert.Equal(0.2, SecondsUntil(() => node.Alpha == 1), tolerance: 0.03);
        Assert.Equal(Vector2.One, node.LocalScale);
    }

    [Fact]
    public void EachFrameOfASequenceStaysForItsOwnTimeRoundAndRound()
    {
        IReadOnlyList<Sprite> pictures = Sprites.Frames("effects/water/Ripple");
        Node node = new Node().Spawn();
        node.Add(SpriteSequenceAnimation.Of(pictures.Take(3).ToList(), [0.5f, 0.1f, 0.3f]));
        SpriteRenderer shown = node.Require<SpriteRenderer>();
        Game.Step();
        Assert.Equal(pictures[0], shown.Sprite);

        // Four changes go once round and one further: picture 0 gives way after 0.5 seconds, 1
        // after 0.1, 2 after 0.3, and 0 again after 0.5. That leaves picture 1 on show.
        double[] changes = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            Sprite? before = shown.Sprite;
            return SecondsUntil(() => shown.Sprite != before);
        })];

        Assert.Equal([0.5, 0.1, 0.3, 0.5], changes, (a, b) => Math.Abs(a - b) < 0.03);
        Assert.Equal(pictures[1], shown.Sprite);
    }

    [Fact]
    public void AnimationsOnTheSharedBeatMoveInStepHoweverLateTheyCameAndHoweverLongTheirClips()
    {
        float[] early = Follower(clipSeconds: 1);
        Game.RunFor(0.7f);
        float[] late = Follower(clipSeconds: 5);

        for (int frame = 0; frame < 150; frame++)
        {
            Game.Step();
            // Clip times are divided by clip lengths, because the shared beat is a share of the
            // clip: halfway means 0.5 seconds in the one and 2.5 in the other.
            Assert.Equal(early[0] / 1, late[0] / 5, tolerance: 0.001);
        }

        // Both followers must share a single clock node; a second one would let their beats drift
        // apart.
        Assert.Equal(1, Stage.Roots.Count(root => root.Name == AnimSync.ClockName));
    }

    [Fact]
    public void ASplashPlaysEachTimeItIsSwitchedOnAndSwitchesItselfOffWhenItsClipIsOver()
    {
        Node splash = new Node { Active = false }.Spawn();
        List<float> posed = [];
        splash.Add(new Animator(new Clip("Still", 0) { End = ClipEnd.Hold }, new Clip("Splash", 0.5f) { Pose = posed.Add }));
        splash.Add(new DisableWhenAnimationIsOver("Splash"));
        EnableDisableObject switcher = splash.Add(new EnableDisableObject());

        // The second round shows that switching on again restarts the clip: its first pose must
        // again lie within 0.05 seconds of the start.
        foreach (int time in (int[])[1, 2])
        {
            switcher.Enable();
            Assert.Equal(0.5, SecondsUntil(() => !splash.Active), tolerance: 0.05);
            Assert.InRange(posed[0], 0, 0.05f);
            Assert.Equal(0.5f, posed[^1], tolerance: 0.001f);
            posed.Clear();
            Game.RunFor(0.3f);
            Assert.Empty(posed);
        }

        switcher.FlipEnableState();
        Assert.True(splash.Active);
        switcher.Disable();
        Assert.False(splash.Active);
    }

    [Fact]
    public void AnInterfacePicturePlaysOnInAPauseAndOneInTheWorldDoesNot()
    {
        IReadOnlyList<Sprite> frames = Sprites.Frames("ui/menus/Mark");
        SpriteRenderer menu = new Node().Spawn().Add(new SpriteRenderer());
        menu.Node.Add(new UniformImageSequenceAnimation(frames, 0.1f));
        SpriteRenderer world = new Node().Spawn().Add(new SpriteRenderer());
        world.Node.Add(new UniformSpriteSequenceAnimation(frames, 0.1f));
        // One step before the pause lets both animations put up a picture, so the world one has a
        // sprite to hold on to.
        Game.Step();

        Time.Scale = 0;
        HashSet<Sprite?> menuShown = [];
        HashSet<Sprite?> worldShown = [];
        for (int frame = 0; frame < 30; frame++)
        {
            Game.Step();
            menuShown.Add(menu.Sprite);
            worldShown.Add(world.Sprite);
        }

        Assert.Equal(frames.Count, menuShown.Count);
        Assert.Single(worldShown);
    }

    /// <summary>
    /// Returns a one-element array that the clip's pose callback keeps overwriting, so the caller
    /// can read the latest clip time after any later step.
    /// </summary>
    private float[] Follower(float clipSeconds)
    {
        float[] posed = [0];
        Node node = new Node().Spawn();
        node.Add(new Animator(new Clip("Loop", clipSeconds) { End = ClipEnd.Loop, Pose = time => posed[0] = time }));
        node.Add(new AnimSync());
        Game.Step();
        return posed;
    }
}
