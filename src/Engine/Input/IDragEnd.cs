namespace SevenDawns.Engine.Input;

/// <summary>Told when its drag is over, after <see cref="IPointerUp"/>.</summary>
public interface IDragEnd
{
    void OnEndDrag(PointerEvent pointer);
}
