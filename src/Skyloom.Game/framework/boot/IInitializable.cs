namespace com.QVX.InitializationHandler;

/// <summary>Something that has work to do at start-up.</summary>
public interface IInitializable
{
    void Init();
}
