namespace SevenDawns.Workbench.Autoplay.Players;

/// <summary>Who makes the decisions of a run.</summary>
public enum PlayerKind
{
    Careful,
    Random,
}
