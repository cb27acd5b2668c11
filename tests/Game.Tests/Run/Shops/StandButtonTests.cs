using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.Run.Shops;

public sealed class StandButtonTests
{
    // The stand's button, and the glyph that a pad shows beside it as high as the hero's health and charge hang, keep between
    // the potions and the hero: a label that runs long, or that the window's pixels draw large against the art, is set a size
    // smaller there, and keeps its own size where they have room or no glyph stands beside it.
    [Theory]
    [InlineData("de", 1013, 760, Options.ControlScheme.GamepadB, true)]
    [InlineData("de", 1706, 960, Options.ControlScheme.GamepadB, true)]
    [InlineData("fr", 1066, 800, Options.ControlScheme.GamepadB, true)]
    [InlineData("de", 1280, 720, Options.ControlScheme.GamepadB, false)]
    [InlineData("en", 1013, 760, Options.ControlScheme.GamepadB, true)]
    [InlineData("ja", 1920, 1080, Options.ControlScheme.GamepadB, false)]
    [InlineData("de", 1920, 1080, Options.ControlScheme.KeyboardAndMouse, false)]
    public void TheButtonAndItsGlyphStandBetweenThePotionsAndTheHero(
        string language, int width, int height, Options.ControlScheme scheme, bool smaller)
    {
        using var game = new HeadlessGame { Window = new FixedWindow(new Vector2(width, height)) };
        game.Options = game.Options with { SystemLanguage = language };
        ShopVisit visit = ShopVisit.Enter(game.WithSave()).Staged("AttackShop", [], coins: 48);
        Globals.Hero.AddToMaxHealth(22 - Globals.Hero.AgentStats.maxHP);
        InputManager.Instance.SwitchControlScheme(scheme, switchOnlyIfDifferent: false);
        game.RunFor(1);

        MyButton button = visit.Stand.Altar.Button;
        string[] crowded = [.. CrowdingCheck.Faults().Where(fault => fault.StartsWith($"{ShopVisit.Room.Node.Name}/{visit.Stand.Node.Name} Glyph", StringComparison.Ordinal))];
        Assert.True(crowded.Length == 0, string.Join("\n", crowded));
        var unfitted = new TextLabel(button.Label.Text) { Size = button.Label.Size };
        Assert.Equal(smaller, button.Label.CapitalHeight < unfitted.CapitalHeight);
        Assert.True(button.Node.ToWorld(button.Bounds).Min.X >= visit.Stand.Node.Position.X - Px(44) - 0.01f, "over the potions");
    }

    // A tile chosen in the hand with a pad rises, with its level's pips, towards the stand's button, which stands just over
    // the hand under the stand's sign; however the window's pixels draw the interface against the room, the button keeps
    // clear of the tile's reach and of the sign, its texts a size smaller where the two leave it too little room.
    [Theory]
    [InlineData(1000, 563)]
    [InlineData(1080, 608)]
    [InlineData(1024, 768)]
    [InlineData(1080, 1920)]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    public void TheButtonKeepsClearOfATileChosenInTheHand(int width, int height)
    {
        using var game = new HeadlessGame { Window = new FixedWindow(new Vector2(width, height)) };
        ShopVisit visit = ShopVisit.Enter(game.WithSave()).Staged("AttackShop", ["Sniper", "CoolUp", "BloodMoney"], coins: 20);
        game.Hands.PlugInPad();
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.GamepadA, switchOnlyIfDifferent: false);
        game.Hands.Perform(ActionNames.Combat.TileSubmit, Device.Gamepad);
        visit.Settle();

        string stand = $"{ShopVisit.Room.Node.Name}/{visit.Stand.Node.Name} ";
        string[] crowded = [.. CrowdingCheck.Faults().Where(fault => fault.Contains($" over {stand}", StringComparison.Ordinal) || fault.StartsWith(stand, StringComparison.Ordinal))];
        Assert.True(crowded.Length == 0, string.Join("\n", crowded));
    }
}
