/*
 * Keeps the potions as children of one container, where child order is slot order and slot 0 is at
 * the bottom. AddTo builds the rack and the container, SetNumberOfSlots adds or removes wells, and
 * AddPotion puts a potion on top of the pile. OnUpdate then lets potions sink into gaps and marks
 * the empty slots. The slots stay inactive until BeginRun, but the potions lie outside their node.
 */
namespace SevenDawns.Game.Abilities.Potions;

/// <summary>The potion bar: a rack of slots that fills from the bottom.</summary>
public sealed partial class PotionsContainerUI(SpriteRenderer rack, Node potionsContainer) : Component
{
    public static readonly Vector2 SlotSize = Px(18, 20);

    private const float FallSpeed = 6;

    private static readonly Vector2 RackRim = Px(4, 4);

    private readonly List<Node> slots = [];

    public int NSlots => slots.Count;

    /// <summary>
    /// Counts nodes, so a used potion still holds its place while it shrinks away.
    /// </summary>
    public int NPotions => potionsContainer.Children.Count;

    public List<Potion> Potions => potionsContainer.FindAll<Potion>(includeInactive: true);

    private Node SlotsContainer => rack.Node.Parent!;

    public static PotionsContainerUI AddTo(Node parent, Vector2 firstSlot)
    {
        Node bar = parent.AddChild("PotionBar", firstSlot);
        Node slots = bar.AddChild(new Node("Slots") { Active = false });
        // The rack is anchored by its bottom edge, half a slot and a rim below the centre of slot
        // 0, so more slots make it grow upwards only.
        SpriteRenderer rack = slots.AddIcon("ui/panels/Panel", new Vector2(0, -SlotSize.Y / 2 - RackRim.Y));
        rack.Anchor = new Vector2(0.5f, 0);

        // The potions are in hand while the player decides: boxes about anything else, and the walking tip, keep off them.
        bar.Add(new KeptClear(() => rack.Node.ActiveInScene ? rack.Node.ToWorld(rack.Bounds) : null));
        return bar.Add(new PotionsContainerUI(rack, bar.AddChild("Potions")));
    }

    public void AddPotion(Potion potion)
    {
        if (NPotions >= NSlots)
        {
            Log.Error("PotionsContainerUI: Trying to add a potion, but there are no free slots! Destroying it instead.");
            return;
        }

        // NPotions is read before the new child is added: with two potions held, the third starts
        // in slot 2.
        potionsContainer.AddChild(potion.PotionEnum.ToString(), SlotPlace(NPotions)).Add(potion);
    }

    /// <summary>Held potions are not touched.</summary>
    public void SetNumberOfSlots(int n)
    {
        while (NSlots < n)
        {
            SpriteRenderer well = SlotsContainer.AddIcon("ui/panels/Inset", SlotPlace(NSlots));
            well.Size = SlotSize - Px(0, 2);
            well.Node.AddIcon("ui/panels/EmptySlot");
            slots.Add(well.Node);
        }

        // Slots go from the top, so the places of the others don't change.
        while (NSlots > n)
        {
            slots[^1].Destroy();
            slots.RemoveAt(NSlots - 1);
        }

        rack.Size = SlotSize * new Vector2(1, n) + 2 * RackRim;
    }

    protected override void OnWake() => EventsManager.Instance.BeginRun.AddListener(() => SlotsContainer.Active = true);

    // Potions drop into the gap that a used one leaves.
    protected override void OnUpdate()
    {
        for (int i = 0; i < NPotions; i++)
        {
            // When the potion in slot 0 is gone, the next becomes child 0 and sinks a little each
            // frame; Max stops it exactly at its place.
            Node potion = potionsContainer.Children[i];
            potion.LocalY = MathF.Max(SlotPlace(i).Y, potion.LocalY - FallSpeed * Time.Delta);
        }

        for (int i = 0; i < NSlots; i++)
        {
            // Relies on the EmptySlot icon being the well's first child, as SetNumberOfSlots adds
            // it.
            Node emptyMark = slots[i].Children[0];
            emptyMark.Active = i >= NPotions;
        }
    }

    private static Vector2 SlotPlace(int index) => new(0, index * SlotSize.Y);
}
