namespace SevenDawns.Engine.Input;

/// <summary>Told when a press is released on it without having dragged anything.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}
