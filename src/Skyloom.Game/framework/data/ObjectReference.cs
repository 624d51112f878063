using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>An asset kept by its name, as saved records need it, and looked up on first use.</summary>
public abstract class ObjectReference<T> : IContentChecked where T : EngineObject
{
    [Shorthand] public string? data;

    private T? obj;

    // Loading a saved record replaces the name in place; what was found under another name must not outlive that.
    private string? _resolvedName;

    public T? Obj
    {
        get
        {
            if (obj is null || _resolvedName != data)
                (obj, _resolvedName) = (LoadObj(), data);

            return obj;
        }
        set
        {
            obj = value;
            NewValueSet();
            _resolvedName = data;
        }
    }

    /// <summary>Looks the asset up now instead of on first use.</summary>
    public void Init() => _ = Obj;

    void IContentChecked.Check(ContentCheck check)
    {
        if (!string.IsNullOrEmpty(data) && check.Find<T>(data) is null)
            check.Fault($"'{data}' names no {typeof(T).Name}");
    }

    /// <summary>Finds the asset that <see cref="data"/> names, or none.</summary>
    protected abstract T? LoadObj();

    protected virtual void NewValueSet() => data = obj?.name;
}
