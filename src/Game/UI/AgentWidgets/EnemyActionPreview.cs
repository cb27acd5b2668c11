using System.Globalization;

namespace SevenDawns.Game.UI.AgentWidgets;

/// <summary>What an enemy shows of its next action: an arrow, its place among the attackers, and the cells it threatens.</summary>
public sealed class EnemyActionPreview(SpriteRenderer arrow, SpriteRenderer attackOrder) : Component
{
    private readonly List<Node> cellWarnings = [];

    /// <summary>Only moves and turns have an arrow; the queue shows the rest. In developer mode the log tells it too.</summary>
    public void PreviewAction(ActionEnum action)
    {
        arrow.Sprite = action is ActionEnum.Wait or ActionEnum.Attack or ActionEnum.PlayTile ? null : Sprites.Get($"ui/combat/{action}");
        if (Globals.Developer && Node.FindInParents<Enemy>() is { } enemy)
        {
            EventsManager.InstanceOrNull?.LogToGameScreen.Invoke(string.Create(
                CultureInfo.InvariantCulture,
                $"{enemy.EnemyEnum} on cell {enemy.Cell.IndexInGrid}: {CombatEnumsUtils.EnemyActionDescription(action)}"));
        }
    }

    public void HidePreview() => arrow.Sprite = null;

    public void ShowAttackOrder(int order)
    {
        IReadOnlyList<Sprite> badges = Sprites.Frames("ui/combat/AttackOrder");
        attackOrder.Sprite = badges[Math.Min(order, badges.Count - 1)];
    }

    public void HideAttackOrder() => attackOrder.Sprite = null;

    public void AddCellWarning(Cell cell) => cellWarnings.Add(EffectsManager.Instance.CreateInGameEffect("CellWarningEffect", cell.Position));

    public void ClearAllCellWarnings()
    {
        cellWarnings.ForEach(warning => warning.Destroy());
        cellWarnings.Clear();
    }

    public void Clear()
    {
        HidePreview();
        HideAttackOrder();
        ClearAllCellWarnings();
    }

    protected override void OnDestroy() => ClearAllCellWarnings();
}
