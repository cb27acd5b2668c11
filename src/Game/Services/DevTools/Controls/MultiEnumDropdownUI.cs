namespace SevenDawns.Game.Services.DevTools.Controls;

/// <summary>Edits an array of enumeration values: a drop-down for each, and buttons that add one and remove the last.</summary>
public sealed class MultiEnumDropdownUI<T>(FieldOf<T[]> values) : Component
    where T : struct, Enum
{
    private const int Columns = 3;
    private const int ButtonWidth = DevControl.UsualWidth / 2 - 1;

    private readonly Stack<Node> dropdowns = [];

    protected override void OnWake()
    {
        Node.Add(new GridLayout(Columns, Px(2, 1)));
        Node buttons = Node.AddChild("Buttons").Add(new RowLayout(Px(2))).Node;
        buttons.AddChild(Node.Of(new DevButton("Add", AddDropdownButtonPressed, ButtonWidth)));
        buttons.AddChild(Node.Of(new DevButton("Remove", RemoveDropdownButtonPressed, ButtonWidth)));
    }

    protected override void OnEnable() => UpdateUIState();

    private void AddDropdownButtonPressed()
    {
        values() = [.. values(), Enum.GetValues<T>()[0]];
        UpdateUIState();
    }

    private void RemoveDropdownButtonPressed()
    {
        values() = [.. values().SkipLast(1)];
        UpdateUIState();
    }

    private void UpdateUIState()
    {
        while (dropdowns.Count < values().Length)
        {
            int index = dropdowns.Count;
            dropdowns.Push(Node.AddChild(Node.Of(new EnumDropdown<T>(() => ref values()[index]))));
        }

        while (dropdowns.Count > values().Length)
        {
            // Hidden at once: until the frame ends it would still be asked for a value that is gone.
            Node last = dropdowns.Pop();
            last.Active = false;
            last.Destroy();
        }
    }
}
