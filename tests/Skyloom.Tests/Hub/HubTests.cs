/*
 * Drives the hub as a player would: opening pages, following links, and answering the gate that
 * asks for three digits spelled as words. OpenGate takes the path from the hub's settings page to
 * the gate with a support link waiting, and Answer reads the words shown to work out the right
 * digits. Links that get through are collected by the platform object, so tests check Opened
 * instead of a browser. Window changes take time, so the helpers step until the expected window is
 * on top.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.UISystem;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Skyloom.Tests.Clients;
using Vestora.UI;
using Xunit;
using ZAV.Common;

namespace Skyloom.Tests.Hub;

/// <summary>The hub's pages and the parental gate in front of its links, in the running game.</summary>
public sealed class HubTests : SalonTest
{
    private const int SettingsPage = 5;
    private const string Support = "help@skyloom.example";

    /// <summary>
    /// A word's position is its digit, which lets Answer turn words into numbers with IndexOf.
    /// </summary>
    private static readonly List<string> Words = ["ZERO", "ONE", "TWO", "THREE", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE"];

    private static UIHandler Windows => UIManager.Instance.DefaultUIHandler!;

    /// <summary>
    /// Gives an empty name while no window is up or the top one does not take input yet, so waiting
    /// on it also waits until the window can be used.
    /// </summary>
    private static string OnTop => Windows.GetCurrentInstance() is { InputActive: true } top ? top.WindowID!.name.Replace("WindowId", "") : "";

    private static HubManager Hub => World.Current.FindAll<HubManager>().Single();

    private static HubSettingsController Settings => World.Current.FindAll<HubSettingsController>().Single();

    private static UI_Popup_ChildLock_LockController Gate => World.Current.FindAll<UI_Popup_ChildLock_LockController>().Single();

    private static string Typed => Gate.Transform.FindDescendant("Digits")!.Get<Label>()!.Text;

    private List<Uri> Opened => Platform.OpenedLinks;

    [Fact]
    public void OnlyATurnToAnotherPageIsAnnounced()
    {
        var turns = new List<string>();
        // Listening starts before the hub opens, so an announcement of the first page would be
        // caught too.
        new StringGameEventHandle { Event = Find<StringGameEvent>("HubTabChanged") }.AddEventListener(turns.Add);
        OpenHub();
        // Neither the page already shown nor an index outside the pages may count as a turn.
        Hub.GoToTab(0);
        Hub.GoToTab(42);
        Assert.Empty(turns);

        Hub.GoToTab(3);
        Hub.GoToTab(3);
        Assert.Equal(["Album"], turns);
    }

    [Fact]
    public void TheRightDigitsOpenTheSupportMailOnceWithItsSpacesEscaped()
    {
        OpenGate();
        var answer = Answer();
        foreach (var (count, digit) in answer.Index())
        {
            Gate.EnterNumber(digit);
            Assert.Equal(string.Concat(answer.Take(count + 1)), Typed);
        }

        // A fourth press during the check must neither add a digit nor open the link twice. The
        // link opens between 0.4 and 0.6 seconds after the last digit.
        Gate.EnterNumber(answer[0]);
        StepSeconds(0.4f);
        Assert.Empty(Opened);
        StepSeconds(0.2f);

        var mail = Assert.Single(Opened);
        Assert.Equal($"mailto:{Support}", mail.GetLeftPart(UriPartial.Path));
        // Spaces must be %20, because a plus sign in a mailto address is read as a plus. The
        // sequence %E2%84%A2 is the trademark sign in UTF-8.
        Assert.Contains("subject=Corvi%E2%84%A2%20Skyloom%20-%20Support&body=The%20following", mail.AbsoluteUri);
        Assert.DoesNotContain('+', mail.AbsoluteUri);
        StepUntil(() => OnTop == "Hub");
    }

    [Fact]
    public void AWrongAnswerDrawsNewDigitsAndStopsTheKeypadForAMoment()
    {
        OpenGate();
        var answer = Answer();
        // Moves the last digit up by one, with 9 turning to 0, so it is wrong but still a single
        // digit.
        answer[^1] = (answer[^1] + 1) % 10;
        answer.ForEach(Gate.EnterNumber);
        StepSeconds(0.6f);

        Assert.Empty(Opened);
        Assert.True(Gate.Transform.FindDescendant("TryAgain")!.SceneObject.IsActive);
        Assert.Equal("", Typed);
        // The keypad is still stopped after the wrong answer, so this press must leave no digit.
        Gate.EnterNumber(1);
        Assert.Equal("", Typed);

        StepSeconds(0.5f);
        // New words were drawn after the failure, so the answer has to be read again.
        Answer().ForEach(Gate.EnterNumber);
        StepSeconds(0.6f);
        Assert.Single(Opened);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("back")]
    public void AGateLeftWithoutSuccessForgetsWhatWaitedBehindItAndOpensAnewUnlocked(string way)
    {
        // Left while the right answer is being checked, with the keypad stopped.
        OpenGate();
        Answer().ForEach(Gate.EnterNumber);
        if (way == "close")
            Gate.Exit();
        else
            Windows.DoNavigation(Find<UINavigationIDAsset>("Back"));
        StepUntil(() => OnTop == "Hub");

        // The gate opened on its own has nobody behind it, so the earlier link must not follow its success.
        Windows.DoNavigation(Find<UINavigationIDAsset>("OpenGate"));
        StepUntil(() => OnTop == "Gate");
        Assert.Equal("", Typed);
        // The gate was left with its keys stopped, so they must be usable again when it reopens.
        Assert.All(Gate.Transform.FindDescendant("Keys")!.Children, key => Assert.True(key.SceneObject.Get<Button>()!.Interactable));
        Answer().ForEach(Gate.EnterNumber);
        StepSeconds(1);

        Assert.Empty(Opened);
        Assert.Equal("", GlobalDataSave.Instance.GetString("URL"));
    }

    [Theory]
    [InlineData("https://skyloom.example/agreement", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("agreement.html", false)]
    public void TheAgreementFromTheNetworkIsOfferedOnlyAsAWebPage(string address, bool offered)
    {
        // Placed first, ahead of the existing platform entries, and before the hub opens and reads
        // its settings.
        Find<GameConfigAsset>("GameConfig").platforms.Insert(0, new() { platform = GameConfigAsset.GamePlatform.GOOGLEPLAY, eulaUrl = address });
        OpenHub();
        Hub.GoToTab(SettingsPage);
        Step();
        Assert.Equal(offered, Settings.Transform.FindDescendant("Agreement")!.SceneObject.IsActive);

        // Called even when the button is hidden, so the address check must hold here as well. The
        // refused cases are a file path, a script and a relative address.
        Settings.OpenEula();
        Assert.Equal(offered ? [new Uri(address)] : [], Opened);
    }

    [Fact]
    public void ALinkTurnedDownIsNotOpenedLater()
    {
        Platform.Settings[HubSettingsController.SupportSetting] = Support;
        OpenHub();
        Settings.SetInfoURL("GoToSupport");
        // Declining must drop the waiting link, so GoURL finds nothing. The unknown name that
        // follows must not set one either.
        Settings.NotConfirm();
        Settings.GoURL();
        Settings.SetInfoURL("DeleteEverything");
        Settings.GoURL();

        Assert.Empty(Opened);
    }

    private void OpenHub()
    {
        Windows.DoNavigation(Find<UINavigationIDAsset>("OpenHub"));
        StepUntil(() => OnTop == "Hub");
    }

    /// <summary>
    /// The support setting is written before the hub opens, and the link is chosen before the gate
    /// is asked for, so that it waits behind the gate.
    /// </summary>
    private void OpenGate()
    {
        Platform.Settings[HubSettingsController.SupportSetting] = Support;
        OpenHub();
        Hub.GoToTab(SettingsPage);
        Step();
        Settings.SetInfoURL("GoToSupport");
        Settings.Get<ChildLockUser>()!.Use();
        StepUntil(() => OnTop == "Gate");
    }

    /// <summary>
    /// Reads the words now on the gate in order: ONE, SEVEN, ZERO gives 1, 7, 0. The result goes
    /// stale once new words are drawn.
    /// </summary>
    private static List<int> Answer() =>
        [.. Enumerable.Range(1, 3).Select(place => Words.IndexOf(Gate.Transform.FindDescendant($"Word{place}")!.Find("Text")!.Get<Label>()!.Text))];
}
