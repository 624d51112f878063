using System;
using System.Collections.Generic;
using System.Linq;
using CorviTeam.SoundSystem;
using Skyloom.Engine.Audio;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Storage;
using Xunit;

namespace Skyloom.Tests.Services;

public sealed class SoundTests : WorldTest
{
    private const int RepeatFrames = 3;

    private static Mixer Mixer => AudioEvents.Current.Mixer;

    [Fact]
    public void EverySoundIsAudibleAndTogetherTheyDoNotClip()
    {
        var events = LoadShippedBanks();
        foreach (var name in events)
        {
            AudioEvents.Current.Post(name, null);
            var samples = Listen(2, name);
            Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 0.6f, $"{name} peaks at {samples.Max(MathF.Abs)}");
            AudioEvents.Current.Stop(name);
            Listen(0.5f);
        }

        Step(10);
        events.ForEach(name => AudioEvents.Current.Post(name, null));
        Assert.InRange(Listen(2, "everything").Max(MathF.Abs), 0.5f, 0.99f);
    }

    [Fact]
    public void NoSoundClicksWhereItLoopsOrEnds()
    {
        LoadShippedBanks();
        foreach (var sound in Catalogue.Current.All<Sound>())
        {
            var jump = MathF.Abs(sound.Samples[^1] - (sound.Loop ? sound.Samples[0] : 0)) / Sound.FullScale;
            Assert.True(jump < 0.01f, $"{sound.name} jumps by {jump}");
        }
    }

    [Fact]
    public void TunesComeRoundWithoutAClick()
    {
        LoadShippedBanks();
        var lead = Mixer.SampleRate / 20;
        var tunes = Catalogue.Current.All<SoundBank>().SelectMany(bank => bank.Events).Where(cue => cue.Value.Play is [{ Loop: true }]);
        foreach (var (name, cue) in tunes)
        {
            AudioEvents.Current.Post(name, null);
            ListenFor(cue.Play[0].Samples.Length - lead);
            var around = ListenFor(2 * lead, $"{name}-seam");
            var steps = around.Zip(around.Skip(1), (before, after) => MathF.Abs(after - before)).ToList();
            var seam = steps[lead - 1];
            steps.RemoveAt(lead - 1);
            Assert.True(seam <= steps.Max(), $"{name} jumps by {seam} where it comes round, and by at most {steps.Max()} elsewhere");

            AudioEvents.Current.Stop(name);
            Listen(0.5f);
        }
    }

    /// <summary>A tune plays for as long as the game does, so it stays well under the effects, which come and go.</summary>
    [Fact]
    public void TunesAreSoftEnoughToListenToForAnHour()
    {
        LoadShippedBanks();
        foreach (var tune in Catalogue.Current.All<SoundBank>().Where(bank => bank.Bus == Bus.Music).SelectMany(bank => bank.Events.Keys))
        {
            AudioEvents.Current.Post(tune, null);
            var samples = Listen(20, $"{tune}-20s");
            var loudness = 10 * MathF.Log10(samples.Average(sample => sample * sample));
            Assert.True(loudness is > -32 and < -22 && samples.Max(MathF.Abs) < 0.3f, $"{tune} is {loudness} dB loud on average");
            AudioEvents.Current.Stop(tune);
            Listen(0.5f);
        }
    }

    [Theory]
    [InlineData("Music_Town", "Voice_Babble", "Sfx_Tap", "Sfx_Dress", "Sfx_Goal")]
    [InlineData("Music_Dressing", "Sfx_Star", "Sfx_Coins", "Sfx_Like", "Sfx_Reward")]
    [InlineData("Music_Vip", "Voice_Babble", "Sfx_Reward", "Sfx_LevelUp", "Sfx_Sparkle")]
    [InlineData("Music_Town", "Sfx_Box", "Sfx_Key", "Sfx_Coins", "Sfx_Message")]
    public void ABusyMomentStaysClearOfTheLimiter(params string[] sounds)
    {
        LoadShippedBanks();
        foreach (var sound in sounds)
        {
            AudioEvents.Current.Post(sound, null);
            Step(RepeatFrames);
        }

        // The limiter rounds off everything above this; the sum of what plays should stay below the point where it starts to bite.
        var peak = Listen(3, $"busy-{sounds[0]}-{sounds[^1]}").Max(MathF.Abs);
        Assert.True(peak < 0.75f, $"{string.Join(", ", sounds)} peak at {peak}");
    }

    [Theory]
    [InlineData("Sfx", "Sfx_Goal", "Music_Town")]
    [InlineData("Music", "Music_Town", "Voice_Babble")]
    [InlineData("Vo", "Voice_Babble", "Sfx_Goal")]
    public void AMutedBusIsSilentAndTheOthersAreNot(string bus, string muted, string other)
    {
        LoadShippedBanks();
        AudioEvents.Current.Post($"Ui_Setting_{bus}_Mute", null);
        AudioEvents.Current.Post(muted, null);
        Assert.Equal(0, Listen(0.5f, $"{muted}-muted").Max(MathF.Abs));

        AudioEvents.Current.Post(other, null);
        Assert.True(Listen(1, $"{other}-beside-muted-{bus}").Max(MathF.Abs) > 0.1f);
    }

    [Theory]
    [InlineData("[Good]", 0, true)]
    [InlineData("[Missing, Good]", 1, true)]
    [InlineData("[Missing]", 1, false)]
    [InlineData("[]", 0, false)]
    public void BootFinishesWhateverTheBanksDoAndMusicStartsWithTheFirstGoodOne(string banks, int errors, bool plays)
    {
        var posted = new List<string>();
        AudioEvents.Current.Posted += posted.Add;

        Assert.Equal(1, Boot(banks));
        Assert.Equal(errors, TakeErrors().Count);
        Assert.Equal(plays ? ["Unmute", "Theme"] : [], posted);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public void PausingMutesAndResumingGoesByTheSwitch(int stored, bool muted)
    {
        StoredSettings.SetInt("MusicState", stored);
        Boot("[Good]");
        Assert.Equal(muted, Mixer.IsMuted(Bus.Music));

        App.Current.SetPaused(true);
        Assert.True(Mixer.IsMuted(Bus.Music));
        App.Current.SetPaused(false);
        Assert.Equal(muted, Mixer.IsMuted(Bus.Music));
    }

    [Theory]
    [InlineData("Unmute", true)]
    [InlineData("none", false)]
    public void ASwitchIsStoredAndPostsOnlyWhenItHasBothEvents(string unmute, bool mutes)
    {
        Boot("[Good]", $$"""
            template Switch:
              Animator: { graph: { states: { On: {}, Off: {} } } }
              MuteSoundButton: { m_Anim: this, m_Manager: Sounds, m_Type: Music, muteEvent: Mute, unMuteEvent: {{unmute}} }
            """);
        var button = Spawn<MuteSoundButton>("Switch");

        button.ClickOnSoundButton();
        Assert.Equal((0, mutes), (StoredSettings.GetInt("MusicState", 1), Mixer.IsMuted(Bus.Music)));
        button.ClickOnSoundButton();
        Assert.Equal((1, false), (StoredSettings.GetInt("MusicState", 0), Mixer.IsMuted(Bus.Music)));
    }

    [Fact]
    public void AnotherConfigurationDropsTheBanksItLacksButNotThoseLoadedSingly()
    {
        Boot("[Good]", """
            SoundBank $bank: { foreach: { bank: [Next, Rare] }, events: { $(bank)Tune: {} } }
            SoundBanksConfig Later: { soundbanks: Next }
            """);
        var sounds = Find<SoundManager>("Sounds");
        sounds.LoadUnusualSoundBank("Rare");
        Step(3);
        sounds.LoadConfig(Find<SoundBanksConfig>("Later"));
        Step(3);
        Assert.Equal(["NextTune", "RareTune"], Known());

        sounds.UnloadUnusualSoundbank("Next");
        sounds.UnloadUnusualSoundbank("Rare");
        Assert.Equal(["NextTune"], Known());

        List<string> Known()
        {
            var posted = new List<string>();
            AudioEvents.Current.Posted += posted.Add;
            foreach (var name in new[] { "Theme", "NextTune", "RareTune" })
                sounds.SendSoundEvent(name, null);
            return posted;
        }
    }

    /// <summary>Mixes what is playing. With a name, the mix goes through a file of that name, and is heard as the file has it.</summary>
    private static float[] Listen(float seconds, string? name = null) => ListenFor((int)(seconds * Mixer.SampleRate), name);

    /// <inheritdoc cref="Listen(float, string?)"/>
    private static float[] ListenFor(int count, string? name = null)
    {
        var samples = new float[count];
        Mixer.Mix(samples);
        return name is null ? samples : WaveFile.Read(WaveFile.Write(name, samples));
    }

    /// <summary>Answers the events that play something.</summary>
    private List<string> LoadShippedBanks()
    {
        LoadGameContent();
        Find<SoundManager>("Sounds").LoadDefaultConfig();
        Step(3);
        var cues = Catalogue.Current.All<SoundBank>().SelectMany(bank => bank.Events);
        return [.. cues.Where(cue => cue.Value.Play.Count > 0).Select(cue => cue.Key)];
    }

    /// <summary>Answers how often the boot item finished.</summary>
    private int Boot(string banks, string moreContent = "")
    {
        Load($$"""
            SoundEvent: [Theme, Mute, Unmute]
            SoundBank Good: { events: { Theme: {}, Mute: { mute: Music }, Unmute: { unmute: Music } } }
            SoundManager Sounds: { defaultConfig: { soundbanks: {{banks}} } }
            template Sound:
              SoundManagerInitializer: { soundManager: Sounds, initialSound: Theme, broadcaster: this }
              SoundEventBroadcaster: { manager: Sounds, ui_Setting_Music_Mute: Mute, ui_Setting_Music_Unmute: Unmute }
            {{moreContent}}
            """);
        var finished = 0;
        var item = Spawn<SoundManagerInitializer>("Sound");
        item.OnFinish += _ => finished++;
        item.Init();
        Step(5);
        return finished;
    }
}
