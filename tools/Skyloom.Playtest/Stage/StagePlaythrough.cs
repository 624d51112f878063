/*
 * Plays the stage scene through once and checks the walk, the camera, the confetti, the list and
 * the pictures against a running graphics device. The order in Play matters: the walk is clicked
 * through the main camera before the close-up, and CheckEffect presses the shutter that the
 * scrolled list has brought into view. CheckPhoto and CheckEffect look at the same spot of a
 * photo, without and with an effect. WriteEffect supplies the materials for both shader checks.
 */
using System;
using System.IO;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Navigation;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Stage;

/// <summary>Shows the engine's kits working together, and what only a real graphics device can show.</summary>
public sealed class StagePlaythrough : StageStory
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    public override void Play(Player player)
    {
        var script = Find<StageScript>(player);
        WalkRoundTheCrate(player);

        player.Step("the camera closes in");
        var brain = Find<CameraBrain>(player);
        // The blend must be seen to begin before its end is awaited, as a wait for no blending
        // could be met at once.
        player.WaitUntil(() => brain.IsBlending, within: 1);
        player.WaitUntil(() => !brain.IsBlending);
        player.ExpectEqual("CloseUp", brain.LiveCamera?.name);

        var confetti = Find<ParticleEmitter>(player);
        player.Expect(!confetti.IsPlaying);
        player.WaitUntil(() => confetti.IsPlaying, within: 1);
        player.Wait(0.5f);
        player.Step("the timeline's marker has thrown confetti");

        player.Expect(!player.CanClick("Shutter"), "the last row to be out of sight");
        // The click has to bring the row into view by itself: it was out of reach a moment ago,
        // and the list must have moved afterwards.
        player.Click("Shutter");
        player.Expect(Find<ScrollView>(player).VerticalPosition < 0.5f, "the list to have scrolled");
        // Encoding and decoding the photo first means that the pixels checked have been through
        // the PNG format as well.
        CheckPhoto(player, Texture.Decode(player.WaitFor(() => script.Photo).EncodePng())!);

        CheckEffect(player, script);
        CheckFreeing(player);
        CheckShaderFault(player);
    }

    private static void WalkRoundTheCrate(Player player)
    {
        var figure = Find<NavAgent>(player).Transform;
        var goal = new Vector3(2.5f, 0, 0);
        player.WaitFrames(2);
        player.Step("a figure behind a crate");
        player.ClickAt(Camera.Main!.WorldToScreen(goal).AsVector2());
        player.WaitUntil(() => figure.Position.X > 0);
        player.Step("it walks round");
        // The goal lies at z = 0, so being more than 1 away from that line while passing x = 0
        // shows a detour and not a straight path.
        player.Expect(MathF.Abs(figure.Position.Z) > 1, "the figure to keep clear of the crate");
        player.WaitUntil(() => Vector3.Distance(figure.Position, goal) < 0.02f);
    }

    private static void CheckPhoto(Player player, Texture photo)
    {
        player.Step("a photo");
        // Red is looked for two thirds of the way along the rows and blue one third: rows 200 and
        // 100 in a photo 300 high.
        player.ExpectEqual(Red, photo.GetPixel(photo.Width / 2, photo.Height * 2 / 3));
        player.ExpectEqual(Blue, photo.GetPixel(photo.Width / 2, photo.Height / 3));
        player.ExpectEqual(0, photo.GetPixel(0, photo.Height - 1).A);
        var edge = Enumerable.Range(photo.Height / 2, photo.Height / 2)
            .SelectMany(y => Enumerable.Range(0, photo.Width).Select(x => photo.GetPixel(x, y)));
        // A partly covered pixel must keep its full red and differ only in alpha. Had it been
        // darkened by an empty background, half cover would leave R near 0.5 and not above 0.98.
        player.Expect(edge.Any(pixel => pixel is { A: > 0 and < 1, R: > 0.98f }), "smooth edges without a dark fringe");

        var copy = new RenderTexture(photo.Width, photo.Height);
        copy.CopyFrom(photo);
        // The copy goes to the device and back; turned upside down, it would show blue here.
        player.ExpectEqual(Red, copy.ReadAndDestroy().GetPixel(photo.Width / 2, photo.Height * 2 / 3));
    }

    private static void CheckEffect(Player player, StageScript script)
    {
        // Reading the channels as bgra turns (1, 0, 0, 1) into (0, 0, 1, 1), so the spot that
        // CheckPhoto found red must now be blue.
        var swap = WriteEffect(player, "swap", "result = texture(_MainTex, uv).bgra");
        World.Current.FindAll<Camera>().ForEach(camera => camera.Effect = swap);
        player.Click("Shutter");
        player.Step("an effect swaps red and blue, in the window and in photos");
        var head = Camera.Main!.WorldToScreen(Find<NavAgent>(player).Transform.Position + Vector3.UnitY);
        player.ExpectEqual(Blue, player.Session.Screenshot()[(int)head.X, (int)head.Y]);
        player.ExpectEqual(Blue, script.Photo!.GetPixel(script.Photo.Width / 2, script.Photo.Height * 2 / 3));
    }

    private static void CheckFreeing(Player player)
    {
        player.Step("what is destroyed is freed");
        // Leftovers of the earlier steps get time to go before the count is taken, or their going
        // could hide textures that the captures leave behind.
        player.Wait(2);
        var held = player.Session.Window.Device.ResourceCount;
        for (var i = 0; i < 10; i++)
            Camera.Main!.Capture(64, 64);
        player.Wait(2);
        player.Expect(player.Session.Window.Device.ResourceCount <= held, "the photos' render textures to be freed");
    }

    private static void CheckShaderFault(Player player)
    {
        player.Step("a broken shader names its line");
        var reports = 0;
        Log.Written += Count;
        // WriteEffect puts the statement on the third line, after the include and the #ifdef, so
        // the error must count lines in the file as written and not with the include pasted in.
        player.Session.ExpectedError = "shaders/broken.glsl:3:";
        new RenderTexture(4, 4).CopyFrom(new Texture(1, 1), WriteEffect(player, "broken", "nonsense"));
        Log.Written -= Count;
        // Count takes in messages of any level, so the fault must be reported once and nothing
        // else logged meanwhile.
        player.ExpectEqual(1, reports);

        void Count(LogLevel level, string message) => reports++;
    }

    /// <summary>
    /// Writes a fragment shader around one statement into the session's data folder and makes a
    /// material that reads it from there.
    /// </summary>
    private static Material WriteEffect(Player player, string name, string statement)
    {
        var folder = Directory.CreateDirectory(Path.Combine(player.Session.DataFolder, "shaders")).FullName;
        // The include names screen.glsl without a folder, so a copy goes beside the new file. The
        // second effect finds the first one's copy there, and without overwrite File.Copy would
        // throw.
        File.Copy(Path.Combine(Repository.Content, "shaders/screen.glsl"), Path.Combine(folder, "screen.glsl"), overwrite: true);
        File.WriteAllLines(
            Path.Combine(folder, $"{name}.glsl"),
            ["#include \"screen.glsl\"", "#ifdef FRAGMENT", $"void main() {{ {statement}; }}", "#endif"]);
        return new Material(new Shader(new ShaderSource(player.Session.DataFolder, $"shaders/{name}.glsl")));
    }
}
