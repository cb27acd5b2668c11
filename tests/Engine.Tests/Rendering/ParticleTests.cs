/*
 * Checks particle emitters and trails by stepping the stage and then counting particles or looking
 * at the quads drawn. Run turns seconds into frames at a given rate, and Drawn captures a fresh
 * draw list. The stage is shared, so it is reset before and after each test.
 */
namespace SevenDawns.Engine.Tests.Rendering;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleStyle Embers = new("effects/particles/Ember", new Gradient(Color.White)) { Life = 4 };

    public ParticleTests() => Stage.Reset();

    public void Dispose() => Stage.Reset();

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AnEmitterKeepsItsRateAtAnyFrameRateAndItsParticlesPlayOut(int fps)
    {
        ParticleEmitter emitter = new Node().Spawn().Add(new ParticleEmitter(Embers with { Burst = 5, Rate = 50 }));

        Run(1, fps);
        // A burst of 5 and 50 more in a second make 55, or one fewer by rounding; with a life of 4
        // seconds none has gone yet.
        Assert.InRange(emitter.Count, 54, 55);

        emitter.Emitting = false;
        Run(4.1f, fps);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void AMirroredEmitterSpraysTheOtherWayAndLeavesItsParticlesBehind()
    {
        Node node = new Node { LocalScale = new Vector2(-1, 1) }.Spawn();
        node.Add(new ParticleEmitter(Embers with { Burst = 10, Speed = 2, Direction = 0, Spread = 20 }));
        Run(0.5f, 60);

        node.LocalX = 5;

        Assert.Equal(10, Drawn().Count(quad => quad.Corner.X < Camera.Width / 2 - 5));
    }

    [Fact]
    public void ATrailIsUnbrokenAcrossAFastMoveAndFades()
    {
        Trail trail = new Node().Spawn().Add(new Trail(seconds: 0.2f, pixelsWide: 1));
        Stage.Step(0.02f);

        trail.Node.LocalX = Px(40);
        Stage.Step(0.02f);
        // The trail moved 40 pixels in one step, so 40 different columns mean no gap.
        Assert.Equal(40, Drawn().Select(quad => MathF.Floor(quad.Corner.X)).Distinct().Count());

        Run(0.25f, 60);
        Assert.True(trail.HasFaded);
    }

    private static Quad[] Drawn()
    {
        var list = new DrawList();
        list.Capture();
        return [.. list.Quads];
    }

    private static void Run(float seconds, int fps)
    {
        // A part of a frame runs as a whole one: 4.1 seconds at 144 is 590.4, so 591 steps.
        for (int frame = 0; frame < seconds * fps; frame++)
        {
            Stage.Step(1f / fps);
        }
    }
}
