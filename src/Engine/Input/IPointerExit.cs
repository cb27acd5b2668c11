namespace SevenDawns.Engine.Input;

/// <summary>Told when the pointer has left every area on this node and below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}
