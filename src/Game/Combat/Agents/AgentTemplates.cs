/*
 * Builds the node tree of a hero or an enemy and hands back its root, which the caller puts into
 * the scene. Both Build methods let Assemble make the common parts, then hang their own widgets on
 * the CombatInfo node. The agent sits on the root and looks up its graphics, queue, hitbox and
 * info box from there when it wakes, so those parts must be in the tree by then.
 */
namespace SevenDawns.Game.Combat.Agents;

/// <summary>Puts an agent together: figure, body, queue, info box and the widgets around it. The origin is at the feet.</summary>
public static class AgentTemplates
{
    // Wide enough to reach a coin that has rolled as far from the middle of its cell as it may.
    private static readonly Vector2 BodySize = Px(14, 26);
    /// <summary>
    /// Both lie below the feet, the elite icon 10 pixels under the health bar.
    /// </summary>
    private static readonly Vector2 HealthBarPosition = Px(0, -12);
    private static readonly Vector2 EliteIconPosition = Px(0, -22);
    private static readonly float IntentAboveHead = Px(6);
    private static readonly float QueueAboveHead = Px(12);
    private static readonly float HoverWidth = Px(30);

    public static Node Build(Hero hero)
    {
        Node node = Assemble(hero, hero.HeroEnum.ToString(), "Player", HeroAttackQueue.Build());
        AgentCombatInfo info = node.Require<AgentCombatInfo>();
        info.Node.AddChild(SpecialMoveCooldown.Build(info.healthBar));
        node.Add(hero.SpecialMove);
        node.Order = 1;
        return node;
    }

    public static Node Build(Enemy enemy)
    {
        Node node = Assemble(enemy, enemy.EnemyEnum.ToString(), "Enemy", EnemyAttackQueue.Build());
        Node info = node.Require<AgentCombatInfo>().Node;
        Node intent = info.AddChild("Intent", new Vector2(0, node.Require<CharacterView>().Height + IntentAboveHead));
        intent.Add(new EnemyActionPreview(intent.Add(new SpriteRenderer()), intent.Add(new SpriteRenderer())));
        Node elite = info.AddChild("Elite", EliteIconPosition);
        elite.Add(new EliteEnemyIcon(elite.Add(new SpriteRenderer())));
        return node;
    }

    /// <summary>
    /// The figure is the enum member's name and also selects the character to build, so renaming a
    /// member changes what is asked for here.
    /// </summary>
    private static Node Assemble(Agent agent, string figure, string tag, Node queue)
    {
        var node = new Node(figure) { Layer = Layer.Agents };
        node.Add(agent);
        node.Add(new Hitbox(BodySize) { Offset = new Vector2(0, BodySize.Y / 2), Tag = tag });

        // A node of its own because facing left mirrors it; the queue and widgets are its siblings
        // and stay unmirrored.
        Node graphics = node.AddChild("Graphics");
        CharacterView view = graphics.AddChild(CharacterBuilder.Build(figure)).Require<CharacterView>();
        graphics.Add(new AgentGraphics(view));
        graphics.AddChild(new Node("Trail") { LocalY = view.Height / 2, Order = -1 }).Add(Streak());

        queue.LocalY = view.Height + QueueAboveHead;
        node.AddChild(queue);

        // Switched on and off as a whole by SetCombatUIActive, along with whatever the Build
        // methods add to it.
        Node info = node.AddChild(new Node("CombatInfo") { Layer = Layer.Widgets });
        info.Add(new AgentCombatInfo(info.AddChild("HealthBar", HealthBarPosition).Add(new HealthBar())));

        Node anchor = node.AddChild("InfoBoxTarget");
        anchor.Add(new AboveQueue(queue.Require<AttackQueue>()));
        // Kept apart from the root because Die destroys this node while the body is still falling.
        Node hover = node.AddChild("InfoBoxActivator");
        // A figure 26 pixels high gets an area of 30 centred at 13, which leaves 2 pixels spare at
        // head and feet.
        var hoverSize = new Vector2(HoverWidth, view.Height + Px(4));
        hover.Add(new PointerArea { Size = hoverSize, Offset = new Vector2(0, view.Height / 2) });
        hover.Add(new InfoBoxActivatorWithFrame(anchor));
        return node;
    }

    private static Trail Streak() => new(seconds: 0.15f, pixelsWide: 8) { Emitting = false, Color = Palette.Ramp("plum")[2] };
}
