using Game.Character;
using Game.Weapons;

namespace Workbench;

sealed partial class Play
{
    public Weapon InHand => Hero.WeaponController.CurrentWeapon!;

    public bool ShowsCrosshair => TargetManager.Instance.CrosshairImage is { IsRunning: true };

    /// <summary>By way of the weapon panel.</summary>
    public void Take(WeaponNameList weapon)
    {
        Press(Key.X);
        Click(weapon == WeaponNameList.Fists ? "Slot1" : $"Rack{weapon}");
        Until($"the {weapon} is in hand", () => InHand.WeaponNameInList == weapon && Time.Scale > 0, withinSeconds: 1);
        Tick(2);
    }

    /// <summary>Arranges a start: the hero stands that far in front of someone, with the crosshair on their chest.</summary>
    public void Confront(HitEntity target, float metres)
    {
        StandAt(target.Transform.Position + target.Transform.Forward * metres, target.Transform.EulerAngles.Y + 180);
        LookAt(target.Transform.Position + target.NPCShootVectorOffset);
    }

    /// <summary>Holds the left button down, and returns for how many seconds.</summary>
    public float FireUntil(string what, Func<bool> isSo, float withinSeconds = 20)
    {
        Devices.Post(MouseButton.Left, down: true);
        float seconds = Until(what, isSo, withinSeconds);
        Devices.Post(MouseButton.Left, down: false);
        Tick();
        return seconds;
    }

    public void Aim(bool isOn)
    {
        Devices.Post(MouseButton.Right, isOn);
        Pass(0.6f);
    }
}
