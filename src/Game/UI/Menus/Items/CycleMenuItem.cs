namespace SevenDawns.Game.UI.Menus.Items;

/// <summary>A setting that steps through a ring of values. From a value outside the ring it goes to the first.</summary>
public abstract class CycleMenuItem<T>(string key, params T[] options) : OptionsMenuItem(key)
{
    protected abstract T Value { get; set; }

    protected virtual bool HasInteractionEffect => true;

    public override void OnLeft() => Step(-1);

    public override void OnRight() => Step(1);

    protected override void OnSubmit() => Step(1);

    /// <summary>The setting's name, followed by its value in the colour of values.</summary>
    protected static string Named(string nameKey, string value) =>
        $"{MenuKit.MenuString(nameKey)} [bright_yellow]{value}[end_color]";

    protected void Step(int by)
    {
        int index = Array.IndexOf(options, Value);
        Value = options[index < 0 ? 0 : (index + by + options.Length) % options.Length];
        UpdateState();
        if (HasInteractionEffect)
        {
            InteractionEffect();
        }
    }
}
