namespace Skyloom.Art.Places.Props;

/// <summary>What a shelf or a stall can be stocked with.</summary>
public enum Goods { Presents, Hats, Bags, Shoes, Bottles, Cupcakes, Ices, Flowers, Jewels, Glasses, Shells }
