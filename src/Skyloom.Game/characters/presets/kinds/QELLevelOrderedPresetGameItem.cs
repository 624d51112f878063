using CorviTeam.GameItems;
using Skyloom.Engine.Content;

namespace Vestora.StencilsPresetsSystem;

/// <summary>An item that knows which one it stands in front of in a picker.</summary>
public interface ILevelOrdered
{
    GameItem? NextInOrderSameLevel { get; }
}

/// <summary>A preset with a set place among those of its level.</summary>
public sealed class QELLevelOrderedPresetGameItem : QELPresetGameItem, ILevelOrdered
{
    [Serialized] private GameItem? _nextInOrderSameLevel;

    public GameItem? NextInOrderSameLevel { get => _nextInOrderSameLevel; init => _nextInOrderSameLevel = value; }
}
