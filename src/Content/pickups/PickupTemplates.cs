/*
 * Makes the templates for supplies and quest items, and gives other pick-ups the same body through
 * Dress. Supply, HealthPack and QuestItem only choose a name, glow, height, drawing and rules; all
 * of them end in Pooled, whose template dresses a new root and hangs the mesh on the turning part
 * that Dress returns. CityFinds calls Dress directly for its pieces and weapons, while
 * CitySupplies hands Drops to the PickUpManager and puts single templates into respawners.
 */
using Content.Screens;
using Game;
using Game.GlobalComponent.Qwest;
using Game.PickUps;
using Game.Weapons;
using static Game.PickUps.PickUpManager;

namespace Content.PickUps;

/// <summary>The pooled pick-ups, and the look that all pick-ups share: a model that turns in a halo.</summary>
public static class PickupTemplates
{
    /// <summary>In metres. Drops are placed on the ground, and float this far above it.</summary>
    public const float HoverHeight = 0.95f;

    /// <summary>
    /// The trigger is centred on the model, so at the usual hover height it reaches from 0.45 m
    /// below the root to 2.35 m above it.
    /// </summary>
    const float TriggerRadius = 1.4f, DrawDistance = 120;

    /// <summary>
    /// Stays above QuestItems, whose initialiser passes this colour on by value.
    /// </summary>
    static readonly Colour QuestGlow = Colour.Hex(0x8FA8FF);

    public static Template<PickUp> Money { get; } = Supply("Money", Theme.Money, SupplyModels.Money, () => new MoneyPickup());
    public static Template<PickUp> Energy { get; } = Supply("Energy", Theme.Stamina, SupplyModels.Energy, () => new EnergyPickup());
    public static Template<PickUp> SmallHealth { get; } = HealthPack(HealthPackType.Small, size: 0.8f, Palette.White, Palette.Leaf);
    public static Template<PickUp> MediumHealth { get; } = HealthPack(HealthPackType.Medium, size: 1, Palette.Coral, Palette.White);
    public static Template<PickUp> LargeHealth { get; } = HealthPack(HealthPackType.Large, size: 1.3f, Palette.Red, Palette.White);

    /// <summary>
    /// None has no entry, so indexing with it throws.
    /// </summary>
    public static IReadOnlyDictionary<AmmoTypes, Template<PickUp>> Bullets { get; } =
        Enum.GetValues<AmmoTypes>().Where(type => type != AmmoTypes.None).ToDictionary(type => type, type =>
            Supply($"{type}", Theme.AccentLight, mesh => SupplyModels.Ammunition(mesh, type), () => new BulletsPickup { BulletType = type }));

    /// <summary>In the order of <see cref="QwestPickupType"/>. Their origin is at the model, so place them above the ground.</summary>
    public static Template<QuestPickUp>[] QuestItems { get; } = [.. Enum.GetValues<QwestPickupType>().Select(QuestItem)];

    /// <summary>
    /// Builds a new array at each read. Quest items are left out.
    /// </summary>
    public static Template<PickUp>[] Drops => [Money, Energy, SmallHealth, MediumHealth, LargeHealth, .. Bullets.Values];

    /// <summary>Makes a pick-up of the object, and returns the part that turns, for its model.</summary>
    internal static SceneObject Dress(SceneObject root, PickUp rules, Colour glow, float height = HoverHeight, float haloSize = 1.7f)
    {
        root.Layer = Layers.Zone;
        root.Add(new SphereCollider { IsTrigger = true, Centre = Vector3.Up * height, Radius = TriggerRadius });
        var turning = root.AddChild(nameof(PickUp.RotateCenter), Vector3.Up * height);
        // A sibling of the turning part, not its child: Halo sets its own position from that part
        // after each frame, to stay behind it as seen by the camera.
        root.AddChild(nameof(Halo), Vector3.Up * height).Add(new Halo { Model = turning.Transform }).Object.Add(new SpriteRenderer
        {
            Material = ShapeRenderer.Soft,
            Tint = glow.WithAlpha(0.6f),
            Size = new(haloSize),
            FacesCamera = true,
            DrawDistance = DrawDistance,
        });
        root.Add(rules).RotateCenter = turning.Transform;
        return turning;
    }

    static Template<PickUp> HealthPack(HealthPackType type, float size, Colour shell, Colour mark) => Supply(
        $"{type}Health", Theme.Health, mesh => SupplyModels.HealthPack(mesh, size, shell, mark), () => new HealthPickup { HealthPackType = type });

    static Template<PickUp> Supply(string name, Colour glow, Action<MeshBuilder> draw, Func<PickUp> rules) =>
        Pooled(name, glow, HoverHeight, draw, rules);

    /// <summary>
    /// With no height, the trigger, halo and model all centre on the root itself.
    /// </summary>
    static Template<QuestPickUp> QuestItem(QwestPickupType type) =>
        Pooled($"{type}", QuestGlow, height: 0, QuestItemModels.Of(type), () => new QuestPickUp { type = type });

    static Template<T> Pooled<T>(string name, Colour glow, float height, Action<MeshBuilder> draw, Func<T> rules) where T : PickUp
    {
        // Drawn when the first pick-up is built, then shared by all that come from this template.
        // The rules are made anew for each, since a component belongs to one object.
        var mesh = new Lazy<Mesh>(() => MeshBuilder.Make(draw));
        return new($"{name}Pickup", root =>
            Dress(root, rules(), glow, height).Add(new MeshRenderer { Mesh = mesh.Value, DrawDistance = DrawDistance }));
    }
}
