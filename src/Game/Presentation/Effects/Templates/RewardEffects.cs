/*
 * Builds the flourishes of the interface and of goods. Most play once and go; the recharge orb and
 * the tile interaction are Lasting, since their components decide when they end.
 */
using static SevenDawns.Game.Presentation.Effects.EffectBuilder;

namespace SevenDawns.Game.Presentation.Effects.Templates;

/// <summary>Flourishes on tiles, pickups and goods.</summary>
public static class RewardEffects
{
    public static Node ComboRecharge()
    {
        EffectBuilder effect = OverInterface().Glow(Hues.Frost, 12, 0.6f).Loop("rewards/RechargeOrb", 15);
        // The trail goes on Root and not on Parts, so what ComboRechargeEffect does to Parts alone
        // leaves it be.
        effect.Root.Add(new Trail(seconds: 0.12f, pixelsWide: 2) { Color = Hues.Frost });
        return effect.Lasting(new ComboRechargeEffect(effect.Parts));
    }

    public static Node TileRecharge() => OverInterface().Flash(Hues.Frost, 26, 0.25f).Play("rewards/TileRecharge").Fleeting();

    /// <summary>
    /// The lines are drawn pointing up, and TileGoToEffect.Initialize must be called to turn them
    /// along the way.
    /// </summary>
    public static Node TileGoTo() => OverInterface().Play("rewards/TileGoTo", 24).Fleeting(new TileGoToEffect());

    public static Node TileInteraction()
    {
        EffectBuilder effect = OverInterface();
        // There is no picture yet: InitializeOutwards or InitializeInwards adds it and sets the
        // end. Without gravity, the body drifts only by the forces the component adds.
        return effect.Lasting(new TileInteractionEffect(effect.Root.Add(new Body { GravityScale = 0 })));
    }

    public static Node TileShine() => OnParent().Play("rewards/TileShine").Fleeting();

    public static Node TileUpgrade() => OverInterface()
        .Flash(Hues.Gold, 64, 0.6f)
        .Play("rewards/TileUpgrade", 18)
        .Particles(Sprays.Sparks(Hues.Gold, 22, speed: 10))
        .Fleeting();

    public static Node SwitchDeck() => OverInterface().Play("rewards/SwitchDeck").Fleeting();

    public static Node PickUp() =>
        OnGround().Flash(Hues.Gold, 18, 0.2f, Px(0, 4)).Play("rewards/PickUp", at: Px(0, 4)).Fleeting();

    public static Node PotionUsed() => OverInterface().Play("rewards/PotionUsed").Fleeting();

    public static Node ShopItemBought() => OverInterface().Flash(Hues.Gold, 36, 0.35f).Play("rewards/Bought", 18).Fleeting();

    public static Node SmallAppear() => OverWidgets().Play("rewards/SmallAppear", 18).Fleeting();
}
