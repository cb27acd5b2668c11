namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>An attack in which the attacker runs along the row.</summary>
public abstract class BaseRushAttack : Attack
{
    protected abstract RelativeDir RelativeChargeDirection { get; }

    protected Dir Direction =>
        RelativeChargeDirection == RelativeDir.Backward ? Attacker.FacingDir.Opposite() : Attacker.FacingDir;

    /// <summary>Moves only the body: the attacker keeps its cell until it has arrived.</summary>
    protected Routine RushTo(Vector2 spot, float speed, string sound = "Dash")
    {
        Sounds.Play(sound);
        float time = Vector2.Distance(Attacker.Position, spot) / speed;
        return Attacker.MoveToCoroutine(Attacker.Position, spot, time, 0, createDustEffect: true, createDashEffect: true);
    }

    /// <summary>A rush that leaves a streak behind it, and leans into the run if that goes forwards.</summary>
    protected Routine StreakTo(Cell cell, float speed, string sound)
    {
        return StartRoutine(Steps(Attacker.AgentGraphics.TrailRenderer));

        IEnumerable<Wait> Steps(Trail trail)
        {
            if (RelativeChargeDirection == RelativeDir.Forward)
            {
                Attacker.Animator.SetTrigger("DashForward");
            }

            trail.Emitting = true;
            try
            {
                yield return RushTo(cell.Position, speed, sound);
            }
            finally
            {
                trail.Emitting = false;
            }
        }
    }
}
