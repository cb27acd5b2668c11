/*
 * Films effects one at a time on an otherwise empty grove with a single hero. SetStage builds and
 * loads that scene, then Film runs once for each name: it captions the effect, creates it, lets
 * Drive start it, films it and clears it away. Short effects are filmed in close-up, a page of
 * names to a scenario, while the long ones in SetPieceSeconds share one scenario and use the whole
 * camera view.
 */
namespace SevenDawns.Workbench.Shots.Scenarios;

/// <summary>A strip of frames of every effect, played on a lone hero.</summary>
public sealed class EffectScenarios : IScenarioFamily
{
    private const int RowsPerPage = 12;
    private const int Frames = 10;

    private static readonly Vector2 Feet = new(0, -1);
    private static readonly Vector2 Ahead = Feet + new Vector2(1.7f, 0);
    private static readonly Rect CloseUp = new(Px(-36, -46), Px(96, 72));

    /// <summary>
    /// Serves both as the list of set pieces and as their filmed lengths. A name added here leaves
    /// the close-up pages, and its seconds are split over five frames: 3.6 gives one each 0.72
    /// seconds.
    /// </summary>
    private static readonly Dictionary<string, float> SetPieceSeconds = new()
    {
        ["DravokDeathEffect"] = 3.6f,
        ["DravokTransformationEffect"] = 3.4f,
        ["MakuEffect"] = 1.6f,
        ["CorruptedEnvironmentEffect"] = 2,
    };

    /// <summary>The effects that need no room around them. The others are seen in the scenarios of their screens.</summary>
    public static IEnumerable<string> Names =>
        EffectCatalog.Names.Except(["DialogueBox", "UnlockBanner", "MapLocationCompletionEffect"]);

    /// <summary>
    /// Pages follow the order of the names, so 30 names would give pages of 12, 12 and 6, and a new
    /// name can push later ones onto another page.
    /// </summary>
    public IEnumerable<Scenario> Scenarios =>
    [
        .. Names.Except(SetPieceSeconds.Keys).Chunk(RowsPerPage)
            .Select((names, page) => new Scenario($"effects-{page + 1}", shoot => FilmCloseUps(shoot, names)) { OnlyFilms = true }),
        new("effects-set-pieces", FilmSetPieces) { OnlyFilms = true },
    ];

    /// <summary>Does with a new effect what its owner would, for those that show nothing by themselves.</summary>
    public static void Drive(Node effect, Node agent)
    {
        effect.Get<DamageNumberEffect>()?.Text = "3";
        effect.Get<MetacurrencyRewardEffect>()?.SetValue(5);
        effect.Get<EliteParticleEffect>()?.Initialize(EliteTypeEnum.Quick);
        effect.Get<ComboRechargeEffect>()?.Initialize(agent);
        effect.Get<TileInteractionEffect>()?.InitializeOutwards(agent);
        effect.Get<ProjectileEffect>()?.Throw(Feet, Ahead);
        effect.Get<FastBulletEffect>()?.Initialize(Feet + Px(0, 16), Ahead + Px(0, 16), speed: 50);
        effect.Get<MakuEffect>()?.CurtainDown(SevenDawnsGame.Title);
        if (effect.Get<TetheredWeaponEffect>() is { } rope)
        {
            rope.StartRoutine(rope.PerformWeaponMove(0, Ahead.X - Px(8), speed: 8));
            rope.After(0.5f, rope.DisappearAndDestroy);
        }
    }

    private static void FilmCloseUps(Shoot shoot, string[] names)
    {
        Node agent = SetStage(shoot);
        foreach (string name in names)
        {
            Film(shoot, agent, name, Feet, CloseUp, Frames, secondsApart: 1 / 15f);
        }
    }

    private static void FilmSetPieces(Shoot shoot)
    {
        const int frames = 5;
        Node agent = SetStage(shoot);
        foreach ((string name, float seconds) in SetPieceSeconds)
        {
            Film(shoot, agent, name, name == "DravokDeathEffect" ? Feet : Vector2.Zero, Camera.View, frames, seconds / frames);
        }
    }

    private static void Film(Shoot shoot, Node agent, string name, Vector2 at, Rect area, int frames, float secondsApart)
    {
        Node caption = new Node { Layer = Layer.Overlay }.Spawn(area.Min + Px(1, 1));
        caption.Add(new TextLabel(name) { Size = TextSize.Small, Anchor = Vector2.Zero });
        Node effect = EffectsManager.Instance.CreateInGameEffect(name, at);
        Drive(effect, agent);
        // Half an interval passes before the filming: 1/30 of a second for close-ups, 0.36 for a
        // set piece of 3.6 seconds.
        shoot.Game.RunFor(secondsApart / 2);
        shoot.Film(area, frames, secondsApart);
        effect.Destroy();
        caption.Destroy();
        shoot.Game.Step();
    }

    private static Node SetStage(Shoot shoot)
    {
        Node agent = CharacterBuilder.Build(nameof(HeroEnum.Wanderer));
        agent.LocalPosition = Feet;
        shoot.Game.Start();
        Node grove = EnvironmentBuilder.Build(LocationEnum.BambooGrove);
        // The factory hands over the nodes built above, so the agent returned to the caller is the
        // one standing in the loaded scene.
        SceneCatalog.Register(nameof(EffectScenarios), () => [CameraRig.Build(), grove, agent]);
        SceneCatalog.Load(nameof(EffectScenarios));
        shoot.Game.RunFor(1);
        return agent;
    }
}
