namespace SevenDawns.Game.UI.Selection;

/// <summary>The hero between its two arrows, as something that a pad can select.</summary>
public sealed class HeroSelectorFrame(GenericSelectorUI genericSelectorUI) : Component, INavigationTarget
{
    public Node Transform => Node;

    public void Select() => genericSelectorUI.Enable();

    public void Deselect() => genericSelectorUI.Disable();

    public void Submit()
    {
    }
}
