/*
 * Identifies heroes by member names that HeroName returns as text.
 */
namespace SevenDawns.Game.Core.Enums.AgentEnums;

/// <summary>The playable heroes.</summary>
public enum HeroEnum
{
    Wanderer = 0,
    Ronin = 1,
    Shadow = 2,
    Jujitsuka = 3,
    ChainMaster = 4,
}
