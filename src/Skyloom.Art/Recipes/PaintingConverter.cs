/*
 * Paints the picture that a recipe makes onto a new texture; the base class keeps the result under
 * the recipe's name, so equal requests share one texture.
 */
using Skyloom.Art.Painting;
using Skyloom.Engine.Graphics;

namespace Skyloom.Art.Recipes;

/// <summary>Turns <c>{ painting: Name, ... }</c> into a texture.</summary>
public sealed class PaintingConverter() : RecipeConverter<Picture, Texture>(new RecipeBook<Picture>("painting", typeof(PaintingAttribute)))
{
    protected override Texture AssetFor(Recipe<Picture> recipe)
    {
        Picture picture = recipe.Make();
        // Mipmaps are only for a picture that does not keep its size.
        TextureFilter filter = picture.KeepsItsSize ? TextureFilter.Smooth : TextureFilter.Mipmapped;
        var texture = Texture.Painted(picture.Width, picture.Height, canvas => picture.Paint(new Easel(canvas)), filter);
        texture.Wrap = picture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp;
        return texture;
    }
}
