namespace Game.Effects;

/// <summary>Only shows its visual effect while it lasts.</summary>
public sealed class EnrageCombo : BaseComboEffect;
