/*
 * Lays out the tutorial as an array of step objects, whose order is the order of the course. Each
 * step gets a Start pair of two different cells, named through the static import of CellLocation.
 * Steps that teach also carry a Lesson, while the practice, final and exit steps set none here.
 */
using static SevenDawns.Game.UI.Tutorial.Steps.TutorialStep.CellLocation;

namespace SevenDawns.Game.UI.Tutorial;

/// <summary>The tutorial's steps, in order.</summary>
public static class Course
{
    /// <summary>
    /// Each call builds the array and its steps anew, so two calls share no step objects; whoever
    /// needs the same step again must keep the array.
    /// </summary>
    public static TutorialStep[] Steps() =>
    [
        new MoveTutorialStep { Start = (center, centerLeft), Lesson = Lessons.Move },
        new AttackQueueTutorialStep { Start = (centerRight, center), Lesson = Lessons.Queue },
        new RearrangeTutorialStep { Start = (center, centerLeft), Lesson = Lessons.Rearrange },
        new RemoveTileTutorialStep { Start = (centerLeft, center), Lesson = Lessons.Remove },
        new AttackTutorialStep { Start = (center, centerRight), Lesson = Lessons.Attack },
        new CooldownTutorialStep { Start = (centerRight, center), Lesson = Lessons.Cooldown },
        new WaitTutorialStep { Start = (centerLeft, center), Lesson = Lessons.Wait },
        new PracticeDummiesTutorialStep("Sensei_Dummies") { Start = (center, centerRight) },
        new InfoModeTutorialStep { Start = (center, centerLeft), Lesson = Lessons.InfoMode },
        new SimpleTutorialStep("Sensei_Intentions") { Start = (centerLeft, center), Lesson = Lessons.Enemies },
        new PracticeEnemyTutorialStep("Sensei_Enemy") { Start = (centerRight, right) },

        // The dummy takes the centre: this step starts to the left of it, and the next one to the right.
        new SwapTutorialStep { Start = (centerLeft, left), Lesson = Lessons.Swap },
        new PracticeEnemiesTutorialStep("Sensei_Enemies") { Start = (centerRight, right) },
        new FinalTutorialStep { Start = (centerLeft, center) },
        new ExitTutorialStep { Start = (right, left) },
    ];
}
