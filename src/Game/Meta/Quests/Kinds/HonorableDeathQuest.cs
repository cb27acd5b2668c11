namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>The hero and a boss fall together, whichever is first.</summary>
public sealed class HonorableDeathQuest : Quest
{
    public override void Initialize()
    {
        CompleteOn(Events.GameOver, win => !win && CombatSceneManager.Instance.Room is BossRoom { Boss.IsAlive: false });
        CompleteOn(Events.BossDied, _ => !Globals.Hero.IsAlive);
    }
}
