namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A shot along the row that lands at once, drawn as a streak stretched to its target.</summary>
public abstract class MissileAttack(AttackEnum kind, int damage, int cooldown, string clip)
    : StrikeAttack(kind, damage, cooldown, InfiniteForwardRange, clip)
{
    /// <summary>The length at which the streaks are drawn.</summary>
    protected const float StreakLength = 144 * TechParams.pixelSize;

    protected float LengthThrough(Agent target) =>
        MathF.Abs(target.Position.X - Attacker.Position.X) + TechParams.effectiveGridCellSize / 2;

    protected void CreateStreak(string effect, float length)
    {
        Vector2 way = Attacker.FacingDir.ToVec() * length;
        Effects.CreateInGameEffect(effect, Attacker.Position + way / 2).LocalScale = new Vector2(way.X / StreakLength, 1);
    }
}
