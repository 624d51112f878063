/*
 * Takes photos in the running game by raising its events and checks the files and shared values
 * they leave behind. A photo is finished some frames after the request, so each test steps until
 * an event or a graph flag reports the end. The album tests call Listen before the first request,
 * because a result raised earlier would not reach _finished. The graph for the bake test comes
 * from the extra content given to the base constructor.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using com.qvx.statemachinegraph;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Graphics;
using Skyloom.Tests.Clients;
using Xunit;

namespace Skyloom.Tests.Photos;

/// <summary>The photos of the album and of VIP visits, taken in the running game.</summary>
public sealed class PhotoTests() : SalonTest("""
    SMNode AfterBake: {}
    PhotoBakeTestNode Bake: { sharedData: SharedData, exit: AfterBake }
    template BakeGraph: { SMPlayer: }
    """)
{
    /// <summary>
    /// One entry for each AlbumPhotoTaken, in order; a null stands for a photo that was not kept.
    /// </summary>
    private readonly List<Texture?> _finished = [];

    /// <summary>
    /// Only builds the path and creates nothing, which lets a test put a file in the folder's
    /// place.
    /// </summary>
    private string PhotoFolder => Path.Combine(DataPath, "Photos");

    [Fact]
    public void TwoPhotosInOneSecondAreBothKept()
    {
        Listen();
        Raise("TakeAlbumPhoto");
        // No frame runs between the two requests, so both want the same name, and the later file
        // is expected to get "_2" before its extension.
        Raise("TakeAlbumPhoto");
        StepUntil(() => _finished.Count == 2);

        Assert.All(_finished, Assert.NotNull);
        var names = Directory.GetFiles(PhotoFolder).Select(Path.GetFileName).Order().ToList();
        Assert.Equal(2, names.Count);
        Assert.Matches(@"^QEL_Screenshot_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.jpg$", names[0]);
        Assert.Equal(names[0]!.Replace(".jpg", "_2.jpg"), names[1]);
        Assert.All(Directory.GetFiles(PhotoFolder), file => Assert.NotNull(PixelBuffer.Decode(File.ReadAllBytes(file))));
    }

    [Fact]
    public void APhotoThatCannotBeWrittenIsReportedAndOnlyThat()
    {
        // A file where the folder should be.
        File.WriteAllText(PhotoFolder, "");
        Listen();

        Raise("TakeAlbumPhoto");
        StepUntil(() => _finished.Count == 1);

        // A failure must still raise the finished event, with null, or whoever waits for the photo
        // would wait forever.
        Assert.Null(_finished[0]);
        Assert.Contains(TakeErrors(), error => error.Contains("Could not write"));
    }

    [Fact]
    public void EachAvatarPictureOfARunReplacesTheOneBeforeButNotThoseOfEarlierRuns()
    {
        var avatars = Directory.CreateDirectory(Path.Combine(DataPath, "Avatar")).FullName;
        // Stands for a picture left by an earlier run, which must survive all three photos below.
        File.WriteAllBytes(Path.Combine(avatars, "QEL_Screenshot_2030-04-30_18-00-00.png"), []);
        var taken = 0;
        new GameEventHandle { Event = Find<GameEvent>("AvatarPhotoTaken") }.AddEventListener(() => taken++);

        // Without a client, the character in the section is the player's own.
        Blackboard.SetValue(SharedKeys.CurrentCharacter, null);
        foreach (var photo in new[] { 1, 2, 3 })
        {
            Raise("TakeVisitPhoto");
            StepUntil(() => taken == photo);
            var files = Directory.GetFiles(avatars).Select(Path.GetFileName).Order().ToList();
            // The count stays at two after each photo: the earlier run's file and the latest of
            // this run.
            Assert.Equal(2, files.Count);
            Assert.Equal("QEL_Screenshot_2030-04-30_18-00-00.png", files[0]);
        }

        Assert.NotNull(Blackboard.GetValue(SharedKeys.AvatarPhoto) as Texture);
    }

    [Fact]
    public void AVisitWithoutABakeHasNoPhotoOfTheVipBeforeHer()
    {
        // The key starts with an older photo's name, so the empty value below can only come from
        // the node clearing it.
        Blackboard.SetValue(SharedKeys.CurrentVIPPhoto, "QEL_Screenshot_2030-04-30_18-00-00.jpg");
        var graph = Spawn<SMPlayer>("BakeGraph");

        graph.SetNode(Find<SMNodeBase>("Bake"));
        StepUntil(() => !graph.GetBool("takingPhoto"));

        Assert.Equal("", Blackboard.GetValue(SharedKeys.CurrentVIPPhoto));
        // Even without a picture, the node must lead on to its exit, or the graph would be stuck
        // there.
        Assert.Equal(Find<SMNodeBase>("AfterBake"), Find<SMNodeBase>("Bake").GetNextNode(graph));
    }

    private void Listen() => new Texture2DGameEventHandle { Event = Find<Texture2DGameEvent>("AlbumPhotoTaken") }.AddEventListener(_finished.Add);
}
