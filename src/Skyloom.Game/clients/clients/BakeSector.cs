using Skyloom.Engine.Scenes;

/// <summary>Marks a part of a scene.</summary>
public sealed class BakeSector : Component;
