namespace SevenDawns.Engine.Input;

/// <summary>Told when a press that began on it ends, wherever the pointer is by then, and also when it is interrupted.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}
