namespace Skyloom.Engine.Content;

/// <summary>A record, component or asset that is written in a shape of its own, and so reads its node itself.</summary>
public interface IContentReadable
{
    /// <summary>Inheritance and families are resolved by now. Referenced objects exist, but their fields may not be set yet.</summary>
    void Read(ContentNode node, ContentReader reader);
}
