/*
 * Finds the title screen on submit and passes it to the subclass, then plays the interaction
 * effect. Without a title screen it only logs an error.
 */
namespace SevenDawns.Game.UI.Title.Items;

/// <summary>An item that asks something of the title screen.</summary>
public abstract class TitleMenuItem(string key) : OptionsMenuItem(key)
{
    protected abstract void OnSubmit(TitleScreenManager title);

    protected sealed override void OnSubmit()
    {
        if (TitleScreenManager.InstanceOrNull is { } title)
        {
            OnSubmit(title);
            InteractionEffect();
        }
        else
        {
            Log.Error($"{GetType().Name} not in title screen!");
        }
    }
}
