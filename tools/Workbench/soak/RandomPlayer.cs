using Game;

namespace Workbench;

/// <summary>
/// Hammers the keys and waves the mouse, with just enough sense to stay near the island. Now and then it runs an errand that
/// random keys would seldom manage, such as opening a panel or taking a tank out.
/// </summary>
sealed partial class RandomPlayer(Play play, Dice dice)
{
    /// <summary>Metres from the middle of the city beyond which it heads back.</summary>
    const float Leash = 420;

    /// <summary>It spends every other spell of this many seconds without the superhero landing, so that falls count too.</summary>
    const float SpellSeconds = 150;

    /// <summary>The mean seconds for which each key is up, and down.</summary>
    static readonly (Key Key, float Up, float Down)[] Habits =
    [
        (Key.W, 1, 6), (Key.A, 5, 0.7f), (Key.D, 5, 0.7f), (Key.S, 15, 0.7f),
        (Key.LeftShift, 5, 3), (Key.Space, 3, 0.1f), (Key.C, 25, 1), (Key.E, 6, 0.1f), (Key.G, 20, 0.1f), (Key.F, 8, 0.1f),
        (Key.Q, 2, 0.1f),
    ];

    readonly bool[] isDown = new bool[Habits.Length];
    bool isFiring, isAiming;
    Vector3 gaze = Vector3.Forward;

    /// <summary>Plays one tick's worth, or a whole errand. Returns true after an errand, in which time passed that the caller did not see.</summary>
    public bool Act()
    {
        // Whatever random keys opened, such as the metro's map, is backed out of as a player would.
        if (GameplayUtils.OnPause)
        {
            play.DismissRewards();
            if (!play.IsInDialog && Once(every: 3))
                play.Press(play.Sees("CloseMap") ? Key.M : Key.Escape);
        }
        if (TryErrand())
            return true;

        Hammer(except: null);
        return false;
    }

    void Hammer(Key? except)
    {
        foreach (var (index, (key, up, down)) in Habits.Index())
        {
            if (key != except && Once(every: isDown[index] ? down : up))
                Devices.Post(key, isDown[index] = !isDown[index]);
        }

        Fight();
        if (Once(every: 3))
            gaze = Quaternion.Euler(dice.Range(-35f, 40f), NextHeading(), 0) * Vector3.Forward;
        play.NudgeViewTowards(Camera.Main!.Transform.Position + gaze);

        play.Motor.useSuperheroLandings = (int)(Time.Now / SpellSeconds) % 2 == 0;
        play.Hero.UpdateOnFallImpact();
    }

    /// <summary>Lets go of every key and button, as before an errand.</summary>
    void LetGoOfEverything()
    {
        foreach (var (index, (key, _, _)) in Habits.Index())
        {
            if (isDown[index])
                Devices.Post(key, isDown[index] = false);
        }
        if (isFiring)
            Devices.Post(MouseButton.Left, isFiring = false);
        if (isAiming)
            Devices.Post(MouseButton.Right, isAiming = false);
    }

    void Fight()
    {
        if (Once(every: isFiring ? 1.5f : 5))
            Devices.Post(MouseButton.Left, isFiring = !isFiring);
        if (Once(every: isAiming ? 1 : 12))
            Devices.Post(MouseButton.Right, isAiming = !isAiming);
        if (!Once(every: 6))
            return;

        play.Press(Key.X);
        play.Press(Key.Digit1 + dice.Range(0, 5));
        play.Hero.AddAmmoForCurrentWeapon();
    }

    bool Once(float every) => dice.Chance(Time.TickSeconds / every);

    float NextHeading() => play.Feet.XZ.Length() > Leash ? Quaternion.Look(-play.Feet.Flat).EulerAngles.Y : dice.Range(0f, 360f);
}
