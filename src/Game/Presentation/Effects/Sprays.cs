namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The kinds of particle that effects share.</summary>
public static class Sprays
{
    /// <summary>Pale tongues of flame, for an aura to colour.</summary>
    public static ParticleStyle Wisps { get; } =
        new("effects/particles/Wisp", Gradient.Fading(Color.White))
        {
            Burst = 3,
            Rate = 8,
            Speed = 0.8f,
            Spread = 15,
            Life = 1,
            Area = Px(9, 12),
            Gravity = -1,
        };

    /// <summary>Fast, hot and short.</summary>
    public static ParticleStyle Sparks(Color color, int count, float speed = 7) =>
        new("effects/particles/Ember", new Gradient(Color.White, color, color))
        {
            Burst = count,
            Speed = speed,
            Life = 0.45f,
            Gravity = 9,
            Drag = 4,
        };

    /// <summary>Thrown up, to fall again.</summary>
    public static ParticleStyle Debris(Color color, int count) =>
        new("effects/particles/Chip", new Gradient(color))
        {
            Burst = count,
            Speed = 6.5f,
            Spread = 110,
            Life = 0.6f,
            Gravity = 18,
        };

    /// <summary>Twinkles that drift up around a figure or a tile.</summary>
    public static ParticleStyle Glitter(Color color, int count) =>
        new("effects/particles/Spark", new Gradient(Color.White, color, color))
        {
            Burst = count,
            Speed = 1.4f,
            Spread = 60,
            Life = 0.8f,
            Area = Px(30, 26),
        };

    /// <summary>A steady rise of motes.</summary>
    public static ParticleStyle Motes(Color color, float rate, Vector2 area) =>
        new("effects/particles/Mote", Gradient.Fading(color))
        {
            Rate = rate,
            Speed = 1.1f,
            Spread = 20,
            Life = 1.2f,
            Area = area,
        };

    /// <summary>What a flying thing leaves behind.</summary>
    public static ParticleStyle Wake(Color color) =>
        new("effects/particles/Ember", Gradient.Fading(color))
        {
            Rate = 70,
            Speed = 1,
            Life = 0.35f,
            Area = Px(6, 6),
            Gravity = -2,
        };
}
