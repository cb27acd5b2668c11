/*
 * Lowers the curtain, holds it and raises it again in one chain of tweens, with InProgress true
 * and the title shown for 2.5 seconds in all. OnWake puts it in the raised, idle state.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The theatre's curtain, which comes down between acts with the next one's title.</summary>
public sealed class MakuEffect(Node curtain, TextLabel text) : Component
{
    public const float UpDownTime = 1;
    public const float WaitTime = 0.5f;

    private const float upY = 210;
    private const float downY = 40;

    public bool InProgress { get; private set; }

    public void CurtainDown(string title)
    {
        text.Text = title;
        InProgress = text.Node.Active = true;
        // Otherwise an earlier chain could raise the curtain and finish during the new act.
        curtain.CancelTweens();
        Move(downY).Then(() => Move(upY).Delayed(WaitTime).Then(Finish));
    }

    protected override void OnWake()
    {
        curtain.LocalY = Px(upY);
        Finish();
    }

    private Tween Move(float y) => curtain.MoveLocalYTo(Px(y), UpDownTime).Eased(Ease.InOutCubic);

    private void Finish() => InProgress = text.Node.Active = false;
}
