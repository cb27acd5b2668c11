namespace SevenDawns.Engine.Tests.Rendering;

public sealed class SpritesTests
{
    private const string Folder = "backdrops/Title";

    [Fact]
    public async Task APictureReadAheadOnAnotherThreadIsTheOneTheFileHoldsAndIsHandedOverOnce()
    {
        await Task.Run(() => Sprites.ReadAhead(Folder));
        Assert.True(Sprites.IsWaiting($"{Folder}/sky") && Sprites.IsWaiting($"{Folder}/peaks"));

        Sprite sky = Sprites.Get($"{Folder}/sky");

        Assert.Equal(Png.Read(Content.PathOf($"art/{Folder}/sky.png")).Pixels, sky.Picture.Pixels);
        Assert.False(Sprites.IsWaiting($"{Folder}/sky"));
        Assert.True(Sprites.IsWaiting($"{Folder}/peaks"));
        Assert.Same(sky, Sprites.Get($"{Folder}/sky"));
    }
}
