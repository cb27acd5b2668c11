/*
 * Builds captions that float above the scene. Apart from the damage number, they go through
 * Rising, which puts a RisingCaption on Parts, so that all that hangs there pops, climbs and fades
 * as one. Labels whose text is not known here are handed to a component.
 */
using static SevenDawns.Game.Presentation.Effects.EffectBuilder;

namespace SevenDawns.Game.Presentation.Effects.Templates;

/// <summary>Words and numbers that rise from the scene.</summary>
public static class CaptionEffects
{
    public static Node DamageNumber()
    {
        EffectBuilder effect = OverWidgets(lift: DamageNumberEffect.Lift);
        return effect.Lasting(new DamageNumberEffect(effect.Parts));
    }

    public static Node Combo()
    {
        TextLabel label = Label(Hues.Gold, TextSize.Body);
        label.Text = LocalizationUtils.LocalizedString("Terms", "ComboCaption");
        return Rising(OverWidgets(lift: 40), label, seconds: 1.1f).Fleeting(new ComboEffect());
    }

    public static Node MetacurrencyReward()
    {
        TextLabel label = Label(Color.White, TextSize.Large);
        // Anchored at its left edge, the text grows to the right, clear of the icon 9 pixels left
        // of the origin.
        label.Anchor = new Vector2(0, 0.5f);
        return Rising(OverWidgets(lift: 50), label, seconds: 2.2f)
            .With(new SpriteRenderer("icons/currency/meta"), Px(-9, 0))
            .Fleeting(new MetacurrencyRewardEffect(label));
    }

    /// <summary>A caption between laurels.</summary>
    public static Node MapLocationCompletion()
    {
        var row = new Node("Caption");
        row.AddChild("Left").Add(new SpriteRenderer("effects/rewards/Laurel") { FlipX = true });
        TextLabel label = row.AddPanel().Node.AddLabel();
        label.Color = Hues.Gold;
        row.AddChild("Right").Add(new SpriteRenderer("effects/rewards/Laurel"));
        row.Add(new RowLayout(Px(2)));
        EffectBuilder effect = OverInterface(lift: 30);
        // Rising takes a single Visual, and here that is only the glow. The row goes under Parts
        // directly and is moved along with it.
        effect.Parts.AddChild(row);
        return Rising(effect, new Light(Hues.Gold, Px(30)) { Intensity = 0.25f }, seconds: 2.2f)
            .Fleeting(new MapLocationCompletionEffect(label));
    }

    private static TextLabel Label(Color color, TextSize size) => new() { Color = color, Size = size, Edge = TextEdge.Outline };

    private static EffectBuilder Rising(EffectBuilder effect, Visual caption, float seconds)
    {
        // The same time goes to the movement and to the caption, so neither outlasts the other.
        effect.Parts.Add(new RisingCaption(seconds));
        return effect.Particles(Sprays.Glitter(Hues.Gold, 8) with { Area = Px(30, 14) }).With(caption, seconds: seconds);
    }
}
