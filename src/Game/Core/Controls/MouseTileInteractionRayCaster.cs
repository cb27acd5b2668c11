namespace SevenDawns.Game.Core.Controls;

/// <summary>Tells the tile under the mouse, or under the finger that is down, that it is hovered.</summary>
public sealed class MouseTileInteractionRayCaster : Component
{
    protected override void OnUpdate()
    {
        if (Pointer.Pick<IPointerRayTarget>() is { } tile)
        {
            tile.PointerOnMe = true;
        }
    }
}
