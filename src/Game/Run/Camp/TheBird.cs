/*
 * Plays the bird's three clips and the sounds tied to them. Highlighting the button makes it sing,
 * but only out of Idle. BeginRun sends it into flight, at the end of which its node is destroyed.
 */
namespace SevenDawns.Game.Run.Camp;

/// <summary>Sits on the signpost, sings when the player thinks of leaving, and flies ahead when the run begins.</summary>
public sealed class TheBird : Component
{
    private const float speed = 5;
    private static readonly Vector2 Flight = Px(250, 170);

    private Animator animator = null!;

    public void ButtonHighlighted(bool value)
    {
        // Without the Idle check, a highlight during a song or the flight would set another Sing
        // trigger.
        if (value && animator.Current.Name == "Idle")
        {
            animator.SetTrigger("Sing");
        }
    }

    protected override void OnWake()
    {
        SpriteRenderer picture = Node.AddIcon("camp/animals/BirdIdle");
        animator = Node.Add(new Animator(
            Frames("Idle", perSecond: 1.5f) with { End = ClipEnd.Loop },
            Frames("Sing", perSecond: 6) with { Events = [new ClipEvent(0.1f, "Caw")] },
            Frames("Fly", perSecond: 10) with { End = ClipEnd.Loop, Events = [new ClipEvent(0.1f, "WingFlap")] }));
        animator.On("Caw", () => SoundEffectsManager.Instance.Play("TheBirdCaw"));
        animator.On("WingFlap", () => SoundEffectsManager.Instance.Play("WingFlap"));

        Clip Frames(string name, float perSecond) =>
            Clip.OfFrames(name, picture, Sprites.Frames($"camp/animals/Bird{name}"), perSecond);
    }

    protected override void OnStart() => EventsManager.Instance.BeginRun.AddListener(FlyAway);

    private void FlyAway()
    {
        // A Sing trigger still waiting would compete with Fly.
        animator.ResetTrigger("Sing");
        animator.SetTrigger("Fly");
        Node.Layer = Layer.Effects;
        // Distance divided by speed gives the seconds, so with the easing, speed is the average
        // and not a constant pace.
        Node.MoveTo(Position + Flight, Flight.Length() / speed).Eased(Ease.InOutSine).Then(Node.Destroy);
    }
}
