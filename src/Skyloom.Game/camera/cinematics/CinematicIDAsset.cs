using com.QVX.Common;

/// <summary>The identity by which a cinematic is asked for.</summary>
public sealed class CinematicIDAsset : IDAsset;
