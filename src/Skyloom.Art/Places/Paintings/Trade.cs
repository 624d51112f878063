namespace Skyloom.Art.Places.Paintings;

/// <summary>What a neighbour has in the shop window.</summary>
public enum Trade { Bakery, Florist, Sweetshop, Toyshop }
