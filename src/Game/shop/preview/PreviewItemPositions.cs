namespace Game.Shop;

/// <summary>Where a model stands in the preview room. The second name begins with a Cyrillic letter.</summary>
public enum PreviewItemPositions { None, Сounter, Garage }
