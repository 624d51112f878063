using System.Linq;
using com.QVX.Common;
using Skyloom.Engine.Audio;
using Skyloom.Engine.Content;

namespace CorviTeam.SoundSystem;

/// <summary>Stands for the audio event that has its name.</summary>
public sealed class SoundEvent : IDAsset, IContentChecked
{
    public void Check(ContentCheck check)
    {
        if (!check.All<SoundBank>().Any(bank => bank.Events.ContainsKey(name)))
            check.Fault($"no sound bank has the event '{name}'");
    }
}
