namespace SevenDawns.Game.Enemies.Bosses;

/// <summary>A boss that commits to a pattern of several turns at a time. Member 0 of the patterns means none.</summary>
public abstract class PatternBoss<TPattern> : Boss where TPattern : struct, Enum
{
    private TPattern pattern;

    public TPattern CurrentPattern
    {
        get => pattern;
        protected set
        {
            if (PatternIndex != 0)
            {
                PreviousPattern = pattern;
            }

            pattern = value;
        }
    }

    /// <summary>A saved number that names no pattern is ignored.</summary>
    public sealed override int PatternIndex
    {
        get => (int)(object)pattern;
        set => pattern = Enum.IsDefined(typeof(TPattern), value) ? (TPattern)(object)value : pattern;
    }

    /// <summary>The pattern that ended last. It is not saved.</summary>
    protected TPattern PreviousPattern { get; private set; }

    /// <summary>The decision that ends a pattern.</summary>
    protected ActionEnum Finish(ActionEnum action, TPattern next = default)
    {
        CurrentPattern = next;
        return action;
    }
}
