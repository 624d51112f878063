namespace com.QVX.UISystem;

/// <summary>The base of the settings of a configurable control.</summary>
public abstract class UIItemConfigBase
{
    public string text = "";
}
