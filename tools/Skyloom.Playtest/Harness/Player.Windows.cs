using com.QVX.UISystem;
using Skyloom.Engine.Scenes;

namespace Skyloom.Playtest.Harness;

// Windows are named as in the window tables: "Menu", "Reward".
public sealed partial class Player
{
    /// <summary>Waits until the window is on top and takes input, with neither splash nor curtains in front of it.</summary>
    public void WaitForWindow(string window, float within = Patience) =>
        WaitUntil(() => TakesInput(window) && !Sees("Curtains/Stage") && !Sees("Splash/Sky"), within, $"the window {window}");

    /// <summary>Waits for the window, checks that the scene is the only one beside the entry scene, and begins a step.</summary>
    public void WaitForScreen(string scene, string window)
    {
        WaitForWindow(window);
        ExpectEqual($"Entry, {scene}", string.Join(", ", SceneLoader.Current.Scenes), "the open scenes");
        Step($"{window} in {scene}");
    }

    private static bool TakesInput(string window) =>
        UIManager.Exists && UIManager.Instance.DefaultUIHandler?.GetCurrentInstance() is { InputActive: true } top
        && top.WindowID!.name == $"{window}WindowId";
}
