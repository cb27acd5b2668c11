namespace SevenDawns.Game.UI.Navigation;

/// <summary>Something that a pad or the keyboard can select.</summary>
public interface INavigationTarget
{
    /// <summary>Its place in the world decides what lies above or beside it.</summary>
    Node Transform { get; }

    void Select();

    void Deselect();

    void Submit();
}
