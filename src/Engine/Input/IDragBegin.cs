namespace SevenDawns.Engine.Input;

/// <summary>Told when a press that began on it has moved far enough to be a drag.</summary>
public interface IDragBegin
{
    void OnBeginDrag(PointerEvent pointer);
}
