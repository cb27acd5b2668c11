/*
 * With DBG set in the environment, reports each rise of the hero's hit count between two calls,
 * and whether the plan before it had foreseen harm.
 */
using SevenDawns.Workbench.Autoplay.Tactics;
namespace SevenDawns.Workbench.Autoplay;
public static class Dbg
{
    static readonly bool On = System.Environment.GetEnvironmentVariable("DBG") != null;
    /// <summary>
    /// Falls back to d when the variable is missing or is no number; DBG plays no part.
    /// </summary>
    public static float P(string n, float d) => float.TryParse(System.Environment.GetEnvironmentVariable(n), out float v) ? v : d;
    static int hits; static bool predicted; static readonly List<string> past = [];
    public static void Note(Board b, Plan p)
    {
        if (!On) return;
        int h = MetricsManager.Instance.runMetrics.runStats.hits;
        // Must come before the updates below, as predicted and past still describe the previous
        // call here.
        if (h > hits) Console.WriteLine($"{(predicted ? "CORNER" : "SURPRISE")} {Globals.Hero.LastAttacker?.TechnicalName} {b.HeroKind} | {string.Join(" || ", past.TakeLast(predicted ? 2 : 1))}");
        // Foreseen harm is lost health or a lost shield.
        hits = h; predicted = p.AfterOpening.Hero.Health < b.Hero.Health || (b.Hero.Shielded && !p.AfterOpening.Hero.Shielded);
        past.Add($"n{b.Size} sp{b.SpecialWait} " + string.Join(" ", b.Fighters.Select((f, i) => $"{(i == 0 ? "H" : CombatManager.Instance.Enemies[i - 1].TechnicalName)}@{f.Cell}{(f.Facing > 0 ? ">" : "<")}{f.Health}:{(i == 0 ? p.Opening.Action : f.Intent)}[{string.Join(",", (i == 0 && p.Opening.Action == ActionEnum.Attack ? p.Opening.Tiles : f.Queue).Select(w => w.Kind))}]")) + " hz" + string.Join(",", b.Hazards.Select(z => z.Cell)));
    }
}
