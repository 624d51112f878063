/*
 * Checks the shipped garments against rules that the rest of the game content depends on. The
 * constructor loads the game content and gathers the catalogue's preset items except hair, and
 * OnTheRails narrows them to those that use a slot. The tests read meshes, prices, levels and tags
 * straight from these items, while the thumbnail test also steps the world to let rendering
 * happen. xUnit builds a new instance for each test, so nothing carries over in the list.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Vestora.StencilsPresetsSystem;
using Xunit;
using ZAV.CharacterPresetSystem;
using ZAV.PresetSystem;

namespace Skyloom.Tests.Art;

public sealed class WardrobeTests : WorldTest
{
    private readonly List<QELPresetGameItem> _garments;

    public WardrobeTests()
    {
        LoadGameContent();
        _garments = [.. Catalogue.Current.All<QELPresetGameItem>().Where(item => item is not QELHairPresetGameItem)];
    }

    /// <summary>
    /// Items without a used slot are still checked for shape, but stay out of the rules on price,
    /// level and thumbnails.
    /// </summary>
    private IEnumerable<QELPresetGameItem> OnTheRails => _garments.Where(item => item.UsedSlots.Count > 0);

    [Fact]
    public void EveryShapeBuildsForEveryBodyWithoutAStrayVertex()
    {
        // Pairs each garment with each body type. The query is lazy, so it runs inside the
        // assertion, and a missing template or renderer throws there.
        var meshes = _garments
            .SelectMany(item => Catalogue.Current.All<CharacterTypeIDAsset>().Select(item.GetTemplateResource))
            .Select(template => ((SceneObject)template.Target!).Get<SkinnedRenderer>()!.Mesh!);

        // An ornament whose ray misses the cloth flies far off.
        Assert.All(meshes.Distinct(), mesh => Assert.True(
            mesh.Data.Positions.All(point => point is { X: > -0.6f and < 0.6f, Y: > -0.06f and < 1.9f, Z: > -0.6f and < 0.6f }),
            mesh.name));
    }

    [Fact]
    public void ANewPlayerOwnsTwoOfEveryCategoryAndTagAndEveryLevelBringsMore()
    {
        var owned = OnTheRails.Where(item => item is { Level: 1, AvailableByDefault: true }).ToList();

        Assert.All(OnTheRails, item =>
        {
            Assert.True(owned.Count(other => other.PresetCategory == item.PresetCategory) >= 2, item.PresetCategory.name);
            Assert.All(item.TagAssets.DefaultTags, tag => Assert.True(owned.Count(other => other.HasDefaultTag(tag)) >= 2, tag.name));
            Assert.Equal(item.Price == 0, item.AvailableByDefault);
        });
        // Free garments must cover levels 1 to 15 without a gap, so a level with none fails, as
        // does a free one at level 16.
        Assert.Equal(Enumerable.Range(1, 15), OnTheRails.Where(item => item.Price == 0).Select(item => item.Level).Distinct().Order());
    }

    [Theory]
    [InlineData(1, "Sporty", "Tops Bottoms Dresses Shoes")]
    [InlineData(7, "Casual", "Headwear Glasses Necklaces Bags")]
    [InlineData(11, "Elegant", "Tops Bottoms Dresses Shoes")]
    public void AStyleChoiceHasTwoRightAndTwoWrongAnswersWithoutBuying(int level, string style, string categories)
    {
        Assert.All(categories.Split(' '), category =>
        {
            // For level 7 and Casual this needs at least four free bags of level 7 or lower, two
            // with the tag and two without. A lookup gives an empty group for an absent key.
            var answers = OnTheRails
                .Where(item => item.PresetCategory.name == category && item.Level <= level && item.AvailableByDefault)
                .ToLookup(item => item.HasDefaultTag(Find<TagAsset>(style)));
            Assert.True(answers[true].Count() >= 2 && answers[false].Count() >= 2);
        });
    }

    [Fact]
    public void ThumbnailsAreRenderedOnlyWhenAskedForAndOneInAFrame()
    {
        var thumbnails = OnTheRails.Select(item => item.Thumbnail!).ToList();
        // Counts over the whole list, so thumbnails nobody asked for would show up too. Each must
        // already have its sprite, as only the texture is checked for being rendered.
        int Rendered() => thumbnails.Count(thumbnail => ((Sprite)thumbnail.Target!).Texture is RenderedTexture { IsRendered: true });

        thumbnails.Take(3).ToList().ForEach(thumbnail => thumbnail.Load());
        Step();
        Assert.Equal(1, Rendered());
        StepSeconds(0.2f);
        Assert.Equal(3, Rendered());
    }
}
