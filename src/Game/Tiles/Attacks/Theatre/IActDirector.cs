namespace SevenDawns.Game.Tiles.Attacks.Theatre;

/// <summary>An enemy whose fight is a play in acts, each ended by its <see cref="MakuAttack"/>.</summary>
public interface IActDirector
{
    void NextActTriggerdByMakuAttack();
}
