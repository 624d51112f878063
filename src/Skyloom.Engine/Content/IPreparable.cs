using System.Threading.Tasks;

namespace Skyloom.Engine.Content;

/// <summary>
/// An asset that takes work to make, such as a mesh or a painting. A load is done when every preparable that its template, scene or
/// asset refers to is prepared. One that is used without a load must still work, by doing the work at once.
/// </summary>
public interface IPreparable
{
    /// <summary>Starts the work on a worker thread, unless that has been done. Called on the main thread.</summary>
    Task Prepare();

    /// <summary>The last load that held the asset was released, so it may give memory back.</summary>
    void Unused() { }
}
