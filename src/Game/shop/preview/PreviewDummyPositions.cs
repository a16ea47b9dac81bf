namespace Game.Shop;

/// <summary>Where the dummy stands in the preview room. <c>None</c> is out of sight.</summary>
public enum PreviewDummyPositions { None, Wardrobe, Weaponry, Garage }
