using System;
using com.QVX.Common;

namespace CorviTeam.GameItems;

/// <summary>Names one group of the catalogue.</summary>
public sealed class GameItemType : ScriptableValue;

/// <summary>A field that holds an item type by its number, which is how a saved item records it.</summary>
public sealed class GameItemTypeEnum : ScriptableEnum
{
    public override Type GetEnumType() => typeof(GameItemType);

    public bool Is(GameItemType type) => enumValue == type.enumValue;
}
