namespace SevenDawns.Engine.Input;

/// <summary>Told whenever the pointer that drags it moves.</summary>
public interface IDragMove
{
    void OnDrag(PointerEvent pointer);
}
