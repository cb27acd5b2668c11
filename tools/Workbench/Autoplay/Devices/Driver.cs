using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay.Devices;

/// <summary>How things are done on one device. It decides nothing, and acts only through <see cref="Hands"/>.</summary>
public abstract class Driver(HeadlessGame game)
{
    public HeadlessGame Game => game;

    protected Hands Hands { get; } = game.Hands;

    public static Driver For(DeviceKind device, HeadlessGame game) => device switch
    {
        DeviceKind.Keyboard => new NavigatingDriver(game, Control.Of(Key.Enter)),
        DeviceKind.Gamepad => new NavigatingDriver(game, Control.Of(PadButton.South)),
        DeviceKind.Mouse => new MouseDriver(game),
        _ => new TouchDriver(game),
    };

    public abstract void PressAnyKey();

    public abstract void Choose(OptionsMenuItem item);

    /// <summary>A step, a turn, a wait or an attack.</summary>
    public abstract void Command(ActionEnum action);

    /// <summary>Submits a slot with a tile, a potion, something for sale or a stop of the map.</summary>
    public abstract void Pick(INavigationTarget target);

    /// <param name="owner">What has to be selected for the button's control to work, if anything.</param>
    public abstract void Press(MyButton button, INavigationTarget? owner = null);

    /// <summary>Presses the right-hand arrow of the chooser that is selected.</summary>
    public abstract void PageOn(MyButton arrow);

    /// <summary>Swaps a tile of the hero's queue with the one above it.</summary>
    public abstract void Raise(int slot);

    protected static TileContainer QueueSlot(int index) => Globals.Hero.AttackQueue.TCC.Containers[index];
}
