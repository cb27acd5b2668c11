/*
 * Moves the fight from act to act. The curtain attack leads to a random minion act through
 * NextActTriggerdByMakuAttack, and ProcessTurn brings on the duel or a finale once no living foe
 * is left in the row. Both go through NextActTransition, which lowers the curtain, raises
 * ActNumber, resets the boss and sets the new stage. It shares alreadyAttackedInThisAct with the
 * boss's decisions, which call for the curtain once he has struck.
 */
using static SevenDawns.Game.Enemies.Bosses.Theatre.TheatreBossActLayout;

namespace SevenDawns.Game.Enemies.Bosses.Theatre;

// The play: an opening, an act of minions, a duel, another act of minions, and a finale that is fought to the end.
public sealed partial class ZariBoss : IActDirector
{
    private const int FinalAct = 5;
    private static readonly Vector2 IntoTheFlies = new(0, 100);

    /// <summary>
    /// Kept per boss rather than static, because each minion act is removed when it is drawn and so
    /// cannot come twice in a fight.
    /// </summary>
    private readonly List<TheatreBossActLayout> minionActs = [stormingTheWallsAct, ambushAct, mirrorClashAct, greatWaveAct];
    private readonly List<TheatreBossActLayout> finalActs = [finalAct1, finalAct2];
    private MakuEffect makuEffect = null!;

    public int ActNumber { get; private set; } = 1;

    private bool ShowGoesOn => IsAlive && Globals.Hero.IsAlive;

    public void NextActTriggerdByMakuAttack()
    {
        TheatreBossActLayout act = MyRandom.NextRandomUniform(minionActs);
        minionActs.Remove(act);
        StartRoutine(NextActTransition(act));
    }

    public override IEnumerable<Wait> ProcessTurn()
    {
        // The cast changes while the curtain is down, so the row is not judged until that is over.
        yield return Wait.Until(() => !makuEffect.InProgress);

        // Only while he is off stage can the row be empty of foes.
        if (Enemies.TrueForAll(enemy => enemy.Inanimate))
        {
            // From act 2 the next number is 3, which is below 5 and gives the duel; from act 4 it
            // is 5 and gives a finale.
            TheatreBossActLayout next = ActNumber + 1 < FinalAct ? duelAct : MyRandom.NextRandomUniform(finalActs);
            yield return StartRoutine(NextActTransition(next));
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        makuEffect = Effects.CreateInGameEffect("MakuEffect", bossRoom.Node).Require<MakuEffect>();
        if (Corrupted)
        {
            minionActs.Add(explosiveSituationAct);
            finalActs.Add(finalActCorrupted);
        }
    }

    private IEnumerable<Wait> NextActTransition(TheatreBossActLayout act)
    {
        if (!ShowGoesOn)
        {
            yield break;
        }

        // FindAll returns a list of its own, so the loop holds even if a dying prop leaves
        // Enemies.
        Enemies.FindAll(enemy => enemy.Inanimate).ForEach(prop => prop.CommitSeppuku());
        alreadyAttackedInThisAct = false;
        // The number is raised before the title is formatted, so the first transition announces
        // act 2.
        makuEffect.CurtainDown(string.Format(LocalizationUtils.LocalizedString("Agents", act.titleLocalizationKey), ++ActNumber));
        yield return Wait.Seconds(MakuEffect.UpDownTime);
        // Asked again because the boss or the hero may have died while the curtain fell; the stage
        // is then left as it is.
        if (ShowGoesOn)
        {
            ResetBossStateForStageChange();
            SetUpNewAct(act);
        }

        yield return Wait.Seconds(MakuEffect.WaitTime + MakuEffect.UpDownTime);
    }

    private void ResetBossStateForStageChange() => (previousAction, FirstTurn) = (ActionEnum.Wait, true);

    private void SetUpNewAct(TheatreBossActLayout act)
    {
        // Off stage he must not count as a foe, or ProcessTurn would never find the row empty.
        Enemies.Remove(this);
        if (act.bossCell == OffStage)
        {
            // Frees the cell he leaves, so that the new cast can use it.
            Cell.Agent = null;
            Position += IntoTheFlies;
        }
        else
        {
            bossRoom.AddEnemy(this, Grid.Cells[act.bossCell]);
            FacingDir = Dir.Left;
        }

        Hero hero = Globals.Hero;
        (hero.Cell, hero.FacingDir) = (Grid.Cells[act.heroCell], Dir.Right);
        hero.SetPositionToCellPosition();
        foreach ((int cell, EnemyEnum kind, Dir facing) in act.enemies)
        {
            PlaceAlly(kind, bossRoom, Grid.Cells[cell], facing).Summoned = true;
        }
    }
}
