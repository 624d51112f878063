using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;

namespace ClientSystem;

/// <summary>The likes table: what a client gives, and what each level asks for.</summary>
public sealed class ExpModifierData : Asset, IContentChecked
{
    [Serialized] private int _xpPerCompleted;
    [Serialized] private int _vipMultiplier;
    [Serialized] private List<ExpProgressionPerLevel> _expProgressionData = [];
    [Serialized] private List<ExpSourceData> _clientExpData = [];

    public int XpPerCompleted => _xpPerCompleted;
    public int VipMultiplier => _vipMultiplier;
    public List<ExpSourceData> ClientExpData => _clientExpData;

    protected override void OnEnable() => _clientExpData = BuildRows();

    public void Check(ContentCheck check)
    {
        LevelBands.Check(check, _clientExpData.ConvertAll(row => row._lvl), _expProgressionData.ConvertAll(band => band._lvl));
        if (BuildRows().Find(row => row._expToLvlUp <= 0) is { } free)
            check.Fault($"level {free._lvl} needs no likes");
    }

    /// <summary>The likes of a VIP.</summary>
    public int ClientExp() => _xpPerCompleted * _vipMultiplier;

    private List<ExpSourceData> BuildRows() =>
    [
        .. LevelBands.Spread(_clientExpData.Select(row => row._lvl), _expProgressionData.ConvertAll(band => (band._lvl, band._expToLvlUp)))
            .Select(row => new ExpSourceData { _lvl = row.Level, _expToLvlUp = row.Value }),
    ];

    /// <summary>The likes that each level needs, from a level on.</summary>
    public sealed class ExpProgressionPerLevel
    {
        public int _lvl;
        public int _expToLvlUp;
    }

    /// <summary>The row of one level; its likes come from the bands.</summary>
    public sealed class ExpSourceData
    {
        [Shorthand] public int _lvl;
        public int _expToLvlUp;
    }
}
