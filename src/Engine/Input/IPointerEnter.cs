namespace SevenDawns.Engine.Input;

/// <summary>Told when the pointer comes onto an area on this node or below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}
