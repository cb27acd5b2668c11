/*
 * Puts a cross in the upper right corner of the map's frame, which closes the map through
 * MapManager when clicked and takes its hover looks from MapHoverSprite.
 */
namespace SevenDawns.Game.Run.Maps;

/// <summary>Closes a map that was opened for browsing.</summary>
public sealed class MapCloseButton() : MapHoverSprite("Close"), IPointerClick
{
    public static Node Build(Node frame)
    {
        Node node = frame.AddChild(Node.Of(new SpriteRenderer(), new PointerArea { Size = Px(24, 24) }, new MapCloseButton()));
        node.LocalPosition = MapWindow.Size / 2 - Px(14, 14);
        return node;
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        SoundEffectsManager.Instance.Play("MenuItemHighlight");
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        SoundEffectsManager.Instance.Play("MenuItemSubmit");
        // This look lasts until a pointer event or the base's OnEnable shows another.
        Show("Pressed");
        MapManager.Instance.CloseMap();
    }
}
