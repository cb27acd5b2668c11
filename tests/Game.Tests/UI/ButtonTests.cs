/*
 * Checks when an on-screen button fires, by pointer, by key or pad, and from code. The constructor
 * switches to combat input and adds a button that counts its clicks; each test binds it to an
 * action, sends input and reads the running count.
 */
using static SevenDawns.Game.UI.Buttons.InputActionButtonBinder;

namespace SevenDawns.Game.Tests.UI;

public sealed class ButtonTests : StageTest
{
    private readonly MyButton button;
    private int clicks;

    public ButtonTests()
    {
        InputManager.Instance.SwitchToCombatMode();
        button = Root.AddButton("Terms", "Wait", () => clicks++);
    }

    private static Control Attack => Hands.ControlFor(ActionNames.Combat.Attack);

    [Fact]
    public void OnlyAButtonThatIsInSightAndInteractableIsPressed()
    {
        button.Closed().BindTo(ButtonAction.Operate);
        Assert.Equal(0, ClicksByPointerAndKey());

        button.Appear();
        Game.RunUntil(() => button.IsOpen);
        // One click from the pointer and one from the key.
        Assert.Equal(2, ClicksByPointerAndKey());

        button.Interactable = false;
        button.PressFromCode();
        // The count runs on from before, so 2 means that neither code, pointer nor key got
        // through.
        Assert.Equal(2, ClicksByPointerAndKey());
    }

    [Fact]
    public void AHoldFiresOnceAPressAndOnlyWhenHeldLongEnough()
    {
        button.BindTo(ButtonAction.Operate, ButtonMode.Hold);

        // Two short holds must not add up to a long one.
        Game.Hands.Hold(Attack, 0.4f);
        Game.Hands.Hold(Attack, 0.4f);
        Assert.Equal(0, clicks);

        // However long the hold, it fires once; 0.6 seconds is already enough, so the total is 2.
        Game.Hands.Hold(Attack, 2);
        Game.Hands.Hold(Attack, 0.6f);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AHoldButtonHiddenByItsOwnClickWorksWhenItIsBack()
    {
        // The button vanishes while the key is still down, so the release reaches it hidden. The
        // second hold shows that no half-finished press is left behind.
        button.BindTo(ButtonAction.Operate, ButtonMode.Hold).Clicked += () => button.Node.Active = false;

        Game.Hands.Hold(Attack, 0.6f);
        button.Node.Active = true;
        Game.Hands.Hold(Attack, 0.6f);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void SticksAndSwitchedOffBindersPressNothing()
    {
        Globals.Options.gamepadScheme = Options.ControlScheme.GamepadLegacy;
        button.BindTo(ButtonAction.Leave);

        Game.Hands.Press(Control.LeftStick[(int)Heading.Down]);
        // Switches off binders everywhere through the event, so the East press below is ignored
        // until they are back on.
        EventsManager.Instance.InputActionButtonBindersEnabled.Invoke(false);
        Game.Hands.Press(PadButton.East);
        Assert.Equal(0, clicks);

        EventsManager.Instance.InputActionButtonBindersEnabled.Invoke(true);
        Game.Hands.Press(PadButton.East);
        Assert.Equal(1, clicks);
    }

    private int ClicksByPointerAndKey()
    {
        Game.Step();
        Game.Hands.Click(button.Position);
        Game.Hands.Press(Attack);
        return clicks;
    }
}
