namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Steps through a mirror to another cell. Whoever stood there gets the cell that was left.</summary>
public abstract class BaseTeleportAttack : UtilityAttack
{
    protected const float SettleTime = 0.3f;

    private const float MirrorRiseTime = 0.25f;

    public override int InitialCooldown => 6;

    protected override bool AlwaysFreePlay => true;

    protected bool IsBarred(Cell destination) => destination.Agent is { Movable: false } other && other != Attacker;

    /// <summary>Raises a mirror on both cells, and gives the wait until they stand.</summary>
    protected Wait RaiseMirrors(Cell destination)
    {
        Sounds.Play("Spawn");
        Effects.CreateInGameEffect("MirrorEffect", Attacker.Cell.Node);
        if (destination != Attacker.Cell)
        {
            Effects.CreateInGameEffect("MirrorEffect", destination.Node);
        }

        return Wait.Seconds(MirrorRiseTime);
    }
}
