namespace SevenDawns.Game.Presentation.Environments;

/// <summary>Holds parallax layers and lines them up with the place where it stands.</summary>
public abstract class ParallaxContainer : Component
{
    public void Initialize()
    {
        foreach (Parallax layer in Node.FindAll<Parallax>(includeInactive: true))
        {
            layer.Initialize(Position.X);
        }
    }
}
