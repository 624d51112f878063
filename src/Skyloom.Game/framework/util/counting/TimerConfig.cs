using CorviTeam.Core;
using Skyloom.Engine.Content;

namespace Vestora.Utils;

/// <summary>The settings of a timer.</summary>
public sealed class TimerConfig : Configuration<Timer, TimerConfig, TimerConfig.ConfigurationFields>
{
    public float MaxTime => Data.MaxTime;

    public float InverseMaxTime => Data.InverseMaxTime;

    public float UpdateLapse => Data.UpdateLapse;

    public sealed class ConfigurationFields : Fields<Timer>
    {
        [Serialized] public float MaxTime { get; set; }

        /// <summary>Seconds between updates. Zero or less means every frame.</summary>
        [Serialized] public float UpdateLapse { get; set; }

        public float InverseMaxTime => MaxTime > 0 ? 1 / MaxTime : 0;
    }
}
