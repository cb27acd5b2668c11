namespace SevenDawns.Game.UI.AgentWidgets;

/// <summary>An agent's health as rows of pips under its cell.</summary>
public sealed class HealthBar : Component
{
    private const int PipsPerRow = 10;
    private const int PipPitch = 3;
    private const int RowPitch = 6;
    private const float FadeOutDelay = 0.2f;

    private readonly List<HealthBarUnit> units = [];

    public int MaxHp => units.Count;

    /// <summary>How far below the bar's node its rows reach, in units.</summary>
    public float Height => Px(RowPitch * ((MaxHp + PipsPerRow - 1) / PipsPerRow));

    /// <summary>The left edge of its pips in the world; endlessly far right without any.</summary>
    public float Left
    {
        get
        {
            // By index: this is asked in every frame, and must leave no garbage.
            float left = float.PositiveInfinity;
            for (int i = 0; i < units.Count; i++)
            {
                left = Math.Min(left, units[i].Area.Min.X);
            }

            return left;
        }
    }

    public void Initialize(int maxHp, int hp)
    {
        units.ForEach(unit => unit.Node.Destroy());
        units.Clear();

        // As many pips to each row as the rows need, so that the last is never a straggler under full ones.
        int rows = Math.Max(1, (maxHp + PipsPerRow - 1) / PipsPerRow);
        int perRow = (maxHp + rows - 1) / rows;
        int left = -Math.Min(maxHp, perRow) * PipPitch / 2 + 1 + EvenShift(maxHp);
        for (int i = 0; i < maxHp; i++)
        {
            (int row, int column) = Math.DivRem(i, perRow);
            units.Add(HealthBarUnit.AddTo(Node, Px(left + column * PipPitch, -row * RowPitch), full: i < hp));
        }
    }

    public void HealthUpdate(int hp)
    {
        if (hp < 0)
        {
            Log.Error($"HealthBar:HealthUpdate: hp smaller than zero: {hp}");
        }
        else if (hp > MaxHp)
        {
            Log.Error($"HealthBar:HealthUpdate: hp larger than MaxHp. hp: {hp}, max hp: {MaxHp}");
        }

        for (int i = 0; i < units.Count; i++)
        {
            units[i].Full = i < hp;
        }
    }

    public void FadeOut() => After(FadeOutDelay, () => units.ForEach(unit => unit.FadeOut()));

    protected override void OnStart() => EventsManager.Instance.ColorblindModeUpdated.AddListener(Recolor);

    /// <summary>A short even row, which whole pixels cannot centre, leans right rather than left.</summary>
    private static int EvenShift(int maxHp) => maxHp is 2 or 4 ? 1 : 0;

    private void Recolor() => units.ForEach(unit => unit.Initialize());
}
