using Game.Vehicle;

namespace Game.Character;

// Posing the player's skeleton as the one in the vehicle's seat.
public sealed partial class PlayerInteractionsManager
{
    /// <summary>Seconds for which the skeleton is eased into a seat, and onto a saddle.</summary>
    const float SeatTweakSeconds = 3, SaddleTweakSeconds = 1;

    float tweakTimer, tweakTimeOut;
    Vector3 standingHips;

    public Transform? SkeletonOfCharacter { get; private set; }
    public Transform? CharacterHips { get; private set; }
    public Transform? SkeletonInVehicle => DriverHips?.Parent;
    public Transform? DriverHips { get; private set; }

    /// <summary>Null until it is driven, since the seat comes with the interior.</summary>
    public static Transform? GetDriverHips(DrivableVehicle vehicle) =>
        vehicle.controller?.VehicleSpecific?.PlayerSkeleton is { } seat ? Human.GetHipsTransform(seat.Object) : null;

    /// <summary>Brings the hips that share of the way to the sample's, and every bone beneath them to its namesake's rotation.</summary>
    public static void MoveCharacterToSitPosition(Transform character, Transform sample, float tic)
    {
        character.SetPose(Maths.Lerp(character.Position, sample.Position, tic), Maths.Slerp(character.Rotation, sample.Rotation, tic));
        TweakingSkeleton(character, sample, tic);
    }

    /// <summary>Leaves the two given bones as they are.</summary>
    public static void TweakingSkeleton(Transform character, Transform sample, float tic)
    {
        foreach (var bone in character.Children)
        {
            if (sample.Find(bone.Name) is not { } namesake)
                continue;

            bone.LocalRotation = Maths.Slerp(bone.LocalRotation, namesake.LocalRotation, tic);
            TweakingSkeleton(bone, namesake, tic);
        }
    }

    public void PoseInSeat(float tic)
    {
        if (CharacterHips is not null && DriverHips is not null)
            MoveCharacterToSitPosition(CharacterHips, DriverHips, tic);
    }

    public void ResetCharacterHipsParent()
    {
        if (GameManager.ShowDebugs)
            Log.Info($"设置父对象：{SkeletonOfCharacter?.Name}");
        CharacterHips?.SetParent(SkeletonOfCharacter);
        CharacterHips?.LocalPosition = standingHips;
    }

    public void StopTweakingSkeleton() => (animationController.tweakStart, tweakTimer) = (false, 0);

    /// <summary>Hangs the player's skeleton into the seat, for a vehicle whose own animator moves it, or takes it back.</summary>
    public void SwitchSkeletons(bool on, bool isAnimatorRebind)
    {
        if (GameManager.ShowDebugs)
            Log.Info("选择角色骨骼");
        SkeletonOfCharacter?.SetParent(on ? SkeletonInVehicle?.Parent : Player.rootModel.Transform);
        SkeletonOfCharacter?.SetLocalPose(Vector3.Zero, Quaternion.Identity);

        // First, so that the vehicle's animator finds these bones before those of the seat's own pose.
        if (on)
            SkeletonOfCharacter?.SiblingIndex = 0;
        animationController.MainAnimator?.Rebind();
        if (isAnimatorRebind)
            SkeletonInVehicle?.Object.GetInParents<Animator>()?.Rebind();
    }

    void FindSkeletons(DrivableVehicle vehicle)
    {
        (SkeletonOfCharacter, CharacterHips, DriverHips) = (Player.GetMetarig(), Player.GetHips(), GetDriverHips(vehicle));
        standingHips = CharacterHips.LocalPosition;
        tweakTimeOut = vehicle.GetVehicleType() is VehicleType.Motorbike or VehicleType.Bicycle ? SaddleTweakSeconds : SeatTweakSeconds;
    }

    void BlendIntoSeat()
    {
        if (!inVehicle || !animationController.tweakStart || LastDrivableVehicle is not { } vehicle)
            return;

        animationController.MainAnimator?.Enabled = false;
        PoseInSeat(vehicle.ToSitPositionLerpTic);
        tweakTimer += Time.Delta;
        if (tweakTimer <= tweakTimeOut)
            return;

        StopTweakingSkeleton();
        sitInVehicle = true;
    }

    /// <summary>Gives the player its own skeleton back, whatever stage of sitting down it had reached.</summary>
    void Unseat()
    {
        MovePlayerToVehicle = false;
        StopTweakingSkeleton();
        Player.rootModel.SetActive(true);
        if (SkeletonOfCharacter?.Parent != Player.rootModel.Transform)
            SwitchSkeletons(on: false, isAnimatorRebind: true);
        ResetCharacterHipsParent();
        DriverHips = null;
    }
}
