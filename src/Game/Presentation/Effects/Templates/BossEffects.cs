/*
 * Composes long scenes around a climax time. The death and the transformation schedule many small
 * layers in a loop on one builder, then the burst at the climax. The loops drop what the builder's
 * calls return, so they rely on each call changing the builder itself. The corrupted environment
 * is a plain node tree made without a builder, and nothing here ends it.
 */
using static SevenDawns.Game.Presentation.Effects.EffectBuilder;

namespace SevenDawns.Game.Presentation.Effects.Templates;

/// <summary>The great set pieces.</summary>
public static class BossEffects
{
    /// <summary>
    /// The darkening, the rays, the wounds and the nova all take their time from this, so a change
    /// moves them together.
    /// </summary>
    private const float DeathClimax = 2.6f;
    private const float TransformationClimax = 2.45f;
    private const float GroundY = -32;
    private const float StageWidth = 600;
    private const float CurtainHeight = 202;

    private static readonly Vector2 Heart = Px(0, 26);

    /// <summary>Light breaks out of the body until it bursts.</summary>
    public static Node DravokDeath()
    {
        EffectBuilder effect = OnGround()
            .With(new ScreenSwell(Hues.Night, peak: 0.5f, DeathClimax, ebbSeconds: 0.1f))
            .With(new LightRays(Hues.Cream, count: 13, DeathClimax), Heart);
        // Wounds open at 0.1, 0.32, 0.54 and so on up to 2.52 seconds: twelve in all, the last
        // just before the climax.
        for (float time = 0.1f; time < DeathClimax; time += 0.22f)
        {
            Vector2 wound = Heart + Rng.Looks.InsideUnitCircle() * Px(22);
            effect.From(time).Flash(Hues.Gold, 40, 0.25f, wound).Play("blows/Hit", at: wound);
        }

        // The white starts 0.1 seconds early and takes 0.12 to rise, so it peaks at 2.62, just
        // after the nova has begun beneath it.
        return effect.From(DeathClimax - 0.1f)
            .With(new ScreenSwell(Color.White, peak: 0.9f, riseSeconds: 0.12f, ebbSeconds: 0.6f))
            .From(DeathClimax)
            .Play("bosses/Nova", 14, Heart)
            .Particles(Sprays.Sparks(Hues.Gold, 90, speed: 18) with { Life = 1.6f, Gravity = 2 }, Heart)
            .Fleeting();
    }

    /// <summary>Darkness is drawn into the middle of the room, and stands up as a pillar.</summary>
    public static Node DravokTransformation()
    {
        const float drawSeconds = 0.4f;
        Vector2 ground = Px(0, GroundY);
        EffectBuilder effect = OnGround().With(new ScreenSwell(Hues.Night, peak: 0.85f, TransformationClimax, ebbSeconds: 0.5f));
        // The limit is 2.45 - 0.2 = 2.25, so draws start at 0, 0.4 and so on up to 2.0. One more
        // at 2.4 would run into the pillar. The flashes grow from 50 to 90 on the way.
        for (float time = 0; time < TransformationClimax - drawSeconds / 2; time += drawSeconds)
        {
            effect.From(time).Flash(Hues.Crimson, 50 + 20 * time, drawSeconds, ground + Heart)
                .Play("bosses/Implosion", 15, ground + Heart);
        }

        return effect.From(TransformationClimax)
            .Flash(Hues.Crimson, 160, 0.8f, ground + Heart)
            .Play("bosses/DarkPillar", 12, ground)
            .Particles(Sprays.Sparks(Hues.Crimson, 60, speed: 18) with { Spread = 170, Life = 1.1f }, ground)
            .Fleeting();
    }

    public static Node Maku()
    {
        var cloth = new SpriteRenderer("effects/bosses/Curtain") { Fit = SpriteFit.Tiled, Size = Px(StageWidth, CurtainHeight) };
        var title = new TextLabel { Size = TextSize.Large, Color = Hues.Cream, MaxWidth = Px(360) };
        EffectBuilder effect = OverWidgets().With(cloth);
        // The sign hangs under Parts, the node that MakuEffect receives, so whatever moves Parts
        // carries the sign along.
        Node sign = effect.Parts.AddChild("Title", Px(0, -20));
        sign.Add(new Panel("ui/panels/Panel") { Margin = Px(14, 8) });
        sign.Add(title);
        return effect.Lasting(new MakuEffect(effect.Parts, title));
    }

    /// <summary>Gloom, thorns and embers over a whole room. It goes under the layers of its environment.</summary>
    public static Node CorruptedEnvironment()
    {
        var root = new Node { Layer = Layer.Ground, Order = short.MinValue };
        root.AddChild("Gloom").Add(new ScreenTint { Color = Hues.Night, Weight = 0.35f });
        AddThorns(root, parallax: 0.2f, GroundY, [-228, -196, -139, -62, 88, 157, 205, 231]);
        // A layer of its own brings these thorns and the embers to the front, while the gloom and
        // the other thorns stay on the ground layer.
        Node front = root.AddChild(new Node("Front") { Layer = Layer.Foreground });
        AddThorns(front, parallax: -0.1f, -Camera.Height / 2f, [-236, -210, 214, 238]);
        ParticleStyle embers = Sprays.Motes(Hues.Crimson, rate: 14, Camera.ViewSize);
        front.Add(new ParticleEmitter(embers with { Life = 3, Speed = 0.7f, Burst = 20 }));
        return root;
    }

    private static void AddThorns(Node parent, float parallax, float y, int[] xs)
    {
        Node layer = parent.AddChild("Thorns");
        layer.Add(new Parallax(parallax));
        foreach (int x in xs)
        {
            Node thorn = layer.AddChild("Thorn", Px(x, y));
            // The parity of x picks the facing: -228 stands as drawn, -139 is mirrored. Moving a
            // thorn by one pixel therefore flips it.
            thorn.LocalScale = new Vector2(x % 2 == 0 ? 1 : -1, 1);
            // A frame time of its own keeps each thorn from swaying in step with its neighbours.
            thorn.Add(new UniformSpriteSequenceAnimation(Frames("bosses/Tendril"), Rng.Looks.Range(0.13f, 0.2f)));
        }
    }
}
