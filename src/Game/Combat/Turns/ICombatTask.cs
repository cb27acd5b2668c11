namespace SevenDawns.Game.Combat.Turns;

/// <summary>Something that acts at the end of every turn until it is finished.</summary>
public interface ICombatTask
{
    /// <summary>An interrupted task is skipped from then on.</summary>
    bool Interrupted { get; set; }

    bool IsFinished { get; }

    IEnumerable<Wait> Execute();

    /// <summary>Called once, when the task is taken off the list.</summary>
    void FinalizeTask();
}
