using Content.Weapons;
using Game.Items;
using Game.Shop;
using IKanimations;
using Stance = Game.Shop.PrevewAnimationController.PreviewAnimType;

namespace Content.Catalogue;

/// <summary>The ways in which the preview room shows things.</summary>
static class Previews
{
    public static PreviewVariables InHand(Template model, Stance stance) => new() { PreviewModel = model, PreviewAnimation = stance };

    /// <summary>A weapon with a grip for the left hand is held with both.</summary>
    public static PreviewVariables InHand(string name, WeaponModel model, Stance stance) => InHand(new(name, root =>
    {
        model.Build(root);
        if (model.LeftHand is { } grip)
            root.AddChild("LeftHand", grip).Add<PreviewHandTarget>();
    }), stance);

    /// <summary>A dummy that hovers stands higher, so the camera keeps further back to see all of it.</summary>
    public static PreviewVariables OnDummy(Stance stance, PreviewCameraPositions view = PreviewCameraPositions.Wardrobe) => new()
    {
        CameraPosition = view,
        DummyPosition = PreviewDummyPositions.Wardrobe,
        PreviewAnimation = stance,
        AdditionalCameraDistance = stance == Stance.IronFly ? 1.2f : 0,
    };

    public static PreviewVariables OnCounter(string name, Lazy<Mesh> model) => new()
    {
        PreviewModel = new(name, root => root.Add(new MeshRenderer { Mesh = model.Value })),
        CameraPosition = PreviewCameraPositions.Сounter,
        DummyPosition = PreviewDummyPositions.None,
        ItemPosition = PreviewItemPositions.Сounter,
    };

    public static PreviewVariables InGarage(Template model, PreviewCameraPositions view = PreviewCameraPositions.Garage) => new()
    {
        PreviewModel = model,
        CameraPosition = view,
        DummyPosition = PreviewDummyPositions.None,
        ItemPosition = PreviewItemPositions.Garage,
    };
}
