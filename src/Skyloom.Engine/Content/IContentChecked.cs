namespace Skyloom.Engine.Content;

/// <summary>A record, component or asset that checks its own fields, once all content is read and before any asset is enabled.</summary>
public interface IContentChecked
{
    void Check(ContentCheck check);
}
