/*
 * Builds a new node for each call by chaining layers onto an EffectBuilder. The chain begins with
 * where the effect sits, such as OnBody or OnGround, and ends in Fleeting for one that plays out
 * by itself, or in Lasting for one that stays until it is ended. From sets the moment at which the
 * layers after it begin, so the order of the calls is also their timing.
 */
using static SevenDawns.Game.Presentation.Effects.EffectBuilder;

namespace SevenDawns.Game.Presentation.Effects.Templates;

/// <summary>Strikes and blasts. Each peaks when its attack deals the blow.</summary>
public static class BlowEffects
{
    public static Node Hit() =>
        OnBody().Flash(Hues.Cream, 18, 0.12f).Play("blows/Hit", 20).Particles(Sprays.Sparks(Hues.Gold, 8)).Fleeting();

    /// <summary>
    /// The heavy version of Hit: 40 sparks at speed 16, where Hit has 8 at the default speed of 7.
    /// </summary>
    public static Node LargeHit() => OnBody()
        .Flash(Hues.Crimson, 110, 0.5f)
        .Play("blows/LargeHit")
        .Particles(Sprays.Sparks(Hues.Crimson, 40, speed: 16))
        .Fleeting();

    public static Node Blood() => OnBody().Play("blows/Blood").Fleeting();

    public static Node Explosion()
    {
        // The same tint goes into the node and to ExplosionEffect, so that the component holds the
        // one that is on screen.
        var glare = new ScreenTint { Color = Hues.Flame, Blend = Blend.Additive };
        // The copy made by "with" doubles the life of these sparks from 0.45 to 0.9 seconds and
        // leaves the shared style alone for other effects.
        return OnGround()
            .With(glare)
            .Flash(Hues.Flame, 90, 0.6f, Px(0, ChestHeight))
            .Play("blows/Explosion", 18)
            .From(0.1f)
            .Particles(Sprays.Sparks(Hues.Flame, 30, speed: 15) with { Spread = 170, Life = 0.9f }, Px(0, 8))
            .Particles(Sprays.Debris(Hues.Night, 12))
            .Fleeting(new ExplosionEffect(glare));
    }

    /// <summary>The ground crackles while the caster winds up; then the bolt falls.</summary>
    public static Node Lightning() => OnGround()
        .Particles(Sprays.Sparks(Hues.Frost, 6, speed: 4))
        .From(0.2f)
        .Flash(Hues.Frost, 100, 0.35f, Px(0, 30))
        .Play("blows/Lightning")
        .Sound("Shockwave")
        .Particles(Sprays.Sparks(Hues.Frost, 16, speed: 9) with { Spread = 160 })
        .Fleeting();

    public static Node CorruptionAttack() =>
        OnGround().Flash(Hues.Crimson, 44, 0.4f, Px(0, ChestHeight)).Play("blows/CorruptionAttack").Fleeting();

    /// <summary>It starts under the attacker and breaks out two cells ahead.</summary>
    public static Node EarthImpale() => OnGround()
        .Play("blows/EarthImpale")
        .From(0.3f)
        .Particles(Sprays.Debris(Hues.Earth, 12), new Vector2(2 * TechParams.effectiveGridCellSize, 0))
        .Fleeting();

    /// <summary>
    /// The flash comes after From, so it lights up 0.4 seconds into the strike and not at its
    /// start.
    /// </summary>
    public static Node ScarStrike() => OnBody().Play("blows/ScarStrike").From(0.4f).Flash(Hues.Crimson, 40, 0.3f).Fleeting();

    public static Node KiPush() => OnBody().Flash(Hues.Frost, 36, 0.3f, Px(-10, 0)).Play("blows/KiPush").Fleeting();

    public static Node TurnAround() => OnBody().Play("blows/TurnAround", 22).Fleeting();

    public static Node Hookblade() => OnBody().Play("blows/Hookblade", 17).Fleeting();

    /// <summary>The pulse at the origin of a shockwave. It stays while the chain runs.</summary>
    public static Node Shockwave() => OnBody().Flash(Hues.Gold, 30, 0.3f).Play("blows/Shockwave").Fleeting();

    /// <summary>One link of a shockwave, running to the right.</summary>
    public static Node ShockwaveArc() => OnBody().Flash(Hues.Gold, 28, 0.3f).Play("blows/ShockwaveArc").Fleeting();

    /// <summary>
    /// The debris waits 0.1 seconds, so the ground breaks up after the volley has begun to show.
    /// </summary>
    public static Node Volley() =>
        OnGround().Play("blows/Volley", 22).From(0.1f).Particles(Sprays.Debris(Hues.Earth, 6)).Fleeting();

    public static Node Arrow() => OnBody().Play("blows/Arrow", 24).Sound("VolleyAttackUp").Fleeting();

    public static Node CrossbowBolt() => OnBody().Play("blows/CrossbowBolt", 22).Sound("VolleyAttackUp").Fleeting();

    /// <summary>
    /// Flash and sparks sit 26 and 20 pixels along positive x, at the muzzle, so the node must be
    /// mirrored for a shot the other way.
    /// </summary>
    public static Node TanegashimaSmoke() => OnBody()
        .Flash(Hues.Flame, 48, 0.2f, Px(26, 0))
        .Play("blows/TanegashimaSmoke", 18)
        .Particles(Sprays.Sparks(Hues.Flame, 10, speed: 12) with { Direction = 0, Spread = 40 }, Px(20, 0))
        .Fleeting();

    public static Node SmokeBomb() => OnGround().Play("blows/SmokeBomb", 18).Sound("GenericSwoosh").Fleeting();

    public static Node Mirror() => OnGround().Play("blows/Mirror").From(0.25f).Flash(Hues.Frost, 44, 0.3f, Px(0, 20)).Fleeting();

    /// <summary>It stays while its enemy is turned around.</summary>
    public static Node RainOfMirrors() =>
        OnGround().Play("blows/RainOfMirrors", 22).From(0.2f).Flash(Hues.Frost, 36, 0.3f, Px(0, ChestHeight)).Lasting();
}
