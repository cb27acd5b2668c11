/*
 * Simulates particles in world space and draws them through the node's sprite frames. `OnStart`
 * sheds the burst, and `OnLateUpdate` then ages, moves and drops the living before it emits what
 * the rate has earned. `Draw` only reads the list.
 */
using System.Runtime.InteropServices;

namespace SevenDawns.Engine.Rendering;

/// <summary>Sheds particles. Once born they live in the world, so a moving emitter leaves them behind.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private readonly IReadOnlyList<Sprite> frames = Sprites.Frames(style.Sprite);
    /// <summary>
    /// Room for the burst and the steady flow: Burst 10, Rate 20 and Life 0.5 give 21. Larger calls
    /// to `Emit` make it grow.
    /// </summary>
    private readonly List<Particle> particles = new(style.Burst + (int)(style.Rate * style.Life) + 1);
    private float owed;

    /// <summary>While false no more are born, and the living play out.</summary>
    public bool Emitting { get; set; } = true;

    public Gradient Colors { get; set; } = style.Colors;

    public int Count => particles.Count;

    public void Emit(int count)
    {
        Rng chance = Rng.Looks;
        for (int i = 0; i < count; i++)
        {
            float degrees = style.Direction + chance.Range(-0.5f, 0.5f) * style.Spread;
            (float sin, float cos) = float.SinCos(float.DegreesToRadians(degrees));
            Vector2 place = style.Area * new Vector2(chance.Range(-0.5f, 0.5f), chance.Range(-0.5f, 0.5f));
            // Subtracting the position turns the transformed point back into a direction.
            Vector2 heading = Node.ToWorld(new Vector2(cos, sin)) - Position;
            particles.Add(new Particle
            {
                Position = Node.ToWorld(place),
                Velocity = heading * chance.Range(style.Speed / 3, style.Speed),
                Life = chance.Range(style.Life / 2, style.Life),
            });
        }
    }

    protected internal override void Draw(DrawList list)
    {
        list.Transform = list.WorldToView;
        foreach (Particle particle in particles)
        {
            float progress = particle.Age / particle.Life;
            Sprite frame = frames[Math.Min((int)(progress * frames.Count), frames.Count - 1)];
            list.Add(frame, particle.Position, Colors.At(progress) * Color);
        }
    }

    protected override void OnStart() => Emit(Emitting ? style.Burst : 0);

    protected override void OnDisable() => particles.Clear();

    protected override void OnLateUpdate()
    {
        // Changes the structs in place in the list's own storage, so nothing may be added or
        // removed until the loop ends.
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Time.Delta;
            // Dividing lets positive drag slow a particle but not reverse it, however long the
            // frame.
            particle.Velocity = (particle.Velocity - Vector2.UnitY * style.Gravity * Time.Delta) / (1 + style.Drag * Time.Delta);
            particle.Position += particle.Velocity * Time.Delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        // Carries the fraction over: 1.5 owed emits one and keeps 0.5, so the next 1.5 emits two.
        owed += Emitting ? style.Rate * Time.Delta : 0;
        Emit((int)owed);
        owed %= 1;
    }

    private record struct Particle(Vector2 Position, Vector2 Velocity, float Life, float Age);
}
