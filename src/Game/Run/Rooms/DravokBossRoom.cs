/*
 * Swaps the scenery as the fight moves on, using the record's LaterEnvironments: entry 0 for phase
 * 2, entry 1 for phase 3. Loading repeats the first swap when the restored boss is the phase 2
 * kind.
 */
namespace SevenDawns.Game.Run.Rooms;

/// <summary>The final boss's room, whose scenery changes with the phases of the fight.</summary>
public sealed class DravokBossRoom : BossRoom
{
    public override string BannerTextBegin => LocalizationUtils.LocalizedString("Locations", "DravokQuelmor");

    public override string BannerTextEnd => "";

    public void SwitchToPhase2() => ChangeScenery(Data.LaterEnvironments[0]);

    public void SwitchToPhase3() => ChangeScenery(Data.LaterEnvironments[1]);

    public override void LoadFromSaveData(RunSaveData runSaveData)
    {
        base.LoadFromSaveData(runSaveData);
        if (Boss is { EnemyEnum: EnemyEnum.DravokPhase2Boss })
        {
            SwitchToPhase2();
        }
    }

    private void ChangeScenery(string name)
    {
        // The old scenery is only switched off, and Environment then points to the new one.
        Environment.Node.Active = false;
        Environment = Node.AddChild(EnvironmentBuilder.Build(name)).Require<Environment>();
        Environment.Initialize();
    }
}
