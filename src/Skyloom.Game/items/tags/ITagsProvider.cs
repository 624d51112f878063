using System.Collections.Generic;

namespace CorviTeam.GameItems;

/// <summary>Something that carries tags.</summary>
public interface ITagsProvider
{
    IEnumerable<TagAsset> Tags { get; }
}
