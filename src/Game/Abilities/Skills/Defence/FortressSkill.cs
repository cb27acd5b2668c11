namespace SevenDawns.Game.Abilities.Skills.Defence;

/// <summary>Every fight begins with a shield.</summary>
public sealed class FortressSkill() : HealthCostSkill(SkillEnum.Fortress, hpDecrease: 2)
{
    protected override void OnPickUp() => Listen(Events.BeginningOfCombat, OnBeginningOfCombat);

    private void OnBeginningOfCombat()
    {
        // A continued fight has had its shield.
        if (!CombatSceneManager.Instance.Room.RoomWasLoadedFromSaveData)
        {
            Hero.AddShield();
            InvokeSkillTriggeredEvent();
        }
    }
}
