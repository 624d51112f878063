namespace Skyloom.Art.Places.Paintings;

/// <summary>Where a photo can seem to have been taken.</summary>
public enum Setting { Rainbow, Castle, Beach, Meadow, Space, Stage, Candy, Snow, Underwater, City }
