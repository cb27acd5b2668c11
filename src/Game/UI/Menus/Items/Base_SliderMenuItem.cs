namespace SevenDawns.Game.UI.Menus.Items;

/// <summary>A setting in whole steps from 0 to a maximum, shown on a slider.</summary>
public abstract class Base_SliderMenuItem(string key, int maximum) : OptionsMenuItem(key)
{
    private static readonly float RowWidth = Px(180);

    public MenuSlider Slider => field ??= MenuSlider.AddTo(Look.AddValueColumn(RowWidth), maximum, OnSliderValueChange);

    public override void OnLeft() => Slider.MoveTo(Slider.Value - 1);

    public override void OnRight() => Slider.MoveTo(Slider.Value + 1);

    protected abstract void OnSliderValueChange();
}
