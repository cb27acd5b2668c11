namespace SevenDawns.Game.Abilities.Potions;

/// <summary>The potion bar: a column of slots that fills from the bottom.</summary>
public sealed partial class PotionsContainerUI(Node potionSlotsContainer, Node potionsContainer) : Component
{
    public static readonly Vector2 SlotSize = Px(22, 22);

    private const float FallSpeed = 6;

    private readonly Stack<Node> slots = [];

    public int NSlots => slots.Count;

    public int NPotions => potionsContainer.Children.Count;

    public List<Potion> Potions => potionsContainer.FindAll<Potion>(includeInactive: true);

    public static PotionsContainerUI AddTo(Node parent, Vector2 firstSlot)
    {
        Node bar = parent.AddChild("PotionBar", firstSlot);
        return bar.Add(new PotionsContainerUI(bar.AddChild(new Node("Slots") { Active = false }), bar.AddChild("Potions")));
    }

    public void AddPotion(Potion potion)
    {
        if (NPotions >= NSlots)
        {
            Log.Error("PotionsContainerUI: Trying to add a potion, but there are no free slots! Destroying it instead.");
            return;
        }

        potionsContainer.AddChild(potion.PotionEnum.ToString(), SlotPlace(NPotions)).Add(potion);
    }

    /// <summary>Held potions are not touched.</summary>
    public void SetNumberOfSlots(int n)
    {
        while (NSlots < n)
        {
            SpriteRenderer frame = potionSlotsContainer.AddIcon("ui/panels/Slot", SlotPlace(NSlots));
            frame.Size = SlotSize;
            slots.Push(frame.Node);
        }

        while (NSlots > n)
        {
            slots.Pop().Destroy();
        }
    }

    protected override void OnWake() => EventsManager.Instance.BeginRun.AddListener(() => potionSlotsContainer.Active = true);

    // Potions drop into the gap that a used one leaves.
    protected override void OnUpdate()
    {
        for (int i = 0; i < NPotions; i++)
        {
            Node potion = potionsContainer.Children[i];
            potion.LocalY = MathF.Max(SlotPlace(i).Y, potion.LocalY - FallSpeed * Time.Delta);
        }
    }

    private static Vector2 SlotPlace(int index) => new(0, index * SlotSize.Y);
}
