using CorviTeam.FtueSystem;
using Skyloom.Engine.Content;
using Skyloom.Playtest.Harness;
using ZAV.Common;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// A release build plays the tutorial even when it is told to skip it; a debug build, told so, goes straight to free play, and
/// shows no hints.
/// </summary>
public sealed class DebugBuildPlaythrough : Playthrough
{
    private AppConfigVersionsAsset.VersionType _flavour = AppConfigVersionsAsset.VersionType.RELEASE;

    public override void PrepareSave(string dataFolder) { }

    public override void PrepareContent()
    {
        Catalogue.Current.Find<AppConfigVersionsAsset>("BuildFlavour")!.currentVersionType = _flavour;
        Catalogue.Current.Find<FtueDatabase>("TutorialProgress")!.SkipFtue = true;
    }

    public override void Play(Player player)
    {
        player.WaitToSee("FastForward", within: 60);
        player.Step("a release build welcomes");
        player.ExpectEqual(0, GuideMoves.Save.completedFtueSteps.Count);

        _flavour = AppConfigVersionsAsset.VersionType.DEBUG;
        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        player.Wait(3);
        player.Step("a debug build skips the tutorial");
        foreach (var step in GuideMoves.TutorialSteps)
            player.Expect(GuideMoves.HasSaved(step), $"{step} to be saved");
        player.Expect(GuideMoves.PointedAt is null, "no hand");

        player.TapWaitingClient();
        player.EnterSection("DressUp");
        HintsPlaythrough.ExpectNoHint(player, "in a debug build");
        player.ExpectEqual(0, GuideMoves.Save.CompletedHints.Count);
    }
}
