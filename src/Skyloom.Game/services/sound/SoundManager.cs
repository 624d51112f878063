/*
 * Keeps track of which sound banks are loading or loaded, and posts audio events by name for game
 * events and direct callers. Init must run first: it subscribes the handlers, clears the bank
 * lists and requests the default banks. Bank results then arrive in HandleBankResult, which
 * releases the waiting callback and, on the first success, raises BecameInitialized. The three
 * switches live in StoredSettings and are only stored here; muting is done by those who read them.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Audio;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Storage;

namespace CorviTeam.SoundSystem;

/// <summary>Loads the sound banks, turns requests for sounds into audio events, and keeps the player's three switches.</summary>
public sealed class SoundManager : Asset
{
    private const string SfxKey = "SFXState";
    private const string MusicKey = "MusicState";
    private const string VoiceKey = "VOState";

    [Serialized] private PlaySoundGameEventGameEventHandle _playSoundEvt = new();
    [Serialized] private TLPlayGameEventHandle _tlPlaySoundEvt = new();
    [Serialized] private SoundBanksConfig? defaultConfig;

    private readonly List<string> loadingBanks = [];
    private readonly List<string> loadedBanks = [];
    /// <summary>
    /// Banks loaded singly are listed apart, so that LoadConfig does not unload them for being
    /// absent from its config.
    /// </summary>
    private readonly List<string> loadingUnusualBanks = [];
    private readonly List<string> loadedUnusualBanks = [];
    private Action? finishedCallback;
    private SceneObject? timeLineGO;

    /// <summary>Raised once, when the first bank has loaded.</summary>
    public event Action? BecameInitialized;

    public bool Initialized { get; private set; }

    /// <summary>Calls back at the first bank's result, good or bad, or at once if there is no bank to load.</summary>
    public void Init(Action? callback, SceneObject wrapper)
    {
        _playSoundEvt.AddEventListener(HandleSendSoundEvt);
        _tlPlaySoundEvt.AddEventListener(HandleTLPlaySoundEvt);
        timeLineGO = wrapper;
        loadingBanks.Clear();
        loadedBanks.Clear();
        loadingUnusualBanks.Clear();
        loadedUnusualBanks.Clear();
        LoadDefaultConfig();

        finishedCallback = callback;
        // Without a config, or with an empty one, no bank result would come to release the
        // callback.
        if (loadingBanks.Count == 0)
            ReportFinished();
    }

    public void LoadDefaultConfig() => LoadConfig(defaultConfig);

    public void LoadConfig(SoundBanksConfig? config)
    {
        if (config is null)
            return;

        // With A and B loaded and a config of B and C, A is unloaded, B stays and C is requested.
        // ToList takes a snapshot, because the loop removes from the list being read.
        foreach (var bank in loadedBanks.Except(config.Soundbanks).ToList())
        {
            AudioEvents.Current.UnloadBank(bank);
            loadedBanks.Remove(bank);
        }

        foreach (var bank in config.Soundbanks.Except(loadedBanks).Except(loadingBanks).ToList())
        {
            loadingBanks.Add(bank);
            AudioEvents.Current.LoadBank(bank, HandleBankResult);
        }
    }

    public void LoadUnusualSoundBank(string bank)
    {
        if (loadedUnusualBanks.Contains(bank) || loadingUnusualBanks.Contains(bank))
            return;

        loadingUnusualBanks.Add(bank);
        AudioEvents.Current.LoadBank(bank, (_, loaded) =>
        {
            // Remove succeeds only if the bank is still listed as loading, so a result that
            // arrives after Init has cleared the lists is not recorded.
            if (loaded && loadingUnusualBanks.Remove(bank))
                loadedUnusualBanks.Add(bank);
        });
    }

    public void UnloadUnusualSoundbank(string bank)
    {
        // Remove is also the test: a bank that is not listed as loaded is never passed on for
        // unloading.
        if (loadedUnusualBanks.Remove(bank))
            AudioEvents.Current.UnloadBank(bank);
    }

    public void SendSoundEvent(string? eventID, SceneObject? go)
    {
        if (!string.IsNullOrEmpty(eventID))
            AudioEvents.Current.Post(eventID, go);
    }

    public void HandleSendSoundEvt(SoundEvent? evt, SceneObject? obj) => SendSoundEvent(evt?.name, obj);

    /// <summary>
    /// Timeline requests name no object, so they play on the one given to Init.
    /// </summary>
    public void HandleTLPlaySoundEvt(SoundEvent? evt) => SendSoundEvent(evt?.name, timeLineGO);

    public void HandleStopSoundEvt(SoundEvent evt) => AudioEvents.Current.Stop(evt.name);

    public bool GetSFXAvailability() => IsOn(SfxKey);

    public bool GetMusicAvailability() => IsOn(MusicKey);

    public bool GetVOAvailability() => IsOn(VoiceKey);

    public void SetSFXAvailability(bool on) => Switch(SfxKey, on);

    public void SetMusicAvailability(bool on) => Switch(MusicKey, on);

    public void SetVOAvailability(bool on) => Switch(VoiceKey, on);

    protected override void OnDisable()
    {
        _playSoundEvt.RemoveEventListener(HandleSendSoundEvt);
        _tlPlaySoundEvt.RemoveEventListener(HandleTLPlaySoundEvt);
    }

    /// <summary>
    /// A switch that has never been stored reads as 1, so sound is on by default.
    /// </summary>
    private static bool IsOn(string key) => StoredSettings.GetInt(key, 1) == 1;

    private static void Switch(string key, bool on) => StoredSettings.SetInt(key, on ? 1 : 0);

    // A bank that failed stays listed as loading, so that it is not asked for again.
    private void HandleBankResult(string bank, bool loaded)
    {
        // Must be read before Initialized changes below, or the first success could not be told
        // from later ones.
        var isFirst = loaded && !Initialized;
        if (loaded && loadingBanks.Remove(bank))
            loadedBanks.Add(bank);
        Initialized |= loaded;

        // Runs at every result, but only the first finds a callback. It comes before
        // BecameInitialized, so the waiting caller continues first.
        ReportFinished();
        if (isFirst)
            BecameInitialized?.Invoke();
    }

    private void ReportFinished()
    {
        var callback = finishedCallback;
        // Cleared before the call, so that a bank result arriving during the callback cannot run
        // it a second time.
        finishedCallback = null;
        callback?.Invoke();
    }
}
