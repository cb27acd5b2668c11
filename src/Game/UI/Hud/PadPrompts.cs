namespace SevenDawns.Game.UI.Hud;

/// <summary>What the pad's four face buttons do in a fight, whatever the layout and the player's rebinds.</summary>
public static class PadPrompts
{
    private static readonly PadButton[] FaceButtons = [PadButton.North, PadButton.West, PadButton.East, PadButton.South];

    /// <summary>Adds the list with its bottom right corner at a place.</summary>
    public static void AddTo(Node hud, Vector2 at)
    {
        ColumnLayout list = hud.AddColumn(at).OnPlate();
        (list.Anchor, list.Align, list.Spacing) = (Vector2.UnitX, new Vector2(0, 0.5f), Vector2.Zero);
        foreach (PadButton button in FaceButtons)
        {
            list.Node.AddPrompt(new ButtonPrompt { GamepadControl = Control.Of(button).Name, HideIfNoActionNameFound = true });
        }

        list.Node.Add(new ActiveToggleSignalCombatMode(ActiveToggleSignalCombatMode.Mode.ActiveInCombat));
        list.Node.OnlyUnder(Options.ControlScheme.GamepadA, Options.ControlScheme.GamepadB, Options.ControlScheme.GamepadLegacy);
    }
}
