/*
 * Gives the node a generator that calls back into this record for each star and waits 5 to 14
 * seconds between two.
 */
namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>Now and then, a shooting star.</summary>
public sealed record ShootingStarsProp(string Sprite) : Prop
{
    public override void Furnish(Node node) => node.Add(new ShootingStarGenerator
    {
        ShootingStarPrefab = NewStar,
        MinTimeBeweenStars = 5,
        MaxTimeBetweenStars = 14,
        Width = 14,
        Height = 1,
    });

    /// <summary>
    /// The star comes back unplaced; the generator sets its position and parents it.
    /// </summary>
    private Node NewStar()
    {
        var star = new Node("Shooting star");
        star.Add(new SpriteRenderer(Sprite));
        star.Add(new ShootingStar());
        return star;
    }
}
