namespace Game.Shop;

/// <summary>The views of the preview room. The first name begins with a Cyrillic letter.</summary>
public enum PreviewCameraPositions { Сounter, Wardrobe, Weaponry, Garage, WardrobeHead, WardrobeLegs, GarageRobot, CounterHigh }
