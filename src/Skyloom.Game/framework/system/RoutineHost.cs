using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>Runs the routines of things that have no scene object of their own.</summary>
public sealed class RoutineHost : Component;
