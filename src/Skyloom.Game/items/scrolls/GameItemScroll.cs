/*
 * Closes the generic scroll, filler and focus handler over the same item, view and scroll types;
 * their behaviour comes from the base classes.
 */
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.GameItems;

namespace CorviTeam.UI;

/// <summary>A plain list of catalogue items, shown by name.</summary>
public sealed class GameItemScroll : GameItemScrollBase<GameItem, GameItemScrollItem, GameItemScroll>;

public sealed class GameItemScrollFiller : CorviGenericScrollFiller<GameItem, GameItemScrollItem, GameItemScroll>;

public sealed class GameItemScrollFocusHandle : CorviGenericScrollFocusHandlerBase<GameItem, GameItemScrollItem, GameItemScroll>;
