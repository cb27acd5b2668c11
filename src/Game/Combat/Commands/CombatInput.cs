namespace SevenDawns.Game.Combat.Commands;

/// <summary>Turns keys, mouse buttons, the wheel and the pad into the hero's commands.</summary>
public sealed class CombatInput : Component
{
    private const float SmallestWheelNotch = 0.1f;
    private const float StickCenterRadius = 0.2f;

    private bool attack;
    private bool wait;
    private bool potentiallyAttack;
    private bool leftStickReadyForNewInput;
    private Dir? scrollWheelMove;

    protected override void OnStart()
    {
        InputManager input = InputManager.Instance;
        input.RegisterActionToPlayerInput(ActionNames.Combat.MoveLeft, OnMoveLeft);
        input.RegisterActionToPlayerInput(ActionNames.Combat.MoveRight, OnMoveRight);
        input.RegisterActionToPlayerInput(ActionNames.Combat.TurnAround, OnFlip);
        input.RegisterActionToPlayerInput(ActionNames.Combat.Attack, OnAttack);
        input.RegisterActionToPlayerInput(ActionNames.Combat.Wait, OnWait);
        input.RegisterActionToPlayerInput(ActionNames.Combat.AdvanceRetreat, OnAdvanceRetreat);
        input.RegisterActionToPlayerInput(ActionNames.Combat.InfoModeToggle, OnInfoModeToggle);
        input.RegisterActionToPlayerInput(ActionNames.Combat.MapToggle, OnMapToggle);
        input.RegisterActionToPlayerInput(ActionNames.Combat.EscapeButton, OnEscapeButton);
        input.RegisterActionToPlayerInput(ActionNames.Menu.EscapeButton, OnEscapeButton);
    }

    protected override void OnLateUpdate()
    {
        if (wait || attack)
        {
            Command(wait ? ActionEnum.Wait : ActionEnum.Attack);
        }

        if (scrollWheelMove is { } dir)
        {
            Command(dir == Dir.Right ? ActionEnum.MoveRight : ActionEnum.MoveLeft, sticky: false);
        }

        leftStickReadyForNewInput |= (InputDevices.Gamepad?.LeftStick.Length() ?? 0) < StickCenterRadius;
        (attack, wait, scrollWheelMove) = (false, false, null);
    }

    private static void Command(ActionEnum action, bool sticky = true) =>
        CombatManager.Instance.PlayerInputsCombatAction(action, sticky);

    private void OnMoveLeft(ActionEvent press) => CommandOncePerTilt(press, ActionEnum.MoveLeft);

    private void OnMoveRight(ActionEvent press) => CommandOncePerTilt(press, ActionEnum.MoveRight);

    private void OnFlip(ActionEvent press) => CommandOncePerTilt(press, Globals.Hero.ActionCorrespondingToTurnAround);

    // Keys and mouse buttons act on release, so that pressing wait can still call a held attack off.
    private void OnAttack(ActionEvent press)
    {
        if (Globals.InCamp)
        {
            return;
        }

        if (press is { Performed: true, Device: Device.Gamepad })
        {
            Command(ActionEnum.Attack);
            return;
        }

        attack |= press.Released && potentiallyAttack;
        potentiallyAttack = press.Performed;
    }

    private void OnWait(ActionEvent press)
    {
        if (press.Device == Device.Gamepad)
        {
            // The pad's wait button is its way back in the menus, and from a map opened to browse; not so a tilted stick.
            if (!(press is { Performed: true, Control.IsButton: true } && CloseBrowsedMap()))
            {
                CommandOncePerTilt(press, ActionEnum.Wait);
            }

            return;
        }

        wait |= press.Released;
        potentiallyAttack = false;
    }

    private void OnAdvanceRetreat(ActionEvent notch)
    {
        if (!Globals.Options.mouseScrollDisabled && MathF.Abs(notch.Value) > SmallestWheelNotch)
        {
            bool advance = notch.Value > 0 != Globals.Options.invertedScroll;
            scrollWheelMove = advance ? Globals.Hero.FacingDir : DirUtils.Opposite(Globals.Hero.FacingDir);
        }
    }

    private static bool CloseBrowsedMap()
    {
        if (MapManager.InstanceOrNull is not { Browsing: true } map)
        {
            return false;
        }

        map.CloseMap();
        return true;
    }

    private void OnEscapeButton(ActionEvent press)
    {
        if (press.Performed && !CloseBrowsedMap())
        {
            CombatSceneManager.Instance.TogglePause();

            // The key has left the fight's map before the menu's could hear it. A page opened by a key shows its selection.
            InputManager.Instance.AnyKeyPressed(press);
        }
    }

    private void OnInfoModeToggle(ActionEvent press)
    {
        if (press.Performed)
        {
            CombatSceneManager.Instance.ToggleInfoMode();
        }
    }

    private void OnMapToggle(ActionEvent press)
    {
        if (press.Performed && !Globals.InCamp && !Globals.Tutorial)
        {
            MapManager.Instance.OpenOrCloseMap();
        }
    }

    // A held stick gives one command; the next needs it to come back to the centre.
    private void CommandOncePerTilt(ActionEvent press, ActionEnum action)
    {
        if (press.Performed && leftStickReadyForNewInput)
        {
            leftStickReadyForNewInput = false;
            Command(action);
        }
    }
}
