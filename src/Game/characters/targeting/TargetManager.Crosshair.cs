using Game.Vehicle;

namespace Game.Character;

// The crosshair, and the auto-aim that draws it on to whoever stands under it. Screen positions are in pixels.
public sealed partial class TargetManager
{
    public const string AutoAimKey = "AutoAim";

    static readonly Colour TargetColour = new(1, 0, 0);

    public LayerMask AimingLayerMask = Layers.Solids;
    public Graphic? CrosshairImage;

    /// <summary>Where the crosshair rests.</summary>
    public Element? CrosshairStart;
    public Colour CrosshairColor = Colour.White;

    /// <summary>The share of the way to its target that the crosshair covers in a second.</summary>
    public float autoAimPositioningSpeed = 1;

    /// <summary>Seconds between two looks for a target.</summary>
    public float aimingUpdateRate = 0.5f;
    public bool HideCrosshair;

    /// <summary>Whether a target draws the crosshair to it, and whether it turns it red.</summary>
    public bool MoveCrosshair = true, ColorCrosshair = true;

    // Kept relative to the rest position, so that a resized window does not send the crosshair sliding.
    Vector2 wantedShift, shift;
    Vector3 autoAimOffset;

    public bool UseAutoAim { get; private set; }

    public Toggle? AutoAimToggle
    {
        get;
        set => (field = value)?.SetSilently(UseAutoAim);
    }

    public Transform? AutoAimTarget { get => field.OrNull(); private set; }

    public Vector3 TargetLocalOffset => AutoAimTarget?.TransformDirection(autoAimOffset) ?? Vector3.Zero;

    /// <summary>Follows a target even while auto-aim is off.</summary>
    public Vector2 RopeAimPosition => RestPosition + shift;

    public Vector2 CurrCrosshairPosition => UseAutoAim ? RopeAimPosition : RestPosition;

    Vector2 RestPosition => CrosshairStart?.ScreenRect.Centre ?? new Vector2(Screen.Width, Screen.Height) / 2;

    /// <summary>Nothing is aimed from a vehicle without guns, so no crosshair shows there.</summary>
    static bool IsAtUnarmedControls =>
        PlayerInteractionsManager.Current is { inVehicle: true } seat && seat.LastDrivableVehicle is not ArmedVehicle { GunController: not null };

    public Ray GetCameraScreenPointToRay() => Camera.ScreenRay(RestPosition);

    public void LoadAutoAim() => SetAutoAim(BaseProfile.ResolveValue(AutoAimKey, true));

    public void SaveAutoAim() => BaseProfile.StoreValue(UseAutoAim, AutoAimKey);

    public void ChangeAutoAim()
    {
        SetAutoAim(!UseAutoAim);
        SaveAutoAim();
    }

    protected override void OnFirstFrame()
    {
        if (CrosshairImage is null)
            Log.Warning("Crosshair Image is not set!");
        if (CrosshairImage is null || CrosshairStart is null)
            return;

        CallEvery(0, aimingUpdateRate, SlowUpdate);
        LoadAutoAim();
    }

    protected override void OnFrame()
    {
        if (CrosshairImage is null || CrosshairStart is null)
            return;

        shift = Maths.Lerp(shift, wantedShift, autoAimPositioningSpeed * Time.Delta);
        CrosshairImage.Transform.Position = new(CurrCrosshairPosition, 0);
        CrosshairImage.Enabled = !HideCrosshair && !IsAtUnarmedControls;
        if (!CrosshairImage.Enabled)
            return;

        CrosshairImage.Colour = AutoAimTarget is not null && ColorCrosshair && UseAutoAim ? TargetColour : CrosshairColor;
        wantedShift = Vector2.Zero;
        if (MoveCrosshair && AutoAimTarget is { } target && Camera.WorldToScreen(target.Position + TargetLocalOffset) is { Z: > 0 } pixel)
            wantedShift = pixel.AsVector2() - RestPosition;
    }

    void SetAutoAim(bool isOn)
    {
        UseAutoAim = isOn;
        AutoAimToggle?.SetSilently(isOn);
        shift = Vector2.Zero;
    }

    void SlowUpdate()
    {
        AutoAimTarget = null;
        if (Enabled && LookPastPlayer(GetCameraScreenPointToRay(), AimingLayerMask)?.Collider.Get<HitEntity>() is { Dead: false } entity)
            (AutoAimTarget, autoAimOffset) = (entity.Transform, entity.NpcShootVectorOffset);
    }
}
