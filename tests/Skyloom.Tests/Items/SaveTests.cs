/*
 * Checks how the player's save is written, read back and protected from damage, using real files
 * in the test's data folder. Most tests put a file or a blocking folder in place, call `Boot`, and
 * then compare the game's state with what is on disk. An unreadable save is expected to be copied
 * to a neighbour ending in `.unreadable` before a new game replaces it. The last test applies
 * random damage to a sound save and sends each result through `StartFrom`.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Text.Json.Nodes;
using CorviTeam.GameItems;
using CsCheck;
using Skyloom.Engine.Storage;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class SaveTests : ShopTest
{
    /// <summary>
    /// Each entry is valid JSON, so the document still parses and only the type or size of one
    /// member is wrong.
    /// </summary>
    private static readonly string[] HostileValues =
        ["null", "true", "-1", "-2147483648", "2147483647", "1e99", "0.5", "\"\"", "\"../../x\"", "[]", "[null]", "[\"?\"]", "[{}]", "{}"];

    /// <summary>
    /// The order is part of the check because the keys are joined into one string. There are 25 of
    /// them, and the random damage below picks a member by index from 0 to 24, so a new key means
    /// changing both places.
    /// </summary>
    [Fact]
    public void ANewFileHasItsKeysInOrder()
    {
        Boot();

        var document = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        Assert.Equal(
            "json_version fileName lastBundleVersionPlayed parserVersion tempStringData completedFtueSteps activeItems _currentChar "
            + "currentLvl currentLvlPoints currentCoins setDefaultCoinValue currentLanguage characters vipClientsConversations "
            + "lastVIPConversation vipClients onBoardingStepsCompleted _date _ticketsCompleted _itemsUnlocked _picturesTaken "
            + "_clientsCustomized _keysUnlocked _completedHints",
            string.Join(' ', document.Select(member => member.Key)));
        Assert.Equal((0, 100), ((int)document["currentLvl"]!, (int)document["currentCoins"]!));
    }

    /// <summary>
    /// Members missing from the stored document keep their defaults, such as 100 coins. The stored
    /// `fileName` is ignored and written back as `userData.json`. A repeated onboarding step is
    /// kept twice.
    /// </summary>
    [Fact]
    public void AStoredDocumentReplacesOnlyWhatItHoldsAndNeverMovesTheSave()
    {
        File.WriteAllText(SavePath, """{ "fileName": "elsewhere.json", "currentLanguage": "fr", "completedFtueSteps": ["FTUE01_Avatar"] }""");

        Boot();
        Save.AddOnBoardingStep("Hello");
        Save.AddOnBoardingStep("Hello");

        var document = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        Assert.False(File.Exists(Path.Combine(DataPath, "elsewhere.json")));
        Assert.Equal(("userData.json", "fr", "", 100), ((string)document["fileName"]!, Save.CurrentLanguage, Save.CurrentCharacter, Save.CurrentCoins));
        Assert.Equal(["FTUE01_Avatar"], Save.completedFtueSteps);
        Assert.Equal(["Hello", "Hello"], Save.OnBoardingStepsCompleted);
    }

    /// <summary>
    /// `Load` creates the save asset without calling `Init`, so a change to the coins must not
    /// create a file that could replace a stored game.
    /// </summary>
    [Fact]
    public void NothingIsWrittenBeforeTheSaveHasBeenLoaded()
    {
        Load("QELUserDataAsset Save: {}");

        Save.CurrentCoins = 5;

        Assert.False(File.Exists(SavePath));
    }

    /// <summary>
    /// The number 7777 marks what will be broken: one text replacement turns both the level of
    /// `Hop` and the second chat entry into an empty array. After the restart `Bow` still has level
    /// 4, `Hop` is at 0, and only the bad chat entry is gone.
    /// </summary>
    [Fact]
    public void RecordsAndChatsComeBackAndABadOneCostsOnlyItself()
    {
        var date = new DateTime(2030, 2, 3, 4, 5, 6);
        Boot();
        Find<PoseGameItem>("Bow").Level = 4;
        Find<PoseGameItem>("Hop").Level = 7777;
        Save.SaveCharDef(Item("Bow"));
        Save.SaveCharDef(Item("Hop"));
        Save.SaveDate(date);
        foreach (var keys in new[] { 1, 7777, 3 })
            Save.SaveVipClientUnReadConversation(Item("Plain"), new Entry { keys = keys });
        // Marking entry 1 as read takes it out of the unread ones, so after the damage the chat is
        // `1 | 3`. Saving the current conversation later replaces the unread 3 with 4 and leaves
        // the read part alone.
        Save.SaveVipClientReadConversation(Item("Plain"), new Entry { keys = 1 });
        File.WriteAllText(SavePath, File.ReadAllText(SavePath).Replace("7777", "[]"));

        Boot();
        Save.LoadCharDef(Item("Bow"));
        Save.LoadCharDef(Item("Hop"));
        Assert.Equal((4, 0), (Find<PoseGameItem>("Bow").Level, Find<PoseGameItem>("Hop").Level));
        Assert.Equal((date, "Plain"), (Save.LoadDate(), Save.LoadLastConversation()));
        Assert.Equal("1 | 3", LoadChat());

        Save.SaveCurrentConversationData(Item("Plain"), new Entry { keys = 4 });
        Assert.Equal("1 | 4", LoadChat());
    }

    /// <summary>
    /// A folder occupies the temporary name, yet the coins still reach the file. The language then
    /// gets as many characters as the largest file may hold, so with the other members the document
    /// goes over the limit: one error is logged and the earlier file stays.
    /// </summary>
    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldSaveAndALeftoverTemporaryFolderFailsNone()
    {
        Boot();
        Directory.CreateDirectory(SavePath + ".tmp");

        Coins.CurrentValue = 7;
        Assert.Contains("\"currentCoins\": 7", File.ReadAllText(SavePath));

        Save.CurrentLanguage = new string('x', DataFolder.LargestFile);
        Assert.Single(TakeErrors());
        Assert.Contains("\"currentCoins\": 7", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The padding alone fills the size limit, so nothing is taken from the file, not even the
    /// coins and language that stand before it. The new game starts with 100 coins and may write
    /// its own save, since the old one was set aside first.
    /// </summary>
    [Fact]
    public void ASaveTooLargeToReadIsKeptAsideWholeAndTheBootFinishes()
    {
        var huge = $"{{ \"currentCoins\": 9, \"currentLanguage\": \"fr\", \"tempStringData\": \"{new string('x', DataFolder.LargestFile)}\" }}";
        File.WriteAllText(SavePath, huge);

        Boot();
        Assert.Single(TakeErrors());
        Assert.Equal((100, ""), (Coins.CurrentValue, Save.CurrentLanguage));
        Coins.CurrentValue = 7;

        Assert.Equal(huge, File.ReadAllText(SavePath + ".unreadable"));
        Assert.Contains("\"currentCoins\": 7", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The stored value of 100,000 characters is longer than the bound of 65,536 plus 200 for a
    /// message, so it can pass only if it is shortened.
    /// </summary>
    [Fact]
    public void TheSaveIsLoggedWithItsLongValuesCut()
    {
        File.WriteAllText(SavePath, $"{{ \"tempStringData\": \"{new string('x', 100_000)}\" }}");

        Boot();

        Assert.All(Logged, line => Assert.InRange(line.Message.Length, 0, (64 << 10) + 200));
        Assert.Contains(Logged, line => line.Message.Contains("100") && line.Message.Contains("cut"));
    }

    /// <summary>
    /// The JSON lacks its closing brace, and a folder blocks the place for the copy. The purchase
    /// still works in memory, but the file keeps its old text, and the attempts together log one
    /// error.
    /// </summary>
    [Fact]
    public void AnUnreadableSaveThatCannotBeCopiedIsNeverOverwritten()
    {
        File.WriteAllText(SavePath, "{ \"currentCoins\": 9");
        Directory.CreateDirectory(SavePath + ".unreadable");

        Boot();
        Raise("Buy", "Bow");

        Assert.True(Has("Bow"));
        Assert.Single(TakeErrors());
        Assert.Equal("{ \"currentCoins\": 9", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The sound save is filled with an item, a language, a record, a date and a chat, so that
    /// damage can strike many kinds of value.
    /// </summary>
    [Fact]
    public void WhateverTheDamageTheGameStartsAndAnUnreadableSaveIsKeptWhole()
    {
        Boot();
        Raise("Buy", "Bow");
        Save.CurrentLanguage = "fr";
        Save.SaveCharDef(Item("Bow"));
        Save.SaveDate(DateTime.UnixEpoch);
        Save.SaveVipClientUnReadConversation(Item("Plain"), new Entry());
        var sound = File.ReadAllBytes(SavePath);
        var place = Gen.Int[0, sound.Length - 1];

        // Three kinds of damage: a file cut short, down to empty; one byte replaced; or one member
        // given a hostile value. The samples share a save path and a world, so they must run on
        // one thread. A failing sample is printed as text.
        Gen.OneOf(
            place.Select(length => sound[..length]),
            Gen.Select(place, Gen.Byte, (at, value) => (byte[])[.. sound[..at], value, .. sound[(at + 1)..]]),
            Gen.Select(Gen.Int[0, 24], Gen.Int[0, HostileValues.Length - 1], (key, value) => WithMember(sound, key, HostileValues[value])))
            .Sample(StartFrom, iter: 400, threads: 1, print: Encoding.UTF8.GetString);
    }

    /// <summary>
    /// Replaces the value at a position and keeps its key, so the result is still a whole document.
    /// </summary>
    private static byte[] WithMember(byte[] save, int index, string value)
    {
        var document = JsonNode.Parse(save)!.AsObject();
        document.SetAt(index, JsonNode.Parse(value));
        return Encoding.UTF8.GetBytes(document.ToJsonString());
    }

    /// <summary>
    /// Formats the chat as read entries, a bar and unread entries, so one string comparison covers
    /// both lists and their order.
    /// </summary>
    private static string LoadChat()
    {
        List<Entry> read = [], unread = [];
        Save.LoadVipClientConversation(Item("Plain"), read, unread, _ => true);
        return $"{string.Join(' ', read.Select(entry => entry.keys))} | {string.Join(' ', unread.Select(entry => entry.keys))}";
    }

    /// <summary>
    /// Runs once per sample. The copy and the log of the previous sample are cleared first, so that
    /// what is found afterwards belongs to this boot.
    /// </summary>
    private void StartFrom(byte[] damaged)
    {
        var kept = SavePath + ".unreadable";
        File.Delete(kept);
        File.WriteAllBytes(SavePath, damaged);
        Logged.Clear();

        Boot();
        Save.LoadCharDef(Item("Bow"));
        Save.LoadDate();
        LoadChat();

        // If the save was given up, the copy must match it byte for byte and the game must be at
        // its defaults. Otherwise the values that survived are not checked, only that the game
        // goes on.
        if (Logged.Exists(line => line.Message.Contains("a new game begins")))
        {
            Assert.Equal(damaged, File.ReadAllBytes(kept));
            Assert.Equal((100, "", false), (Coins.CurrentValue, Save.CurrentLanguage, Has("Bow")));
        }

        // `Hop` costs 60, so the added coins pay for it even from a balance of 0. The second boot
        // shows that the damaged start left a save that can be written and read, and the folder
        // check that no temporary file remains.
        Coins.CurrentValue += 60;
        Raise("Buy", "Hop");
        Boot();
        Assert.True(Has("Hop"));
        Assert.Equal([SavePath], Directory.GetFiles(DataPath).Except([kept]));
        Assert.Empty(TakeErrors());
    }

    private sealed class Entry
    {
        public int keys;
    }
}
