/*
 * Gives minigame tests a loaded world with a spawned salon, recorded events and shortcuts to the
 * figures paid. The constructor loads the content first, because spawning and Find look
 * definitions up by name, and then starts listening, so the lists hold what is raised during a
 * test. StartVisit fills the blackboard and comes before a minigame window is opened. Payment can
 * be read in two places: Paid from the blackboard and Accumulated from the reward manager.
 */
using System.Collections.Generic;
using ClientSystem;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Tests.Clients;

/// <summary>The game's own content, a salon's singletons, a VIP whose visit is under way, and what the ticket is told.</summary>
public abstract class MinigameTest : WorldTest
{
    /// <summary>
    /// The style becomes the VIP's styleTarget, and more is pasted in as further definitions. It
    /// must start at the left margin, since it lands at the top level of the content. A derived
    /// constructor can already use Find, as this one has run by then.
    /// </summary>
    protected MinigameTest(string style = "Sporty", string more = "")
    {
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // content stay as they are.
        LoadGameContent($$"""
            DialogueDataAsset TestSpeaker: {}
            ClientVIPProgression TestProgression:
              dataAsset: TestSpeaker
              config: Spoken
              defaultObjetive: { styleTarget: {{style}}, gameplayReward: TestGameplay }
            Reward TestGameplay: {}
            ClientVIP TestVip: { configClientVIP: { data: TestProgression } }
            template TestSalon:
              Canvas:
              ReferencesProvider: { userDataAsset: UserData, charids: [Slim, Round], vipClientProgressions: [TestProgression] }
              children:
                Items: { GameItemsHandler: Catalogue }
                Rewards: { base: Rewards }
            {{more}}
            """);
        Salon = Spawn<SceneObject>("TestSalon").Transform;
        new IntGameEventHandle { Event = Find<IntGameEvent>("VipKeysWon") }.AddEventListener(KeysAnnounced.Add);
        new FloatGameEventHandle { Event = Find<FloatGameEvent>("VipKeyProgress") }.AddEventListener(Progress.Add);
    }

    protected Transform Salon { get; }

    protected List<int> KeysAnnounced { get; } = [];

    protected List<float> Progress { get; } = [];

    protected static RuntimeSharedData Blackboard => Find<RuntimeSharedData>("SharedData");

    /// <summary>
    /// A running total, so a round that paid twice shows up here as a doubled amount, which the
    /// figures in Paid might not reveal.
    /// </summary>
    protected static Reward Accumulated => RewardManager.Instance.AccumulativeReward;

    /// <summary>Publishes what the start of a visit publishes for the minigames.</summary>
    protected static void StartVisit(string section, string wearing = "Avatar3")
    {
        // TestVip is the client defined in the constructor, so the style handed to it decides what
        // this visit asks for.
        Blackboard.SetValue(SharedKeys.CurrentClientVipCharacter, Find<ClientVIP>("TestVip"));
        Blackboard.SetValue(SharedKeys.CurrentSection, Find<SectionGameItem>($"{section}Section"));
        Blackboard.SetValue(SharedKeys.CurrentCharacter, Find<CharacterGameItem>(wearing));
    }

    /// <summary>The figures that the reward flow reads at the end.</summary>
    protected static (int Coins, int Likes, int Keys) Paid =>
        (Blackboard.GetInt(SharedKeys.CurrentCoins), Blackboard.GetInt(SharedKeys.CurrentLikes), Blackboard.GetInt(SharedKeys.CurrentKeys));

    /// <summary>
    /// Expected amounts are asked of the game's own reward data, so rebalancing the rewards does
    /// not break the tests.
    /// </summary>
    protected static int VipCoins => RewardManager.Instance.SoftCoinData.ObtainVipSC(1);

    protected static int VipLikes => RewardManager.Instance.PacePointsAsset.ExpData.ClientExp();

    protected void StepFrames(int frames) => Step(frames);

    /// <summary>
    /// The cast to float keeps the fraction; whole-number division would turn anything under a
    /// second into 0.
    /// </summary>
    protected static float Seconds(int frames) => frames / (float)Clock.FramesPerSecond;
}
