namespace SevenDawns.Game.Tiles.Attacks;

/// <summary>The chain hit: it runs from a struck agent along everybody who stands next to it, and stops at the hero.</summary>
public static class ShockwaveEffect
{
    private const int damage = 1;

    public static void Spread(Agent target)
    {
        List<Agent> struck = [];
        foreach (Dir dir in new[] { Dir.Left, Dir.Right })
        {
            for (Agent link = target; link.Cell.Neighbour(dir)?.Agent is Enemy next; link = next)
            {
                struck.Add(next);
                Vector2 between = (link.Position + next.Position) / 2;
                EffectsManager.Instance.CreateInGameEffect("ShockwaveArcEffect", between, dir == Dir.Left);
            }
        }

        if (struck.Count > 0)
        {
            SoundEffectsManager.Instance.Play("Shockwave");
            EffectsManager.Instance.CreateInGameEffect("ShockwaveEffect", target.Position);
            struck.Insert(0, target);
            struck.ForEach(agent => agent.ReceiveAttack(new Hit(damage), null));
        }
    }
}
