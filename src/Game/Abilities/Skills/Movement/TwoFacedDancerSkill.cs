/*
 * Makes turning around free and keeps one flag for the turn: the first turn-around sets it, and
 * another while it is set curses the hero.
 */
namespace SevenDawns.Game.Abilities.Skills.Movement;

/// <summary>Turning around is free, but a second turn-around in one turn curses the hero.</summary>
public sealed class TwoFacedDancerSkill() : Skill(SkillEnum.TwoFacedDancer)
{
    private bool justTurnedAround;

    protected override void OnPickUp()
    {
        Hero.TurnAroundIsFree = true;
        Listen(Events.BeginningOfCombatTurn, Forget);
        Listen(Events.BeginningOfCombat, Forget);
        Listen(Events.HeroTurnedAround, OnHeroTurnedAround);
    }

    private void Forget() => justTurnedAround = false;

    private void OnHeroTurnedAround()
    {
        InvokeSkillTriggeredEvent();
        Sounds.Play("TwoFacedDancer");
        // Tested before it is set below, which spares the first turn-around; a third one in the
        // turn curses again.
        if (justTurnedAround)
        {
            Hero.ApplyCurseStatus();
        }

        justTurnedAround = true;
    }
}
