namespace SevenDawns.Game.Tiles.Attacks.Corrupted;

/// <summary>An enemy that hovers above the row and strikes down with the <see cref="TaintedTriadAttack"/>.</summary>
public interface IHoveringStriker
{
    /// <summary>The cell of the row that it hovers above.</summary>
    Cell PseudoCell { get; }

    /// <summary>The turns it stays on the row before it rises again.</summary>
    int StayDownCountdown { get; set; }

    void BeginTaintedTriadAttack();

    /// <summary>Lands on the <see cref="PseudoCell"/>, where it can be struck.</summary>
    void SwitchToDownMode();
}
