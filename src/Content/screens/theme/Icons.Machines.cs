namespace Content.Screens;

// The heavy machines of the army yard, and what they fire.
public static partial class Icons
{
    public static readonly Icon Tank = Solid("M3 14H21L19 19H5Z" + "M6 10H15L17 13H5Z", "M15 10.8L22 9.2M5 17H19", rounding: 0.7f, lineWidth: 1.5f);

    public static readonly Icon Mech = Solid("M8 3H16L17 9H7Z" + "M6 10H18V13H6Z" + "M7 14H10L9 21H5Z" + "M14 14H17L19 21H15Z",
        "M4 10.5V15M20 10.5V15", rounding: 0.8f, lineWidth: 1.8f);

    public static readonly Icon Missile = Solid("M12 2Q15 5 15 9V16L17.5 19V21H6.5V19L9 16V9Q9 5 12 2Z", "M12 17V22", rounding: 0.6f);
}
