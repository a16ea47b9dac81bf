namespace Game.Items;

/// <summary>A pack's own discount, in percent. <c>sale0</c> is none, in spite of its value.</summary>
public enum Sales { sale0 = 1, sale10 = 10, sale20 = 20, sale30 = 30 }
