/*
 * Shows a padlock with an info box whose text depends on the deck last passed to SetVisible.
 */
namespace SevenDawns.Game.UI.Selection;

/// <summary>The padlock in place of a deck that is yet to be earned, and how to earn it.</summary>
public sealed class LockedDeckUI : Component, IInfoBoxable
{
    private InfoBoxActivator infoBoxActivator = null!;
    private int iDeck;

    /// <summary>
    /// Index 1 gives the text for the alternative deck and any other index the one for the random
    /// deck, so callers should pass only decks that can be locked.
    /// </summary>
    public string InfoBoxText => TextUitls.ReplaceTags(LocalizationUtils.LocalizedString(
        "Metaprogression", iDeck == StartingDeckSelection.iAltDeck ? "AltDeckToUnlock" : "RandomDeckToUnlock"));

    public bool InfoBoxEnabled => true;

    public BoxWidth BoxWidth => BoxWidth.Medium;

    public void SetVisible(bool visible, int iDeck)
    {
        (this.iDeck, Node.Active) = (iDeck, visible);
        // The index is stored before this point, so the box opens with the right text.
        if (Node.ActiveInScene)
        {
            infoBoxActivator.Open();
        }
    }

    protected override void OnWake()
    {
        Node.AddIcon("ui/buttons/Lock").Node.LocalScale = new Vector2(2);
        Node target = Node.AddChild("InfoBoxTarget", Px(40, 0));
        infoBoxActivator = target.Add(new InfoBoxActivator(target, InfoBox.PositioningEnum.Right));
    }
}
