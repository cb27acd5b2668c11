namespace SevenDawns.Game.Enemies.Bosses.Twins;

/// <summary>The twin whose health is the pair's, and who hands out their lines.</summary>
public sealed class TwinMainBoss : TwinBaseBoss
{
    private const string Separator = "[separator]";

    public override EnemyEnum EnemyEnum => EnemyEnum.TwinMainBoss;

    public override string Bark => GetUnformattedBark();

    protected override int DefaultInitialHP => 35;

    protected override int HigerInitialHP => 45;

    public override void FirstTimeBossFightInitializations(Room room) =>
        PlaceAlly(EnemyEnum.TwinSideBoss, room, room.Grid.LeftMostCell(), Dir.Right);

    /// <summary>Of a text in two parts the other twin, who stands on the left, says the first.</summary>
    public override void ShowDialogue(string text)
    {
        if (text.Split(Separator) is [var opening, var answer, ..])
        {
            otherTwin?.ShowDialogue(opening);
            text = answer;
        }

        base.ShowDialogue(text);
    }
}
