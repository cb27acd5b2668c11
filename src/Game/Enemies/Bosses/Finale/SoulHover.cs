/*
 * Moves the soul's graphics, shadow, speech, info and queue together from one smoothed height.
 * Callers only set IsUp; OnLateUpdate then eases the height towards Altitude or 0 in each frame
 * and places every piece from it. Build must find a child named Shadow under the agent's view, or
 * First throws.
 */
namespace SevenDawns.Game.Enemies.Bosses.Finale;

/// <summary>Lifts all that is seen of the soul above the row, and leaves its shadow on the cell beneath.</summary>
public sealed class SoulHover(Agent soul, Node shadow, Node speech, Node moveUpPreview) : Component
{
    private const float RiseSmoothTime = 0.15f;
    private const float DiveSmoothTime = 0.04f;
    private const float BobsPerSecond = 0.5f;
    private static readonly float Altitude = Px(80);
    private static readonly float Bob = Px(2);

    // Over its head the queue would be off the screen.
    private static readonly Vector2 QueuePlace = Px(46, 14);

    private float height;
    /// <summary>
    /// SmoothDamp's own state, carried from frame to frame; it has to outlive the call for the
    /// motion to stay smooth.
    /// </summary>
    private float velocity;

    public bool IsUp { get; set; }

    /// <summary>
    /// The preview node's Active flag is the only store, so what is shown and what is read cannot
    /// differ.
    /// </summary>
    public bool AboutToRise
    {
        get => moveUpPreview.Active;
        set => moveUpPreview.Active = value;
    }

    public static SoulHover Build(Agent soul)
    {
        Node preview = soul.Node.AddChild(new Node("MoveUpPreview")
        {
            LocalY = soul.AgentGraphics.View.Height + Px(10),
            Layer = Layer.Widgets,
            Active = false,
        });
        preview.Add(new SpriteRenderer("effects/regalia/MoveUp"));
        Node shadow = soul.AgentGraphics.View.Node.Children.First(child => child.Name == "Shadow");
        AboveQueue speech = soul.Node.Require<AboveQueue>();
        // This component writes the speech node's height itself, so the one that normally places
        // it is switched off.
        speech.Enabled = false;
        return soul.Node.Add(new SoulHover(soul, shadow, speech.Node, preview));
    }

    /// <summary>Skips the way there.</summary>
    public void Settle() => height = IsUp ? Altitude : 0;

    protected override void OnLateUpdate()
    {
        height = Approach.SmoothDamp(height, IsUp ? Altitude : 0, ref velocity, IsUp ? RiseSmoothTime : DiveSmoothTime);
        // Half a bob per second makes a cycle of two seconds: the offset is +Bob at 0.5 s and -Bob
        // at 1.5 s. It applies only while up, and only to the graphics.
        float bob = IsUp ? Bob * (float)Math.Sin(Time.Now * Math.Tau * BobsPerSecond) : 0;
        soul.AgentGraphics.Node.LocalY = height + bob;
        // The shadow hangs under the graphics, so it takes the opposite offset to stay on the row:
        // lifted by 82, it sits at -82.
        shadow.LocalY = -(height + bob);
        speech.LocalY = height + soul.AgentGraphics.View.Height;
        soul.AgentCombatInfo.Node.LocalY = height;
        soul.infoBoxActivator.OrNull()?.Node.LocalY = height;
        soul.AttackQueue.Node.LocalPosition = QueuePlace + Vector2.UnitY * height;
    }
}
