/*
 * Keeps the hand equal to the deck that the hero has chosen. Open, NextDeck and RerollDeck change
 * the state and then call UpdateDeck, which relays the hand only if it differs, refreshes the
 * widgets and has the station recheck its go button. The choice itself lives in Hero.DeckIndex,
 * and the random deck with its price in the save data.
 */
namespace SevenDawns.Game.UI.Selection;

/// <summary>Chooses among the hero's main, alternative and random deck, and lays the choice into the hand.</summary>
public sealed partial class StartingDeckSelection(HeroSelection heroSelection) : Component
{
    /// <summary>
    /// These three values index the deck names and must stay within 0 to NDecks - 1, as NextDeck
    /// cycles through exactly that range.
    /// </summary>
    public const int iMainDeck = 0;
    public const int iAltDeck = 1;
    public const int iRandomDeck = 2;

    private const int NDecks = 3;
    private const int MaxRerollPrice = 99;

    public static List<AttackEnum> RandomDeck => Save.startingRandomDeck;

    private static SaveData Save => SaveDataManager.Instance.saveData;

    private static Hero Hero => Globals.Hero;

    private static TilesManager Tiles => TilesManager.Instance;

    private static bool DeckIsPlayable => Hero.Unlocked && Hero.IsDeckUnlocked();

    /// <summary>
    /// Replaces the stored deck and price together and saves at once, so a restart brings back the
    /// same deck at the same price.
    /// </summary>
    public static void GenerateAndSaveNewRandomDeck(int rerollingPrice)
    {
        Save.startingRandomDeck = PickTilesForRandomDeck();
        Save.startingRandomDeckRerollPrice = rerollingPrice;
        SaveDataManager.Instance.StoreSaveData();
    }

    public void Open()
    {
        if (UnlocksManager.Instance.DravokDefeated)
        {
            Node.SetParent(Tiles.hand.Node, keepWorld: false);
            // Must be active before UpdateDeck, since the widgets look at whether they are active
            // in the scene.
            Node.Active = true;
            UpdateDeck();
        }
    }

    public void Close()
    {
        Node.Active = false;
        Node.SetParent(heroSelection.Node, keepWorld: false);
        // A locked deck can be looked at but not kept: leaving with one falls back to the main
        // deck and lays that out.
        if (!Hero.IsDeckUnlocked())
        {
            Hero.DeckIndex = iMainDeck;
            UpdateDeck();
        }

        // Comes last, because UpdateWidgets may have taken turning away while the reroll button
        // was showing.
        Hero.AllowTurnAround = true;
    }

    public void NextDeck()
    {
        // Locked decks are part of the cycle, so 0, 1, 2 and back to 0 whatever has been earned.
        Hero.DeckIndex = (Hero.DeckIndex + 1) % NDecks;
        SoundEffectsManager.Instance.Play("SwitchDeck");
        UpdateDeck();
    }

    public void RerollDeck()
    {
        rerollPrice.Pay();
        SoundEffectsManager.Instance.Play("Reroll");
        SoundEffectsManager.Instance.Play("NewTilePicked");
        // The next price is twice the one just paid, up to 99: 10 becomes 20, and 60 becomes 99.
        GenerateAndSaveNewRandomDeck(Math.Min(2 * rerollPrice.Value, MaxRerollPrice));
        // A reroll may draw the same attacks again, and UpdateDeck would then see no difference
        // and leave the old tiles lying.
        EmptyHand();
        UpdateDeck();
    }

    /// <summary>Brings the hand and the widgets in line with the hero and its choice of deck.</summary>
    public void UpdateDeck()
    {
        // A locked hero or deck counts as an empty choice, which clears the hand.
        IReadOnlyList<AttackEnum> chosen = DeckIsPlayable ? Hero.GetStartingDeckFromIndex(Hero.DeckIndex) : [];
        if (!Tiles.DeckAttackEnums.SequenceEqual(chosen))
        {
            EmptyHand();
            if (DeckIsPlayable)
            {
                LayDeckIntoHand();
            }
        }

        UpdateWidgets();
        heroSelection.UpdateGoButton();
    }

    /// <summary>
    /// Picks one attack from the unlocked part of the shortlist, or Katana if there is none, and a
    /// second from the other unlocked ones. With nothing else unlocked the deck has a single
    /// attack.
    /// </summary>
    private static List<AttackEnum> PickTilesForRandomDeck()
    {
        List<AttackEnum> unlocked = UnlocksManager.Instance.GetUnlockedTiles();
        List<AttackEnum> shortlist = [.. GameParams.randomStartingDeckShortlist.Where(unlocked.Contains)];
        AttackEnum first = shortlist.Count > 0 ? MyRandom.NextFromArray(shortlist) : AttackEnum.Katana;
        // Keeps the second draw from landing on the entry just picked.
        unlocked.Remove(first);
        return unlocked.Count > 0 ? [first, MyRandom.NextFromArray(unlocked)] : [first];
    }

    /// <summary>
    /// Destroys the tiles, clears the deck list and restores the starting size, so that the next
    /// deck meets a fresh hand.
    /// </summary>
    private static void EmptyHand()
    {
        Tiles.hand.TCC.DestroyAllTiles();
        Tiles.Deck.Clear();
        Tiles.hand.Resize(GameParams.startingDeckSize);
    }

    private static void LayDeckIntoHand()
    {
        Hero.InstantiateInitialTiles().ForEach(tile => Tiles.TakeTile(tile, putInClosestHandContainer: false));
        Tiles.hand.UpdateHandState();
        // Every tile in the deck must have its container by now; each jumps straight to its place
        // there.
        Tiles.Deck.ForEach(tile => tile.TileContainer!.TeleportTileInContainer());
        Tiles.ShowTilesLevel(true);
        EffectsManager.Instance.CreateInGameEffect("SwitchDeckEffect", Tiles.hand.Position);
    }
}
