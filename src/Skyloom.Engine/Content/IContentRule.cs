namespace Skyloom.Engine.Content;

/// <summary>A rule over several entries. The content check runs every one, on content that has loaded and been enabled.</summary>
public interface IContentRule
{
    void Check(ContentCheck check);
}
