namespace SevenDawns.Game.Run.Maps;

/// <summary>The caption over a finished location, which tells whether the hero came through it unhurt.</summary>
public sealed class MapLocationCompletionEffect(TextLabel text) : Component
{
    protected override void OnStart()
    {
        int sector = Progression.Instance.CurrentLocation.Sector;
        bool hurt = MetricsManager.Instance.runMetrics.roomMetrics.Any(room => room.sector == sector && room.damageTaken > 0);
        text.Bind("Terms", hurt ? "LocationCleared" : "LocationObliterated");
    }
}
