namespace SevenDawns.Game.Run.Maps;

/// <summary>A sprite on the map's frame that lights up under the pointer.</summary>
public abstract class MapHoverSprite(string sprite) : Component, IPointerEnter, IPointerExit
{
    public virtual void OnPointerEnter(PointerEvent pointer) => Show("Highlighted");

    public void OnPointerExit(PointerEvent pointer) => Show("");

    protected override void OnEnable() => Show("");

    protected void Show(string state) => Node.Require<SpriteRenderer>().Sprite = Sprites.Get($"map/scroll/{sprite}{state}");
}
