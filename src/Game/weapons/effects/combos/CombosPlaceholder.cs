namespace Game.Effects;

/// <summary>Keeps the combo controllers under their manager, where they go on running while the hero is down or seated.</summary>
public sealed class CombosPlaceholder : Component
{
    protected override void OnFirstFrame()
    {
        if (ComboManager.Current is { } manager)
            Transform.SetParent(manager.Transform);
    }
}
