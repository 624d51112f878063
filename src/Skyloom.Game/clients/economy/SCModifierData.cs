using System;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace ClientSystem;

/// <summary>The coin table: what a client pays, by the goals that were met and the player's level.</summary>
public sealed class SCModifierData : Asset, IContentChecked
{
    [Serialized] private List<BonusUpLevel> _bonusUpLevels = [];
    [Serialized] private int _baseSCPerClient;
    [Serialized] private int _VipMultiplier;
    [Serialized] private List<KeyRewardDefinition> _keyRewardAmounts = [];
    [Serialized] private List<float> _multipliersPerCompleted = [];
    [Serialized] private List<SCSourceData> _clientSCData = [];

    public List<KeyRewardDefinition> KeyRewardAmounts => _keyRewardAmounts;

    /// <summary>The most goals that the table can pay for.</summary>
    public int MostGoals => _multipliersPerCompleted.Count;

    protected override void OnEnable() =>
        _clientSCData =
        [
            .. LevelBands.Spread(_clientSCData.Select(row => row._lvl), _bonusUpLevels.ConvertAll(band => (band._lvl, band._bonusPercent)))
                .Select(row => new SCSourceData { _lvl = row.Level, _bonusPercent = row.Value }),
        ];

    public void Check(ContentCheck check) =>
        LevelBands.Check(check, _clientSCData.ConvertAll(row => row._lvl), _bonusUpLevels.ConvertAll(band => band._lvl));

    public int GetBaseByCurrentLvl(int level)
    {
        if (level == 0)
            Log.Error("Pace level cant be 0");

        var bonusPercent = _clientSCData.Count == 0 ? 0 : _clientSCData[Math.Clamp(level, 1, _clientSCData.Count) - 1]._bonusPercent;
        return (int)((float)bonusPercent * _baseSCPerClient / 100 + _baseSCPerClient);
    }

    public int ObtainSC(int completedGoals, int level) =>
        completedGoals == 0
            ? GetBaseByCurrentLvl(level)
            : (int)MathF.Ceiling(_multipliersPerCompleted[completedGoals - 1] * GetBaseByCurrentLvl(level));

    public int ObtainVipSC(int level) => GetBaseByCurrentLvl(level) * _VipMultiplier;

    /// <summary>The bonus that holds from a level on.</summary>
    public sealed class BonusUpLevel
    {
        public int _lvl;
        public int _bonusPercent;
    }

    /// <summary>The keys that a minigame score wins.</summary>
    public sealed class KeyRewardDefinition
    {
        public int threshold;
        public int keyAmount;
    }

    /// <summary>The row of one level; its bonus comes from the bands.</summary>
    public sealed class SCSourceData
    {
        [Shorthand] public int _lvl;
        public int _bonusPercent;
    }
}
