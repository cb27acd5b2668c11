/*
 * Builds the looks of statuses and the short marks of events. A status ends in Lasting and stays
 * until it is told to leave, often through the component given to it; a mark ends in Fleeting and
 * removes itself. Both come as new nodes, which the caller has to place.
 */
using static SevenDawns.Game.Presentation.Effects.EffectBuilder;

namespace SevenDawns.Game.Presentation.Effects.Templates;

/// <summary>What lies on an agent or a cell, and the marks of what has just happened to one.</summary>
public static class StatusEffects
{
    private const float OverHead = 38;

    private static readonly Color Dimmed = Color.White.WithAlpha(0.4f);

    public static Node Shield()
    {
        // The renderer starts without a sprite. ShieldEffect gets the same instance and names the
        // pictures for appearing, staying and breaking.
        var bubble = new SpriteRenderer();
        return OnBody().Glow(Hues.Frost, 30, 0.25f).With(bubble).Sound("ShieldAlliedAppear").Lasting(new ShieldEffect(bubble));
    }

    public static Node Ice()
    {
        var crystals = new SpriteRenderer();
        return BehindAgents().Flash(Hues.Frost, 40, 0.4f, Px(0, ChestHeight)).With(crystals).Lasting(new IceEffect(crystals));
    }

    public static Node IceImmunity()
    {
        EffectBuilder effect = OverWidgets(lift: 24).Loop("statuses/IceImmunity");
        return effect.Lasting(new ImmunityEffect(effect.Parts));
    }

    /// <summary>
    /// No component comes with it, so whoever puts the curse on an agent must also remove the node.
    /// </summary>
    public static Node Curse() =>
        OnBody().Flash(Hues.Crimson, 40, 0.4f).Glow(Hues.Plum, 26, 0.4f).Loop("statuses/Curse", 8).Lasting();

    /// <summary>
    /// PoisonEffect spawns a PoisonSplash on waking and again at each poison damage, as a separate
    /// node that does not end with this one.
    /// </summary>
    public static Node Poison() => OnBody().Glow(Hues.Leaf, 22, 0.2f).Loop("statuses/Poison", 8).Lasting(new PoisonEffect());

    public static Node PoisonSplash() => OnBody().Play("statuses/PoisonSplash", 16).Fleeting();

    public static Node Corrupted() => BehindAgents()
        .Glow(Hues.Crimson, 36, 0.4f, Px(0, ChestHeight))
        .Loop("statuses/Corrupted")
        .Particles(Sprays.Motes(Hues.Crimson, rate: 5, Px(30, 20)), Px(0, 24))
        .Lasting();

    /// <summary>
    /// A count of 0 takes away the opening burst of the glitter, and Rate = 3 turns it into a
    /// steady trickle.
    /// </summary>
    public static Node EliteAura() => OnGround()
        .Particles(Sprays.Wisps, Px(-12, 6))
        .Particles(Sprays.Wisps, Px(12, 6))
        .Particles(Sprays.Glitter(Color.White, 0) with { Rate = 3 }, Px(0, ChestHeight))
        .Lasting(new EliteParticleEffect());

    public static Node Heal() => OnBody().Flash(Hues.Leaf, 36, 0.6f).Play("statuses/Heal", 15).Fleeting();

    /// <summary>
    /// The glitter waits 0.4 seconds, while the flash, the picture and the flute start at once.
    /// </summary>
    public static Node Revive() => OnGround()
        .Flash(Hues.Gold, 100, 0.9f, Px(0, 24))
        .Play("statuses/Revive", 14)
        .Sound("Flute")
        .From(0.4f)
        .Particles(Sprays.Glitter(Hues.Gold, 22) with { Area = Px(70, 50) }, Px(0, 30))
        .Fleeting();

    public static Node Confusion() => OverWidgets().Play("statuses/Confusion", 14).Fleeting();

    public static Node Wait() => OverWidgets(OverHead).Play("statuses/Wait", 16, Px(-19, -6)).Fleeting();

    public static Node AboutToAttack() => OnParent().Flash(Hues.Flame, 30, 0.3f).Play("statuses/AboutToAttack").Fleeting();

    public static Node CellWarning() =>
        OverWidgets().Glow(Hues.Blood, 20, 0.6f).Loop("statuses/CellWarning", 4, Px(0, 2)).Lasting(new CellWarningEffect());

    public static Node Spotlight()
    {
        EffectBuilder effect = BehindAgents()
            .With(new SpriteRenderer("effects/statuses/Spotlight") { Blend = Blend.Additive, Color = Dimmed })
            .Particles(Sprays.Motes(Hues.Cream, rate: 4, Px(22, 50)) with { Speed = 0.4f }, Px(0, 28));
        // Parts is the beam that SpotlightEffect scales, so the light opens and shuts from its
        // full set of layers and not from the sprite alone.
        return effect.Lasting(new SpotlightEffect(effect.Parts));
    }
}
