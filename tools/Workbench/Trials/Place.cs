namespace SevenDawns.Workbench.Trials;

/// <summary>Where a trial starts. The first five are points of a run that can be saved and continued.</summary>
public enum Place
{
    Fight,
    Boss,
    Reward,
    Shop,
    Map,
    Title,
    Tutorial,
    Camp,
    HeroSelection,
    Archive,
    CampShop,
    Diorama,
    Credits,
    Victory,
}
