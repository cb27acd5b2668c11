namespace SevenDawns.Game.Presentation.Animations;

/// <summary>
/// Plays a clip of the node's animator whenever the node is switched on, and switches the node off again once the animator
/// has left that clip: a splash that shows once each time it is called for.
/// </summary>
public sealed class DisableWhenAnimationIsOver(string clipName) : Component
{
    private Animator animator = null!;
    private bool playing;

    protected override void OnWake() => animator = Node.Require<Animator>();

    protected override void OnEnable()
    {
        playing = false;
        animator.SetTrigger(clipName);
    }

    protected override void OnLateUpdate()
    {
        bool now = animator.Current.Name == clipName;
        if (playing && !now)
        {
            Node.Active = false;
        }

        playing = now;
    }
}
