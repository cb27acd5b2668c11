namespace SevenDawns.Game.UI.Hud;

/// <summary>The coins of this run.</summary>
public sealed class CoinsCounter() : CurrencyCounter("icons/currency/coins", UIColors.Accent)
{
    protected override UpdateValueEvent UpdateValueEvent => EventsManager.Instance.CoinsUpdate;
}
