namespace SevenDawns.Workbench.Playing;

/// <summary>Arrives in the camp and walks about in it, for tests and pictures.</summary>
public static class CampTour
{
    public static CampRoom Camp => (CampRoom)CombatSceneManager.Instance.Room;

    /// <summary>The save of a player whose first hero has won up to a day and holds so many stamps.</summary>
    public static SaveData Veteran(int bestDay, int stamps = 1)
    {
        var hero = new CharacterSaveData(AgentEnumsUtils.HeroName(HeroEnum.Wanderer));
        hero.DravokDefeated(bestDay, time: 1745, turns: 934, combos: 58, hits: 11);
        hero.stamps.AddRange(Enum.GetValues<HeroStamp>().Take(stamps));
        var save = new SaveData { characterSaveData = [hero] };
        save.unlocksSaveData.unlocked.AddRange([UnlockID.q_first_island_cleared, UnlockID.h_ronin, UnlockID.q_dravok_defeated]);
        return save;
    }

    public static HeadlessGame StartInCamp(this HeadlessGame game, SaveData? save = null)
    {
        game.WithSave(save).Start().EnterCombatScene(continueRun: false).AwaitCommand().RunFor(0.5f);
        return game;
    }

    /// <summary>Walks with the keys or the stick, and waits for whatever opens there.</summary>
    public static void WalkTo(this HeadlessGame game, int cell, Device? device = null)
    {
        for (int steps = cell - Globals.Hero.Cell.IndexInGrid; steps != 0; steps -= Math.Sign(steps))
        {
            game.Hands.Perform(steps > 0 ? ActionNames.Combat.MoveRight : ActionNames.Combat.MoveLeft, device);
            game.AwaitCommand();
        }

        game.RunFor(1);
    }

    public static void PickUpPad(this HeadlessGame game)
    {
        game.Hands.PlugInPad();
        game.Press(PadButton.DpadDown);
    }

    public static void Click(this HeadlessGame game, Component widget)
    {
        game.Hands.Click(widget.Position);
        game.RunFor(0.5f);
    }

    public static void Press(this HeadlessGame game, params PadButton[] buttons)
    {
        foreach (PadButton button in buttons)
        {
            game.Hands.Press(button);
            game.RunFor(0.5f);
        }
    }
}
