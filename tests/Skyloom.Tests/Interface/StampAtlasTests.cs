/*
 * Checks when StampAtlas keeps its stamps, when it makes them anew and when their textures let go
 * of pixels held in memory. The tests ask the atlas for white stamps through Tile, Dot and Square,
 * then compare the returned stamps or textures: an equal stamp was kept, a different one was made
 * again. Screen size is set first because the atlas measures its room in screens. Fill and
 * ShowForASecond supply the load, the latter frame by frame.
 */
using System;
using System.Numerics;
using System.Threading;
using SkiaSharp;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.UI;
using Xunit;

namespace Skyloom.Tests.Interface;

/// <summary>
/// Four pictures make 4,000,000 pixels against 3,686,400 for four screens, so a single Fill is
/// enough to overgrow the atlas.
/// </summary>
public sealed class StampAtlasTests : WorldTest
{
    // Four 1000 x 1000 pictures are more than four screens of 1280 x 720; each is kept on a texture of its own.
    private const int Edge = 1000, Pictures = 4;

    [Fact]
    public void AnOvergrownAtlasEmptiesAndOneThatFillsUpAgainAtOnceIsGivenMoreRoom()
    {
        App.Current.ScreenSize = new Vector2(1280, 720);
        var atlas = new StampAtlas();

        var first = Fill(atlas);
        atlas.EmptyIfOvergrown();
        var second = Fill(atlas);
        Assert.NotEqual(first, second);

        // Emptied twice in a row: the pictures on show need more room than that, so they are kept rather than made at every frame.
        atlas.EmptyIfOvergrown();
        // The third stamp is the reference: if the next call emptied the atlas again, Fill would
        // return a different one.
        var third = Fill(atlas);
        atlas.EmptyIfOvergrown();
        Assert.Equal(third, Fill(atlas));
    }

    // Six tiles fill a page, and three pages are less than four screens, so the atlas never overgrows here.
    [Theory]
    [InlineData(1, true)]
    [InlineData(18, false)]
    public void AStillScreenThatShowsLittleOfWhatIsKeptIsRasterisedAgainOntoFewerPages(int shown, bool tidied)
    {
        App.Current.ScreenSize = new Vector2(1280, 720);
        var atlas = new StampAtlas();
        var first = atlas.Get(new Tile(0));
        // With tile 0 this makes 18 tiles, which is three full pages of six.
        for (var id = 1; id < 18; id++)
            atlas.Get(new Tile(id));

        // While new stamps keep coming, nothing is rasterised again, however little of the rest is shown.
        for (var second = 0; second < 10; second++)
        {
            ShowForASecond(atlas, shown);
            atlas.Get(new Dot(second));
        }
        // Ten seconds have passed with one tile shown, but a new Dot came in each of them, so the
        // first page must still stand.
        Assert.Equal(first, atlas.Get(new Tile(0)));

        for (var second = 0; second < 8; second++)
            ShowForASecond(atlas, shown);
        // With 1 of 18 tiles shown, the tile moves to another page and its old texture is
        // destroyed; with all 18 shown, neither happens.
        Assert.Equal(tidied, first != atlas.Get(new Tile(0)));
        Assert.Equal(tidied, first.Texture.IsDestroyed);
    }

    [Fact]
    public void APictureOfItsOwnLetsItsPixelsGoOnceTheDeviceHasThemAndIsPaintedAgainWhenShownAgain()
    {
        App.Current.ScreenSize = new Vector2(1280, 720);
        var picture = new StampAtlas().Get(new Square(0)).Texture;
        var painted = picture.GetPixel(Edge / 2, Edge / 2);
        Assert.Equal(Colour.White, painted);

        // The result is dropped on purpose: taking the count clears it, so the next reading covers
        // this picture alone.
        Texture.TakeBytesLetGo();
        picture.DropSparePixels();
        // Four bytes a pixel: 1000 x 1000 x 4 = 4,000,000.
        Assert.Equal(Edge * Edge * 4, Texture.TakeBytesLetGo());
        Assert.Equal(painted, picture.GetPixel(Edge / 2, Edge / 2));
    }

    [Fact]
    public void AFullPageLetsItsPixelsGoOnceTheDeviceHasThemAndReadsThemBackWhenNeeded()
    {
        App.Current.ScreenSize = new Vector2(1280, 720);
        var atlas = new StampAtlas();
        var page = atlas.Get(new Tile(0)).Texture;
        // The condition does the work: it asks for new tiles until one lands on another texture,
        // which shows that the first page is full.
        for (var id = 1; atlas.Get(new Tile(id)).Texture == page; id++)
        {
        }

        var inFirstTile = page.GetPixel(Tile.Edge / 2, Tile.Edge / 2);
        Assert.Equal(Colour.White, inFirstTile);
        Texture.TakeBytesLetGo();
        // A full page may not let go at the first attempt, so this retries until bytes are
        // counted; a timeout yields false and fails the assertion.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            page.DropSparePixels();
            return Texture.TakeBytesLetGo() > 0;
        }, TimeSpan.FromSeconds(10)));
        Assert.Equal(inFirstTile, page.GetPixel(Tile.Edge / 2, Tile.Edge / 2));
    }

    private void ShowForASecond(StampAtlas atlas, int tiles)
    {
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            Step();
            atlas.EmptyIfOvergrown();
            for (var id = 0; id < tiles; id++)
                atlas.Get(new Tile(id));
        }
    }

    private static Stamp Fill(StampAtlas atlas)
    {
        var stamp = atlas.Get(new Square(0));
        for (var id = 1; id < Pictures; id++)
            atlas.Get(new Square(id));
        return stamp;
    }

    /// <summary>
    /// Record equality makes the Id the identity, so a new Tile(0) asks for the same stamp as an
    /// earlier one.
    /// </summary>
    private readonly record struct Tile(int Id) : IStampSource<Tile>
    {
        public const int Edge = 300;

        public int Width => Edge;
        public int Height => Edge;

        public void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }

    private readonly record struct Dot(int Id) : IStampSource<Dot>
    {
        public int Width => 8;
        public int Height => 8;

        public void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }

    private readonly record struct Square(int Id) : IStampSource<Square>
    {
        /// <summary>
        /// This is the outer Edge of 1000, since Square declares none of its own; Tile hides it
        /// with 300.
        /// </summary>
        public int Width => Edge;
        public int Height => Edge;

        public void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }
}
