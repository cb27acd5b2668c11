/*
 * Clears a wave room and begins a Thorns attack, which must succeed and bring the next wave unless
 * none is left.
 */
namespace SevenDawns.Game.Tests.Run;

public sealed class ThornsInWaveRoomTests : RunTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABushOnAClearedRowCallsTheNextWaveAndIsRefusedAfterTheLast(bool lastWave)
    {
        StartInTheGrove();
        var room = (WaveRoom)Hub.Room;
        // Keeping only the first wave makes the current one the last.
        room.Waves = lastWave ? room.Waves[..1] : room.Waves;
        CombatManager.Instance.KillEnemies();
        Tile thorns = TilesFactory.Instance.Create(AttackEnum.Thorns, maxLevel: 0);

        Assert.Equal(!lastWave, thorns.Attack.Begin(Globals.Hero));
        Game.RunFor(1);
        PlayTurn();

        Assert.Equal(lastWave ? 0 : 1, room.WaveNumber);
    }
}
