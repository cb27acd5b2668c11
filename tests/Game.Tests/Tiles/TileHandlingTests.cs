/*
 * Drives tiles between hand and queue with simulated pointer, button and navigation input, and
 * checks where they end up and how many turns that cost. Carry presses on a tile and moves it
 * without letting go; Drag adds the release and lets the fight settle. Most results are read from
 * Layout, and turns counts the end-of-turn events. Tests that break off a drag or an attack finish
 * with TileAssert.Tidy or a check that nothing is still in progress.
 */
using static SevenDawns.Game.Core.Enums.TileEnums.AttackEnum;

namespace SevenDawns.Game.Tests.Tiles;

public sealed class TileHandlingTests : IDisposable
{
    private static readonly Control Button = Control.Of(MouseButton.Left);

    /// <summary>
    /// xUnit creates the class anew for each test, so each starts with these four tiles in hand and
    /// no turn taken.
    /// </summary>
    private readonly Fight fight = Fight.On(cells: 7).Hero(at: 3).Deck(Katana, Spear, Arrow, Swirl);
    private int turns;

    /// <summary>
    /// Field initializers run before the constructor body, so the fight already exists when the
    /// listener is added.
    /// </summary>
    public TileHandlingTests() => EventsManager.Instance.EndOfCombatTurn.AddListener(() => turns++);

    private static Hand Hand => TilesManager.Instance.hand;

    private HeroAttackQueue Queue => fight.Player.AttackQueue;

    private Hands Hands => fight.Game.Hands;

    /// <summary>The hand from the left, then the queue from the bottom.</summary>
    private string Layout => $"{Names(Hand.TCC)} | {Names(Queue.TCC)}".Trim();

    public void Dispose() => fight.Dispose();

    [Fact]
    public void OnlyATileThatGoesFromTheHandToTheQueueTakesATurn()
    {
        Drag(Spear, to: Slot(0));
        // Dropped on the taken slot 0, Katana pushes Spear up to slot 1.
        Drag(Katana, to: Slot(0));
        Assert.Equal(("Arrow Swirl | Katana Spear", 2), (Layout, turns));

        // Reordering within the queue or the hand is free: the turn count, checked again at the
        // end, stays 2.
        Drag(Katana, to: Slot(1));
        Drag(Swirl, to: At(Arrow) - Px(8, 0));
        Assert.Equal("Swirl Arrow | Spear Katana", Layout);

        // A click sends a queued tile to the end of the hand, while a drag puts it where it is
        // dropped, here at the left.
        Hands.Click(At(Spear));
        fight.Settle();
        Drag(Katana, to: Px(-230, 100));
        Assert.Equal(("Katana Swirl Arrow Spear |", 2), (Layout, turns));
    }

    [Fact]
    public void AFullQueueTakesNoMore()
    {
        // Only three tiles fit. Swirl is refused here and again when dragged, and neither attempt
        // costs a turn: 3, not 4 or 5.
        fight.Queue(Katana, Spear, Arrow, Swirl);
        Drag(Swirl, to: Slot(1));

        Assert.Equal(("Swirl | Katana Spear Arrow", 3), (Layout, turns));
    }

    [Fact]
    public void PointingAtATileOpensASlotAndALongPressOnlyExplainsIt()
    {
        Tile spear = fight.TileOf(Spear);
        Hands.Hover(spear.Position);
        Hands.Down(Button);
        // Long enough to count as a long press, so the release below must not queue the tile.
        fight.Game.RunFor(0.7f);
        Assert.Equal((true, 1), (spear.InfoBoxActivator.InfoBoxIsOpen, Queue.NActiveContainers));

        Hands.Up(Button);
        Hands.Hover(Vector2.Zero);
        fight.Settle();
        Assert.Equal((false, 0, 0), (spear.InfoBoxActivator.InfoBoxIsOpen, Queue.NActiveContainers, turns));
    }

    [Fact]
    public void AClickAtTheEndOfATurnIsKeptAndOneEarlyInItIsNot()
    {
        // With 0.6 seconds of the turn left the click is lost; with 0.15 left it is remembered and
        // carried out when the turn ends. The lost click comes first so that the queue is still
        // empty for the second case.
        foreach ((float turnLeft, int queued) in new[] { (0.6f, 0), (0.15f, 1) })
        {
            CombatManager.Instance.StartRoutine(CombatManager.Instance.ArtificialTurnForTime(turnLeft));
            Hands.Click(At(Spear));
            Assert.Equal(queued, fight.Settle().Player.AttackQueue.NTiles);
        }
    }

    [Fact]
    public void ATileDroppedOnAQueueThatIsBeingPlayedGoesToTheHand()
    {
        fight.Queue(Katana, Arrow, Spear);
        // Spear is held just beside its slot, with the button still down, when the attack starts.
        Carry(Spear, to: Slot(2) + Px(60, 0));
        Hands.Perform(ActionNames.Combat.Attack);
        fight.Game.RunUntil(() => Queue.NTiles == 1);
        Hands.Hover(Slot(0));
        Hands.Up(Button);
        Assert.IsType<HandTileContainer>(fight.TileOf(Spear).TileContainer);

        fight.Settle().Game.RunFor(1);
        // Spear was not played, so it stays among the ready tiles, ahead of the spent Katana and
        // Arrow.
        Assert.Equal("Swirl Spear Katana Arrow |", Layout);
        TileAssert.Tidy();
    }

    [Fact]
    public void AFightThatEndsBetweenTwoTilesEndsTheAttack()
    {
        fight.Queue(Katana, Spear);
        Hands.Perform(ActionNames.Combat.Attack);
        // Stops after the first tile has been played and before the second.
        fight.Game.RunUntil(() => Queue.NTiles == 1);

        EventsManager.Instance.EndOfCombat.Invoke();
        fight.Game.RunFor(1);

        Assert.False(fight.Player.ActionInProgress);
        Assert.Equal(4, Hand.TCC.NTiles);
    }

    /// <summary>
    /// Losing focus or opening the menu puts the dragged tile back where it came from, be it queue
    /// or hand. Switching interaction off leaves Spear in the hand, and the end of the fight
    /// empties the queue into it.
    /// </summary>
    [Theory]
    [InlineData("focus", Spear, "Arrow Swirl | Spear Katana")]
    [InlineData("focus", Arrow, "Arrow Swirl | Spear Katana")]
    [InlineData("menu", Spear, "Arrow Swirl | Spear Katana")]
    [InlineData("switched off", Spear, "Spear Arrow Swirl | Katana")]
    [InlineData("fight over", Spear, "Spear Arrow Swirl Katana |")]
    public void ADragThatIsCutShortLeavesNothingBehind(string cause, AttackEnum dragged, string layout)
    {
        fight.Queue(Spear, Katana);
        Carry(dragged, to: dragged == Arrow ? Slot(0) : Px(-230, 100));
        Action cut = cause switch
        {
            "focus" => () => Hands.Send(new DeviceEvent.FocusChanged(false)),
            "menu" => InputManager.Instance.SwitchToMenuMode,
            "switched off" => () => TilesManager.Instance.CanInteractWithTiles = false,
            _ => EventsManager.Instance.EndOfCombat.Invoke,
        };

        cut();
        fight.Game.RunFor(1);

        Assert.Equal(Sorted(layout), Sorted(Layout));
        // Both turns come from queuing Spear and Katana; the broken drag adds none.
        Assert.Equal(2, turns);
        TileAssert.Tidy();

        // Sorts only the hand, whose order is not part of this test; the order of the queue still
        // counts.
        static string Sorted(string layout) => string.Join(' ', layout.Split('|')[0].Split(' ').Order()) + layout.Split('|')[1];
    }

    [Fact]
    public void TheSelectionTravelsBetweenHandAndQueueAndSurvivesAnEmptyHand()
    {
        fight.Deck(Katana, Spear);
        UINavigationHelper.InitializeConnectedGroups(Hand, up: Queue);
        UINavigationHelper.InitializeConnectedGroups(Queue, down: Hand);
        EventsManager.Instance.HandStateWasUpdated.AddListener(Hand.UpdateSelectedNavigateTargetAfterHandStateUpdate);
        Hand.OnEntry(NavigationDirection.Right, previousTarget: null);
        // One submit more than there are tiles, so the last one meets an empty hand.
        for (int i = 0; i < 3; i++)
        {
            Hand.SubmitCurrentTarget();
            fight.Settle();
        }

        CombatManager.Instance.CombatInProgress = false;
        Hand.UpdateHandState();
        Assert.Same(Hand.TCC.Containers[0], Hand.SelectedTarget);

        Assert.Same(Queue, Hand.NavigateNext());
        Queue.SwapQueue(-1);
        Assert.Equal("| Spear Katana", Layout);
        // The queue keeps the selection while it still holds a tile; taking out the last one
        // passes it back to the hand.
        Assert.Same(Queue, Queue.SubmitCurrentTarget());
        Assert.Same(Hand, Queue.SubmitCurrentTarget());
        Assert.Equal("Katana Spear |", Layout);
    }

    private static string Names(TileContainersCollection slots) =>
        string.Join(' ', slots.Tiles.Select(tile => tile.Attack.AttackEnum));

    private Vector2 At(AttackEnum kind) => fight.TileOf(kind).Position;

    private Vector2 Slot(int index) => Queue.TCC.Containers[index].Position;

    /// <summary>
    /// Leaves the button down, so the caller must release it or cut the drag short.
    /// </summary>
    private void Carry(AttackEnum kind, Vector2 to)
    {
        Hands.Hover(At(kind));
        Hands.Down(Button);
        Hands.Hover(to);
        fight.Game.RunFor(0.3f);
    }

    private void Drag(AttackEnum kind, Vector2 to)
    {
        Carry(kind, to);
        Hands.Up(Button);
        fight.Settle();
    }
}
