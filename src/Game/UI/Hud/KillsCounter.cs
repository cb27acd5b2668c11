/*
 * Supplies the shared counter with the meta currency's event, icon and colour.
 */
namespace SevenDawns.Game.UI.Hud;

/// <summary>The meta currency.</summary>
public sealed class KillsCounter() : CurrencyCounter("icons/currency/meta", Colors.FromHex(Colors.celesteHex))
{
    protected override UpdateValueEvent UpdateValueEvent => EventsManager.Instance.MetaCurrencyUpdate;
}
