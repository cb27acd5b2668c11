namespace SevenDawns.Workbench.Backdrops;

/// <summary>Paints the backdrop that bears its class's name.</summary>
public interface IPainter
{
    void Paint(Backdrop scene);
}
