using System.Linq;
using Skyloom.Engine.Content;

namespace com.QVX.Common;

/// <summary>Refuses two identities with one guid, which would compare equal and, as events, share their listeners.</summary>
public sealed class UniqueIdentityRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (var sharers in check.All<IDAsset>().GroupBy(id => id.guid))
        {
            var first = sharers.First();
            foreach (var other in sharers.Where(id => !ReferenceEquals(id, first)))
                check.Fault(other, $"{other} has the same guid as {first}; give one of them another name");
        }
    }
}
