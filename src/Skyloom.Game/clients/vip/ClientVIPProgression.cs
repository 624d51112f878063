using System.Collections.Generic;
using com.QVX.Common;
using CorviTeam.DialogueSystem;
using CorviTeam.GameItems;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Vestora.CameraSystem;
using ZAV.Messaging;

namespace ClientSystem;

/// <summary>What happens at each of a VIP's visits, and how she speaks.</summary>
public sealed class ClientVIPProgression : Asset
{
    [Serialized] private DialogueDataAsset _dataAsset = null!;
    [Serialized] private InterventionConfig _config = null!;
    [Serialized] private string description = "";
    [Serialized] private List<ClientVIPObjective> _objectives = [];

    /// <summary>Serves every visit past the end of the list. Its style is also what the style game asks for.</summary>
    public ClientVIPObjective defaultObjetive = new();

    /// <summary>The speaker, whose name names the VIP in the dialogue box and in the chat.</summary>
    public DialogueDataAsset DataAsset { get => _dataAsset; set => _dataAsset = value; }

    public InterventionConfig Config { get => _config; set => _config = value; }

    /// <summary>The text key of what the chat says about her.</summary>
    public string Description => description;

    public List<ClientVIPObjective> Objectives => _objectives;

    /// <summary>The minigames. The numbers are stored in the graph's values and in saves.</summary>
    public enum TypesGames
    {
        Default = 0,
        GameDressUp = 1,
        GameAcc = 2,
        GamePhotoCall = 3,
        GameHairSttyle = 4,
    }

    /// <summary>One visit.</summary>
    public sealed class ClientVIPObjective
    {
        [Serialized] private SectionGameItem? _section;
        public TypesGames typeGame;
        public TagAsset? styleTarget;
        public AssetRef<Sprite> bkg = new();
        public AssetRef<Sprite> icon = new();
        public CinematicIDAsset? cinematicIdEntry;
        [Serialized] private List<TextKeys> _textKeysEntry = [];
        public CinematicIDAsset? cinematicIdExit;
        [Serialized] private List<TextKeys> _textKeysExit = [];

        /// <summary>Said instead after a round that won no key: a kind word, not praise for what did not happen.</summary>
        [Serialized] private List<TextKeys> _textKeysExitPoor = [];
        public Conversation? entryConversation;
        public Conversation? exitConversation;

        /// <summary>Sent when she leaves after her wait without a visit, so that her chat no longer asks for the look she never got.</summary>
        public Conversation? missedConversation;
        public CharacterPhotoBakeHandler? templatePhotoBake;
        public PoseGameItem? posePhotoBake;
        public List<Reward> rewards = [];
        public Reward? gameplayReward;
        public Reward? compensatoryReward;

        public SectionGameItem? Section => _section;

        public TagAsset? StyleTarget => styleTarget;

        public List<TextKeys> TextKeysEntry => _textKeysEntry;

        public List<TextKeys> TextKeysExit => _textKeysExit;

        public List<TextKeys> TextKeysExitPoor => _textKeysExitPoor;

        /// <summary>What she says as she leaves, after a round whose play won that many keys beyond those given for nothing.</summary>
        public List<TextKeys> ExitLines(int keys) => keys > 0 || _textKeysExitPoor.Count == 0 ? _textKeysExit : _textKeysExitPoor;
    }

    /// <summary>One spoken line.</summary>
    public sealed class TextKeys
    {
        public string Key = "";

        /// <summary>The player's own character says it, not the VIP.</summary>
        public bool me;
    }

    /// <summary>A progression by its name, as the save keeps it.</summary>
    public sealed class ClientVIPProgressionRef : ObjectReference<ClientVIPProgression>
    {
        protected override ClientVIPProgression? LoadObj() => ReferencesProvider.Instance.GetVipClientProgression(data);
    }
}
