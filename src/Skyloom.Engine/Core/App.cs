using System;
using System.Net.NetworkInformation;
using System.Numerics;
using System.Runtime.InteropServices;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Core;

public enum ScreenOrientation
{
    Portrait = 1,
    Landscape = 3,
}

/// <summary>The running application: its facts, its window's state, and the notifications that the host passes on.</summary>
public sealed class App
{
    private static readonly PerRun<App> Instance = new(() => new App());

    private App()
    {
    }

    public event Action? LowMemory;

    public event Action? Quitting;

    public static App Current => Instance.Value;

    public static IPlatform Platform => World.Current.Options.Platform;

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>Whether any network adapter is up. Asking opens no connection.</summary>
    public static bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The window's size in pixels, kept up to date by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public ScreenOrientation Orientation => ScreenSize.X >= ScreenSize.Y ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    /// <summary>Tells the host to end the run after this frame.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>
    /// Hands an absolute http, https or mailto address to the system; anything else is refused. False when it was refused, or the
    /// system could not open it.
    /// </summary>
    public static bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"'{address}' is not a web or mail address, so it was not opened.");
            return false;
        }

        return Platform.OpenLink(link);
    }

    public void Quit() => QuitRequested = true;

    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        World.Current.Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    public void SetFocused(bool focused)
    {
        IsFocused = focused;
        World.Current.Broadcast(focused ? Hook.Focus : Hook.Blur);
    }

    public void ReportLowMemory() => Guarded.Invoke(LowMemory);

    internal void BeginQuitting()
    {
        IsQuitting = true;
        World.Current.Broadcast(Hook.Quit);
        Guarded.Invoke(Quitting);
    }
}
