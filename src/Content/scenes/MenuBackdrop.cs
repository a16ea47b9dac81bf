using Content.City;
using Content.Screens;

namespace Content;

/// <summary>What lies behind the menu: the painted skyline, which dissolves into the real city as soon as that has been generated.</summary>
sealed class MenuBackdrop : Component
{
    const float DissolveSeconds = 0.8f;

    public required AlphaGroup Painting;

    public static SceneObject Build()
    {
        var backdrop = new SceneObject("Backdrop");
        var canvas = backdrop.AddChild("Painting").Add(new Canvas { SortOrder = -1 });
        backdrop.Add(new MenuBackdrop { Painting = canvas.Child("Skyline", new Skyline()).Add(new AlphaGroup()) });
        return backdrop;
    }

    protected override void OnCreate() => Run(RevealCity());

    IEnumerable<Wait> RevealCity()
    {
        // On a slow machine the player has the menu meanwhile.
        if (!PortMeridian.IsPrepared)
            yield return Wait.Until(static () => PortMeridian.IsPrepared);

        Construction.Build(AddCity);
        while (Painting.Alpha > 0)
        {
            yield return Wait.Frame;
            Painting.Alpha = Maths.MoveTowards(Painting.Alpha, 0, Time.RealDelta / DissolveSeconds);
        }
        Painting.SetVisible(false);
    }

    void AddCity()
    {
        PortMeridian.Build().Transform.SetParent(Transform);
        var camera = Object.AddChild("Camera");
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { FieldOfView = 42, NearClip = 2, FarClip = 1500 });
        camera.Add<MenuFlight>();
    }
}
