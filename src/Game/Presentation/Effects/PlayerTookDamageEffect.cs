/*
 * Listens for the hero's damage from start to destruction, and answers each blow with a sound, a
 * rumble and a red tint that fades. Build puts the component and its tint on one node.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>Reddens the edges of the screen when the hero is hurt.</summary>
public sealed class PlayerTookDamageEffect : Component
{
    private const float Weight = 0.8f;
    private const float Seconds = 0.5f;

    private readonly ScreenTint tint = new() { Color = Hues.Blood, EdgesOnly = true };

    public static Node Build()
    {
        var node = new Node(nameof(PlayerTookDamageEffect)) { Layer = Layer.Foreground, Order = short.MaxValue };
        node.Add(node.Add(new PlayerTookDamageEffect()).tint);
        return node;
    }

    protected override void OnStart() => EventsManager.Instance.HeroTookDamage.AddListener(OnHeroTookDamage);

    /// <summary>
    /// The events manager may be gone first when a scene is torn down.
    /// </summary>
    protected override void OnDestroy() => EventsManager.InstanceOrNull?.HeroTookDamage.RemoveListener(OnHeroTookDamage);

    private void OnHeroTookDamage(int damage)
    {
        SoundEffectsManager.Instance.Play("SpecialHit");
        EffectsManager.Instance.MediumGamepadRumble();
        // A new blow restarts the fade from 0.8, and two fades must not both write the weight.
        Node.CancelTweens();
        Node.TweenValue(Weight, 0, Seconds, weight => tint.Weight = weight).Eased(Ease.InQuad);
    }
}
