namespace SevenDawns.Engine.Input;

/// <summary>A press starts an action and performs it; its end cancels it.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Canceled,
}
