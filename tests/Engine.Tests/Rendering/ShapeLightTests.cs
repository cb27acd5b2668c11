/*
 * Checks the strength of the halo that ShapeLight makes around a small shape, its pivot, and that
 * a second request returns the same sprite.
 */
namespace SevenDawns.Engine.Tests.Rendering;

public sealed class ShapeLightTests
{
    // An L of three pixels in a 3x3 picture: the glow must hug its corner, not the picture's box.
    private static readonly Sprite Ell = new("ell", new Pixmap(3, 3)
    {
        [0, 0] = Color.White,
        [0, 1] = Color.White,
        [1, 1] = Color.White,
    })
    { Pivot = new Vector2(1, 2) };

    [Theory]
    [InlineData(0, 0, 1f)]
    [InlineData(1, 1, 1f)]
    [InlineData(1, 0, 2 / 3f)]
    [InlineData(0, 2, 2 / 3f)]
    [InlineData(2, 2, 1 / 3f)]
    [InlineData(2, 0, 1 / 3f)]
    [InlineData(-1, -1, 1 / 3f)]
    [InlineData(-2, 1, 1 / 3f)]
    [InlineData(-2, -2, 0f)]
    [InlineData(4, 1, 0f)]
    public void AHaloFollowsTheOutlineOfItsShapeInBands(int x, int y, float strength)
    {
        Sprite halo = ShapeLight.HaloOf(Ell);
        int reach = ShapeLight.Reach;

        // The halo's picture starts Reach pixels before the shape's, so negative places can be
        // read too. The rows agree with a third lost per step along rows and columns: (2, 2) is
        // two steps from (1, 1), leaving 1/3.
        Assert.Equal(strength, halo.Picture[x + reach, y + reach].Alpha, tolerance: 0.01);
        Assert.Equal(Ell.Pivot + new Vector2(reach), halo.Pivot);
        Assert.Same(halo, ShapeLight.HaloOf(Ell));
    }
}
