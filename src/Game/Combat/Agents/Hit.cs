/*
 * Carries the damage and nature of one blow through ReceiveAttack and TakeHit, which write the
 * changed damage back into the same object.
 */
namespace SevenDawns.Game.Combat.Agents;

/// <summary>One blow. Skills change it in place while it is being delivered.</summary>
public sealed class Hit(
    int damage,
    bool isDirectional = false,
    bool isCollision = false,
    bool synergizeWithSkills = true,
    bool isNonLethal = false,
    string description = "")
{
    public int Damage { get; set; } = damage;

    public bool IsDirectional { get; set; } = isDirectional;

    public bool IsCollision { get; set; } = isCollision;

    public bool SynergizeWithSkills { get; set; } = synergizeWithSkills;

    public bool IsNonLethal { get; set; } = isNonLethal;

    public string Description { get; set; } = description;

    /// <summary>
    /// A shallow copy is enough, as the fields are plain values and a string; changing the copy's
    /// damage leaves this one alone.
    /// </summary>
    public Hit Clone() => (Hit)MemberwiseClone();
}
