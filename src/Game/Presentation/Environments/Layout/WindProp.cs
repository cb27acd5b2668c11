namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>Swirls in the air and dust along the ground.</summary>
public sealed record WindProp : Prop
{
    private static readonly Rect Air = Rect.Between(Px(-220, 0), Px(220, 90));
    private static readonly Rect Ground = Rect.Between(Px(-220, -32), Px(220, -28));

    public override void Furnish(Node node) => node.Add(new EnvironmentWindEffect(Air, Ground));
}
