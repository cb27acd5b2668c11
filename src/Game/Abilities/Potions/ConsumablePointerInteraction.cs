namespace SevenDawns.Game.Abilities.Potions;

/// <summary>A click or tap uses a potion; a long press only reads about it.</summary>
public sealed class ConsumablePointerInteraction(Potion potion)
    : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerClick
{
    private double touchStartTime;

    public void OnPointerEnter(PointerEvent pointer) => potion.Select();

    public void OnPointerExit(PointerEvent pointer) => potion.Deselect();

    public void OnPointerDown(PointerEvent pointer) => touchStartTime = Time.Now;

    public void OnPointerClick(PointerEvent pointer)
    {
        // The other buttons are combat commands, wherever the cursor happens to rest.
        if (pointer.IsPrimary && Time.Now - touchStartTime <= GameParams.longHoldingPressTime)
        {
            potion.Submit();
        }
    }
}
