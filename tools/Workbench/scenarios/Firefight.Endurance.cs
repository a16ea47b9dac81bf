/*
 * Holds the steps of the firefight that span a restart or last for minutes. PickUpRounds ends the
 * first launch with 26 shells, and ComeBack expects that number in the second, then again after a
 * visit to the menu. FireForFiveMinutes closes the scenario.
 */
using Game.GlobalComponent;
using Game.PickUps;
using Game.Weapons;

namespace Workbench;

// What must last: ammunition over a restart, and the pools through five minutes of fire.
sealed partial class Firefight
{
    static int RoundsOfShotgun => AmmoManager.Instance.GetContainer(AmmoTypes.cal12)!.AmmoCount;

    /// <summary>The game is then closed with the gun in hand, and its cartridge full.</summary>
    static void PickUpRounds(Play play)
    {
        // The fists come first, so the count is set while the shotgun is out of hand.
        play.Take(WeaponNameList.Fists);
        AmmoManager.Instance.GetContainer(AmmoTypes.cal12)!.AmmoCount = 10;
        play.Take(WeaponNameList.Shotgun);
        var ahead = play.Feet + play.Hero.Transform.Forward * 3;
        PickUpManager.Instance.GenerateBulletsOnPoint(ahead, AmmoTypes.cal12);
        play.RunTo(ahead.X, ahead.Z);
        play.Until("the label shows the new rounds", () => play.Sees("6 / 20"), withinSeconds: 3);
    }

    static void ComeBack(Play play)
    {
        EnterWithFigures(play);
        // The label read 6 / 20 at the end of the first launch: 6 loaded and 20 spare make 26, so
        // the loaded shells must not be lost.
        play.ExpectNear("the number of shells", 26, RoundsOfShotgun, 0);
        var slots = play.Hero.WeaponController.WeaponSet.Slots;
        play.Expect("the shotgun is still in its slot", slots.Any(slot => slot.WeaponInstance?.WeaponNameInList == WeaponNameList.Shotgun));

        // Leaving with the shotgun in hand puts shells in its cartridge again, and they must still
        // be counted afterwards.
        play.Take(WeaponNameList.Shotgun);
        play.LeaveToMenu();
        EnterWithFigures(play);
        play.ExpectNear("the number of shells after a visit to the menu", 26, RoundsOfShotgun, 0);
        FireForFiveMinutes(play);
    }

    /// <summary>
    /// Five guns fire for twice 30 seconds each, 300 in all: first past the figure, then into the
    /// sky.
    /// </summary>
    static void FireForFiveMinutes(Play play)
    {
        WeaponNameList[] guns =
            [WeaponNameList.Minigun, WeaponNameList.FLASH, WeaponNameList.RPG, WeaponNameList.Launcher, WeaponNameList.Lasergun];
        play.Confront(Target, metres: 12);
        foreach (var gun in guns)
        {
            play.Take(gun);
            play.LookAt(Target.Transform.Position + Target.Transform.Forward * -18 + Vector3.Up * 2);
            play.Hold(MouseButton.Left, seconds: 30);
            LookAtTheSky(play);
            play.Hold(MouseButton.Left, seconds: 30);
        }

        play.Expect("no pool has reached its limit", !play.Logged.Any(line => line.Contains("exceed maximum")));
        // Gives the last shots ten seconds to end before the count. One slot in the array is
        // enough to tell none from some.
        play.Pass(10);
        play.Expect("no projectile is left in the air", PoolManager.Instance.GetItemInUse(new Projectile[1]) == 0);
    }
}
