using System.Collections.Generic;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>A scroll whose buttons can be searched.</summary>
public interface IScrollButtonListProvider<TButton>
{
    List<TButton> ListItems { get; }
}
