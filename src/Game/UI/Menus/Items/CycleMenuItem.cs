namespace SevenDawns.Game.UI.Menus.Items;

/// <summary>A setting that steps through a ring of values. From a value outside the ring it goes to the first.</summary>
public abstract class CycleMenuItem<T>(string key, params T[] options) : OptionsMenuItem(key)
{
    protected abstract T Value { get; set; }

    protected virtual bool HasInteractionEffect => true;

    /// <summary>The values that it steps through, in order.</summary>
    protected virtual T[] Ring => options;

    public override void OnLeft() => Step(-1);

    public override void OnRight() => Step(1);

    protected override void OnSubmit() => Step(1);

    /// <summary>The setting's name, followed by its value in the colour of values.</summary>
    protected static string Named(string nameKey, string value) =>
        $"{MenuKit.MenuString(nameKey)} [bright_yellow]{value}[end_color]";

    protected void Step(int by)
    {
        T[] ring = Ring;
        int index = Array.IndexOf(ring, Value);
        Value = ring[index < 0 ? 0 : (index + by + ring.Length) % ring.Length];
        UpdateState();
        if (HasInteractionEffect)
        {
            InteractionEffect();
        }
    }
}
