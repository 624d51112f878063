using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.InitializationHandler;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using ZAV.Common;
using ZAV.Messaging;

namespace ClientSystem;

/// <summary>
/// A named guest of the salon, who visits in a scripted way. She also carries how her visits stand, which is saved whole after every
/// change and read back at start.
/// </summary>
public sealed class ClientVIP : IDAsset, IInitializable
{
    [Serialized] private CharacterGameItem.CharacterGameItemRef _characterGameItem = new();
    [Serialized] private ClientVIPProgression.ClientVIPProgressionRef _configClientVIP = new();
    [Serialized] private ClientVipSpawnConditionRef _clientVipSpawnCondition = new();
    [Serialized] private Transform? currentPivot;
    [Serialized] private float waitTime = 180;
    [Serialized] private int numAppareance;
    [Serialized] private int level;
    [Serialized] private int numRanking;
    [Serialized] private float percent;
    [Serialized] private bool _characterCompleted;
    [Serialized] private float min;
    [Serialized] private float max;
    [Serialized] private string animationIn = "";
    [Serialized] private string animationOut = "";

    private QELUserDataAsset? _userDataAsset;

    public CharacterGameItem? CharacterGameItem => _characterGameItem.GameItem;

    public ClientVIPProgression ConfigClientVip => _configClientVIP.Obj!;

    public ClientVipSpawnCondition? ClientVipSpawnCondition => _clientVipSpawnCondition.Obj;

    public Transform? CurrentPivot { get => currentPivot; set => currentPivot = value; }

    /// <summary>How long she waits in town before she leaves.</summary>
    public float WaitTime => waitTime;

    /// <summary>How often she has come; her chat opens after the first time.</summary>
    public int NumAppareance { get => numAppareance; set => numAppareance = value; }

    /// <summary>The number of finished visits, which picks the objective of the next.</summary>
    public int Level { get => level; set => level = value; }

    /// <summary>How often she has come, measured against the others.</summary>
    public int NumRanking { get => numRanking; set => numRanking = value; }

    /// <summary>Her share, in percent, of the chance that somebody comes by chance.</summary>
    public float Percent { get => percent; set => percent = value; }

    /// <summary>She has left after a visit, or after waiting too long.</summary>
    public bool CharacterCompleted { get => _characterCompleted; set => _characterCompleted = value; }

    public float Min { get => min; set => min = value; }

    public float Max { get => max; set => max = value; }

    public string AnimationIn => animationIn;

    public string AnimationOut => animationOut;

    public void Init()
    {
        _userDataAsset = ReferencesProvider.Exists ? ReferencesProvider.Instance.UserDataAsset : null;

        // The record is written whole, but only how her visits stand is read back: who she is, what her visits hold and how she
        // moves are the content's, whatever the file says.
        var designed = (_characterGameItem, _configClientVIP, _clientVipSpawnCondition, waitTime, animationIn, animationOut);
        if (_userDataAsset?.LoadVipClient(this) != true)
            return;
        (_characterGameItem, _configClientVIP, _clientVipSpawnCondition, waitTime, animationIn, animationOut) = designed;
        BringIntoRange();
    }

    public void SaveData() => _userDataAsset?.SaveVipClient(this);

    private void BringIntoRange()
    {
        var mended = new List<string>();
        Limit(ref level, 0, QELUserDataAsset.LargestCount, nameof(level));
        Limit(ref numAppareance, 0, QELUserDataAsset.LargestCount, nameof(numAppareance));
        Limit(ref numRanking, 0, QELUserDataAsset.LargestCount, nameof(numRanking));

        // Shares are percentages. The one who came last gives part of hers away, which may leave it, and her range, below nothing.
        Limit(ref percent, -100, 100, nameof(percent));
        Limit(ref min, -100, 100, nameof(min));
        Limit(ref max, -100, 100, nameof(max));
        if (mended.Count > 0)
            Log.Warning($"The saved record of {name} held values out of range, which have been brought into it: {string.Join(", ", mended)}.");

        void Limit<T>(ref T value, T least, T largest, string field) where T : struct, System.Numerics.INumber<T>
        {
            var limited = T.Clamp(value, least, largest);
            if (limited != value)
                mended.Add($"{field} {value} to {limited}");
            value = limited;
        }
    }

    public ClientVIPProgression.ClientVIPObjective GetCurrentObjective() => GetObjective(level);

    public ClientVIPProgression.ClientVIPObjective GetObjective(int lvl) =>
        lvl > ConfigClientVip.Objectives.Count - 1 ? ConfigClientVip.defaultObjetive : ConfigClientVip.Objectives[lvl];

    public Conversation? GetConversation(bool entry) =>
        entry ? GetCurrentObjective().entryConversation : GetCurrentObjective().exitConversation;

    /// <summary>What the minigame of the visit under way fills.</summary>
    public Reward? GetGameplayReward() => GetCurrentObjective().gameplayReward;

    /// <summary>The rewards of the visit that has just finished; none before the first.</summary>
    public List<Reward> GetRewards() => level < 1 ? [] : GetObjective(level - 1).rewards;

    public Reward? GetCompensatoryReward() => level < 1 ? null : GetObjective(level - 1).compensatoryReward;
}
