/*
 * Builds the missiles, which do nothing much until their component is told to fly. Thrown and
 * Tethered make the child nodes and pass the same nodes to ProjectileEffect or
 * TetheredWeaponEffect, which move them. They end in Lasting because the length of a flight is not
 * known here: the first destroys its node after arrival, the second when DisappearAndDestroy is
 * called.
 */
using static SevenDawns.Game.Presentation.Effects.EffectBuilder;

namespace SevenDawns.Game.Presentation.Effects.Templates;

/// <summary>What flies from an attacker to a target.</summary>
public static class MissileEffects
{
    /// <summary>
    /// In degrees per second: four turns a second. The curse orb makes two, and the kunai none, so
    /// it keeps its angle.
    /// </summary>
    private const float Spin = 1440;

    public static Node Shuriken() => Thrown("Shuriken", speed: 18, Spin, Color.White);

    public static Node Kunai() => Thrown("Kunai", speed: 24, rotationSpeed: 0, Hues.Frost);

    public static Node Chakram() => Thrown("Chakram", speed: 15, Spin, Hues.Gold);

    public static Node CurseOrb() => Thrown("CurseOrb", speed: 13, Spin / 2, Hues.Crimson);

    public static Node Mon() => Thrown("Mon", speed: 20, Spin, Hues.Flame);

    public static Node GrapplingHook() => Tethered("Rope", "Hook");

    public static Node MeteorHammer() => Tethered("Chain", "Hammer");

    public static Node BlazingSuisei() => Tethered("HotChain", "Comet", fire: Hues.Flame);

    public static Node FastBullet()
    {
        var trail = new Trail(seconds: 0.22f, pixelsWide: 3) { Color = Hues.Cream };
        return OnGround().With(trail).Lasting(new FastBulletEffect(trail));
    }

    /// <summary>The crest that an ally hands on. It stays until it has been carried to the receiver.</summary>
    public static Node ShieldAllied() => OnBody()
        .With(new Trail(seconds: 0.15f, pixelsWide: 5) { Color = Hues.Frost })
        .Glow(Hues.Frost, 22, 0.5f)
        .Loop("statuses/ShieldCrest")
        .Play("statuses/ShieldAppear")
        .Lasting(new ShieldAlliedEffect(appearTime: 0.3f));

    /// <summary>
    /// The sprite name serves both as the node's name and as the file name under
    /// effects/projectiles.
    /// </summary>
    private static Node Thrown(string sprite, float speed, float rotationSpeed, Color streak)
    {
        EffectBuilder effect = OnBody();
        Node swing = effect.Parts.AddChild("Throw");
        swing.Add(new UniformSpriteSequenceAnimation(Frames("projectiles/Throw"), frameDuration: 0.04f) { Loop = false });
        Node projectile = effect.Parts.AddChild("Projectile");
        projectile.Add(new Trail(seconds: 0.12f, pixelsWide: 3) { Color = streak.WithAlpha(0.8f) });
        // The picture is a child of the node with the trail, because ProjectileEffect spins and
        // hides the picture alone. On one node, the trail would vanish with it on arrival.
        Node picture = projectile.AddChild(sprite);
        picture.Add(new Light(streak, Px(14)) { Intensity = 0.35f });
        picture.Add(new SpriteRenderer("effects/projectiles/" + sprite));
        return effect.Lasting(new ProjectileEffect(projectile, picture, swing, speed, rotationSpeed));
    }

    private static Node Tethered(string ropeSprite, string headSprite, Color? fire = null)
    {
        // The rope has no size until SetLenght gives it one. Its left anchor keeps one end at the
        // attacker: a length of 3 makes it 3 wide and puts the head at x = 3.
        var rope = new SpriteRenderer("effects/projectiles/" + ropeSprite)
        {
            Fit = SpriteFit.Tiled,
            Size = Vector2.Zero,
            Anchor = new Vector2(0, 0.5f),
        };
        EffectBuilder effect = OnBody().With(rope);
        Node head = effect.Parts.AddChild("Head");
        // Without a colour the head gets neither light nor wake.
        if (fire is { } color)
        {
            head.Add(new Light(color, Px(30)) { Intensity = 0.6f });
            head.Add(new ParticleEmitter(Sprays.Wake(color)));
        }

        head.Add(new UniformSpriteSequenceAnimation(Frames("projectiles/" + headSprite), frameDuration: 0.06f));
        return effect.Lasting(new TetheredWeaponEffect(rope, head));
    }
}
