namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Explains cooldowns. From here on, the room lets tiles recharge at their own pace.</summary>
public sealed class CooldownTutorialStep : SimpleTutorialStep;
