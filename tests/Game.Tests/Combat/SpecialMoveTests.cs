/*
 * Checks what happens when a hero moves into an agent, which sets off the special move of that
 * hero. Boards are written as rows of cells before and after the move, and the test builds the
 * first, makes the move and compares the second. A digit is a Barricade with that much health, so
 * damage shows as a smaller digit.
 */
using static SevenDawns.Game.Core.Enums.AgentEnums.EnemyEnum;

namespace SevenDawns.Game.Tests.Combat;

public sealed class SpecialMoveTests
{
    /// <summary>
    /// Thirteen boards at three frame rates give 39 cases. In "H 5 . . 3" the Ronin's push sends
    /// the 5 along until it meets the 3, and each loses 1, giving "H . . 4 2". A board that stays
    /// the same is a move that had no room or no target.
    /// </summary>
    public static TheoryData<HeroEnum, string, Dir, string, int> Boards
    {
        get
        {
            // The hero faces right; an X is an enemy that cannot be moved.
            (HeroEnum Hero, string Before, Dir Dir, string After)[] boards =
            [
                (HeroEnum.Wanderer, ". H 5 . .", Dir.Right, ". 5 H . ."),
                (HeroEnum.Wanderer, "5 H . . .", Dir.Left, "5 H . . ."),
                (HeroEnum.Wanderer, ". H X . .", Dir.Right, ". H 6 . ."),
                (HeroEnum.Ronin, "H 5 . . .", Dir.Right, "H . . . 5"),
                (HeroEnum.Ronin, "H 5 . . 3", Dir.Right, "H . . 4 2"),
                (HeroEnum.Ronin, ". . . H 5", Dir.Right, ". . . H 5"),
                (HeroEnum.Shadow, "H 5 3 . .", Dir.Right, ". 5 3 H ."),
                (HeroEnum.Shadow, "H . . . 5", Dir.Right, ". . . H 5"),
                (HeroEnum.Shadow, ". . H 5 3", Dir.Right, ". . H 5 3"),
                (HeroEnum.Jujitsuka, "5 H . . 3", Dir.Left, ". H . 4 2"),
                (HeroEnum.Jujitsuka, "5 H 3 . .", Dir.Left, "5 H 3 . ."),
                (HeroEnum.ChainMaster, "5 H 3 . .", Dir.Left, "3 H 5 . ."),
                (HeroEnum.ChainMaster, ". H 3 . .", Dir.Right, "3 H . . ."),
            ];
            var data = new TheoryData<HeroEnum, string, Dir, string, int>();
            foreach (int fps in new[] { 30, 60, 144 })
            {
                Array.ForEach(boards, board => data.Add(board.Hero, board.Before, board.Dir, board.After, fps));
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void AMoveIntoAnAgentIsTheHerosSpecialMove(HeroEnum hero, string before, Dir dir, string after, int fps)
    {
        string[] cells = before.Split(' ');
        using var fight = Fight.On(cells.Length, hero, fps: fps).Hero(at: Array.IndexOf(cells, "H"));
        foreach ((int i, string cell) in cells.Index().Where(cell => cell.Item is not ("." or "H")))
        {
            // The health of an X is not set here; a heavy Barricade has 6, which is why the
            // expected row shows a 6.
            _ = cell == "X" ? fight.Enemy(Barricade, i, elite: EliteTypeEnum.Heavy) : fight.Enemy(Barricade, i, hp: int.Parse(cell));
        }

        Assert.Equal(after, fight.Move(dir).Row);
        // Looks for faults in the board that the row alone would not show.
        Assert.Empty(BoardCheck.Faults());
    }

    [Fact]
    public void TheMoveIsBackAfterFourMoreTurns()
    {
        using var fight = Fight.On(cells: 5).Hero(at: 0).Enemy(Barricade, at: 1).Enemy(Barricade, at: 2, hp: 3);
        // Three waits after the first swap are too few, so the hero stays in front of the 3.
        Assert.Equal("5 H 3 . .", fight.Move(Dir.Right).Wait(3).Move(Dir.Right).Row);
        // The fourth wait brings the move back, and the hero changes places with the 3.
        Assert.Equal("5 3 H . .", fight.Wait().Move(Dir.Right).Row);
    }
}
