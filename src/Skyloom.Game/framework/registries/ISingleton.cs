namespace com.QVX.Common;

/// <summary>A component of which there is one.</summary>
public interface ISingleton
{
    /// <summary>Runs when no scene held the component and it had to be made.</summary>
    void OnDynamicCreation();
}
