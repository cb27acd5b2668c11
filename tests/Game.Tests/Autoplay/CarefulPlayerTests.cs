/*
 * Lets the careful player fight through the mouse against one enemy on each side, and demands a
 * win without a lost point of health. The player's random source has a fixed seed, so a failure
 * can be repeated.
 */
using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;
using SevenDawns.Workbench.Autoplay.Screens;

namespace SevenDawns.Game.Tests.Autoplay;

public sealed class CarefulPlayerTests
{
    private const int MostTurns = 40;

    [Theory]
    [InlineData(EnemyEnum.Ashigaru, EnemyEnum.YariMaster)]
    [InlineData(EnemyEnum.Archer, EnemyEnum.TwinTachi)]
    [InlineData(EnemyEnum.Strider, EnemyEnum.Warden)]
    public void ItBeatsAnEnemyOnEitherSideUnhurt(EnemyEnum left, EnemyEnum right)
    {
        using var fight = Fight.On(cells: 7).Hero(at: 3).Enemy(left, at: 0).Enemy(right, at: 5)
            .Deck(AttackEnum.Swirl, AttackEnum.Arrow);
        var screen = new InFight(new MouseDriver(fight.Game), new CarefulPlayer(new Random(1)));

        // The cap turns a fight that never ends into a failure of the check below, instead of a
        // test that hangs.
        for (int turn = 0; turn < MostTurns && fight.Enemies.Count > 0; turn++)
        {
            screen.Play();
        }

        Assert.Empty(fight.Enemies);
        Assert.True(fight.Player.IsAtFullHealth);
    }
}
