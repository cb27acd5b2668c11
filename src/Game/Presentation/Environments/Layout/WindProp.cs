namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>Swirls in the air and dust along the ground.</summary>
public sealed record WindProp : Prop
{
    public override void Furnish(Node node) { }
}
