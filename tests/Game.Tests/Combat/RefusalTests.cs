namespace SevenDawns.Game.Tests.Combat;

public sealed class RefusalTests
{
    [Theory]
    [InlineData("an attack by key with nothing queued")]
    [InlineData("an attack by the mouse with nothing queued")]
    [InlineData("a click on a recharging tile")]
    [InlineData("Enter on a recharging tile")]
    [InlineData("a potion while the turn runs")]
    public void EveryRefusedCommandIsHeardAndShakesTheViewOnce(string command)
    {
        using Fight fight = Fight.On(cells: 5).Hero(at: 2).Deck(AttackEnum.Arrow, AttackEnum.Spear);
        Hands hands = fight.Game.Hands;
        Tile arrow = fight.TileOf(AttackEnum.Arrow);
        if (command.Contains("recharging", StringComparison.Ordinal))
        {
            fight.Queue(AttackEnum.Arrow).Attack().Settle();
            Assert.False(arrow.TileIsEnabled);
        }

        if (command.Contains("potion", StringComparison.Ordinal))
        {
            PotionsManager.Instance.TakePotion(PotionEnum.Shield);
            fight.Settle();
        }

        AudioClip refusal = AudioClip.Get("sounds/CannotPerformAction");
        List<AudioClip> heard = [];
        AudioMixer.Main.ClipStarted += heard.Add;
        switch (command)
        {
            case "an attack by key with nothing queued":
                hands.Press(Key.Space);
                break;
            case "an attack by the mouse with nothing queued":
                hands.Click(fight.Player.Position, MouseButton.Right);
                break;
            case "a click on a recharging tile":
                hands.Click(arrow.Position);
                break;
            case "Enter on a recharging tile":
                InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardOnly, switchOnlyIfDifferent: false);
                for (int step = 0; step < 2 && TilesManager.Instance.hand.SelectedTarget != arrow.TileContainer; step++)
                {
                    hands.Press(Key.Right);
                }

                Assert.Same(arrow.TileContainer, TilesManager.Instance.hand.SelectedTarget);
                hands.Press(Key.Enter);
                break;
            case "a potion while the turn runs":
                CombatManager.Instance.TriggerTurn(ActionEnum.Wait);
                hands.Click(PotionsManager.Instance.HeldPotions[0].Position);
                break;
        }

        bool shook = Stage.FindAll<ScreenShake>().Count > 0;
        fight.Settle();
        AudioMixer.Main.ClipStarted -= heard.Add;

        Assert.Equal(1, heard.Count(clip => clip == refusal));
        Assert.True(shook);
        Assert.Equal((0, ". . H . ."), (fight.Player.AttackQueue.NTiles, fight.Row));
        Assert.Equal(command.Contains("potion", StringComparison.Ordinal) ? 1 : 0, PotionsManager.Instance.NPotions);
    }
}
