namespace SevenDawns.Game.Presentation.Effects;

/// <summary>
/// Puts an effect together from sprites, particles and light. Agents, their graphics and cells all have their origin on the
/// ground, so what belongs on the body is lifted inside the effect.
/// </summary>
public sealed class EffectBuilder
{
    public const float ChestHeight = 16;

    private const int InFront = 100;

    private float delay;
    private float length;

    private EffectBuilder(Layer? layer, int order, float lift)
    {
        Root = new Node { Layer = layer, Order = order };
        Parts = Root.AddChild("Parts", Px(0, lift));
    }

    public Node Root { get; }

    /// <summary>The child of <see cref="Root"/> that holds everything visible.</summary>
    public Node Parts { get; }

    public static EffectBuilder OnGround() => new(Layer.Effects, 0, 0);

    public static EffectBuilder OnBody() => new(Layer.Effects, 0, ChestHeight);

    public static EffectBuilder BehindAgents() => new(Layer.Agents, -InFront, 0);

    /// <summary>Over health bars and queues, some pixels above the origin.</summary>
    public static EffectBuilder OverWidgets(float lift = 0) => new(Layer.Widgets, 10 * InFront, lift);

    /// <summary>Over the hand, the shop and the map.</summary>
    public static EffectBuilder OverInterface(float lift = 0) => new(Layer.Popups, -InFront, lift);

    /// <summary>Just in front of whatever it is made under.</summary>
    public static EffectBuilder OnParent() => new(null, InFront, 0);

    public static IReadOnlyList<Sprite> Frames(string sprite) => Sprites.Frames("effects/" + sprite);

    /// <summary>The parts added from here on begin this many seconds into the effect.</summary>
    public EffectBuilder From(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays a sprite's frames once.</summary>
    public EffectBuilder Play(string sprite, float framesPerSecond = 20, Vector2 at = default)
    {
        var animation = new UniformSpriteSequenceAnimation(Frames(sprite), 1 / framesPerSecond) { Loop = false };
        return With(animation, at, animation.Length);
    }

    public EffectBuilder Loop(string sprite, float framesPerSecond = 10, Vector2 at = default) =>
        With(new UniformSpriteSequenceAnimation(Frames(sprite), 1 / framesPerSecond), at);

    public EffectBuilder Particles(ParticleStyle style, Vector2 at = default) => With(new ParticleEmitter(style), at, style.Life);

    /// <summary>A light, so many pixels in radius, that flares and dies away.</summary>
    public EffectBuilder Flash(Color color, float radius, float seconds, Vector2 at = default) =>
        With(new LightFlash(color, Px(radius), seconds), at, seconds);

    /// <summary>A steady light, so many pixels in radius.</summary>
    public EffectBuilder Glow(Color color, float radius, float intensity, Vector2 at = default) =>
        With(new Light(color, Px(radius)) { Intensity = intensity }, at);

    public EffectBuilder Sound(string name) => With(new PlaySoundEffectOnAwake(name));

    /// <summary>Adds a part on a node of its own, which a fleeting effect outlasts by <paramref name="seconds"/>.</summary>
    public EffectBuilder With(Component part, Vector2 at = default, float seconds = 0)
    {
        Node node = Parts.AddChild(new Node(part.GetType().Name) { LocalPosition = at, Active = delay == 0 });
        node.Add(part);
        if (delay > 0)
        {
            Root.Add(new EnableDisableObjectAfterT(node, delay, finalActiveState: true));
        }

        length = MathF.Max(length, delay + seconds);
        return this;
    }

    /// <summary>The effect, which removes itself when its last part has played.</summary>
    public Node Fleeting(Component? behaviour = null)
    {
        Root.Add(new DestroyWhenAnimationIsOver(length));
        return Lasting(behaviour);
    }

    /// <summary>The effect, which stays until its behaviour or its owner removes it.</summary>
    public Node Lasting(Component? behaviour = null)
    {
        if (behaviour != null)
        {
            Root.Add(behaviour);
        }

        return Root;
    }
}
