using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace Skyloom.Art.Recipes;

/// <summary>Answers a request for a shape or a painting with an asset, built when first needed and shared by equal requests.</summary>
public abstract class RecipeConverter<TWork, TAsset>(RecipeBook<TWork> book) : ContentConverter<TAsset>
    where TAsset : Asset
{
    private readonly Dictionary<string, TAsset> _assets = [];

    public override bool Accepts(ContentNode node) => book.IsAskedFor(node);

    public override TAsset? Convert(ContentNode node, ContentReader reader)
    {
        if (book.Read((MapNode)node, reader) is not { } recipe)
            return null;

        if (!_assets.TryGetValue(recipe.Name, out TAsset? asset))
        {
            _assets[recipe.Name] = asset = AssetFor(recipe);
            asset.name = recipe.Name;
        }
        return asset;
    }

    protected abstract TAsset AssetFor(Recipe<TWork> recipe);
}
