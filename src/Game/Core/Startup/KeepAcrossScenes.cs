namespace SevenDawns.Game.Core.Startup;

/// <summary>Lets its node survive scene loads, though not a reset.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnWake() => Node.Kept = true;
}
