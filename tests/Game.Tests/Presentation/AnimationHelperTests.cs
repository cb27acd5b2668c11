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

        double seconds = SecondsUntil(() =>
        {
            shown.Add(node.Require<SpriteRenderer>().Sprite);
            return !node.Active;
        });
        node.Active = true;

        Assert.Equal(frames, shown.Distinct());
        Assert.Equal(0.4, seconds, tolerance: 0.04);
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
        Assert.Equal(1, SecondsUntil(() => sprite is { Enabled: true, Color.A: 255 }), tolerance: 0.03);
    }

    [Fact]
    public void PoppingInAndBlinkingGoOnInAPause()
    {
        Time.Scale = 0;
        Node node = new Node().Spawn();
        node.Add(new AppearingAnimationUponStart());
        node.Add(new CanvasGroupBlinkEffect(onTime: 0.5f, offTime: 0.2f));
        Assert.Equal(Vector2.Zero, node.LocalScale);

        Assert.Equal(0.5, SecondsUntil(() => node.Alpha == 0), tolerance: 0.03);
        Assert.Equal(0.2, SecondsUntil(() => node.Alpha == 1), tolerance: 0.03);
        Assert.Equal(Vector2.One, node.LocalScale);
    }
}
