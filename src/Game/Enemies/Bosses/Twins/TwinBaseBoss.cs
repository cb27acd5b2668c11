/*
 * Holds the shared decisions of a pair of bosses. AIPickAction tries its helpers in order, the
 * first action returned winning, and deals with a blocked path before anything is struck or drawn.
 * What remains is a choice between attacking from the front, when every enemy has a free path to
 * its target, and flanking, when one of them is blocked. Each twin finds the other through the
 * enemy list.
 */
namespace SevenDawns.Game.Enemies.Bosses.Twins;

/// <summary>One of two who fight as one. When both stand on the same side of the hero, the nearer crosses over.</summary>
public abstract class TwinBaseBoss : Boss
{
    private const float LineTime = 3;

    private static readonly AttackEnum[] acceptableAttacksInNoFreePathPattern = [AttackEnum.Spear, AttackEnum.MeteorHammer];

    private readonly PseudoRandomWithMemory<AttackEnum> flankAttackGen =
        Pool(repeats: true, [(AttackEnum.ShadowDash, 1), (AttackEnum.Dash, 1)]);

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits =>
        Corrupted ? [EnemyTraitsEnum.Aggro, EnemyTraitsEnum.Quick] : [EnemyTraitsEnum.Aggro];

    protected override int CoinReward => 3;

    /// <summary>
    /// Halves the reward and rounds up, so a base of 5 gives 3 for each twin and a base of 4 gives
    /// 2.
    /// </summary>
    protected override int MetaCurrencyReward => (base.MetaCurrencyReward + 1) / 2;

    /// <summary>Null once the other has fallen.</summary>
    protected TwinBaseBoss? otherTwin => Enemies.OfType<TwinBaseBoss>().FirstOrDefault(twin => twin != this);

    private PseudoRandomWithMemory<AttackEnum> frontalAttackGen => field ??= Pool(
        repeats: true,
        [(AttackEnum.Spear, 1), (AttackEnum.Swirl, 1), (AttackEnum.Tetsubo, 1), (AttackEnum.MeteorHammer, IfCorrupted(0.5f))]);

    public override void ShowDialogue(string text) => base.ShowDialogue(InOwnVoice(text));

    protected override void OpenDialogueBox(string text, DialogueBox box) =>
        box.Open(text, autoCloseAfterReadingTime: false, LineTime, autoCloseOnNewTurn: true, DialogueBox.ColorVariant.white);

    /// <summary>
    /// NoFreePathPattern has already dealt with a twin who is blocked, so here it is the one in
    /// front who flanks and makes room for the other.
    /// </summary>
    protected override ActionEnum AIPickAction() => Hesitate() ?? PressOn() ?? NoFreePathPattern() ?? StrikeInReach() ?? Face()
        ?? (Enemies.TrueForAll(enemy => enemy.IsPathToTargetFree()) ? FrontalAttackPattern() : FlankPattern());

    protected override bool CanPlayAttack(AttackEnum attack) => attack switch
    {
        AttackEnum.ShadowDash => CouldShadowDashThroughTarget(),
        AttackEnum.MeteorHammer => LastTilePlayed != null,
        _ => true,
    };

    /// <summary>
    /// A corrupted twin skips both the arrival and the pause. Otherwise a lone Dash skips the
    /// pause, so that FlankPattern can add its second tile without delay.
    /// </summary>
    private ActionEnum? Hesitate() => Corrupted ? null : Arrive() ?? (HoldsOnly(AttackEnum.Dash) ? null : Pause());

    /// <summary>
    /// Always acts when the path is blocked: back off if there is room, else keep a spear or hammer
    /// and strike or wait, else trade the queue for a spear.
    /// </summary>
    private ActionEnum? NoFreePathPattern()
    {
        if (IsPathToTargetFree())
        {
            return null;
        }

        if (CanMoveAwayFromTarget)
        {
            return MoveAwayFromTarget();
        }

        if (HasInAttackStack(acceptableAttacksInNoFreePathPattern))
        {
            return StrikeInReach() ?? ActionEnum.Wait;
        }

        AttackQueue.Clear();
        return PlayTile(AttackEnum.Spear);
    }

    private ActionEnum FrontalAttackPattern()
    {
        // Tiles that cannot hurt are dropped, so that they take no place in a frontal attack.
        if (!AttackQueue.HasOffensiveAttack)
        {
            AttackQueue.Clear();
        }

        return DrawFrom(frontalAttackGen) ?? CloseIn();
    }

    private ActionEnum FlankPattern()
    {
        // A Dash is followed by a SwapToss in the second slot; once Ready has nothing to add, the
        // pair is played.
        if (HasInAttackStack(AttackEnum.Dash))
        {
            return Ready(AttackEnum.SwapToss, slot: 1) ?? ActionEnum.Attack;
        }

        return DrawFrom(flankAttackGen) ?? CloseIn();
    }
}
