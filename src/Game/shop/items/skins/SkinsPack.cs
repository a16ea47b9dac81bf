namespace Game.Items;

/// <summary>A pack of things to wear, which the preview room shows on the dummy all at once.</summary>
public sealed class SkinsPack : GameItemPack;
