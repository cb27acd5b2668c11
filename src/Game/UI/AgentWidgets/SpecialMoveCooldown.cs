/*
 * Tracks the special move's charge against its cooldown and mirrors both in the pips and the
 * frame. Build makes the nodes, and setting Cooldown sizes the frame and fills the charge. In
 * combat, each end of turn adds one charge, except for the turn in which the move was made;
 * leaving combat fills it up.
 */
namespace SevenDawns.Game.UI.AgentWidgets;

/// <summary>The charge of the hero's special move, as framed pips under the health bar.</summary>
public sealed class SpecialMoveCooldown : Component
{
    private const int FrameHeight = 7;
    private const float RechargeEffectHeight = 0.25f;
    private const float RefusalShakeTime = 0.04f;

    private readonly HealthBar healthBar;
    private readonly SpriteRenderer frame;
    private readonly CooldownGraphics cooldownGraphics;
    /// <summary>
    /// Set by the move and cleared at the next end of turn. With a cooldown of 2, the ends of turn
    /// after a move leave the charge at 0, 1 and 2.
    /// </summary>
    private bool justMoved;

    private SpecialMoveCooldown(HealthBar healthBar, SpriteRenderer frame, CooldownGraphics cooldownGraphics) =>
        (this.healthBar, this.frame, this.cooldownGraphics) = (healthBar, frame, cooldownGraphics);

    /// <summary>Changing it also charges the move.</summary>
    public int Cooldown
    {
        get;
        set
        {
            cooldownGraphics.Cooldown = field = value;
            // Three pixels for each pip and seven for the rest: a cooldown of 4 gives a frame 19
            // pixels wide.
            frame.Size = Px(3 * value + 7, FrameHeight);
            // Must come after the new cooldown is stored, since the frame's sprite depends on
            // comparing the two.
            Charge = value;
        }
    }

    public int Charge
    {
        get;
        set
        {
            cooldownGraphics.Charge = field = value;
            frame.Sprite = Sprites.Get(IsCharged ? "ui/combat/SpecialFrameHighlight" : "ui/combat/SpecialFrame");
        }
    }

    public bool IsCharged => Charge == Cooldown;

    /// <summary>The lowest point of its frame, under the health bar: what the widgets below the hero must stay under.</summary>
    public float Bottom => frame.Node.Position.Y + frame.Bounds.Min.Y;

    /// <summary>The left edge of its frame in the world.</summary>
    public float Left => frame.Node.Position.X + frame.Bounds.Min.X;

    public static Node Build(HealthBar healthBar)
    {
        var node = new Node(nameof(SpecialMoveCooldown));
        Node body = node.AddChild("Frame");
        SpriteRenderer frame = body.Add(new SpriteRenderer());
        node.Add(new SpecialMoveCooldown(healthBar, frame, body.AddChild("Pips").Add(new CooldownGraphics())));
        return node;
    }

    public void EnterCombatMode()
    {
        // Removing first keeps a repeated call from subscribing twice, which would charge the move
        // by two each turn.
        EventsManager.Instance.EndOfCombatTurn.RemoveListener(OnEndOfCombatTurn);
        EventsManager.Instance.EndOfCombatTurn.AddListener(OnEndOfCombatTurn);
    }

    public void ExitCombatMode()
    {
        EventsManager.Instance.EndOfCombatTurn.RemoveListener(OnEndOfCombatTurn);
        justMoved = false;
        FullyRecharge();
    }

    public void FullyRecharge() => RechargeTo(Cooldown);

    public void RechargeByOne() => RechargeTo(Charge + 1);

    /// <summary>Empties the charge. The end of this very turn gives none back.</summary>
    public void SpecialMoveActionPerformed()
    {
        Charge = 0;
        justMoved = true;
    }

    public void CannotPerformSpecialMoveEffect()
    {
        frame.Node.CancelTweens();
        frame.Node.TweenValue(0, Px(2), RefusalShakeTime, x => frame.Node.LocalX = x).PingPong(3);
    }

    /// <summary>
    /// Follows the bar's height, which grows with its rows: 12 health takes two rows of 6 pixels,
    /// so this node sits 13 below the bar's.
    /// </summary>
    protected override void OnLateUpdate() => Node.LocalY = healthBar.Node.LocalY - healthBar.Height - Px(1);

    private void RechargeTo(int charge)
    {
        // Stops the charge from passing the cooldown, where the equality in IsCharged would fail,
        // and keeps a full move from playing the effect again.
        if (IsCharged)
        {
            return;
        }

        Charge = charge;
        if (IsCharged && IsRunning)
        {
            EffectsManager.Instance.CreateInGameEffect("TileRechargeEffect", Position + Vector2.UnitY * RechargeEffectHeight);
        }
    }

    private void OnEndOfCombatTurn()
    {
        if (!justMoved)
        {
            RechargeByOne();
        }

        justMoved = false;
    }
}
