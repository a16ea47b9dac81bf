using Game.Items;
using Game.Shop;
using Stance = Game.Shop.PrevewAnimationController.PreviewAnimType;

namespace Content.Catalogue;

/// <summary>The ways in which the preview room shows things.</summary>
static class Previews
{
    public static PreviewVariables InHand(Template model, Stance stance) => new() { PreviewModel = model, PreviewAnimation = stance };

    public static PreviewVariables OnDummy(Stance stance, PreviewCameraPositions view = PreviewCameraPositions.Wardrobe) =>
        new() { CameraPosition = view, DummyPosition = PreviewDummyPositions.Wardrobe, PreviewAnimation = stance };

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
