/*
 * Plays the VIP chats from the sending of a conversation to the claiming of its reward, over
 * restarts of the game. Boot loads the content, spawns the references and windows and initialises
 * the save before the message manager. Send raises the event by which a conversation reaches a
 * VIP's unread list; OpenHub opens the window whose tab reveals the messages in turn and moves a
 * finished conversation to the read list. Tests read the manager's lists or, through Shown and
 * RewardView, what the open chat displays; a second Boot shows what was really saved.
 */
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using ClientSystem;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Storage;
using Skyloom.Engine.UI;
using Vestora.CameraSystem;
using Vestora.UI;
using Xunit;
using ZAV.Common;
using ZAV.Messaging;

namespace Skyloom.Tests.Clients;

public sealed class ChatTests : WorldTest
{
    /// <summary>
    /// Juno and Odile have chats here and Stranger has none. A message's condition governs the step
    /// after it: ByTime lets its delay pass before the next message, WaitUntilEvent holds the next
    /// one back until the reward is dealt with, and a message without a condition is followed at
    /// once.
    /// </summary>
    private const string Content = """
        RuntimeSharedData: [Shared]
        QELUserDataAsset Save: {}
        FtueStep: [Last]
        GameEvent: [BoxesClosed, Taught, Arrived]
        SendNewVIPConversationGameEvent: [Send]
        UINavigationIDAsset: [OpenBoxes]
        UIWindowIDAsset: [Hub]
        PathConfigurations Folders: { configPath: [{ pathType: PHOTOCALL, path: Photos }] }
        InterventionConfig Lines: {}
        Reward Box$n: { foreach: { n: [1, 2] }, coins: 10 }
        DialogueDataAsset $(vip)Speaker: { foreach: { vip: [Juno, Odile] }, speakerName: $vip }
        ClientVIPProgression $(vip)Visits:
          foreach: { vip: [Juno, Odile] }
          dataAsset: $(vip)Speaker
          config: Lines
          description: about.$vip
          defaultObjetive: { rewards: [Box1, Box2] }
        ClientVIP $vip: { foreach: { vip: [Juno, Odile, Stranger] }, configClientVIP: JunoVisits }
        Conversation Hello: [{ messageText: hi1 }, { messageText: hi2 }, { messageText: hi3 }]
        Conversation Thanks:
          - { messageText: wow, condition: ByTime, delay: 2 }
          - { mType: Reward, messageText: gift, condition: WaitUntilEvent }
          - { messageText: bye }
        Conversation Gift: [{ mType: Reward, messageText: gift }]
        Conversation Wave: [{ messageText: hey, condition: ByTime, delay: 1 }]
        Conversation Lesson: [{ mType: FtueReward, messageText: lesson, condition: WaitUntilEvent }, { messageText: after }]
        Conversation Postcard: [{ mType: Image, messageText: look, icon: dot.svg }, { mType: Reward, messageText: gift }]
        Conversation Selfie: [{ mType: Image, messageText: me }, { mType: Reward, messageText: gift }]
        MessagesManager Chats: { conversations: [{ client: Juno }, { client: Odile }], userDataAsset: Save, runtimeSharedData: Shared, pathConfigurations: Folders }
        template References:
          ReferencesProvider: { userDataAsset: Save, vipClients: ClientVIP *, vipClientProgressions: ClientVIPProgression *, conversations: Conversation * }
          MessagesEventBroadcaster: { sendNewVIPConversation: Send, newNotification: Arrived, manager: Chats }
        template Bubble:
          active: false
          Box: { size: [300, 40] }
          SizeFitter: { height: true }
          StackLayout:
          ChatMessageController:
            message: Text/Words
            textMessage: Text
            imageMessage: Image
            imagePhoto: Image/Picture
            rewardMessage: Reward
            rewardButtonText: Reward/Open/Caption
            rewardPhoto: Reward/Photo
          children:
            Text: { active: false, Box: { size: [300, 40] }, children: { Words: { Label: } } }
            Image: { active: false, Box: { size: [300, 80] }, children: { Picture: { active: false, Image: } } }
            Reward: { active: false, Box: { size: [300, 80] }, children: { Photo: { active: false, Image: }, Open: { children: { Caption: { Label: } } } } }
        template Windows:
          Canvas:
          UIManager: { uiDatas: [{ windowID: Hub, uiWindowTemplate: HubWindow }] }
          UIHandler: { referenceID: { is: UIHandlerIDAsset } }
        template HubWindow:
          Animator: { graph: { states: { in: {}, out: {} } } }
          GameUIWindow: { anim: this, userData: Save, finishFtue: Last, inTime: 0, outTime: 0 }
          children:
            Tab:
              HubMessagesTabController:
                vipClientRewardPopUpClose: BoxesClosed
                ftueEvt: Taught
                manager: Chats
                chats: [Juno, Odile]
                messageTemplateLeft: Bubble
                messageTemplateRight: Bubble
                readMessagesLayout: Talk/Content/Read
                unreadMessagesLayout: Talk/Content/Unread
                layoutGroupParent: Talk/Content
                scrollBar: Talk
                content: Talk
                ui_Hub: HubWindow
                rewardPopUp: OpenBoxes
                runtimeSharedData: Shared
              children:
                $vip:
                  foreach: { vip: [Juno, Odile] }
                  Button: { interactable: false }
                  CharacterChat: { myClientVip: $vip, newMessageGO: New, offGO: Off, onGO: On, lockedGO: Locked, myButton: this }
                  children: { New: {}, Locked: {}, Off: { active: false }, On: { active: false } }
                Talk:
                  Box: { size: 400 }
                  ScrollView: Content
                  CanvasGroup:
                  children:
                    Content:
                      Box: TopEdge
                      SizeFitter:
                      StackLayout: { align: Top, stretch: true }
                      children:
                        $part: { foreach: { part: [Read, Unread] }, active: false, Box: { size: 10 }, SizeFitter:, StackLayout: { align: Top } }
        """;

    /// <summary>
    /// Boot replaces it, so a reference taken before a restart belongs to the old world.
    /// </summary>
    private UIHandler _windows = null!;

    public ChatTests() => Boot();

    /// <summary>
    /// Looked up at each use, like the properties below, because Boot loads the content anew and a
    /// kept asset would be the old one.
    /// </summary>
    private static MessagesManager Chats => Find<MessagesManager>("Chats");

    private static ClientVIP Juno => Find<ClientVIP>("Juno");

    private static RuntimeSharedData Blackboard => Find<RuntimeSharedData>("Shared");

    private static QELUserDataAsset Save => Find<QELUserDataAsset>("Save");

    private static HubMessagesTabController Tab => World.Current.FindAll<HubMessagesTabController>().Single();

    private static MessagesManager.VipClientConversations JunoChat => Chats.GetConversations(Juno)!;

    [Fact]
    public void AConversationReachesAChatOnceAndOnlyARewardKeepsTheVisitsKeysAndPhoto()
    {
        var arrivals = 0;
        new GameEventHandle { Event = Find<GameEvent>("Arrived") }.AddEventListener(() => arrivals++);
        Blackboard.SetValue(SharedKeys.CurrentKeys, 4);
        Blackboard.SetValue(SharedKeys.CurrentVIPPhoto, "juno.jpg");

        // Hello is refused the second time because it is already unread, and Stranger has no chat:
        // two arrivals for four sendings.
        foreach (var conversation in new[] { "Hello", "Hello", "Thanks" })
            Send(Juno, conversation);
        Send(Find<ClientVIP>("Stranger"), "Hello");

        // Hello holds no reward, so its entry has 0 keys and no photo; Thanks holds one and keeps
        // the 4 keys and the photo of the moment when it was sent.
        Assert.Equal([(0, ""), (4, "juno.jpg")], JunoChat.unreadMessages.Select(entry => (entry.keys, entry.photo)));
        Assert.Equal((2, true, true, "Juno"), (arrivals, Chats.RewardNotification, Chats.UnreadMessage, Chats.LastConversation?.Client?.name));
        Chats.SetReadVIPConversation(Juno, Find<Conversation>("Hello"));
        // A conversation that has been read is refused as well, so the unread list still holds
        // Thanks alone.
        Send(Juno, "Hello");
        Assert.Equal((1, 1), (JunoChat.readMessages.Count, JunoChat.unreadMessages.Count));

        Boot();
        Assert.Equal(["Hello"], JunoChat.readMessages.Select(entry => entry.Conversation!.name));
        Assert.Equal([("Thanks", 4, "juno.jpg")], JunoChat.unreadMessages.Select(entry => (entry.Conversation!.name, entry.keys, entry.photo)));
        Assert.Equal("Juno", Chats.LastConversation?.Client?.name);
    }

    [Fact]
    public void ASavedEntryThatNamesNoConversationIsDroppedAndItsNumbersAreBroughtIntoRange()
    {
        foreach (var conversation in new[] { "Gift", "Hello", "Wave", "Thanks" })
            Send(Juno, conversation);
        // The first edit names no conversation, the second puts both numbers below zero, and the
        // third puts them too high. Thanks is not named and stays as it was.
        EditSavedEntries(Juno, [("Gift", "NoSuch", 0, 0), ("Hello", "Hello", -1, -4), ("Wave", "Wave", 99, int.MaxValue)]);

        Boot();
        // Wave has one message, so its index 99 comes down to 1, which means that it has been
        // revealed; int.MaxValue keys come down to 9,999,999 and the negative numbers up to 0. The
        // entry for NoSuch is gone.
        Assert.Equal(
            [("Hello", 0, 0), ("Wave", 1, 9_999_999), ("Thanks", 0, 0)],
            JunoChat.unreadMessages.Select(entry => (entry.Conversation!.name, entry.currentIdx, entry.keys)));
        Assert.Equal(3, Logged.Count(line => line.Level == LogLevel.Warning && line.Message.Contains("Juno")));

        OpenHub();
        Assert.Equal(["hi1", "hi2", "hi3", "hey"], Shown());
    }

    [Fact]
    public void AClaimIsSavedAtOnceInEitherList()
    {
        Send(Juno, "Gift");
        Send(Juno, "Thanks");
        Chats.SetReadVIPConversation(Juno, Find<Conversation>("Gift"));

        // Gift is at index 0 of the read list and Thanks at index 0 of the unread one, so the flag
        // tells them apart. Index 5 lies outside the list and must be ignored.
        Chats.MarkRewardClaimed(Juno, 0, readList: true);
        Chats.MarkRewardClaimed(Juno, 0, readList: false);
        Chats.MarkRewardClaimed(Juno, 5, readList: false);

        Boot();
        Assert.Equal((true, true), (Chats.GetRewardClaimed(Juno, 0, true), Chats.GetRewardClaimed(Juno, 0, false)));
        Assert.False(Chats.GetRewardClaimed(Find<ClientVIP>("Stranger"), 0, false));
    }

    [Fact]
    public void MessagesWithoutAConditionComeTogetherAndADelayedOneWaitsItsTime()
    {
        // A VIP who has appeared once has an open chat; without this it would be locked.
        Juno.NumAppareance = 1;
        Send(Juno, "Hello");
        Send(Juno, "Thanks");
        OpenHub();

        Assert.Equal(["hi1", "hi2", "hi3", "wow"], Shown());
        // Hello's last message has no condition, so the entry moves to the read list at once.
        Assert.Equal(["Hello"], JunoChat.readMessages.Select(entry => entry.Conversation!.name));
        // The 2 second delay belongs to "wow" and runs after it: nothing new at 1.9, "gift" at
        // 2.1. The gift waits for its event, so five more seconds bring nothing.
        StepSeconds(1.9f);
        Assert.Equal(4, Shown().Length);
        StepSeconds(0.2f);
        Assert.Equal(["hi1", "hi2", "hi3", "wow", "gift"], Shown());
        StepSeconds(5);
        Assert.Equal(5, Shown().Length);
    }

    [Fact]
    public void TheRewardStopsTheRevealUntilItsBoxesCloseAndTheClaimHidesItsButton()
    {
        Juno.NumAppareance = 1;
        Juno.Level = 1;
        Blackboard.SetValue(SharedKeys.CurrentKeys, 3);
        Send(Juno, "Thanks");
        OpenHub();
        StepSeconds(2.1f);
        var reward = RewardView();
        Assert.True(OpenButton(reward).IsActive);

        // Pressing hands the entry's 3 keys and the visit's rewards to the shared data and asks
        // for the box window by the navigation value. It does not end the wait, so "bye" stays
        // back.
        reward.RewardButtonPressed();
        Assert.Equal(3, Blackboard.GetInt(SharedKeys.CurrentVIPClientKeys));
        Assert.Equal(["Box1", "Box2"], ((System.Collections.Generic.List<CorviTeam.RewardsSystem.Reward>)Blackboard.GetValue(SharedKeys.CurrentVIPClientRewards)!).Select(r => r.name));
        Assert.Same(Find<UINavigationIDAsset>("OpenBoxes"), _windows.GetValue(UIManager.Navigation));
        StepSeconds(5);
        Assert.Equal(["wow", "gift"], Shown());

        // Closing the boxes makes the claim. "bye" then comes and ends the conversation, so the
        // claim is found in the read list.
        Find<GameEvent>("BoxesClosed").Raise();
        Assert.False(OpenButton(reward).IsActive);
        Assert.Equal(["wow", "gift", "bye"], Shown());
        Assert.Equal((1, true), (JunoChat.readMessages.Count, Chats.GetRewardClaimed(Juno, 0, readList: true)));

        Find<GameEvent>("BoxesClosed").Raise();
        Assert.Equal(3, Shown().Length);
    }

    // A reward that waits for its boxes reveals nothing after it, so its own arrival has to lay the talk out and bring it into view.
    [Fact]
    public void ATalkThatOpensOnAWaitingRewardShowsItAtItsNewestMessage()
    {
        Juno.NumAppareance = 1;
        Send(Juno, "Lesson");
        OpenHub();
        Step(2);

        var talk = Tab.Transform.Find("Talk")!.SceneObject;
        Assert.Equal(["lesson"], Shown());
        Assert.Equal(1, talk.Get<CanvasGroup>()!.Alpha);
        // Position 0 is the lower end, where the newest message stands.
        Assert.Equal(0, talk.Get<ScrollView>()!.VerticalPosition, precision: 3);
    }

    // Its last message read, the entry moves on at once; the boxes' claim must reach it there, not the next conversation.
    [Fact]
    public void AViewFollowsItsEntryToTheReadListAndItsClaimGoesThere()
    {
        Juno.NumAppareance = 1;
        Send(Juno, "Gift");
        Send(Juno, "Hello");
        OpenHub();
        var reward = RewardView();
        // Gift is a single message without a condition, so its entry is read on opening, before
        // the button is pressed, and takes index 0 there.
        Assert.Equal((true, 0), (reward.Read, reward.ConversationIdx));

        reward.RewardButtonPressed();
        Find<GameEvent>("BoxesClosed").Raise();

        Assert.Equal((true, false), (Chats.GetRewardClaimed(Juno, 0, readList: true), Chats.GetRewardClaimed(Juno, 0, readList: false)));
        Assert.Equal(["Gift", "Hello"], JunoChat.readMessages.Select(entry => entry.Conversation!.name));
    }

    [Fact]
    public void AChatClosedHalfReadShowsWhatWasRevealedAndGoesOnAfterARestart()
    {
        Juno.NumAppareance = 1;
        Send(Juno, "Thanks");
        OpenHub();
        var tab = Tab;
        tab.SceneObject.SetActive(false);
        // Three seconds exceed the 2 second delay, but nothing is revealed while the tab is off:
        // the index, which counts the messages revealed, stays at 1.
        StepSeconds(3);
        Assert.Equal(1, JunoChat.unreadMessages[0].currentIdx);

        // The delay was cut short by the closing, so the next message comes at once.
        tab.SceneObject.SetActive(true);
        tab.Init();
        Assert.Equal(["wow", "gift"], Shown());

        // Ends the running game; Boot then starts from the saved file, and index 2 shows that
        // "wow" and "gift" were saved as revealed.
        World.Dispose();
        Boot();
        Juno.NumAppareance = 1;
        Assert.Equal(2, JunoChat.unreadMessages[0].currentIdx);
        OpenHub();

        // Reopened, the chat reads on past the reward, whose button still waits: the boxes are not lost.
        Assert.Equal(["wow", "gift", "bye"], Shown());
        Assert.Equal((1, true), (JunoChat.readMessages.Count, OpenButton(RewardView()).IsActive));
        RewardView().RewardButtonPressed();
        Find<GameEvent>("BoxesClosed").Raise();
        Assert.True(Chats.GetRewardClaimed(Juno, 0, readList: true));
    }

    [Fact]
    public void TheTutorialsRewardIsClaimedOnTheSpotAndTheChatGoesOn()
    {
        var taught = 0;
        new GameEventHandle { Event = Find<GameEvent>("Taught") }.AddEventListener(() => taught++);
        Juno.NumAppareance = 1;
        Send(Juno, "Lesson");
        OpenHub();
        // Taken by index, since RewardView looks for the type Reward and this message is an
        // FtueReward.
        var lesson = Tab.CurrentChat!.CurrentMessages[0];
        Assert.Equal(["lesson"], Shown());
        Assert.True(lesson.SceneObject.Transform.Find("Reward/Photo")!.SceneObject.IsActive);

        lesson.RewardButtonPressed();
        // The second press must not raise Taught again, hence the count of one below.
        lesson.RewardButtonPressed();

        Assert.Equal((1, false), (taught, OpenButton(lesson).IsActive));
        Assert.Equal(["lesson", "after"], Shown());
        Assert.Null(_windows.GetValue(UIManager.Navigation));
        Assert.True(Chats.GetRewardClaimed(Juno, 0, readList: true));
    }

    [Fact]
    public void AChatClosedDuringItsLastDelayIsReadAtTheNextOpeningInsteadOfStayingStuck()
    {
        Juno.NumAppareance = 1;
        Send(Juno, "Wave");
        Send(Juno, "Hello");
        OpenHub();
        var tab = Tab;
        // The tab goes off during the second that follows "hey". Wave then has its message
        // revealed but is still unread, with index and message count equal, and the next opening
        // must finish it rather than look for a message that is not there.
        tab.SceneObject.SetActive(false);
        StepSeconds(2);
        Assert.Equal(["Wave", "Hello"], JunoChat.unreadMessages.Select(entry => entry.Conversation!.name));

        tab.SceneObject.SetActive(true);
        tab.Init();

        Assert.Equal(["hey", "hi1", "hi2", "hi3"], Shown());
        Assert.Empty(JunoChat.unreadMessages);
    }

    [Fact]
    public void AVipWhoHasNeverComeHasALockedChatEvenWithMessages()
    {
        Juno.NumAppareance = 1;
        // Odile's NumAppareance is left as loaded, so her chat stays locked although a message
        // waits and its New mark shows.
        Send(Find<ClientVIP>("Odile"), "Hello");
        Send(Juno, "Hello");
        OpenHub();

        var (juno, odile) = (Chat("Juno"), Chat("Odile"));
        Assert.Equal((true, false, true), (juno.Get<Button>()!.Interactable, odile.Get<Button>()!.Interactable, odile.SceneObject.Transform.Find("Locked")!.SceneObject.IsActive));
        Assert.True(odile.SceneObject.Transform.Find("New")!.SceneObject.IsActive);
    }

    [Theory]
    [InlineData("juno.jpg", true)]
    [InlineData("../juno.jpg", false)]
    [InlineData("Photos/juno.jpg", false)]
    [InlineData("", false)]
    public void OnlyABareFileNameFromTheSaveFindsThePhoto(string saved, bool shown)
    {
        // The returned path ends in a separator, as file names are appended to it directly.
        var folder = Find<PathConfigurations>("Folders").GetPathType(PathConfigurations.PathType.PHOTOCALL)!;
        DataFolder.WriteBytes(folder + "juno.jpg", new Texture(new PixelBuffer(12, 12)).EncodeJpeg());
        // A real picture also lies under Photos/Photos, so "Photos/juno.jpg" would be found if it
        // were joined to the folder. Its refusal is thus due to the name and not to a missing
        // file.
        Directory.CreateDirectory(Path.Combine(DataPath, "Photos", "Photos"));
        File.Copy(folder + "juno.jpg", Path.Combine(DataPath, "Photos", "Photos", "juno.jpg"));
        Juno.NumAppareance = 1;
        Blackboard.SetValue(SharedKeys.CurrentVIPPhoto, saved);
        Send(Juno, "Gift");
        OpenHub();

        Assert.Equal(shown, RewardView().SceneObject.Transform.Find("Reward/Photo")!.SceneObject.IsActive);
    }

    /// <summary>
    /// Both conversations end in a reward, as otherwise the entry would not keep the photo.
    /// Postcard names an icon, which wins over the photo; Selfie names none and falls back to the
    /// photo, and without one the picture object stays inactive.
    /// </summary>
    [Theory]
    [InlineData("Postcard", "juno.jpg", "its own")]
    [InlineData("Selfie", "juno.jpg", "photo")]
    [InlineData("Selfie", "", null)]
    public void APictureMessageShowsTheOneItNamesOrElseHerPhotoAndWithNeitherNoEmptyFrame(string conversation, string photo, string? shows)
    {
        var folder = Find<PathConfigurations>("Folders").GetPathType(PathConfigurations.PathType.PHOTOCALL)!;
        DataFolder.WriteBytes(folder + "juno.jpg", new Texture(new PixelBuffer(12, 12)).EncodeJpeg());
        Juno.NumAppareance = 1;
        Blackboard.SetValue(SharedKeys.CurrentVIPPhoto, photo);
        Send(Juno, conversation);
        OpenHub();

        var view = Tab.CurrentChat!.CurrentMessages[0];
        var picture = view.SceneObject.Transform.Find("Image/Picture")!;
        var sprite = picture.Get<Image>()!.Sprite;
        Assert.Equal(shows is not null, picture.SceneObject.IsActive);
        Assert.Equal(shows, sprite is null ? null : sprite == view.CurrentMessage.Icon ? "its own" : "photo");
    }

    /// <summary>
    /// Starts the game over the data that earlier boots saved; the order matters. The picture is
    /// written before Load because Postcard names it, the references are in place before the save
    /// and the chats are initialised, and the save goes first since the chats take their entries
    /// from it.
    /// </summary>
    private void Boot()
    {
        Restart();
        WriteContent("""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><circle cx="4" cy="4" r="4"/></svg>""", "dot.svg");
        Load(Content);
        Spawn<SceneObject>("References");
        _windows = Spawn<UIHandler>("Windows");
        Save.Init();
        Chats.Init(null);
    }

    /// <summary>Rewrites the saved unread entries of a VIP, as a hand that edited the file would: (conversation, new name, index, keys).</summary>
    private void EditSavedEntries(ClientVIP client, (string Was, string Name, int Index, int Keys)[] edits)
    {
        // The file is changed behind the running game, so the edits count only after the next
        // Boot.
        var path = Path.Combine(DataPath, "userData.json");
        var document = JsonNode.Parse(File.ReadAllText(path))!;
        var chat = document["vipClientsConversations"]!.AsArray().Single(record => (string)record!["name"]! == client.name)!;
        var texts = chat["unreadMessages"]!.AsArray();
        for (var i = 0; i < texts.Count; i++)
        {
            // An entry is stored as JSON text inside the JSON document, so it is parsed on its own
            // and written back as a string.
            var entry = JsonNode.Parse((string)texts[i]!)!;
            var reference = entry["conversation"]!;
            // A reference may be an object with the name under "data" or the bare name; the edit
            // keeps whichever form it finds.
            var name = reference is JsonObject ? (string)reference["data"]! : (string)reference!;
            // FirstOrDefault gives a tuple with a null Was when no edit matches, and the pattern
            // then skips the entry.
            if (edits.FirstOrDefault(edit => edit.Was == name) is not { Was: not null } edit)
                continue;

            entry["conversation"] = reference is JsonObject ? new JsonObject { ["data"] = edit.Name } : edit.Name;
            (entry["currentIdx"], entry["keys"]) = (edit.Index, edit.Keys);
            texts[i] = entry.ToJsonString();
        }

        File.WriteAllText(path, document.ToJsonString());
    }

    /// <summary>
    /// Goes by the event that the broadcaster in References is given, so that wiring is tested as
    /// well.
    /// </summary>
    private static void Send(ClientVIP client, string conversation) =>
        Find<SendNewVIPConversationGameEvent>("Send").Raise(client, Find<Conversation>(conversation));

    private void OpenHub()
    {
        var show = UIManager.Instance.LoadAndShowUI(Find<UIWindowIDAsset>("Hub"), _windows, _windows);
        StepUntil(() => show.IsDone);
        Tab.Init();
        Step();
    }

    private static CharacterChat Chat(string vip) => Tab.Chats.Single(chat => chat.MyClientVip!.name == vip);

    /// <summary>
    /// Throws if the open chat shows no Reward message or more than one; an FtueReward does not
    /// count.
    /// </summary>
    private static ChatMessageController RewardView() =>
        Tab.CurrentChat!.CurrentMessages.Single(view => view.CurrentMessage.MType == Message.MessageType.Reward);

    private static SceneObject OpenButton(ChatMessageController view) => view.SceneObject.Transform.Find("Reward/Open")!.SceneObject;

    /// <summary>
    /// Lists the texts of the open chat in order, from read and unread conversations alike.
    /// </summary>
    private static string[] Shown() => [.. Tab.CurrentChat!.CurrentMessages.Select(view => view.CurrentMessage.MessageText)];
}
