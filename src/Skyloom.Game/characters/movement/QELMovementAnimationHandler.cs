using CorviTeam.MovementSystem;

namespace Vestora.Character;

/// <summary>The game's movement animation plugin.</summary>
public sealed class QELMovementAnimationHandler : MovementAnimationHandler;
