/*
 * Checks that the preview dummy in the shop wears accessories where the hero does. The hero's
 * placeholders are moved first, then a dummy with plain ones is built for the same slots, and
 * PreviewManager copies the placing across by the time one frame has run.
 */
using Game.Character;
using Game.Shop;

namespace Tests;

public sealed class PreviewRoomTests : ArmedHeroTest
{
    [Fact]
    public void TheDummysAccessoryPlacesAreFittedLikeTheHeros()
    {
        var heros = PlayerManager.Instance.DefaultStuffHelper!;
        var (hat, bracelet) = (heros.GetPlaceholder(SkinSlot.Hat)!, heros.GetPlaceholder(SkinSlot.LeftBracelet)!);
        (hat.LocalPosition, hat.LocalRotation, hat.LocalScale) = (new(0, 0.12f, 0.02f), Quaternion.Euler(-8, 0, 0), new(1.1f));
        bracelet.LocalPosition = new(0.03f, 0, 0);

        var room = new SceneObject("Room");
        var dummy = room.AddChild("Dummy");
        // Gives the dummy one placeholder for each slot the hero has, under the same key, all
        // starting without an offset. A match found later must therefore have been copied.
        var rig = dummy.Add(new PreviewStuffHelper { Placeholders = heros.Placeholders.ToDictionary(place => place.Key, place => dummy.AddChild($"{place.Key}").Transform) });
        room.Add(new PreviewManager
        {
            ShopObject = room,
            PreviewDummy = dummy,
            PreviewCamera = room.AddChild("Camera").Add(new Camera()),
            CamPositionsToTransforms = new Dictionary<PreviewCameraPositions, Transform>(),
            DummyPositionsToTransforms = new Dictionary<PreviewDummyPositions, Transform>(),
            ItemPositionsToTransforms = new Dictionary<PreviewItemPositions, Transform>(),
        });
        Tick();

        var dummysHat = rig.GetPlaceholder(SkinSlot.Hat)!;
        Assert.Equal((hat.LocalPosition, hat.LocalScale), (dummysHat.LocalPosition, dummysHat.LocalScale));
        // Rotations are compared by the angle between them, with a little room for rounding, as
        // equal turns may differ slightly in their components.
        Assert.True(Quaternion.Angle(hat.LocalRotation, dummysHat.LocalRotation) < 0.01f);
        Assert.Equal(bracelet.LocalPosition, rig.GetPlaceholder(SkinSlot.LeftBracelet)!.LocalPosition);
        // This slot was not moved on the hero, so an offset here would mean that one slot's
        // placing had leaked into another.
        Assert.Equal(Vector3.Zero, rig.GetPlaceholder(SkinSlot.LeftToe)!.LocalPosition);
    }
}
