namespace Content.City;

/// <summary>What stands on the built-up lots.</summary>
public static class Buildings
{
    public static void Build(Lot lot, CityBuilder city)
    {
        float height = lot.District == District.Downtown ? city.Dice.Range(50f, 90) : city.Dice.Range(7f, 20);
        var walls = Outline.Inset(lot.Outline, 4);
        city.Mass.Paint(Palette.Cream).Extrude(walls, 0, height, caps: Caps.End);
        city.Shell.Extrude(walls, 0, height, caps: Caps.End);
        city.Footprint(walls, height);
    }
}
