/*
 * Passes pointer and pad events to the group, which remembers the chosen tab and calls Show back
 * on each tab to set its sprite.
 */
namespace SevenDawns.Game.UI.Tabs;

/// <summary>One tab of a group. Moving a pad's selection onto it is enough to show its page.</summary>
public sealed class TabsButton(TabsGroup tabsGroup, Node page, Panel background)
    : Component, INavigationTarget, IPointerEnter, IPointerExit, IPointerClick
{
    public Node Page => page;

    public Node Transform => Node;

    public void Show(string sprite) => background.Sprite = Sprites.Get(sprite);

    public void OnPointerEnter(PointerEvent pointer)
    {
        SoundEffectsManager.Instance.Play("MenuItemHighlight");
        tabsGroup.OnTabEnter(this);
    }

    public void OnPointerExit(PointerEvent pointer) => tabsGroup.OnTabExit(this);

    /// <summary>
    /// A click takes the same path as a pad's selection, sound included.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer) => Select();

    public void Select()
    {
        SoundEffectsManager.Instance.Play("MenuItemSubmit");
        tabsGroup.OnTabSelected(this);
    }

    /// <summary>
    /// Only redraws the sprites; the chosen tab and its page stay. Submit is empty because Select
    /// has already shown the page.
    /// </summary>
    public void Deselect() => tabsGroup.ResetTabs();

    public void Submit()
    {
    }
}
