using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using CorviTeam.GameItems;
using CorviTeam.MovementSystem;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;
using Vestora.Character;
using ZAV.PresetSystem;

namespace Skyloom.Playtest.Sheets;

/// <summary>A plain studio in which one character at a time is dressed as the game dresses her, posed and photographed.</summary>
public sealed class Fitting
{
    private const float Distance = 4;

    private readonly Player _player;
    private readonly Camera _camera = new SceneObject("Camera").Add(new Camera(main: true) { Background = Colour.FromRgb(0xf6dcec) });
    private GameCharacterQEL? _character;

    public Fitting(Player player)
    {
        _player = player;
        _camera.WidensInNarrowWindows = false;
        new SceneObject("Catalogue").Add(new GameItemsHandler { GameItemList = Catalogue.Current.Find<GameItemsAsset>("Catalogue")! });
    }

    /// <summary>Whether people leave their own outfits behind, and come in the plain defaults.</summary>
    public bool StartsPlain { get; init; }

    public Animator Animator => World.Current.FindAll<Animator>().Single(animator => animator.SceneObject.IsActiveInHierarchy);

    /// <summary>Brings on a member of the cast; the given presets replace whatever she wears in their slots.</summary>
    public void Dress(string who, params IEnumerable<string> presets)
    {
        var definition = Asset.Create<QELCharacterGameItem>($"{who}_fitting");
        definition.CopyFrom(Catalogue.Current.Find<QELCharacterGameItem>(who)!);
        if (StartsPlain)
            definition.Presets.RemoveAll(id => !id.Contains(QELHairPresetGameItem.IdMark));
        foreach (var id in presets)
        {
            definition.Presets.RemoveAll(worn => SlotsOf(worn).Intersect(SlotsOf(id)).Any());
            definition.Presets.Add(id);
        }

        _character?.SceneObject.Destroy();
        _player.WaitFrames(1);
        _character = BringOn(definition);

        // Her skin's print arrives after her clothes. A blink would spoil the picture.
        _player.WaitFrames(12);
        Animator.SetLayerWeight(1, 0);

        // It would keep telling the animator that she stands still.
        _character.Get<MovementAnimationHandler>()!.Enabled = false;
    }

    /// <summary>One more character, as her definition has her.</summary>
    public GameCharacterQEL BringOn(QELCharacterGameItem definition)
    {
        var character = Catalogue.Current.Find<GameCharacterQEL>("Character")!.Instantiate();
        var load = character.LoadAndShow(definition, isClone: false);
        _player.WaitUntil(() => load.isDone);
        return character;
    }

    /// <summary>Plays a state of her animator from its start, for so long.</summary>
    public void Play(string state, float seconds)
    {
        Animator.SetFloat("Speed", state == "Walk" ? 1.1f : 0);
        Animator.Play(state);
        _player.Wait(seconds);
    }

    public PixelBuffer Whole(float turn = 0, int height = 420) => Photograph(0.88f, 1.9f, turn, height * 9 / 16, height);

    public PixelBuffer Portrait(float turn = 0, int height = 300) => Photograph(1.3f, 1.02f, turn, height, height);

    /// <summary>A picture of so many metres round a height, from so many degrees round her and so many above.</summary>
    public PixelBuffer Photograph(float centre, float metres, float turn, int width, int height, float above = 5)
    {
        var subject = Vector3.UnitY * centre;
        _camera.FieldOfView = 2 * float.RadiansToDegrees(float.Atan(metres / 2 / Distance));
        _camera.Transform.Position = subject + Rotations.Euler(-above, turn, 0).Rotate(Vector3.UnitZ * Distance);
        _camera.Transform.LookAt(subject);
        var picture = _camera.Capture(width, height, keepAlpha: false);
        picture.Destroy();
        return picture.Pixels;
    }

    private static IReadOnlyList<BodySlotAsset> SlotsOf(string id) => Catalogue.Current.Find<PresetGameItem>(id)!.UsedSlots;
}
