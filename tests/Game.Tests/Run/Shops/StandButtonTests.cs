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
    [InlineData("de", 1013, 760, Options.ControlScheme.KeyboardAndMouse, false)]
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
        TextLabel price = button.Content.FindAll<TextLabel>().Single(label => label != button.Label);
        Assert.Equal(smaller, button.Label.CapitalHeight < price.CapitalHeight);
        Assert.True(button.Node.ToWorld(button.Bounds).Min.X >= visit.Stand.Node.Position.X - Px(44) - 0.01f, "over the potions");
    }
}
