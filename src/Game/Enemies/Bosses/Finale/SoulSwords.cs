/*
 * Shows the soul's triad as three blades under one node, so that a single tween moves or fades
 * them all. The stages run in order: Appear fades them in, AboutToAttack lights them and makes
 * them tremble, and Attack raises them, drops them and fades them out. Vanish fades them without a
 * strike.
 */
namespace SevenDawns.Game.Enemies.Bosses.Finale;

/// <summary>The three swords that hang over the cells which the soul's strike will hit.</summary>
public sealed class SoulSwords : Component
{
    private const float AppearTime = 0.3f;
    private const float WindUpTime = 0.18f;
    private const float FallTime = 0.08f;
    private const float StuckTime = 0.35f;
    private const float TremorTime = 0.06f;
    private static readonly float HangingY = Px(52);
    private static readonly float RaisedY = Px(66);
    private static readonly float StuckY = Px(-3);

    private readonly List<SpriteRenderer> blades = [];

    public static SoulSwords Build(Node soul)
    {
        var swords = soul.AddChild(new Node("Swords") { Alpha = 0, Order = 5 }).Add(new SoulSwords());
        // Offsets -1, 0 and 1 put one blade over the soul's own cell and one over each neighbour.
        for (int offset = -1; offset <= 1; offset++)
        {
            Node sword = swords.Node.AddChild("Sword", new Vector2(offset * TechParams.effectiveGridCellSize, 0));
            swords.blades.Add(sword.Add(new SpriteRenderer()));
        }

        return swords;
    }

    public void Appear()
    {
        Show("SoulSword");
        Node.LocalY = RaisedY;
        Node.MoveLocalYTo(HangingY, AppearTime).Eased(Ease.OutBack);
        Node.FadeTo(1, AppearTime);
    }

    public void AboutToAttack()
    {
        // Show may have cut Appear short, so alpha and height are set outright before the tremor
        // starts from them.
        Show("SoulSwordLit");
        (Node.Alpha, Node.LocalY) = (1, HangingY);
        Node.MoveLocalYTo(HangingY + Px(2), TremorTime).PingPong();
    }

    /// <summary>
    /// The blades rise for 0.18 s and fall for 0.08 s, so they land 0.26 s after the call. They
    /// stay stuck for 0.35 s and then fade.
    /// </summary>
    public void Attack()
    {
        Show("SoulSwordLit");
        Node.MoveLocalYTo(RaisedY, WindUpTime).Eased(Ease.OutCubic).Then(Fall);
    }

    public void Vanish() => Node.FadeTo(0, AppearTime);

    private void Fall() => Node.MoveLocalYTo(StuckY, FallTime).Then(() => Node.FadeTo(0, AppearTime).Delayed(StuckTime));

    private void Show(string sprite)
    {
        // Stops whatever the last stage left running, such as the tremor, which would otherwise
        // pull the same height against the new tween.
        Node.CancelTweens();
        blades.ForEach(blade => blade.Sprite = Sprites.Get($"effects/regalia/{sprite}"));
    }
}
