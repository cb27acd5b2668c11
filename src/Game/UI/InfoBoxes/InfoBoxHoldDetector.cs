namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>A finger cannot hover: this shows the box of the activator on its node for as long as it is pressed.</summary>
public sealed class InfoBoxHoldDetector : Component, IPointerDown, IPointerUp
{
    public void OnPointerDown(PointerEvent pointer) => Node.Require<InfoBoxActivator>().Open();

    public void OnPointerUp(PointerEvent pointer) => Node.Require<InfoBoxActivator>().Close();
}
