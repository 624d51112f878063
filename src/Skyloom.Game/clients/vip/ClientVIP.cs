using com.QVX.Common;
using Skyloom.Engine.Content;
using ZAV.Messaging;

namespace ClientSystem;

/// <summary>A named guest of the salon, who visits in a scripted way.</summary>
public sealed class ClientVIP : IDAsset
{
    [Serialized] private ClientVIPProgression.ClientVIPProgressionRef _configClientVIP = new();
    [Serialized] private int level;

    public ClientVIPProgression ConfigClientVip => _configClientVIP.Obj!;

    /// <summary>The number of finished visits.</summary>
    public int Level
    {
        get => level;
        set => level = value;
    }

    public ClientVIPProgression.ClientVIPObjective GetCurrentObjective() => GetObjective(level);

    public ClientVIPProgression.ClientVIPObjective GetObjective(int lvl) =>
        lvl < ConfigClientVip.Objectives.Count ? ConfigClientVip.Objectives[lvl] : ConfigClientVip.defaultObjetive;

    public Conversation? GetConversation(bool entry) =>
        entry ? GetCurrentObjective().entryConversation : GetCurrentObjective().exitConversation;
}
