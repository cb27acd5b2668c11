namespace SevenDawns.Engine.Input;

/// <summary>What the game asks of the real devices. Without a window there are none.</summary>
public interface IDeviceFeedback
{
    void ShowCursor(bool visible);

    /// <summary>Runs a pad's two motors, each from 0 to 1, until told otherwise.</summary>
    void Rumble(int pad, float low, float high);

    /// <summary>The character the player's layout puts on a key; null for a key that types nothing.</summary>
    string? LegendOf(Key key);
}
