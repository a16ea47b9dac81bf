/*
 * Builds tops as functions that run on a tailor. A garment first lays its cloth with Bodice, then
 * cuts trimmings out of the surface that Bodice returns, so that they follow the same folds and
 * room. Nothing is cut away from the cloth: bare skin and a shirt under a jacket are patches laid
 * over it, and Raised settles which patch lies outermost. Trimmings drawn on one side are mirrored
 * with Paired, while shapes on the middle line are left single.
 */
using static Content.People.Stencils;

namespace Content.People;

/// <summary>What is worn on the trunk and the arms.</summary>
public static class Tops
{
    /// <summary>Where sleeves end, as levels along the arm.</summary>
    public const float ShortSleeve = -0.16f, RolledSleeve = -0.36f, LongSleeve = Anatomy.Wrist + 0.012f;

    public static Garment TShirt(Colour cloth, Colour? print = null) => tailor =>
    {
        var trunk = Bodice(tailor, cloth, hem: 0.99f, room: 0.012f);
        Sleeves(tailor, cloth, ShortSleeve, room: 0.007f);
        // The print colour also binds the neck; without a print, the binding is a darker shade of
        // the cloth.
        Neckline(tailor, trunk, depth: tailor.Anatomy.Physique.IsFemale ? 0.08f : 0.045f, print ?? cloth.Shaded(0.8f));
        if (print is { } ink)
            tailor.OnTrunk((trunk.Above(1.28f).Below(1.33f) + trunk.Above(1.24f).Below(1.26f)).Raised(), ink);
    };

    public static Garment Vest(Colour cloth) => tailor =>
    {
        var trunk = Bodice(tailor, cloth, hem: 1.01f, room: 0.004f);
        // Where keeps the points that give a positive value, here those beyond 0.12 from the
        // middle and above a slanting line. At X 0.13 the line lies at level 1.3, so 1.32 is bare
        // and 1.28 stays cloth.
        var armhole = trunk.Where(point => point.X - 0.12f).Where(point => point.X + point.Y - 1.43f);
        Neckline(tailor, trunk, depth: 0.11f, cloth.Shaded(0.8f));
        tailor.OnTrunk(armhole.Raised(1.6f).Paired(), tailor.Skin);
        tailor.OnArms(tailor.Anatomy.Arm.Whole, tailor.Skin);
    };

    public static Garment Shirt(Colour cloth, float sleeve = RolledSleeve, Colour? tie = null) => tailor =>
    {
        var trunk = Bodice(tailor, cloth, hem: Anatomy.Waist - 0.01f, room: 0.004f);
        Sleeves(tailor, cloth, sleeve, room: 0.007f, cuff: Colour.Lerp(cloth, Palette.White, 0.55f));
        // A tie closes the collar; without one, the throat is left open and bare.
        ShirtCollar(tailor, trunk, Colour.Lerp(cloth, Palette.White, 0.55f), isOpen: tie is null);
        var pockets = trunk.Front(Patch(0.048f, 0.118f, 1.29f, 1.365f)).Paired();
        tailor.OnTrunk(pockets + trunk.Front(Patch(-0.01f, 0.01f, 1, 1.47f)), cloth.Shaded(0.86f));
        if (tie is { } silk)
            Tie(tailor, trunk, silk);
    };

    /// <summary>Worn open over a shirt.</summary>
    public static Garment Jacket(Dye cloth, Colour shirt) => tailor =>
    {
        var trunk = Bodice(tailor, cloth, hem: 0.99f, room: 0.016f);
        Sleeves(tailor, cloth, LongSleeve, room: 0.01f, cuff: cloth.Shaded(0.72f));
        var pockets = trunk.Front(Stroke(new(0.095f, 1.14f), new(0.125f, 1.07f), 0.012f)).Paired();
        tailor.OnTrunk(trunk.Below(1.02f).Raised() + pockets, cloth.Shaded(0.72f));
        // The strip is 0.045 wide to either side, the same as the collar's gap below, and runs
        // past the hem at 0.99 so that it reaches the jacket's edge. The throat and the edgings
        // are raised by 2 to lie over it.
        tailor.OnTrunk(trunk.Raised().Front(Patch(-0.045f, 0.045f, 0.9f, 1.55f)), shirt);
        tailor.OnTrunk(trunk.Raised(2).Front(Oval(0, 1.52f, 0.044f, 0.06f)), tailor.Skin);
        tailor.OnTrunk(trunk.Raised(2).Front(Patch(0.04f, 0.056f, 0.9f, 1.55f)).Paired(), cloth.Shaded(0.72f));
        tailor.OnTrunk(Collar(tailor, height: 0.03f, room: 0.016f, gap: 0.045f), cloth.Shaded(0.72f));
    };

    public static Garment Suit(Colour cloth, Colour tie) => tailor =>
    {
        var trunk = Bodice(tailor, cloth, hem: 0.91f, room: 0.016f);
        Sleeves(tailor, cloth, LongSleeve, room: 0.009f, cuff: Palette.White);
        var lapel = trunk.Front(new(0, 1.14f), new(0.115f, 1.42f), new(0.07f, 1.53f), new(0, 1.53f));
        var pocket = trunk.Front(Patch(0.075f, 0.15f, 1.03f, 1.045f));
        // The button sits on the middle line, so it is added after the mirroring, which would
        // otherwise double it.
        tailor.OnTrunk((lapel + pocket).Paired() + trunk.Front(Oval(0, 1.11f, 0.01f, 0.01f, 6)), cloth.Shaded(0.72f));
        tailor.OnTrunk(trunk.Raised().Front(new(0, 1.2f), new(0.062f, 1.53f), new(-0.062f, 1.53f)), Palette.White);
        ShirtCollar(tailor, trunk.Raised(), Palette.White, isOpen: false);
        // The tie's outline starts at 1.15, but the jacket closes over it, so only the part above
        // 1.24 is drawn, inside the shirt front that opens from 1.2.
        Tie(tailor, trunk.Above(1.24f), tie);
    };

    public static Garment Hoodie(Colour cloth) => tailor =>
    {
        var trunk = Bodice(tailor, cloth, hem: 0.95f, room: 0.02f);
        Sleeves(tailor, cloth, LongSleeve, room: 0.014f, cuff: cloth.Shaded(0.8f));
        var pouch = trunk.Front(new(-0.11f, 1.03f), new(-0.07f, 1.16f), new(0.07f, 1.16f), new(0.11f, 1.03f));
        tailor.OnTrunk(pouch + trunk.Below(0.99f).Raised(), cloth.Shaded(0.8f));
        tailor.OnTrunk(trunk.Front(Patch(0.028f, 0.036f, 1.33f, 1.48f)).Paired(), Palette.White);
        // The right half of the hood, from the throat round to the nape. The last point crosses
        // the middle to X -0.02, so that cutting at X 0 leaves a full edge for the mirrored half
        // to meet. Each point needs its own width in the list below.
        Vector3[] hood = [new(0, 1.47f, 0.078f), new(0.07f, 1.515f, 0.035f), new(0.085f, 1.525f, -0.05f), new(0.04f, 1.495f, -0.11f),
            new(-0.02f, 1.49f, -0.115f)];
        tailor.OnTrunk(Surface.Strand(hood, [0.012f, 0.026f, 0.038f, 0.052f, 0.052f], sides: 6).Where(point => point.X).Paired(),
            cloth.Shaded(0.9f));
    };

    /// <summary>Cloth rests on the shoulders, however loosely it hangs below them.</summary>
    public static Hull Draped(Hull trunk, float room) =>
        trunk.Reshaped(section => section.Eased(room * Maths.Lerp(1, 0.2f, Maths.InverseLerp(1.33f, 1.5f, section.Level))));

    /// <inheritdoc cref="Draped"/>
    public static Hull Sleeved(Hull arm, float room) =>
        arm.Reshaped(section => section.Eased(room * Maths.InverseLerp(0.08f, -0.1f, section.Level)));

    /// <summary>Covers the trunk down to the hem, and returns the cloth for trimming.</summary>
    public static Surface Bodice(Tailor tailor, Dye cloth, float hem, float room)
    {
        // Draped gives the full room at level 1.33 and a fifth of it at 1.5. Halfway, at 1.415,
        // the factor is 0.6, so a room of 0.016 becomes 0.0096.
        var hull = Draped(tailor.Anatomy.Trunk, room);
        // Darkens the cloth towards the hem: 0.88 at level 1, 0.94 at 1.175 and full colour at
        // 1.35.
        var trunk = hull.Span(hem, hull.Top, Caps.Start).Shaded(point => Maths.Lerp(0.88f, 1, Maths.InverseLerp(1, 1.35f, point.Y)));
        tailor.OnTrunk(trunk, cloth);
        return trunk;
    }

    /// <summary>Covers the arms down to a level and leaves the rest bare. Returns the right sleeve.</summary>
    public static Surface Sleeves(Tailor tailor, Dye cloth, float end, float room, Dye? cuff = null)
    {
        var arm = tailor.Anatomy.Arm;
        // Levels fall from the shoulder to the hand, so the room grows from nothing at 0.08 to its
        // full value at -0.1; at -0.01 it is half.
        var loose = Sleeved(arm, room);
        var sleeve = loose.Span(end, arm.Top, Caps.Start);
        tailor.OnArms(sleeve, cloth);
        // The skin runs 0.005 up inside the sleeve, so that no gap opens at its edge.
        tailor.OnArms(arm.Span(arm.Bottom, end + 0.005f), tailor.Skin);
        // The cuff is 0.003 wider than the sleeve and starts 0.002 beyond its end, which hides the
        // sleeve's own edge.
        if (cuff is { } trim)
            tailor.OnArms(loose.Eased(0.003f).Span(end - 0.002f, end + 0.03f, Caps.Start), trim);
        return sleeve;
    }

    /// <summary>A standing collar, open at the throat by a gap to either side.</summary>
    public static Surface Collar(Tailor tailor, float height, float room, float gap)
    {
        float nape = tailor.Anatomy.Trunk.Top;
        var neck = tailor.Anatomy.Neck;
        // Takes the neck's outline at level 1.53, then replaces the heights so that the ring
        // slopes down to the front: at Z 0.05 it is 0.024 lower than at Z -0.05.
        Vector3[] Ring(float rise, float ease) =>
        [
            .. Enumerable.Range(0, neck.Sides).Select(side => neck.At(1.53f, 360f * side / neck.Sides, ease))
                .Select(point => point with { Y = nape + rise - (point.Z + 0.05f) * 0.24f }),
        ];
        // Flared foot, outer top edge, then an inner edge 0.004 inside the neck, which closes the
        // rim against the skin.
        Vector3[][] rings = [Ring(-0.025f, room + 0.016f), Ring(height, room), Ring(height, -0.004f)];
        var half = Surface.Of(kit => kit.Loft(rings, Normals.SmoothAround, Caps.None)).Where(point => point.X);
        // The gap widens towards the front. With gap 0.045, a point at Z 0.05 needs X above 0.045
        // to stay, while behind Z 0 the whole half stays. A gap of 0 removes nothing more.
        return half.Where(point => point.X - gap * point.Z / 0.05f).Paired();
    }

    static void Neckline(Tailor tailor, Surface trunk, float depth, Colour binding)
    {
        float top = tailor.Anatomy.Trunk.Top;
        Surface Opening(Surface cloth, float margin) => cloth.Front(Oval(0, top, 0.066f + margin, depth + margin, corners: 10))
            + cloth.Back(Oval(0, top, 0.066f + margin, 0.025f + margin, corners: 10));
        // The binding is 0.014 larger all round and lies lower than the skin, so only a rim of it
        // shows.
        tailor.OnTrunk(Opening(trunk.Raised(-0.4f), margin: 0.014f), binding);
        tailor.OnTrunk(Opening(trunk.Raised(0.3f), margin: 0), tailor.Skin);
    }

    static void ShirtCollar(Tailor tailor, Surface trunk, Colour cloth, bool isOpen)
    {
        float top = tailor.Anatomy.Trunk.Top;
        // The tips are raised above the bare throat drawn below, whose edges they overlap.
        var tips = trunk.Raised(2).Front(new(0.004f, top - 0.055f), new(0.05f, top - 0.085f), new(0.075f, top - 0.02f), new(0.04f, top));
        tailor.OnTrunk(Collar(tailor, height: 0.022f, room: 0.008f, gap: isOpen ? 0.025f : 0) + tips.Paired(), cloth);
        if (isOpen)
            tailor.OnTrunk(trunk.Raised().Front(new(0, top - 0.06f), new(0.045f, top + 0.01f), new(-0.045f, top + 0.01f)), tailor.Skin);
    }

    /// <summary>
    /// Drawn only where the given trunk has cloth, so a caller shortens the tie by passing a cut
    /// surface.
    /// </summary>
    static void Tie(Tailor tailor, Surface trunk, Colour silk) =>
        tailor.OnTrunk(trunk.Raised(2).Front(new(0, 1.15f), new(0.026f, 1.19f), new(0.01f, 1.5f), new(-0.01f, 1.5f), new(-0.026f, 1.19f)),
            silk);
}
