namespace ZAV.PresetSystem;

/// <summary>One hair style in one colour.</summary>
public sealed class QELHairPresetGameItem : QELColorGroupPresetGameItem
{
    /// <summary>What the id of every hair preset holds, and that of no other.</summary>
    public const string IdMark = "hair";
}
