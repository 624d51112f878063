using System;
using System.Collections.Generic;
using com.QVX.Common;
using CorviTeam.GameItems;
using Skyloom.Engine.Core;
using Skyloom.Engine.Storage;

namespace ZAV.Common;

// Characters, VIPs and chat entries are documents of their own, kept as texts inside the save. One that is damaged costs only itself.
public sealed partial class QELUserDataAsset
{
    public void SaveCharDef(GameItem character) => SaveDocument(characters, character);

    /// <summary>True when the character had a saved definition, and it has been read.</summary>
    public bool LoadCharDef(GameItem character) => LoadDocument(characters, character);

    public void SaveVipClient(IDAsset client) => SaveDocument(vipClients, client);

    /// <summary>True when the client had a saved record, and it has been read.</summary>
    public bool LoadVipClient(IDAsset client) => LoadDocument(vipClients, client);

    public void SaveVipClientUnReadConversation(IDAsset client, object entry)
    {
        var chat = FindOrAdd(vipClientsConversations, client);
        chat.unreadMessages.Add(FieldJson.Write(entry));
        Store(ref lastVIPConversation, chat.Copy());
    }

    public void SaveVipClientReadConversation(IDAsset client, object entry)
    {
        if (Find(vipClientsConversations, client) is not { } chat)
            return;

        chat.readMessages.Add(FieldJson.Write(entry));
        if (chat.unreadMessages.Count > 0)
            chat.unreadMessages.RemoveAt(0);
        SaveData();
    }

    public void SaveCurrentConversationData(IDAsset client, object entry)
    {
        if (Find(vipClientsConversations, client) is not { } chat)
            return;

        if (chat.unreadMessages.Count > 0)
            chat.unreadMessages[0] = FieldJson.Write(entry);
        Store(ref lastVIPConversation, chat.Copy());
    }

    /// <summary>Rewrites one entry of a VIP's read or unread list, where it stands.</summary>
    public void SaveVipClientConversationEntry(IDAsset client, int index, bool read, object entry)
    {
        if (Find(vipClientsConversations, client) is not { } chat)
            return;

        var texts = read ? chat.readMessages : chat.unreadMessages;
        if (index < 0 || index >= texts.Count)
            return;

        texts[index] = FieldJson.Write(entry);
        SaveData();
    }

    /// <summary>
    /// Refills a VIP's chat from the save, without the entries that cannot be read or that the caller cannot use. The caller may mend
    /// an entry that it can use.
    /// </summary>
    public void LoadVipClientConversation<TEntry>(IDAsset client, List<TEntry> read, List<TEntry> unread, Predicate<TEntry> usable)
        where TEntry : class, new()
    {
        if (Find(vipClientsConversations, client) is not { } chat)
            return;

        LoadEntries(chat.readMessages, read);
        LoadEntries(chat.unreadMessages, unread);

        // A dropped entry leaves the save too, because the two lists are matched by position.
        void LoadEntries(List<string> texts, List<TEntry> entries)
        {
            entries.Clear();
            foreach (var text in texts.ToArray())
            {
                if (FieldJson.TryRead<TEntry>(text, out var entry) && usable(entry))
                {
                    entries.Add(entry);
                    continue;
                }

                Log.Warning($"A saved message of {client.name} cannot be read and is dropped.");
                texts.Remove(text);
            }
        }
    }

    public string LoadLastConversation() => lastVIPConversation.name;

    private static T? Find<T>(List<T> records, IDAsset owner) where T : NamedRecord => records.Find(record => record.name == owner.name);

    private static T FindOrAdd<T>(List<T> records, IDAsset owner) where T : NamedRecord, new()
    {
        if (Find(records, owner) is not { } record)
            records.Add(record = new T { name = owner.name });
        return record;
    }

    private static bool LoadDocument<T>(List<T> records, IDAsset owner) where T : DocumentRecord
    {
        if (Find(records, owner) is not { } record)
            return false;
        if (FieldJson.TryOverwrite(record.data, owner))
            return true;

        Log.Warning($"The saved record of {owner.name} cannot be read and is ignored.");
        return false;
    }

    private void SaveDocument<T>(List<T> records, IDAsset owner) where T : DocumentRecord, new() =>
        Store(ref FindOrAdd(records, owner).data, FieldJson.Write(owner));

    /// <summary>A record that belongs to the asset of that name.</summary>
    public abstract class NamedRecord
    {
        public string name = "";
    }

    /// <summary>The fields of one asset, as JSON.</summary>
    public abstract class DocumentRecord : NamedRecord
    {
        public string data = "";
    }

    /// <summary>One saved character definition.</summary>
    public sealed class QELCharacterGISerializable : DocumentRecord;

    /// <summary>One saved VIP.</summary>
    public sealed class VIPClientSerializable : DocumentRecord;

    /// <summary>The chat with one VIP; each entry is JSON.</summary>
    public sealed class VipClientConversationsSerializable : NamedRecord
    {
        public List<string> readMessages = [];
        public List<string> unreadMessages = [];

        public VipClientConversationsSerializable Copy() =>
            new() { name = name, readMessages = [.. readMessages], unreadMessages = [.. unreadMessages] };
    }
}
