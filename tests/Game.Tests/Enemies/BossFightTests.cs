/*
 * Plays repeatable random turns against bosses, plain and corrupted, to show that a fight can be
 * won, lost and resumed from a save. The theories take their cases from Forms or SavedForms, enter
 * the room through BossTest and leave the moves to PlayAnyTurn, which also checks the board while
 * the fight lasts. The first two bend health to force an outcome, and a turn limit makes a stalled
 * fight fail instead of hanging.
 */
namespace SevenDawns.Game.Tests.Enemies;

/// <summary>Whole fights against every boss, under random input.</summary>
public sealed class BossFightTests : BossTest
{
    private static readonly AttackEnum[] UnrulyDeck =
    [
        AttackEnum.Swirl, AttackEnum.Arrow, AttackEnum.DragonPunch, AttackEnum.GrapplingHook,
        AttackEnum.Thorns, AttackEnum.SmokeBomb, AttackEnum.Lightning, AttackEnum.Trap,
    ];

    private static readonly ActionEnum[] Commands =
        [ActionEnum.MoveLeft, ActionEnum.MoveRight, ActionEnum.Attack, ActionEnum.Attack];

    /// <summary>
    /// xUnit builds a new instance per case, so the fixed seed gives a case the same rolls whether
    /// it runs alone or with others.
    /// </summary>
    private readonly Random dice = new(7);

    public static IEnumerable<object[]> Forms =>
        BossFights.Leaders.SelectMany(kind => new object[][] { [kind, false], [kind, true] });

    // The theatre is never saved; the final boss's second phase is reached through the first.
    public static IEnumerable<object[]> SavedForms => Forms
        .Where(form => (EnemyEnum)form[0] != EnemyEnum.ZariBoss)
        .Concat([[EnemyEnum.DravokPhase2Boss, false], [EnemyEnum.DravokPhase2Boss, true]]);

    [Theory]
    [MemberData(nameof(Forms))]
    public void ABossCanBeFoughtToItsDeath(EnemyEnum kind, bool corrupted)
    {
        Enter(kind, corrupted);
        Assert.Equal((kind, corrupted), (Boss.EnemyEnum, Boss.Corrupted));
        Fight.Deck(UnrulyDeck).With(AttackEnum.Spear, AttackEffectEnum.Ice).With(AttackEnum.Katana, AttackEffectEnum.Poison);
        // Held now because the hub may have left this room once the fight is won, and Room would
        // then fail its cast.
        BossRoom room = Room;
        for (int turn = 0; FightGoesOn; turn++)
        {
            Assert.True(turn < 400, $"The fight never ends: {Fight.Row}");
            Hero.FullHeal();

            // Random blows alone would take all day, and corruption heals faster than they hurt.
            if (turn > 30)
            {
                // The list is copied because a death here can take an enemy out of it during the
                // loop.
                Foes.ToList().ForEach(enemy => enemy.AddToHealth(-2));
            }

            PlayAnyTurn();
        }

        Assert.True(Hero.IsAlive);
        Assert.False(room.Boss!.IsAlive);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void ABossCanKillTheHero(EnemyEnum kind, bool corrupted)
    {
        Enter(kind, corrupted);
        // Replaces the stamina that Enter gave; the boss is healed before each turn and the hero
        // is not.
        Hero.SetMaxHealth(8);
        for (int turn = 0; Hero.IsAlive; turn++)
        {
            Assert.True(turn < 400, $"The hero never falls: {Fight.Row}");
            Boss.FullHeal();
            PlayAnyTurn();
        }

        Game.RunFor(5);
        Assert.False(Hub.HeroIsAlive);
        Assert.True(Boss.IsAlive);
    }

    [Theory]
    [MemberData(nameof(SavedForms))]
    public void AFightContinuesAsItWasSaved(EnemyEnum kind, bool corrupted)
    {
        if (kind == EnemyEnum.DravokPhase2Boss)
        {
            Enter(EnemyEnum.DravokPhase1Boss, corrupted);
            Strike(Boss, 99);
            WaitUntil(() => Boss.EnemyEnum == kind);
        }
        else
        {
            Enter(kind, corrupted);
        }

        for (int i = 0; i < 4; i++)
        {
            PlayAnyTurn();
            PlayAnyTurn();
            PlayAnyTurn();
            // Compared by value as a boxed tuple, so a difference in any one part fails the round.
            object before = Sight();
            QuitAndContinue();
            Game.AwaitCommand();
            Assert.Equal(kind, Boss.EnemyEnum);
            Assert.Equal(before, Sight());
        }

        // The followers and the other twin are seen by what they are about to do.
        object Sight() => (Fight.Row, Queue, Boss.Action, Boss.PatternIndex, Boss.FacingDir, Boss.Node.LocalX, Boss.AgentStats.HP,
            Boss.Name, string.Join(' ', Foes.Select(foe => $"{foe.EnemyEnum}:{foe.Action}:{foe.FacingDir}")));
    }

    private void PlayAnyTurn()
    {
        List<Tile> ready = TilesManager.Instance.hand.TCC.Tiles.FindAll(tile => tile.FullyCharged);
        if (dice.Next(3) == 0 && ready.Count > 0 && Hero.AttackQueue.CanAddTile)
        {
            Fight.Queue(ready[dice.Next(ready.Count)].Attack.AttackEnum);
        }
        else
        {
            ActionEnum turn = Hero.ActionCorrespondingToTurnAround;
            // The turn and Wait skip the permission check, so there are at least two entries. With
            // all commands allowed there are six, two of them Attack: a chance of one in three.
            ActionEnum[] allowed = [.. Commands.Where(CombatManager.Instance.HeroActionAllowed), turn, ActionEnum.Wait];
            PlayTurn(allowed[dice.Next(allowed.Length)]);
        }

        if (FightGoesOn)
        {
            Assert.Empty(BoardCheck.Faults());
        }
    }
}
