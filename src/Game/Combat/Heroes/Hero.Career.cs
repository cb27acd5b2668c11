/*
 * Ties a hero to two kinds of save. The lasting record, CharacterSaveData, is null until
 * LoadFromSaveData(SaveData) has run, and the deck unlocks read it, so that load must come first.
 * The state of a run is written by GetHeroCombatSaveData and restored by the other
 * LoadFromSaveData overload. DeckIndex links the unlock check to the deck that
 * InstantiateInitialTiles builds.
 */
namespace SevenDawns.Game.Combat.Heroes;

// What a hero keeps between runs and between sittings: its unlocks, starting decks and records.
public abstract partial class Hero
{
    private const int StampsForAltDeck = 3;
    private const int DayForRandomDeck = 4;

    public abstract UnlockID UnlockID { get; }

    /// <summary>The quest whose completion also unlocks the hero.</summary>
    public virtual UnlockID? questForUnlocking => null;

    public abstract IReadOnlyList<AttackEnum> MainDeck { get; }

    public abstract IReadOnlyList<AttackEnum> AltDeck { get; }

    /// <summary>The chosen starting deck: 0 main, 1 alternative, 2 random.</summary>
    public int DeckIndex { get; set; }

    public CharacterSaveData CharacterSaveData { get; private set; } = null!;

    public bool Unlocked =>
        UnlocksManager.Instance.Unlocked(UnlockID) || (questForUnlocking is { } quest && UnlocksManager.Instance.Unlocked(quest));

    public bool AltDeckUnlocked => CharacterSaveData.stamps.Count >= StampsForAltDeck;

    public bool RandomDeckUnlocked => CharacterSaveData.bestDay >= DayForRandomDeck;

    public string SpecialAbilityName => AgentText("SpecialAbilityName");

    public string SpecialAbilityDescription => TextUitls.ReplaceTags(Description);

    public bool IsDeckUnlocked() => DeckIndex switch
    {
        0 => true,
        1 => AltDeckUnlocked,
        2 => RandomDeckUnlocked,
        _ => false,
    };

    public IReadOnlyList<AttackEnum> GetStartingDeckFromIndex(int index)
    {
        // The order must match the cases of IsDeckUnlocked. The random deck belongs to the save as
        // a whole, not to this hero. An index outside 0 to 2 is logged and gives an empty deck, so
        // no tiles are made.
        IReadOnlyList<AttackEnum>[] decks = [MainDeck, AltDeck, SaveDataManager.Instance.saveData.startingRandomDeck];
        if (index >= 0 && index < decks.Length)
        {
            return decks[index];
        }

        Log.Error($"InstantiateInitialTiles: Deck index {index} not in expected values...");
        return [];
    }

    public List<Tile> InstantiateInitialTiles() =>
    [
        .. GetStartingDeckFromIndex(DeckIndex)
            .Select(kind => TilesFactory.Instance.Create(kind, GameParams.numberOfUpgradeSlotsForTilesInStartingDeck)),
    ];

    public void SetLockedCharacterGraphics() => Animator.SetFlag("LockedCharacter", true);

    public void PopulateSaveData(SaveData save) => save.SetCharacterSaveData(CharacterSaveData);

    /// <summary>
    /// A hero without a record under its TechnicalName starts a new one, so the property is set
    /// after this call either way.
    /// </summary>
    public void LoadFromSaveData(SaveData save) =>
        CharacterSaveData =
            SaveData.GetNamedSaveData(save.characterSaveData, TechnicalName) ?? new CharacterSaveData(TechnicalName);

    public HeroCombatSaveData GetHeroCombatSaveData()
    {
        var save = new HeroCombatSaveData
        {
            name = Name,
            heroEnum = HeroEnum,
            specialMoveCooldownCharge = SpecialMove.Cooldown.Charge,
        };
        PopulateAgentCombatSaveData(save);
        return save;
    }

    /// <summary>Continues a run. The hand must already hold the saved deck, since the queued tiles are taken from it.</summary>
    public void LoadFromSaveData(HeroCombatSaveData save)
    {
        // The cast picks the overload for what agents have in common; without it this method would
        // call itself without end.
        LoadFromSaveData((AgentCombatSaveData)save);
        foreach (TileSaveData queued in save.attackQueue)
        {
            // Tiles are matched by their saved data, not by identity. Each one restored leaves the
            // hand, so of two equal queued tiles the second search finds the other copy. A tile
            // with no match, or one beyond the queue's room, is skipped.
            Tile? tile = TilesManager.Instance.hand.TCC.Tiles
                .FirstOrDefault(held => held.GetTileSaveData().IsEquivalentTo(queued));
            if (tile != null && AttackQueue.CanAddTile)
            {
                AttackQueue.Restore(tile);
            }
        }

        // Keeps the charge within the present cooldown: a saved 8 with a cooldown of 5 becomes 5.
        SpecialMove.Cooldown.Charge = Math.Clamp(save.specialMoveCooldownCharge, 0, SpecialMove.Cooldown.Cooldown);
    }
}
