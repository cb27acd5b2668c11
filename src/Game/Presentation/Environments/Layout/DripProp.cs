namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>A drop that falls from a height every so often and rings the water where it lands.</summary>
public sealed record DripProp(string Drop, string Ripple, float Height, float Seconds) : Prop
{
    private const string Fall = "Fall";
    private const string Splash = "Splash";
    private const string Still = "Still";
    private const float FallSeconds = 0.45f;
    private const float RippleFramesPerSecond = 8;

    public override void Furnish(Node node)
    {
        Node ring = node.AddChild(new Node("Ripple") { Active = false });
        SpriteRenderer rings = ring.Add(new SpriteRenderer());
        ring.Add(new Animator(
            new Clip(Still, 0) { End = ClipEnd.Hold },
            Clip.OfFrames(Splash, rings, Sprites.Frames(Ripple), RippleFramesPerSecond)));
        ring.Add(new DisableWhenAnimationIsOver(Splash));
        EnableDisableObject ripple = ring.Add(new EnableDisableObject());

        // The drop hangs, gathers, falls, and the ring starts as it meets the water.
        SpriteRenderer drop = node.AddChild("Drop").Add(new SpriteRenderer(Drop));
        float hang = Seconds - FallSeconds;
        Animator drip = node.Add(new Animator(new Clip(Fall, Seconds)
        {
            End = ClipEnd.Loop,
            Events = [new ClipEvent(Seconds, Splash)],
            Pose = time => drop.Node.LocalY = Px(MathF.Round(Height * (1 - MathF.Pow(MathF.Max(0, time - hang) / FallSeconds, 2)))),
        }));
        drip.On(Splash, ripple.Enable);
        drip.Speed = Rng.Looks.Range(0.8f, 1.2f);
    }
}
