/*
 * Plays a ribbon's landing, a pause and its leaving as a routine for the caller to run around a
 * fight. The routine triggers the animator's clips, and the event at each clip's end calls back:
 * one shakes the screen and plays the sound, the other sets the flag that the routine waits for.
 * Both share soundEffect and isAnimationOver, so one banner must end before the next begins.
 */
namespace SevenDawns.Game.UI.Hud;

/// <summary>Announces a room before its fight and the verdict after it.</summary>
public sealed class FightBanner : Component
{
    private const float ReadingSeconds = 1.5f;

    private Node container = null!;
    private Ribbon ribbon = null!;
    private Animator animator = null!;
    private bool isAnimationOver;
    private string soundEffect = "";

    public IEnumerable<Wait> BeginFightTransition(Room room) => AppearWaitAndDisappear(() => room.BannerTextBegin, "BeginFight");

    public IEnumerable<Wait> EndFightTransition(Room room) => AppearWaitAndDisappear(() => room.BannerTextEnd, "EndFight");

    protected override void OnWake()
    {
        container = Node.AddChild(new Node("Container") { Active = false });
        ribbon = new Ribbon(container, TextSize.Title);
        animator = Node.Add(new Animator(
            new Clip("Hidden", 0) { End = ClipEnd.Hold },
            Step("Appear", Ribbon.LandingSeconds, ribbon.PoseLanding, nameof(CommentAppears)),
            Step("Disappear", Ribbon.LeavingSeconds, ribbon.PoseLeaving, nameof(AnimationOver))));
        animator.On(nameof(CommentAppears), CommentAppears);
        animator.On(nameof(AnimationOver), AnimationOver);

        // The event stands at the clip's full length, so it comes with the finished pose.
        static Clip Step(string name, float seconds, Action<float> pose, string ending) =>
            new(name, seconds) { End = ClipEnd.Hold, Pose = pose, Events = [new ClipEvent(seconds, ending)] };
    }

    private IEnumerable<Wait> AppearWaitAndDisappear(Func<string> text, string sound)
    {
        if (text() == "")
        {
            yield break;
        }

        (soundEffect, isAnimationOver) = (sound, false);
        ribbon.Label.Bind(text);
        container.Active = true;
        // Sets the first pose by hand, or the container could show the last banner's final pose
        // until the animator's first step.
        ribbon.PoseLanding(0);
        animator.SetTrigger("Appear");
        // Counted from the trigger, so the 0.25 seconds of landing leave about 1.25 for the
        // resting text.
        yield return Wait.Seconds(ReadingSeconds);
        animator.SetTrigger("Disappear");
        yield return Wait.Until(() => isAnimationOver);
        container.Active = false;
    }

    private void CommentAppears()
    {
        EffectsManager.Instance.ScreenShake();
        SoundEffectsManager.Instance.Play(soundEffect);
    }

    private void AnimationOver() => isAnimationOver = true;
}
