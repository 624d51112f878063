using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content;

/// <summary>What a check can see of the loaded content, and where it reports.</summary>
public sealed class ContentCheck
{
    private readonly ContentSet _content;
    private readonly SourceLine _subject;

    internal ContentCheck(ContentSet content, SourceLine subject)
    {
        _content = content;
        _subject = subject;
    }

    /// <summary>Every asset, template or scene object, component and record of the type that content has made.</summary>
    public IEnumerable<T> All<T>() => _content.MadeOf<T>();

    /// <summary>The declared asset or template of that name.</summary>
    public T? Find<T>(string name)
        where T : class => Catalogue.Current.Find<T>(name);

    /// <summary>The name of the scene that holds the component; null for one in a template.</summary>
    public string? SceneOf(Component component) =>
        Catalogue.Current.All<SceneAsset>().FirstOrDefault(scene => scene.Holder.Transform == component.Transform.Root)?.name;

    /// <summary>Reports a fault of the object that is checking itself.</summary>
    public void Fault(string message) => _content.Fault(_subject, message);

    /// <summary>Reports a fault at the line that declares <paramref name="culprit"/>.</summary>
    public void Fault(object culprit, string message) => _content.Fault(_content.Sources.GetValueOrDefault(culprit, _subject), message);
}
