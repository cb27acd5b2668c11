namespace SevenDawns.Game.UI.Menus.Items;

/// <summary>A setting that is on or off. Its labels are the key with "_Yes" and "_No".</summary>
public abstract class ToggleMenuItem(string key) : OptionsMenuItem(key)
{
    protected abstract bool Value { get; set; }

    protected override string Label => MenuKit.MenuString(Value ? $"{Key}_Yes" : $"{Key}_No");

    public override void OnLeft() => OnSubmit();

    public override void OnRight() => OnSubmit();

    protected override void OnSubmit()
    {
        Value = !Value;
        UpdateState();
        InteractionEffect();
    }
}
