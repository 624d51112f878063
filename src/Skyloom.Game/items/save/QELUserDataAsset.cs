/*
 * Keeps the player's progress in serialized fields, which UserDataAsset reads from one JSON file
 * and writes back whole. Changes go through Store or AddNew and are followed by SaveData, so
 * callers of these methods and setters need not save by themselves. CheckLocalData has to run
 * first, because SaveData writes nothing until the file has been read or created. On loading, the
 * document overwrites the fields and Repair then limits the counters. The character, VIP and chat
 * lists declared here are filled and saved by the record methods of the same class.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Common.HintsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Storage;

namespace ZAV.Common;

/// <summary>The player's save: everything that they have achieved.</summary>
public sealed partial class QELUserDataAsset : UserDataAsset, IGameItemCharacterSaveable, IHintStatusProvider
{
    /// <summary>Far more than play can reach, and far enough from the end of an int that adding to it is safe.</summary>
    public const int LargestCount = 9_999_999;

    // These names, in this order, are the file's keys.
    public List<string> completedFtueSteps = [];
    public List<string> activeItems = [];
    [Serialized] private string _currentChar = "";
    [Serialized] private int currentLvl;
    [Serialized] private int currentLvlPoints;
    [Serialized] private int currentCoins;
    [Serialized] private bool setDefaultCoinValue = true;
    [Serialized] private string currentLanguage = "";
    [Serialized] private List<QELCharacterGISerializable> characters = [];
    [Serialized] private List<VipClientConversationsSerializable> vipClientsConversations = [];
    [Serialized] private VipClientConversationsSerializable lastVIPConversation = new();
    [Serialized] private List<VIPClientSerializable> vipClients = [];
    [Serialized] private List<string> onBoardingStepsCompleted = [];
    [Serialized] private DateTimeSerializable _date = new();
    [Serialized] private int _ticketsCompleted;
    /// <summary>
    /// AddItem sets this to the length of activeItems, while RemoveItem leaves it alone, so it can
    /// exceed the number of items now held.
    /// </summary>
    [Serialized] private int _itemsUnlocked;
    [Serialized] private int _picturesTaken;
    [Serialized] private int _clientsCustomized;
    [Serialized] private int _keysUnlocked;
    [Serialized] private List<string> _completedHints = [];

    public string CurrentCharacter { get => _currentChar; set => Store(ref _currentChar, value); }
    public int CurrentLvl { get => currentLvl; set => Store(ref currentLvl, value); }
    public int CurrentLvlPoints { get => currentLvlPoints; set => Store(ref currentLvlPoints, value); }
    public int CurrentCoins { get => currentCoins; set => Store(ref currentCoins, value); }
    public bool SetDefaultCoinValue { get => setDefaultCoinValue; set => Store(ref setDefaultCoinValue, value); }
    public string CurrentLanguage { get => currentLanguage; set => Store(ref currentLanguage, value); }
    public int TicketsCompleted { get => _ticketsCompleted; set => Store(ref _ticketsCompleted, value); }
    public int ItemsUnlocked { get => _itemsUnlocked; set => Store(ref _itemsUnlocked, value); }
    public int PicturesTaken { get => _picturesTaken; set => Store(ref _picturesTaken, value); }
    public int ClientsCustomized { get => _clientsCustomized; set => Store(ref _clientsCustomized, value); }
    public int KeysUnlocked { get => _keysUnlocked; set => Store(ref _keysUnlocked, value); }
    /// <summary>
    /// This is the live list, so a change made through it reaches the file only with the next
    /// SaveData.
    /// </summary>
    public List<string> OnBoardingStepsCompleted => onBoardingStepsCompleted;
    public List<string> CompletedHints => _completedHints;

    protected override void OnEnable()
    {
        // CheckLocalData refills both lists from the save, so it must come after this; otherwise
        // the next write would store them empty.
        completedFtueSteps.Clear();
        activeItems.Clear();
    }

    public void AddFtueStep(string? step)
    {
        if (AddNew(completedFtueSteps, step))
            SaveData();
    }

    public void AddItem(string? id)
    {
        // The setter of ItemsUnlocked saves the whole asset, so one write covers the list and the
        // counter: a third new id gives 3.
        if (AddNew(activeItems, id))
            ItemsUnlocked = activeItems.Count;
    }

    public void RemoveItem(string? id)
    {
        if (!string.IsNullOrEmpty(id) && activeItems.Remove(id))
            SaveData();
    }

    public void AddOnBoardingStep(string step)
    {
        onBoardingStepsCompleted.Add(step);
        SaveData();
    }

    public string? GetCompletedHint(HintIDAsset id) => _completedHints.Contains(id.name) ? id.name : null;

    public void SetCompletedHint(HintIDAsset id)
    {
        if (AddNew(_completedHints, id.name))
            SaveData();
    }

    /// <summary>Saves when the last VIP visit ended.</summary>
    public void SaveDate(DateTime date) => Store(ref _date.date, date.ToString(CultureInfo.CurrentCulture));

    /// <summary>When the last VIP visit ended; null if none has, or if the date cannot be read.</summary>
    public DateTime? LoadDate() => DateTime.TryParse(_date.date, CultureInfo.CurrentCulture, out var date) ? date : null;

    protected override string UpdateUser(int version, string text) => FieldJson.Write(this);

    /// <summary>
    /// TryApply calls this once the fields have been overwritten. Nothing is saved here, so mended
    /// values reach the file with the next change. Coins of -5 become 0, and 12,000,000 become
    /// 9,999,999.
    /// </summary>
    protected override void Repair()
    {
        static void Limit(ref int count) => count = Math.Clamp(count, 0, LargestCount);

        Limit(ref currentLvl);
        Limit(ref currentLvlPoints);
        Limit(ref currentCoins);
        Limit(ref _ticketsCompleted);
        Limit(ref _itemsUnlocked);
        Limit(ref _picturesTaken);
        Limit(ref _clientsCustomized);
        Limit(ref _keysUnlocked);
    }

    /// <summary>
    /// True only if the name was appended, which tells callers that a write is due. Null, empty and
    /// already listed names are refused.
    /// </summary>
    private static bool AddNew(List<string> names, string? name)
    {
        if (string.IsNullOrEmpty(name) || names.Contains(name))
            return false;

        names.Add(name);
        return true;
    }

    /// <summary>
    /// The field must change before SaveData, which serializes the whole object. Even an unchanged
    /// value asks for a write; inside SaveTogether that write waits until the last change.
    /// </summary>
    private void Store<T>(ref T field, T value)
    {
        field = value;
        SaveData();
    }

    /// <summary>A date and time as text.</summary>
    public sealed class DateTimeSerializable
    {
        public string date = "";
    }
}
