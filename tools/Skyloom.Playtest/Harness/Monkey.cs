using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using com.QVX.UISystem;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.UI;

namespace Skyloom.Playtest.Harness;

/// <summary>
/// Clicks, drags, scrolls and presses Escape at random, mostly on things that can be pressed, and mostly where the tutorial's hand
/// points while it shows. At the end it lists the scenes, windows and hub pages that it has been on.
/// </summary>
public sealed class Monkey(int frames, int seed, bool late = false) : Playthrough
{
    private const float LongestDeadSeconds = 30;
    private const int FramesBetweenSteps = 600;

    // Its own numbers, so that it leaves the game's as they would be.
    private readonly Random _random = new(seed);

    // The screens, windows and hub pages that it has been on, so that a long run can show what it never reached.
    private readonly SortedSet<string> _seen = [];

    public override string Name => "monkey";

    public override void PrepareSave(string dataFolder)
    {
        if (late)
            PreparedSave.LateGame(dataFolder);
    }

    public override void Play(Player player)
    {
        // With an address to write to, the settings offer a link, and with it the grown-ups' gate.
        player.Session.Platform.Settings[HubSettingsController.SupportSetting] = "help@skyloom.example";

        // Frames are counted here, since a start begins the game's count anew.
        var (played, lastAlive, lastStep, restarts) = (0L, 0f, 0L, 0);
        while (played < frames)
        {
            if (App.Current.QuitRequested)
            {
                player.Restart();
                restarts++;
                (lastAlive, lastStep) = (Clock.UnscaledTime, played);
            }

            Note();
            var targets = Targets();
            if (targets.Length > 0)
                lastAlive = Clock.UnscaledTime;
            if (Clock.UnscaledTime - lastAlive >= LongestDeadSeconds)
                throw new PlayFailure($"nothing took input for {LongestDeadSeconds} s, at \"{player.CurrentStep}\" ({Situation()})");

            var before = Clock.FrameCount;
            Act(player, targets);
            player.WaitFrames(_random.Next(4) == 0 ? _random.Next(90) : _random.Next(12));
            played += Math.Max(Clock.FrameCount - before, 1);
            if (played - lastStep >= FramesBetweenSteps)
                player.Step($"frame {lastStep = played}");
        }

        Console.WriteLine($"{played} frames played; the game quit and was started again {restarts} times");
        Console.WriteLine($"seen: {string.Join(", ", _seen)}");
    }

    // Where the game stands, so that a dead end can be found again in the content.
    private static string Situation()
    {
        var nodes = World.Current.FindAll<SMPlayer>().Where(graph => graph.Enabled && graph.currentNode is not null)
            .Select(graph => $"{graph.SceneObject.name} at {graph.currentNode!.name}");
        var top = UIManager.Exists ? UIManager.Instance.DefaultUIHandler?.GetCurrentInstance()?.WindowID?.name : null;
        return $"scenes {string.Join(", ", SceneLoader.Current.Scenes)}; window {top ?? "none"}; {string.Join(", ", nodes)}";
    }

    private void Note()
    {
        foreach (var scene in SceneLoader.Current.Scenes)
            _seen.Add($"scene {scene}");
        if (UIManager.Exists && UIManager.Instance.DefaultUIHandler?.GetCurrentInstance() is { WindowID: { } window })
            _seen.Add($"window {window.name.Replace("WindowId", "", StringComparison.Ordinal)}");
        foreach (var hub in World.Current.FindAll<HubManager>().Where(hub => hub.SceneObject.IsActiveInHierarchy))
            _seen.Add($"hub {hub.currentController?.SceneObject.name}");
        var chats = World.Current.FindAll<HubMessagesTabController>();
        if (chats.Any(messages => messages.SceneObject.IsActiveInHierarchy && messages.CurrentChat is not null))
            _seen.Add("a chat");
    }

    private static Vector2[] Targets() =>
    [
        .. World.Current.FindAll<Component>()
            .Where(component => component is IPressHandler or Collider && component.Enabled)
            .Select(component => Sight.PointOn(component.SceneObject))
            .OfType<Vector2>(),
    ];

    private void Act(Player player, Vector2[] targets)
    {
        // The tutorial lets through only the presses on what its hand shows. A child soon learns to follow it, and so, mostly, does this.
        if (GuideMoves.PointedAt is { } hand && _random.Next(3) > 0)
        {
            player.ClickAt(hand);
            return;
        }

        var aimed = targets.Length > 0 ? targets[_random.Next(targets.Length)] : Anywhere();
        switch (_random.Next(100))
        {
            case < 62:
                player.ClickAt(aimed);
                break;
            case < 68:
                player.ClickAt(aimed);
                player.ClickAt(aimed);
                break;
            case < 78:
                player.ClickAt(Anywhere());
                break;
            case < 81:
                player.Hold(aimed, _random.NextSingle() * 2);
                break;
            case < 88:
                player.Drag(aimed, Anywhere());
                break;
            case < 91:
                player.Drag(Anywhere(), Anywhere(), PointerButton.Secondary);
                break;
            case < 96:
                player.Wheel(Anywhere(), _random.Next(-4, 5));
                break;
            default:
                player.Back();
                if (App.Current.IsPaused)
                    App.Current.SetPaused(false);
                break;
        }
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * App.Current.ScreenSize;
}
