namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The mark that bobs over a cell about to be struck. Its owner destroys it.</summary>
public sealed class CellWarningEffect : Component
{
    private const float Bob = 0.1f;
    private const float BobSeconds = 0.35f;

    protected override void OnStart()
    {
        SoundEffectsManager.Instance.Play("Warning");
        Node.PopIn(then: () => Node.MoveLocalYTo(Node.LocalY + Bob, BobSeconds).Eased(Ease.InOutCubic).PingPong());
    }
}
