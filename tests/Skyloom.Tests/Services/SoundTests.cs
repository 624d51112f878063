/*
 * Plays sounds through the mixer and judges the samples that come out: peaks, seams, loudness and
 * muting, and the synthesis against a plain sample-by-sample version. Tests load either the
 * shipped content with LoadShippedBanks or a small inline set with Boot, post events by name and
 * collect the mix with Listen. The mixer keeps its state between calls, so tests that go through
 * sounds one by one stop each and listen on before posting the next. Boot's events play no
 * samples; its tests look at posted names, mute flags and stored settings instead.
 */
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

    /// <summary>
    /// Looked up at each use, so it belongs to whichever AudioEvents is current. As the property
    /// shares its type's name, Mixer.Mix reaches this instance while Mixer.SampleRate reaches the
    /// constant of the type.
    /// </summary>
    private static Mixer Mixer => AudioEvents.Current.Mixer;

    [Fact]
    public void EverySoundIsAudibleAndTogetherTheyDoNotClip()
    {
        // Only events that play something are answered; one that merely mutes a bus would fail the
        // lower bound below.
        var events = LoadShippedBanks();
        foreach (var name in events)
        {
            AudioEvents.Current.Post(name, null);
            var samples = Listen(2, name);
            Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 0.6f, $"{name} peaks at {samples.Max(MathF.Abs)}");
            // The half second after the stop is mixed and thrown away, so that what is left of
            // this sound does not count towards the next one's peak.
            AudioEvents.Current.Stop(name);
            Listen(0.5f);
        }

        Step(10);
        events.ForEach(name => AudioEvents.Current.Post(name, null));
        // The lower bound shows that the sounds really add up, the upper one that their sum stays
        // short of full scale.
        Assert.InRange(Listen(2, "everything").Max(MathF.Abs), 0.5f, 0.99f);
    }

    [Fact]
    public void NoSoundClicksWhereItLoopsOrEnds()
    {
        LoadShippedBanks();
        foreach (var sound in Catalogue.Current.All<Sound>())
        {
            // The last sample is followed by the first one in a loop and by silence otherwise, so
            // that is what it is compared with. A sound that ends at a fiftieth of full scale
            // without looping jumps by 0.02 and fails.
            var jump = MathF.Abs(sound.Samples[^1] - (sound.Loop ? sound.Samples[0] : 0)) / Sound.FullScale;
            Assert.True(jump < 0.01f, $"{sound.name} jumps by {jump}");
        }
    }

    [Fact]
    public void TunesComeRoundWithoutAClick()
    {
        LoadShippedBanks();
        // A twentieth of a second, in samples, to hear on each side of the seam.
        var lead = Mixer.SampleRate / 20;
        // The pattern takes only events that play exactly one sound, and that one looping, which
        // is why Play[0] can be used below.
        var tunes = Catalogue.Current.All<SoundBank>().SelectMany(bank => bank.Events).Where(cue => cue.Value.Play is [{ Loop: true }]);
        foreach (var (name, cue) in tunes)
        {
            AudioEvents.Current.Post(name, null);
            // Mixes up to just before the end of the tune, so that the seam falls in the middle of
            // the next stretch. This counts on the tune starting with the first sample mixed after
            // the post.
            ListenFor(cue.Play[0].Samples.Length - lead);
            var around = ListenFor(2 * lead, $"{name}-seam");
            // Entry i is the step from sample i to i + 1. With a lead of 4 there are 8 samples and
            // 7 steps, and the seam, between samples 3 and 4, is entry 3, or lead - 1. It is
            // removed so that the tune's other steps set the limit it is held to.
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
            // Mean square in decibels: an average square of 0.001 gives -30 dB and passes, 0.01
            // gives -20 dB and is too loud. Silence gives minus infinity and fails as well.
            var loudness = 10 * MathF.Log10(samples.Average(sample => sample * sample));
            Assert.True(loudness is > -32 and < -22 && samples.Max(MathF.Abs) < 0.3f, $"{tune} is {loudness} dB loud on average");
            AudioEvents.Current.Stop(tune);
            Listen(0.5f);
        }
    }

    /// <summary>
    /// The first and last sound of a row name its render, so each row needs a pair of its own:
    /// Music_Town opens two rows, which end in Sfx_Goal and Sfx_Message.
    /// </summary>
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

    /// <summary>
    /// In each row the second sound belongs to the muted bus and the third to another one. The bus
    /// name also completes the name of the mute event, as in Ui_Setting_Sfx_Mute.
    /// </summary>
    [Theory]
    [InlineData("Sfx", "Sfx_Goal", "Music_Town")]
    [InlineData("Music", "Music_Town", "Voice_Babble")]
    [InlineData("Vo", "Voice_Babble", "Sfx_Goal")]
    public void AMutedBusIsSilentAndTheOthersAreNot(string bus, string muted, string other)
    {
        LoadShippedBanks();
        AudioEvents.Current.Post($"Ui_Setting_{bus}_Mute", null);
        AudioEvents.Current.Post(muted, null);
        // Exactly zero, not merely quiet: a muted bus may add nothing to the mix.
        Assert.Equal(0, Listen(0.5f, $"{muted}-muted").Max(MathF.Abs));

        AudioEvents.Current.Post(other, null);
        Assert.True(Listen(1, $"{other}-beside-muted-{bus}").Max(MathF.Abs) > 0.1f);
    }

    /// <summary>
    /// A missing bank costs one error and does not keep a later good one from playing. Without a
    /// good bank nothing is posted, not even Unmute.
    /// </summary>
    [Theory]
    [InlineData("[Good]", 0, true)]
    [InlineData("[Missing, Good]", 1, true)]
    [InlineData("[Missing]", 1, false)]
    [InlineData("[]", 0, false)]
    public void BootFinishesWhateverTheBanksDoAndMusicStartsWithTheFirstGoodOne(string banks, int errors, bool plays)
    {
        var posted = new List<string>();
        // Subscribed before Boot, since the names of interest are posted while it runs.
        AudioEvents.Current.Posted += posted.Add;

        Assert.Equal(1, Boot(banks));
        Assert.Equal(errors, TakeErrors().Count);
        Assert.Equal(plays ? ["Unmute", "Theme"] : [], posted);
    }

    /// <summary>
    /// Of the stored values tried here only 1 means on; 0 and 2 both leave the music muted.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public void PausingMutesAndResumingGoesByTheSwitch(int stored, bool muted)
    {
        StoredSettings.SetInt("MusicState", stored);
        Boot("[Good]");
        Assert.Equal(muted, Mixer.IsMuted(Bus.Music));

        // Pausing mutes in every row, but resuming must go back to the stored switch: with 0
        // stored, the music stays muted after the pause.
        App.Current.SetPaused(true);
        Assert.True(Mixer.IsMuted(Bus.Music));
        App.Current.SetPaused(false);
        Assert.Equal(muted, Mixer.IsMuted(Bus.Music));
    }

    /// <summary>
    /// With "none" the button lacks its second event, so it stores the new state but leaves the bus
    /// alone.
    /// </summary>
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
        // Each default given to GetInt is the opposite of the expected value, so a setting that
        // was never stored fails the check.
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
        // Rare is loaded on its own and is in neither configuration, so it has to outlive the
        // change to Later, while Good, which Later lacks, has to go.
        sounds.LoadUnusualSoundBank("Rare");
        Step(3);
        sounds.LoadConfig(Find<SoundBanksConfig>("Later"));
        Step(3);
        Assert.Equal(["NextTune", "RareTune"], Known());

        // Next belongs to the current configuration, so unloading it as a single bank must have no
        // effect; Rare was loaded singly and does go.
        sounds.UnloadUnusualSoundbank("Next");
        sounds.UnloadUnusualSoundbank("Rare");
        Assert.Equal(["NextTune"], Known());

        // Finds out which banks are loaded by sending one event of each: a name is reported
        // through Posted only if a loaded bank has it. Each call fills a list of its own, so
        // earlier listeners do not disturb the result.
        List<string> Known()
        {
            var posted = new List<string>();
            AudioEvents.Current.Posted += posted.Add;
            foreach (var name in new[] { "Theme", "NextTune", "RareTune" })
                sounds.SendSoundEvent(name, null);
            return posted;
        }
    }

    /// <summary>
    /// The notes are played on several threads and mixed in pieces; what comes out must be what playing and mixing them one sample at
    /// a time gives, to the last bit. The loop is shorter than its notes ring, so they come round more than once.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.05f, 0f, 0f)]
    [InlineData(0f, 0.05f, 0.08f, 0f)]
    [InlineData(-9f, 0.02f, 0f, 1f)]
    [InlineData(0f, 0f, 0f, 0.5f)]
    public void SynthesisGivesWhatPlayingEachSampleInTurnGives(float glide, float glideTime, float vibrato, float noise)
    {
        // A partial holds its multiple of the note's frequency, its starting level and its fade
        // time in seconds. The rows vary only this instrument; the bass stays plain.
        var bell = new Instrument
        {
            Partials = [new(1, 1, 0.5f), new(2.76f, 0.3f, 0.2f), new(5.4f, 0.1f, 0.05f)],
            Glide = glide, GlideTime = glideTime, Vibrato = vibrato, Noise = noise, Release = 0.9f,
        };
        var bass = new Instrument { Partials = [new(1, 1, 2), new(2, 0.4f, 1)], Release = 0.3f };
        var sound = new Sound
        {
            Pace = 16, Loop = true, Echo = 0.3f,
            Lines = [new(bell, "C5 E5+G5 - G5 | C6 - . A5"), new(bass, "C3 - - - | F3 - - -", 0.6f), new(bell, "E6 . . .", 0.4f)],
        };

        Assert.Equal(ReferenceSynthesis(sound), sound.Samples);
    }

    /// <summary>
    /// Renders the sound slowly, in one thread, as the standard for Sound.Samples. Float sums round
    /// differently in another order, so reordering the additions here can break the exact match.
    /// Sound.Loop is not consulted: tails always wrap, which fits looping sounds only.
    /// </summary>
    private static short[] ReferenceSynthesis(Sound sound)
    {
        int SamplesIn(float seconds) => (int)(seconds * Mixer.SampleRate);
        // Whatever runs past the end goes on from the start, as often as needed: in a buffer of
        // 10, a note starting at 8 puts its sample 5 at index 3.
        void Add(float[] into, int start, float[] samples, float gain)
        {
            for (var i = 0; i < samples.Length; i++)
                into[(start + i) % into.Length] += samples[i] * gain;
        }

        var scores = sound.Lines.ConvertAll(line => new Score(line.Notes));
        var steps = scores.Max(score => score.Steps);
        var dry = new float[SamplesIn(steps / sound.Pace) + 1];
        foreach (var (line, score) in sound.Lines.Zip(scores))
        {
            foreach (var (step, length, frequencies) in score.Chords)
            {
                foreach (var frequency in frequencies)
                {
                    var note = ReferenceNote(line.Instrument, frequency, length / sound.Pace);
                    // A score shorter than the longest is repeated to fill the loop. The division
                    // is whole, so 8 steps hold a score of 4 twice, but a score of 3 would leave
                    // the last 2 steps empty.
                    for (var repeat = 0; repeat < steps / score.Steps; repeat++)
                        Add(dry, SamplesIn((step + (repeat * score.Steps)) / sound.Pace), note, line.Level);
                }
            }
        }

        // Echoes are taken from the dry sound and added to a copy, so that no echo is echoed
        // again. With an Echo of 0.3 the gains are 0.3, 0.09 and 0.027.
        var mix = (float[])dry.Clone();
        for (var echo = 1; echo <= 3; echo++)
            Add(mix, SamplesIn(echo * 0.11f), dry, MathF.Pow(sound.Echo, echo));
        // Scales the loudest sample to Volume; the tiny floor avoids dividing by zero when the mix
        // is silent.
        var gain = sound.Volume / MathF.Max(mix.Max(MathF.Abs), 1e-6f) * Sound.FullScale;
        return Array.ConvertAll(mix, sample => (short)Math.Clamp(MathF.Round(sample * gain), -Sound.FullScale, Sound.FullScale));
    }

    private static float[] ReferenceNote(Instrument instrument, float frequency, float seconds)
    {
        const float Step = 1f / Mixer.SampleRate;
        var samples = new float[(int)((seconds + instrument.Release) * Mixer.SampleRate)];
        // Phase in turns, summed sample by sample because glide and vibrato keep changing the
        // frequency; multiplying frequency by time would give the wrong pitch.
        var turns = new double[samples.Length];
        for (var i = 1; i < samples.Length; i++)
        {
            var time = i * Step;
            // A glide of -9 starts the note at about 0.59 of its frequency and lets it rise. As i
            // starts at 1, a GlideTime of zero gives an exponent of minus infinity, hence no
            // glide, and not NaN.
            var semitones = (instrument.Glide * MathF.Exp(-time / instrument.GlideTime))
                + (instrument.Vibrato * MathF.Sin(time * 5.5f * MathF.Tau));
            turns[i] = turns[i - 1] + (frequency * float.Exp2(semitones / 12) * Step);
        }

        // A partial at or above half the sample rate cannot be represented and would be heard as a
        // false lower tone.
        foreach (var partial in instrument.Partials.Where(partial => partial.X * frequency < Mixer.SampleRate / 2f))
        {
            // The factor per sample that brings the level down to 1/e of its start after Z
            // seconds. The loop ends once the level is inaudible, and that cutoff is part of the
            // result too.
            float level = partial.Y, fade = MathF.Exp(-1 / (partial.Z * Mixer.SampleRate));
            for (var i = 0; i < samples.Length && level > 1e-4f; i++, level *= fade)
                samples[i] += level * MathF.Sin((float)(turns[i] * partial.X % 1) * MathF.Tau);
        }

        // The fixed seed makes the noise repeatable. One number is drawn per sample, so an
        // additional draw would shift all that follow.
        var random = new Random(1);
        float noise = instrument.Noise, noiseFade = MathF.Exp(-1 / (instrument.NoiseFade * Mixer.SampleRate)), smooth = 0, rumble = 0;
        var brightness = MathF.Min(0.9f, frequency * MathF.Tau / Mixer.SampleRate);
        for (var i = 0; i < samples.Length && noise > 1e-4f; i++, noise *= noiseFade)
        {
            // Two low-pass filters in a row, the second slower; their difference keeps a band of
            // noise that follows the note's frequency. Dividing by the root of the brightness
            // makes up for the level that heavier smoothing takes away.
            smooth += brightness * ((random.NextSingle() * 2) - 1 - smooth);
            rumble += brightness / 2 * (smooth - rumble);
            samples[i] += noise * (smooth - rumble) / MathF.Sqrt(brightness);
        }

        // The envelope is 0 at the first sample and at the last, so a note neither starts nor ends
        // with a jump.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(1, i * Step / instrument.Attack) * MathF.Min(1, (samples.Length - 1 - i) * Step / instrument.Release);
        return samples;
    }

    /// <summary>Mixes what is playing. With a name, the mix goes through a file of that name, and is heard as the file has it.</summary>
    private static float[] Listen(float seconds, string? name = null) => ListenFor((int)(seconds * Mixer.SampleRate), name);

    /// <inheritdoc cref="Listen(float, string?)"/>
    private static float[] ListenFor(int count, string? name = null)
    {
        var samples = new float[count];
        // Mixing also moves playback on, which is why tests call this without a name just to skip
        // ahead.
        Mixer.Mix(samples);
        return name is null ? samples : WaveFile.Read(WaveFile.Write(name, samples));
    }

    /// <summary>Answers the events that play something.</summary>
    private List<string> LoadShippedBanks()
    {
        LoadGameContent();
        Find<SoundManager>("Sounds").LoadDefaultConfig();
        // Gives the banks time to load before the catalogue is asked for them.
        Step(3);
        var cues = Catalogue.Current.All<SoundBank>().SelectMany(bank => bank.Events);
        return [.. cues.Where(cue => cue.Value.Play.Count > 0).Select(cue => cue.Key)];
    }

    /// <summary>Answers how often the boot item finished.</summary>
    private int Boot(string banks, string moreContent = "")
    {
        // The banks argument is put into the manager's configuration as it stands, so it must be a
        // list in the content's own syntax.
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
        // Attached before Init so that an immediate finish counts, and counted rather than flagged
        // so that a second one shows.
        item.OnFinish += _ => finished++;
        item.Init();
        Step(5);
        return finished;
    }
}
