namespace SevenDawns.Game.Abilities.Skills.Offence;

/// <summary>The first, third, fifth... wave of a room arrives with one enemy cursed.</summary>
public sealed class OddCurseSkill() : Skill(SkillEnum.OddCurse)
{
    protected override void OnPickUp() => Listen(Events.NewWaveInWaveRoom, OnNewWave);

    private void OnNewWave(int index)
    {
        if (int.IsEvenInteger(index))
        {
            ActOnRandomEnemy(enemy => enemy.FirstTurn, enemy => enemy.ApplyCurseStatus());
        }
    }
}
