namespace SevenDawns.Game.Presentation.Animations;

/// <summary>Switches its node on and off for whoever calls: a button, or an event of some clip.</summary>
public sealed class EnableDisableObject : Component
{
    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;

    public void FlipEnableState() => Node.Active = !Node.Active;
}
