namespace SevenDawns.Game.Combat.Board;

/// <summary>A cell of the camp that turns the camera to a point of interest while the hero stands on it.</summary>
public sealed class InteractiveCell(Node cameraTarget, Node textUnderCell) : Cell, ICellListener
{
    private const float FollowPrefactor = 0.35f;
    private const float FollowSmoothTime = 0.05f;

    private static CombatSceneManager Scene => CombatSceneManager.Instance;

    public void AgentEnters(Agent agent) => StartRoutine(Scene.CameraFollow.ScrollsToX(cameraTarget.Position.X));

    public void AgentExits(Agent agent) =>
        Scene.CameraFollow.EnableSmoothDampFollow(Scene.Room.Position.X, FollowPrefactor, FollowSmoothTime);

    protected override void OnWake()
    {
        base.OnWake();
        Listeners.Add(this);
    }

    protected override void OnStart() => EventsManager.Instance.BeginRun.AddListener(HideCaption);

    private void HideCaption() => textUnderCell.Active = false;
}
