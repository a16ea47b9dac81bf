using Game.Character;
using Game.Items;

namespace Game.Shop;

/// <summary>
/// The preview room, away from the city, in which the chosen item is shown while the shop is open: on a dummy dressed like the
/// player, in the dummy's hand, or on a stand of its own. Its camera flies from place to place.
/// </summary>
public sealed class PreviewManager : Manager<PreviewManager>
{
    /// <summary>The distance under which, in metres, and the angle under which, in degrees, the camera has arrived.</summary>
    const float ArrivedDistance = 0.01f, ArrivedAngle = 1;

    /// <summary>The room, shown only while the shop is open.</summary>
    public required SceneObject ShopObject;
    public required SceneObject PreviewDummy;
    public required Camera PreviewCamera;

    /// <summary>The share of the way that the camera covers in a step, per step length.</summary>
    public float CameraLerpMult = 6;

    /// <summary>The share of the way to the background's new opacity covered in a step, per step length.</summary>
    public int FadeOutSpeedMultipler = 10;

    /// <summary>Each flight of the camera is hidden behind the shop's background, which then clears again.</summary>
    public bool UseFadeOut = true;

    /// <summary>Dips the background to full opacity on this side of it, and is back to clear below the other.</summary>
    const float CoveredAlpha = 0.95f, ClearAlpha = 0.05f;

    public required IReadOnlyDictionary<PreviewCameraPositions, Transform> CamPositionsToTransforms;
    public required IReadOnlyDictionary<PreviewDummyPositions, Transform> DummyPositionsToTransforms;
    public required IReadOnlyDictionary<PreviewItemPositions, Transform> ItemPositionsToTransforms;

    /// <summary>Where the accessories hang that are fitted to the hero's own body, so that they sit on the dummy as they do on him.</summary>
    static readonly SkinSlot[] FittedPlaces =
    [
        SkinSlot.LeftBracelet, SkinSlot.RightBracelet, SkinSlot.LeftHuckle, SkinSlot.RightHuckle, SkinSlot.Glass, SkinSlot.Hat, SkinSlot.Mask,
    ];

    PreviewStuffHelper previewHelper = null!;
    PrevewAnimationController? animController;
    PreviewRotator? rotator;
    SceneObject? currentPreviewObject;
    Transform? cameraTargetTransform;
    float currentAddCameraDistance;
    bool needToMove, faded;
    Graphic? background;

    /// <summary>The dummy's outfit: the player's, with the chosen item put on. It is never saved.</summary>
    public Loadout PreviewLoadout { get; } = new();

    protected override void OnCreate()
    {
        previewHelper = PreviewDummy.GetInChildren<PreviewStuffHelper>(includeInactive: true)!;
        rotator = Get<PreviewRotator>();
        animController = PreviewDummy.GetInChildren<PrevewAnimationController>(includeInactive: true);
        if (PlayerManager.Instance.DefaultStuffHelper is { } playersRig)
        {
            previewHelper.DefaultClotheses = playersRig.DefaultClotheses;
            foreach (var slot in FittedPlaces)
            {
                if (playersRig.GetPlaceholder(slot) is { } from && previewHelper.GetPlaceholder(slot) is { } to)
                    CopyTransform(from, to);
            }
        }
        ResetPreviewLoadout();
        ShopManager.Instance.ShopOpeningEvent += OnShopOpening;
        ShopManager.Instance.ShopCloseningEvent += OnShopClosed;
        background = ShopManager.Instance.Background;
        ShopObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (ShopManager.Current is { } shop)
        {
            shop.ShopOpeningEvent -= OnShopOpening;
            shop.ShopCloseningEvent -= OnShopClosed;
        }
    }

    /// <param name="showOrigin">The dummy in the player's own outfit, at the item's places.</param>
    public void ShowItem(GameItem item, bool showOrigin)
    {
        var view = item.PreviewVariables;
        // Each new look starts face on, however far the stands have turned since.
        rotator?.ResetRotators();
        MoveDummyTo(view.DummyPosition, view.PositionOffset);
        MoveCameraTo(view.CameraPosition, view.AdditionalCameraDistance);
        // Put away at once, so that the hand lets go of it before it takes the next.
        currentPreviewObject?.SetActive(false);
        currentPreviewObject?.Destroy();
        currentPreviewObject = null;
        ResetPreviewLoadout();
        if (!showOrigin)
        {
            foreach (var shown in item is SkinsPack pack ? pack.PackedItems : [item])
                SetNewItem(shown);
        }
        StuffManager.UpdateAllAccesories(previewHelper, PreviewLoadout);
        StuffManager.UpdateClothes(previewHelper, PreviewLoadout);
        animController?.SetPreviewAnimation(view.PreviewAnimation);
    }

    /// <summary>Gives one node the local place, turn and size of another.</summary>
    public static void CopyTransform(Transform from, Transform to)
    {
        to.LocalPosition = from.LocalPosition;
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
    }

    public void ResetPreviewLoadout()
    {
        foreach (var (key, id) in PlayerStoreProfile.CurrentLoadout.Skin)
            PreviewLoadout.Skin[key] = id;
    }

    public void SetNewItem(GameItem? item)
    {
        switch (item)
        {
            case null:
                return;
            case GameItemWeapon weapon when previewHelper.PreviewWeaponPlaceholder is { } hand && weapon.PreviewVariables.PreviewModel is { } model:
                currentPreviewObject = model.Spawn(hand);
                break;
            case GameItemSkin skin:
                SetNewClothes(skin);
                break;
            case GameItemAbility ability:
                foreach (var skin in ability.RelatedSkins)
                    SetNewClothes(skin);
                if (ability.PreviewVariables.PreviewModel is not null)
                    ShowDefaultPreview(ability);
                break;
            default:
                ShowDefaultPreview(item);
                break;
        }
    }

    /// <summary>Whatever the player wears in its way comes off the dummy whole; the player's own loadout is left alone.</summary>
    public void SetNewClothes(GameItemSkin skin)
    {
        foreach (var slot in skin.OccupiedSlots)
        {
            if (StuffManager.ItemInSkinSlot(slot) is GameItemSkin worn)
            {
                foreach (var covered in worn.OccupiedSlots)
                    PreviewLoadout.Put(covered, 0);
            }
        }
        foreach (var slot in skin.OccupiedSlots)
            PreviewLoadout.Put(slot, skin.ID);
    }

    public void ShowDefaultPreview(GameItem item)
    {
        if (item.PreviewVariables.PreviewModel is not { } model)
        {
            Log.Warning("Невозможно отобразить предмет, т.к не задана превью модель!");
            return;
        }
        currentPreviewObject = model.Spawn(GetTransform(item.PreviewVariables.ItemPosition));
        currentPreviewObject.Transform.SetLocalPose(item.PreviewVariables.PositionOffset, Quaternion.Identity);
    }

    public void MoveDummyTo(PreviewDummyPositions position, Vector3 offset)
    {
        var place = GetTransform(position);
        PreviewDummy.SetActive(place is not null);
        if (place is null)
            return;

        PreviewDummy.Transform.SetParent(place, keepWorldPose: false);
        PreviewDummy.Transform.SetLocalPose(offset, Quaternion.Identity);
    }

    public void MoveCameraTo(PreviewCameraPositions position, float addDistance)
    {
        if (GetTransform(position) is not { } place || (place == cameraTargetTransform && addDistance == currentAddCameraDistance))
            return;

        (cameraTargetTransform, currentAddCameraDistance, needToMove, faded) = (place, addDistance, true, false);
    }

    /// <summary>The dummy's <see cref="PreviewDummyPositions.None"/> has no place: the dummy is then put away.</summary>
    public Transform? GetTransform(PreviewDummyPositions position) =>
        position == PreviewDummyPositions.None ? null : Find(DummyPositionsToTransforms, position);

    public Transform? GetTransform(PreviewCameraPositions position) => Find(CamPositionsToTransforms, position);

    public Transform? GetTransform(PreviewItemPositions position) => Find(ItemPositionsToTransforms, position);

    protected override void OnFrame()
    {
        Fly();
        if (UseFadeOut)
            Dip();
    }

    void Fly()
    {
        if (!needToMove || cameraTargetTransform is not { } target)
            return;

        var camera = PreviewCamera.Transform;
        var goal = target.Position - camera.Forward * currentAddCameraDistance;
        float distance = Vector3.Distance(camera.Position, goal), angle = Quaternion.Angle(camera.Rotation, target.Rotation);
        float share = Time.Step * CameraLerpMult;
        if (distance > ArrivedDistance)
            camera.Position = Vector3.Lerp(camera.Position, goal, share);
        if (angle > ArrivedAngle)
            camera.Rotation = Quaternion.Slerp(camera.Rotation, target.Rotation, share);
        needToMove = distance > ArrivedDistance || angle > ArrivedAngle;
    }

    /// <summary>The background covers the room while the camera is on its way, once a flight, and then clears.</summary>
    void Dip()
    {
        if (background is null)
            return;

        if (needToMove && !faded)
        {
            ControllBackgroundAlpha(1, immediatly: false);
            faded = background.Colour.A >= CoveredAlpha;
        }
        else
        {
            ControllBackgroundAlpha(0, immediatly: false);
            faded = background.Colour.A >= ClearAlpha || needToMove;
        }
    }

    public void ControllBackgroundAlpha(float toAlpha, bool immediatly)
    {
        if (background is null)
            return;

        float alpha = immediatly ? toAlpha : Maths.Lerp(background.Colour.A, toAlpha, Time.Step * FadeOutSpeedMultipler);
        background.Colour = background.Colour.WithAlpha(alpha);
    }

    /// <summary>The room takes the place of the city, whose camera rests meanwhile.</summary>
    void OnShopOpening()
    {
        ShopObject.SetActive(true);
        CameraManager.Current?.SetCameraStatus(false);
        rotator?.ResetRotators();
    }

    void OnShopClosed()
    {
        ShopObject.SetActive(false);
        CameraManager.Current?.SetCameraStatus(true);
    }

    static Transform? Find<T>(IReadOnlyDictionary<T, Transform> places, T position) where T : notnull
    {
        if (places.GetValueOrDefault(position) is { } place)
            return place;

        Log.Error("Для выбранной позиции не задан соответствующий трансформ!");
        return null;
    }
}
