/*
 * Gives each movable enemy its own effect node, whose RainOfMirrorsEffect flips that enemy after a
 * wait, so the flips are still to come when Effect returns.
 */
namespace SevenDawns.Game.Abilities.Potions.Kinds;

/// <summary>Turns round every enemy that can be moved.</summary>
public sealed class RainOfMirrorsPotion() : Potion(PotionEnum.RainOfMirrors, "RainOfMirrors")
{
    protected override void Effect()
    {
        foreach (Enemy enemy in Enemies.Where(enemy => enemy.Movable))
        {
            Node shards = EffectsManager.Instance.CreateInGameEffect("RainOfMirrorsEffect", enemy.Node);
            shards.Add(new RainOfMirrorsEffect()).Initialize(enemy);
        }
    }
}
