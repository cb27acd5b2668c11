namespace SevenDawns.Game.Tiles.Attacks.Corrupted;

/// <summary>The tile that shows a pulse of corruption over every other cell.</summary>
public sealed class CorruptedPulseAttack : BaseCorruptionAttack
{
    public override AttackEnum AttackEnum => AttackEnum.CorruptedPulse;

    public override int InitialValue => 3;

    public override int InitialCooldown => 0;

    public override IReadOnlyList<int> Range => [];

    // Whoever plays the tile started the pulse on deciding to, so that its first warnings came a turn ahead.
    protected override void Unleash() { }
}
