namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>Explains its node with one entry of a string table.</summary>
public sealed class SimpleIInfoBoxable(string table, string key, BoxWidth boxWidth = BoxWidth.Auto) : Component, IInfoBoxable
{
    public string InfoBoxText => TextUitls.ReplaceTags(LocalizationUtils.LocalizedString(table, key));

    public bool InfoBoxEnabled => true;

    public BoxWidth BoxWidth => boxWidth;
}
