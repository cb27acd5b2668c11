namespace SevenDawns.Game.Presentation.Effects;

/// <summary>Pops a caption in, lets it rise, and fades it out within its time.</summary>
public sealed class RisingCaption(float seconds) : Component
{
    private const float Rise = 10;

    protected override void OnWake()
    {
        Node.LocalScale = new Vector2(1.6f);
        Node.ScaleTo(1, Flourishes.PopSeconds).Eased(Ease.OutBack);
        Node.MoveLocalYTo(Node.LocalY + Px(Rise), seconds).Eased(Ease.OutCubic);
        Node.FadeOutBy(seconds);
    }
}
