/*
 * Lies on a cell until an enemy touches it, then strikes once. Place slides the trap from its
 * placer to the cell and arms the jaws on arrival. From then on the hitbox's Entered event drives
 * it through OnContact, so unlike the bomb it takes no part in the end-of-turn tasks.
 */
namespace SevenDawns.Game.Combat.Hazards;

/// <summary>Snaps shut on the first enemy that comes across it, and never on the hero.</summary>
public sealed class Trap(int damage, AttackEffectEnum attackEffect) : Component
{
    public const float placingTime = 0.2f;

    private Animator animator = null!;
    private Hitbox jaws = null!;

    public static void Place(int damage, AttackEffectEnum attackEffect, Agent placer, Cell cell)
    {
        Trap trap = cell.Node.AddChild(new Node("Trap") { Layer = Layer.Agents, Order = 10 }).Add(new Trap(damage, attackEffect));
        trap.Position = placer.Position;
        trap.Node.MoveTo(cell.Position, placingTime).Then(() => trap.jaws.Enabled = true);
    }

    protected override void OnWake()
    {
        SpriteRenderer picture = Node.Add(new SpriteRenderer());
        animator = Node.Add(new Animator(
            Clip.OfFrames("Armed", picture, Sprites.Frames("board/Trap"), 1),
            Clip.OfFrames("GoOff", picture, Sprites.Frames("board/TrapGoOff"), 15) with { End = ClipEnd.Hold }));
        // Starts disabled, so that enemies passed on the slide from the placer to the cell do not
        // set it off.
        jaws = Node.Add(new Hitbox(Px(4, 8)) { Offset = Px(0, 4), Enabled = false });
        jaws.Entered += OnContact;
    }

    private void OnContact(Hitbox other)
    {
        if (other.Node.Get<Enemy>() is not { } enemy)
        {
            return;
        }

        // Disabled before the hit is dealt, so that contacts which follow from the hit cannot
        // spring the trap again.
        jaws.Enabled = false;
        animator.SetTrigger("GoOff");
        SoundEffectsManager.Instance.Play("TrapGoingOff");
        SoundEffectsManager.Instance.Play("CombatHit");
        EffectsManager.Instance.ScreenShake();
        enemy.ReceiveAttack(new Hit(damage), null);
        Attack.ProcessAttackEffects(enemy, attackEffect);
    }
}
