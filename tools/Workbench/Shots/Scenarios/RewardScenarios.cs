/*
 * Walks through the two kinds of reward room, one offering new tiles and one an altar that
 * upgrades a tile. Both start directly in a numbered room of a location, and the altar scenarios
 * share EnterAltar. They differ in the device that makes the choice: mouse, pad or keys.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class RewardScenarios : IScenarioFamily
{
    private const int AltarRoom = 1;
    /// <summary>
    /// This room and the altar's must keep holding the kind of reward their scenarios cast to, or
    /// the cast throws.
    /// </summary>
    private const int NewTileRoom = 5;

    public IEnumerable<Scenario> Scenarios =>
    [
        new("reward-tiles", NewTiles),
        new("reward-altar", Altar),
        new("reward-altar-keys", AltarByKeys),
    ];

    private static void NewTiles(Shoot shoot)
    {
        HeadlessGame game = shoot.Game.WithSave().StartAt(LocationEnum.BambooGrove, NewTileRoom);
        NewTilePedestal pedestal = ((NewTileReward)game.AwaitReward().Reward).NewTilePedestals[0];
        game.Hands.Hover(pedestal.Transform.Position);
        game.RunFor(1);
        shoot.Snap("mouse");
        game.Hands.PlugInPad();
        game.Hands.Press(PadButton.DpadRight);
        game.RunFor(1);
        shoot.Snap("pad");
        game.Hands.Click(pedestal.Button.Position);
        // Filming starts straight after the click, so the strip catches the choice being taken.
        shoot.Film(Rect.Around(Px(0, -25), Px(200, 220)), frames: 6, secondsApart: 0.13f);
    }

    private static void Altar(Shoot shoot)
    {
        (HeadlessGame game, TileUpgradeReward altar) = EnterAltar(shoot);
        shoot.Snap("offer");
        game.Hands.Click(TilesManager.Instance.Deck[0].Position);
        game.RunFor(1);
        shoot.Snap("laid");
        game.Hands.Click(altar.Button.Position);
        shoot.Film(Rect.Around(altar.Slot.Position, Px(120, 160)), frames: 10, secondsApart: 0.15f);
    }

    // A tile chosen with the arrows, a refused confirmation before it is laid, then the tile laid with its key.
    private static void AltarByKeys(Shoot shoot)
    {
        HeadlessGame game = EnterAltar(shoot).Game;
        game.Hands.Press(Key.Right);
        game.RunFor(1);
        shoot.Snap("chosen");
        game.Hands.Press(Key.Space);
        // Only a twentieth of a second, against a full second elsewhere, because the refusal shows
        // briefly.
        game.RunFor(0.05f);
        shoot.Snap("refused");
        game.Hands.Press(Key.Enter);
        game.RunFor(1);
        shoot.Snap("laid");
    }

    private static (HeadlessGame Game, TileUpgradeReward Altar) EnterAltar(Shoot shoot)
    {
        HeadlessGame game = shoot.Game.WithSave().StartAt(LocationEnum.WaterfallCaves, AltarRoom);
        // The step comes before the room's reward is read, and the upgrade is set before the
        // reward is awaited, so the pictures show Shockwave each time.
        game.Step();
        var altar = (TileUpgradeReward)((RewardRoom)CombatSceneManager.Instance.Room).Reward;
        altar.TileUpgrade = TileUpgradeCatalog.Get(TileUpgradeEnum.Shockwave);
        game.AwaitReward();
        return (game, altar);
    }
}
