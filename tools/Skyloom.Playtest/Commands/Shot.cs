/*
 * Stages scenes or templates, waits for the wanted frames and photographs them from one or more
 * angles into a single PNG. Take drives it: names that InPlay finds to be the game's own scenes
 * are visited one after another, while others are staged and photographed as a group. Photograph
 * collects the views in a PictureGrid, aiming through the delegate that TakeOverCamera returns.
 * InPlay also decides FirstScene, so one answer settles both how the run starts and how Take
 * works.
 */
using System;
using System.Linq;
using System.Numerics;
using CorviTeam.GameItems;
using Skyloom.Desktop;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>
/// Photographs scenes and templates. The game's own scenes are reached in play, after the boot, one picture each; templates and
/// test scenes are staged together by themselves. Errors are printed, but the picture is still taken.
/// </summary>
internal sealed class Shot(string[] names, string[] extraContent) : Script
{
    public const int UsualFrames = 30;

    private const int MostColumns = 4;
    /// <summary>
    /// Camera height per unit of distance in the default view: 0.12 looks down at about 7 degrees.
    /// </summary>
    private const float LookDown = 0.12f;
    private const float Margin = 1.15f;

    /// <summary>
    /// Null until InPlay is first read, which then keeps its answer; a mixed list of names throws
    /// instead and leaves this null.
    /// </summary>
    private bool? _inPlay;

    public Vector3? From { get; init; }
    public Vector3? At { get; init; }
    public required float[] Turns { get; init; }
    public required int[] Frames { get; init; }
    public float FieldOfView { get; init; }
    public float Spacing { get; init; }
    public string? Trigger { get; init; }
    public bool Measures { get; init; }

    public override string? FirstScene => InPlay ? GameContent.FirstScene : null;
    public override GameContent Content => Repository.ContentWith(extraContent);

    /// <summary>Errors that the game logged, up to now.</summary>
    public int Errors { get; private set; }

    /// <summary>Known once the content is loaded.</summary>
    private bool InPlay => _inPlay ??= names.Where(SceneMoves.IsInPlay).ToList() switch
    {
        [] => false,
        var played when played.Count == names.Length => true,
        var played => throw new StartFailure(names.FirstOrDefault(name => !Exists(name)) is { } unknown
            ? NotFound(unknown)
            : $"The game's scenes ({string.Join(", ", played)}) are shown in play, and templates and test scenes "
                + $"({string.Join(", ", names.Except(played))}) by themselves: give them in two shots."),
    };

    /// <summary>Every district is open, so that the map can go to any.</summary>
    public override void PrepareSave(string dataFolder) =>
        PreparedSave.AfterTutorial(dataFolder, items: [.. Catalogue.Current.All<DistrictGameItem>().Select(district => district.name)]);

    public void Take(Player player, string path)
    {
        player.Session.ExpectedError = "";
        // Subscribed before anything is visited or staged, so trouble logged during loading is
        // printed and counted too.
        Log.Written += PrintTrouble;
        // With several turns and several frames there is a column for each turn: 3 turns and 2
        // frames, added frame by frame, need 3 columns. Otherwise MostColumns applies.
        var grid = new PictureGrid(Turns.Length > 1 && Frames.Length > 1 ? Turns.Length : MostColumns);
        if (InPlay)
        {
            foreach (var name in names)
            {
                player.GoToScene(name);
                Photograph(player, grid, $"{name}, ");
            }
        }
        else
        {
            // Places are centred on zero and fall as the index rises: three names get 1, 0 and -1.
            foreach (var (index, name) in names.Index())
                Stage(player, name, place: (names.Length - 1) / 2f - index);
            Photograph(player, grid, "");
        }

        // Counts the views: 2 frames and 3 turns in 2 played scenes make 12. Staged names share
        // their pictures, so their number does not count. A single view is saved as a plain
        // screenshot instead of a grid.
        if (Frames.Length * Turns.Length * (InPlay ? names.Length : 1) > 1)
            grid.Save(path);
        else
            PictureGrid.Save(player.Session.Screenshot(), path);
        Console.WriteLine(path);
        if (Measures)
            Measure(player.Session);
    }

    private void Photograph(Player player, PictureGrid grid, string caption)
    {
        if (Trigger is not null)
            World.Current.FindAll<Animator>().ForEach(animator => animator.SetTrigger(Trigger));
        // The scene's own camera is left alone only if it exists, From and At are both absent and
        // the one turn is 0.
        var aim = From is null && At is null && Turns is [0] && Camera.Main is not null ? null : TakeOverCamera();
        var start = Clock.FrameCount;
        foreach (var frame in Frames.Order())
        {
            // Frames count from start, not from the picture before: for 10,20,30 the second wait
            // is whatever remains until 20. This needs the ascending order above.
            player.WaitFrames(start + frame - Clock.FrameCount);
            foreach (var turn in Turns)
            {
                aim?.Invoke(turn);
                grid.Add($"{caption}frame {frame}, turned {turn}", player.Session.Screenshot());
            }
        }
    }

    // Processor time says more than the frame rate does on a machine that is busy with other things.
    private static void Measure(Session session)
    {
        const int frames = 60;
        Console.WriteLine($"fps {session.FramesPerSecond():0.#}");
        // Read after the frame rate run and before the allocation run, which plays the frames that
        // both differences below are divided by. Moving either reading changes what is measured.
        var (triangles, processor) = (session.Window.Device.Triangles, Environment.CpuUsage.TotalTime);
        Console.WriteLine($"alloc_bytes {session.AllocatedBytesPerFrame(frames, draw: true):0}");
        Console.WriteLine($"cpu_ms {(Environment.CpuUsage.TotalTime - processor).TotalMilliseconds / frames:0.#}");
        Console.WriteLine($"triangles {(session.Window.Device.Triangles - triangles) / frames}");
    }

    /// <summary>
    /// Warnings are printed without being counted; the count is what makes ShotCommand return 1.
    /// </summary>
    private void PrintTrouble(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors++;
        if (level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }

    private static bool Exists(string name) =>
        Catalogue.Current.Find<SceneAsset>(name) is not null || Catalogue.Current.Find<SceneObject>(name) is not null;

    private static string NotFound(string name) => $"There is no scene or template named '{name}'.";

    private static Bounds BoundsOfEverything()
    {
        var corners = World.Current.FindAll<MeshRenderer>()
            .Where(renderer => renderer.Enabled && renderer.Mesh is not null)
            .SelectMany(renderer => new[] { renderer.Mesh!.Bounds.Min, renderer.Mesh.Bounds.Max }.Select(renderer.Transform.TransformPoint))
            .ToList();
        // Grows from the first corner rather than from zero, which would pull the origin into
        // every view. With no mesh to show, a box around the origin still gives the camera
        // something to frame.
        return corners is [var first, ..]
            ? corners.Aggregate(new Bounds(first, first), (bounds, corner) => bounds.Including(corner))
            : Bounds.Around(Vector3.Zero, new Vector3(2));
    }

    private void Stage(Player player, string name, float place)
    {
        if (Catalogue.Current.Find<SceneAsset>(name) is not null)
        {
            var load = SceneLoader.Current.Load(name, LoadSceneMode.Additive);
            player.WaitUntil(() => load.IsDone);
            return;
        }

        var template = Catalogue.Current.Find<SceneObject>(name) ?? throw new StartFailure(NotFound(name));
        var prepared = Catalogue.Current.Load(template);
        player.WaitUntil(() => prepared.IsDone);
        // Interface parts without a canvas of their own get a new one as parent; inactive children
        // count in both checks.
        var needsCanvas = template.GetInChildren<Canvas>(includeInactive: true) is null
            && template.GetAllInChildren<Component>(includeInactive: true).Any(component => component is Widget or Box);
        var copy = template.Instantiate(needsCanvas ? new SceneObject("Canvas").Add<Canvas>().Transform : null);
        // Added to the template's own position: a spacing of 2 moves three templates by 2, 0 and
        // -2, and a spacing of 0 moves none.
        copy.Transform.LocalPosition += Vector3.UnitX * place * Spacing;
        copy.SetActive(true);
    }

    /// <summary>Answers how to aim it, so many degrees around the subject. Things face +z, so it starts on that side.</summary>
    private Action<float> TakeOverCamera()
    {
        var camera = Camera.Main ?? new SceneObject("Camera").Add(new Camera(main: true) { Background = Colour.FromRgb(0xf3dcec) });
        return turn =>
        {
            // Measured anew for each picture, so the view follows a subject that moves or grows
            // between frames.
            var bounds = BoundsOfEverything();
            var aspect = App.Current.ScreenSize.X / App.Current.ScreenSize.Y;
            // Whichever of height and width is tighter decides: 4 wide and 1 high at an aspect of
            // 2 gives max(1, 2) / 2 * 1.15 = 1.15.
            var halfHeight = MathF.Max(bounds.Size.Y, bounds.Size.X / aspect) / 2 * Margin;
            // Half the depth is added so that the front of the subject fits too. At 26 degrees, a
            // half height of 1.15 needs about 4.98 before that.
            var distance = halfHeight / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) + bounds.Size.Z / 2;
            var at = At ?? bounds.Centre;
            // Without From the subtraction yields null, which selects the default offset.
            var offset = From - at ?? new Vector3(0, LookDown, 1) * distance;
            camera.FieldOfView = FieldOfView;
            camera.WidensInNarrowWindows = false;
            camera.Transform.Position = at + Rotations.Euler(0, turn, 0).Rotate(offset);
            camera.Transform.LookAt(at);
        };
    }
}
