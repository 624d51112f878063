using CorviTeam.Core;
using Skyloom.Engine.Content;

namespace Vestora.Utils;

/// <summary>The settings of a counter.</summary>
public sealed class CounterConfig : Configuration<Counter, CounterConfig, CounterConfig.ConfigurationFields>
{
    public int MaxAmount => Data.MaxAmount;

    public bool MaxLimited => Data.MaxLimited;

    public float InverseMaxAmount => Data.InverseMaxAmount;

    public sealed class ConfigurationFields : Fields<Counter>
    {
        /// <summary>Zero or less means that there is no limit.</summary>
        [Serialized] public int MaxAmount { get; set; }

        public bool MaxLimited => MaxAmount > 0;

        public float InverseMaxAmount => MaxLimited ? 1f / MaxAmount : 0;
    }
}
