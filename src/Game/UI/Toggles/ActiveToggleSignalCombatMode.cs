/*
 * Takes its first value from CombatManager and later ones from the two combat events, whose
 * handlers look only at the mode and so do not depend on when CombatInProgress changes.
 */
namespace SevenDawns.Game.UI.Toggles;

/// <summary>Active during fights, or between them.</summary>
public sealed class ActiveToggleSignalCombatMode(ActiveToggleSignalCombatMode.Mode mode) : ActiveToggleSignal
{
    public enum Mode
    {
        ActiveInCombat = 0,
        ActiveOutsideOfCombat = 1,
    }

    /// <summary>
    /// Outside a fight, ActiveInCombat compares false with true and gives false, while
    /// ActiveOutsideOfCombat compares false with false and gives true.
    /// </summary>
    protected override bool IsActiveOnStart() => CombatManager.Instance.CombatInProgress == (mode == Mode.ActiveInCombat);

    protected override void AddListeners(EventsManager events)
    {
        events.BeginningOfCombat.AddListener(BeginningOfCombat);
        events.EndOfCombat.AddListener(EndOfCombat);
    }

    protected override void RemoveListeners(EventsManager events)
    {
        events.BeginningOfCombat.RemoveListener(BeginningOfCombat);
        events.EndOfCombat.RemoveListener(EndOfCombat);
    }

    private void BeginningOfCombat() => Active = mode == Mode.ActiveInCombat;

    private void EndOfCombat() => Active = mode == Mode.ActiveOutsideOfCombat;
}
