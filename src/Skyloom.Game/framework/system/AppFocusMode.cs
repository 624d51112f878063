namespace com.QVX.Common.GameEvents;

/// <summary>How much of the player's attention the application has.</summary>
public enum AppFocusMode
{
    FOCUSED,
    NOT_FOCUSED,
    PAUSED,
}
