namespace SevenDawns.Game.UI.Hud;

/// <summary>
/// Tells the player when saving starts to fail, since what is played from then on would be lost with the game, and again
/// when it works again. While it fails, a short line stays. Every scene's camera carries one.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float TellingSeconds = 8;
    private const float RecoveredSeconds = 5;

    private static readonly float TextWidth = Px(260);

    private Node panel = null!;
    private TextLabel text = null!;

    /// <summary>The text on show; empty when there is none.</summary>
    public string Shown => panel.Active ? text.Text : "";

    public static Node Template() =>
        new Node(nameof(SaveNotice)) { LocalPosition = Px(0, 131), Layer = Layer.Tooltips }.Add(new SaveNotice()).Node;

    protected override void OnStart()
    {
        ColumnLayout column = Node.AddPanel("ui/panels/PanelLight");
        column.Anchor = new Vector2(0.5f, 1);
        panel = column.Node;
        text = panel.AddLabel("", TextSize.Small).Inked();
        text.MaxWidth = TextWidth;
        Show(SaveHealth.Failing && SaveHealth.PlayerKnowsItFails ? "SaveFailed_Short" : null);
    }

    protected override void OnUpdate()
    {
        if (SaveHealth.Failing != SaveHealth.PlayerKnowsItFails)
        {
            SaveHealth.PlayerKnowsItFails = SaveHealth.Failing;
            StopAllRoutines();
            StartRoutine(Tell(SaveHealth.Failing));
        }
    }

    private IEnumerable<Wait> Tell(bool failing)
    {
        SoundEffectsManager.InstanceOrNull?.Play(failing ? "Warning" : "MenuItemSubmit");
        Show(failing ? "SaveFailed" : "SaveWorksAgain");
        yield return Wait.RealSeconds(failing ? TellingSeconds : RecoveredSeconds);
        Show(failing ? "SaveFailed_Short" : null);
    }

    private void Show(string? key)
    {
        panel.Active = key != null;
        if (key != null)
        {
            text.Bind(MenuKit.Table, key);
        }
    }
}
