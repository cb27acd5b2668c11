/*
 * Opens a shaded grid with a button for each value of the enumeration; choosing one writes it
 * through the field reference and destroys the grid.
 */
namespace SevenDawns.Game.Services.DevTools.Controls;

/// <summary>Shows a value of an enumeration, and lays all of them out to choose from when clicked.</summary>
public sealed class EnumDropdown<T>(FieldOf<T> value) : DevControl
    where T : struct, Enum
{
    private const int LongestColumn = 22;
    private const int OptionWidth = 92;

    private Node? list;

    public override string Caption => value().ToString();

    protected override void Clicked()
    {
        T[] options = Enum.GetValues<T>();
        list = Canvas.Node.AddChild(new Node("Options") { Order = 3 });
        list.AddShade(order: -1).Active = true;
        // Rounds the number of columns up: 22 options give 21 / 22 + 1 = 1, and 23 give 2.
        Node grid = list.AddChild("Grid").Add(new GridLayout((options.Length - 1) / LongestColumn + 1, Px(2, 1))).Node;
        foreach (T option in options)
        {
            grid.AddChild(Node.Of(new DevButton(option.ToString(), () => Choose(option), OptionWidth)));
        }
    }

    /// <summary>
    /// The list hangs from the canvas and not from this node, so it has to be removed separately.
    /// </summary>
    protected override void OnDisable() => list?.Destroy();

    private void Choose(T option)
    {
        value() = option;
        list?.Destroy();
    }
}
