using Game.Character;
using Game.Items;

namespace Game.Shop;

/// <summary>A vehicle: its stats against the best of all vehicles, and a line for each thing that it comes with.</summary>
public sealed class ShopInfoPanelVehicles : ShopInfoPanel
{
    /// <summary>Build one stat line, and one line of a feature, under the holder.</summary>
    public required Func<SceneObject, StatViewVehicles> statViewPrefab;
    public required Func<SceneObject, AdditionalFeatureVehicles> additionalFeaturePrefab;
    public required SceneObject statViewHolder;
    public required StatIconList statDefinitions;

    public ShopInfoPanelVehicles() => Type = ItemsTypes.Vehicle;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (As<GameItemVehicle>(incItem, "Пытался показать инфо о скине для неизвестного типа предмета.") is not { } vehicle)
            return;

        StatView.Clear(statViewHolder);
        foreach (var stat in vehicle.StatAttributes)
        {
            var line = statViewPrefab(statViewHolder);
            float? most = stat.StatType switch
            {
                StatsList.DrivingMaxSpeed => GameItemVehicle.maxSpeed,
                StatsList.CarAcceleration => GameItemVehicle.maxAcceleration,
                StatsList.CarHealth => GameItemVehicle.maxHealth,
                _ => null,
            };
            if (most is { } value)
                line.SetMaxAmount(value);
            line.Present(stat, statDefinitions, "汽车功能介绍：", StatView.setName);
        }
        foreach (var feature in vehicle.AdditionalFeatures)
        {
            var line = additionalFeaturePrefab(statViewHolder);
            line.SetImage(feature.GetSprite());
            line.SetDescription(feature.GetDescription());
        }
    }
}
