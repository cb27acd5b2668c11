namespace SevenDawns.Engine.Input;

/// <summary>Told when a button or a finger goes down on it.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}
