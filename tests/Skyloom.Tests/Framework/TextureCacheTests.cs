/*
 * Checks when TextureCache generates a texture and when it uses the stored file. Request asks for
 * one fixed path with a generator that counts its calls in _generated and makes a texture 3 wide.
 * The result is read straight away, so a request has to finish within the call.
 */
using CorviTeam.Core;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Storage;
using Xunit;

namespace Skyloom.Tests.Framework;

public sealed class TextureCacheTests : WorldTest
{
    private const string CachePath = "PresetsCache/print.png";

    private int _generated;

    [Fact]
    public void ATextureIsGeneratedOnceAndAgainOnlyWhenItsFileIsBroken()
    {
        Request();
        Assert.Equal(3, Request()?.Width);
        Assert.Equal(1, _generated);

        // Cutting the file to 20 bytes makes it unreadable as an image. The next request warns and
        // generates again, and the one after finds a sound file, so the count stops at 2.
        DataFolder.WriteBytes(CachePath, DataFolder.ReadBytes(CachePath)![..20]);
        Assert.Equal(3, Request()?.Width);
        Request();
        Assert.Equal(2, _generated);
        Assert.Single(Logged, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void WithoutAFileOrAGeneratorTheRequestEndsEmpty()
    {
        var load = TextureCache.Instance.GetTexture(CachePath);

        Assert.True(load is { isDone: true, result: null });
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void WithCachingOffTheFilesAreLeftAlone()
    {
        // This cache is put in place before Instance is first read, so that Request uses it and
        // not a default one. The file must be neither read, overwritten nor deleted.
        var cache = new SceneObject("Cache").Add(new TextureCache { UseCache = false });
        DataFolder.WriteText(CachePath, "kept");
        Request();
        cache.DeleteFile(CachePath);

        Assert.Equal(1, _generated);
        Assert.Equal("kept", DataFolder.ReadText(CachePath));
    }

    private Texture? Request() => TextureCache.Instance.GetTexture(CachePath, () =>
    {
        _generated++;
        return new Texture(3, 2);
    }).result;
}
