/*
 * Runs the keeper's speech and the tossing of pickups to the hero. Welcome starts listening for
 * picked-up potions and may start the routine that gives one free potion; that routine throws
 * through InstantiateAndThrowPickupAtHero, which other code can call too. The throws share the
 * tossed list and the giftComing flag, and each potion's ItsTurn reads both to learn whether it
 * must still wait. SeeOff undoes what Welcome began, so the two belong in pairs.
 */
namespace SevenDawns.Game.Run.Shops;

/// <summary>Stands under the shelf, talks, and tosses potions to the hero.</summary>
public sealed class ShopKeeper(string characterName, Animator animator) : Component
{
    private const int GiftLines = 3;
    private const int EnoughEdamame = 2;
    private const float GiftDelay = 0.75f;
    private const float GiftShowSeconds = 1;
    private const float ThrowSpeedY = 3.5f;
    private const float ThrowSeconds = 0.85f;

    private static readonly Vector2 ConsumableAppearancePlace = Px(-22, 16);

    // Under the feet, where it covers none of the goods.
    private static readonly Vector2 DialogueBoxPlace = Px(0, -3);

    private DialogueBox? dialogueBox;

    // What the keeper tosses reaches the potion bar in the order it was given, not by which lands a frame sooner;
    // the free potion is given first, from the welcome on, even before it shows.
    private readonly List<PotionPickup> tossed = [];
    private bool giftComing;

    public bool ShouldGiveFreeConsumable { get; set; }

    public bool FreeConsumableAlreadyGiven { get; set; }

    public string AllSoldText => Line("AllSold");

    public static ShopKeeper AddTo(Node parent, string characterName, Vector2 at)
    {
        Node node = parent.AddChild(new Node(nameof(ShopKeeper)) { LocalPosition = at, Layer = Layer.Agents });
        Node figure = node.AddChild(CharacterBuilder.Build(characterName));
        // Only the figure is mirrored. The dialogue box hangs from the parent node, so its text is
        // not flipped.
        figure.LocalScale = new Vector2(-1, 1);
        return node.Add(new ShopKeeper(characterName, figure.Require<Animator>()));
    }

    /// <summary>
    /// Without LowerDrops the answer is true and no random number is drawn; with it, chance
    /// decides.
    /// </summary>
    public static bool DetermineWhetherToGiveFreeConsumable() =>
        !Ascension.LowerDrops || MyRandom.Bool(GameParams.freeShopConsumableProbabilityAtLowDropAscension);

    public void Welcome()
    {
        EventsManager.Instance.PickupPickedUp.AddListener(Forget);
        if (ShouldGiveFreeConsumable && !FreeConsumableAlreadyGiven)
        {
            // Set before the routine starts, so that a potion tossed during its opening delay
            // already waits for the gift.
            giftComing = true;
            StartRoutine(GiveFreeConsumable());
        }
    }

    /// <summary>
    /// Clearing the flag and the list also releases potions still in the air: with no gift to come
    /// and nobody ahead of them, their ItsTurn becomes true.
    /// </summary>
    public void SeeOff()
    {
        EventsManager.Instance.PickupPickedUp.RemoveListener(Forget);
        giftComing = false;
        tossed.Clear();
        StopAllRoutines();
        EndInteraction();
    }

    public void SayAllSold() => BeginInteraction(AllSoldText, autoCloseAfterReadingTime: false);

    public string GetRandomTextForPotionGift() => Line($"Gift_{Rng.Looks.Range(0, GiftLines) + 1}");

    /// <summary>The pickup comes down on the hero's cell, and stays there if the potion bar is full.</summary>
    public Pickup InstantiateAndThrowPickupAtHero(PickupEnum kind)
    {
        Cell cell = CombatSceneManager.Instance.Room.Grid.Cells[0];
        Vector2 origin = Position + ConsumableAppearancePlace;
        // The horizontal speed covers the distance to the cell in exactly ThrowSeconds: a cell 1.7
        // units to the left gives -1.7 / 0.85 = -2.
        var velocity = new Vector2((cell.Position.X - origin.X) / ThrowSeconds, ThrowSpeedY);
        SoundEffectsManager.Instance.Play("ThrowConsumable");
        animator.SetTrigger("ProjectileThrow");
        Pickup pickup = PickupFactory.Instance.InstantiatePickup(kind, cell, origin, cell.Position.X, origin.X, velocity);
        if (pickup is PotionPickup potion)
        {
            // Copied to a local because the routine clears the field right after this throw, while
            // the lambda below must remember for good whether this potion was the gift.
            bool gift = giftComing;
            // A potion waits while the gift is still to come or anything ahead of it in the list
            // is on its way. With gift, A and B in the list, B waits for both others, A for the
            // gift, and the gift for none.
            potion.ItsTurn = () => (gift || !giftComing) && tossed.TakeWhile(other => other != potion).All(earlier => !earlier.OnItsWay);
            tossed.Insert(gift ? 0 : tossed.Count, potion);
        }

        return pickup;
    }

    private IEnumerable<Wait> GiveFreeConsumable()
    {
        int held = PotionsManager.Instance.NumberOfPotionOfThisType(PotionEnum.Edamame);
        // Holding one Edamame still brings another, holding two brings a Shield, and so does
        // LowerDrops whatever is held.
        bool edamame = held < EnoughEdamame && !Ascension.LowerDrops;
        BeginInteraction(GetRandomTextForPotionGift(), autoCloseAfterReadingTime: true);
        yield return Wait.Seconds(GiftDelay);

        EffectsManager.Instance.CreateInGameEffect("SmallAppearEffect", Position + ConsumableAppearancePlace);
        // Thrown while giftComing is still true, which is what puts it at the head of the list.
        // The flags change only afterwards, so a routine stopped during the delay leaves the gift
        // ungiven and a later Welcome can offer it.
        Pickup gift = InstantiateAndThrowPickupAtHero(edamame ? PickupEnum.Edamame : PickupEnum.Shield);
        (FreeConsumableAlreadyGiven, giftComing) = (true, false);
        gift.PhysicsEnabled = false;
        yield return Wait.Seconds(GiftShowSeconds);

        SoundEffectsManager.Instance.Play("ThrowConsumable");
        animator.SetTrigger("ProjectileThrow");
        gift.PhysicsEnabled = true;
    }

    private void Forget(Pickup pickup)
    {
        if (pickup is PotionPickup potion)
        {
            tossed.Remove(potion);
        }
    }

    private void BeginInteraction(string text, bool autoCloseAfterReadingTime)
    {
        // Closes the previous box first, since the field can hold only one and the older would
        // otherwise be left without an owner.
        EndInteraction();
        animator.SetTrigger("Talk");
        Node box = EffectsManager.Instance.CreateInGameEffect("DialogueBox", Node, DialogueBoxPlace);
        box.Require<InfoBoxActivator>().Positioning = InfoBox.PositioningEnum.Below;
        dialogueBox = box.Require<DialogueBox>();
        dialogueBox.Open($"[begin_medium_large]{text}[end_size]", autoCloseAfterReadingTime, autoCloseOnNewTurn: false);
    }

    private void EndInteraction()
    {
        dialogueBox.OrNull()?.CloseAndDestroySelf();
        dialogueBox = null;
    }

    private string Line(string key) => LocalizationUtils.LocalizedString("ShopAndNPC", $"{characterName}_{key}");
}
