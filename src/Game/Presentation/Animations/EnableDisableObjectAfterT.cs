namespace SevenDawns.Game.Presentation.Animations;

/// <summary>Switches a node on or off some game seconds after starting.</summary>
public sealed class EnableDisableObjectAfterT(Node target, float seconds, bool finalActiveState) : Component
{
    protected override void OnStart() => After(seconds, () => target.Active = finalActiveState);
}
