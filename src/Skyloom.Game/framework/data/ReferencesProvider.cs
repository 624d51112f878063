/*
 * Turns the names kept in saved records back into assets, with one serialized list for each kind.
 * The public getters pass their own list and the id to Find, so the same name may occur in
 * different lists without conflict. The user data asset is handed out directly and may be null.
 */
using System.Collections.Generic;
using ClientSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using ZAV.CharacterPresetSystem;
using ZAV.Common;
using ZAV.Messaging;

namespace com.QVX.Common;

/// <summary>The assets that saved records may refer to by name.</summary>
public sealed class ReferencesProvider : Singleton<ReferencesProvider>
{
    [Serialized] private QELUserDataAsset? userDataAsset;
    [Serialized] private List<CharacterTypeIDAsset> charids = [];
    [Serialized] private List<ClientVIP> vipClients = [];
    [Serialized] private List<ClientVIPProgression> vipClientProgressions = [];
    [Serialized] private List<ClientVipSpawnCondition> vipClientSpawnConditions = [];
    [Serialized] private List<Conversation> conversations = [];

    public QELUserDataAsset? UserDataAsset => userDataAsset;

    public CharacterTypeIDAsset? GetItem(string? id) => Find(charids, id);

    public ClientVIP? GetVipClient(string? id) => Find(vipClients, id);

    public ClientVIPProgression? GetVipClientProgression(string? id) => Find(vipClientProgressions, id);

    public ClientVipSpawnCondition? GetVipClientSpawnCondition(string? id) => Find(vipClientSpawnConditions, id);

    public Conversation? GetConversation(string? id) => Find(conversations, id);

    /// <summary>
    /// Scans the list from the start with an exact, case-sensitive comparison. The first match
    /// wins, and a name that no asset has gives null.
    /// </summary>
    private static T? Find<T>(List<T> assets, string? id) where T : EngineObject => assets.Find(asset => asset.name == id);
}
