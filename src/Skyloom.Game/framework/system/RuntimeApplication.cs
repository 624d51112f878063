using Skyloom.Engine.Core;

namespace com.QVX.Common;

/// <summary>The application as the game's rules see it.</summary>
public static class RuntimeApplication
{
    /// <summary>Content is edited as text, so there is no editing mode in which the game would be loaded but not playing.</summary>
    public static bool isPlaying => true;

    public static void QuitGame() => App.Current.Quit();
}
