using Content.City;
using Game;
using Game.Character;

namespace Content.Screens;

/// <summary>The dark between dying and waking up, and the places where the hero wakes.</summary>
static class DeathScreen
{
    public static void Build(GameScreen screen)
    {
        var panel = screen.Panels.Panel("DeadPanel");
        panel.Add(new DeadChange());
        var black = panel.Scrim().Named("BlackScreen");
        var words = panel.Child("Words", new AlphaGroup());
        words.Add(new AsOpaqueAs { Source = black });
        words.Icon(Icons.Skull, size: 110).Coloured(Theme.Bad).CentredAt(Anchor.Centre, 0, 390);
        var title = words.Label("death.title", Theme.DisplaySize, FontWeight.Black).Centred().CentredAt(Anchor.Centre, 0, 265).Localized();
        title.ShadowDrop = 4;
        words.Shape("Mark", Theme.Bad, Theme.Round).CentredAt(Anchor.Centre, 0, 185).Sized(96, 8);
        var message = words.Label("", Theme.HeadingSize).Centred().CentredAt(Anchor.Centre, 0, 125).Sized(1200, 60);

        var points = new SceneObject("RespawnPoints");
        points.Add(new PlayerDieManager
        {
            Links = new(screen.PanelManager, panel, black, message),

            // Slow enough to watch the body fall, and with the message typed and read before the screen has cleared.
            FadeSpeed = 1 / 64f,
            TextTypingDelay = 0.02f,
            WaitingTime = 1.2f,
            DeadMessage = "The city still needs you.",
            DeadMessage_zh = "这座城市仍然需要你。",
            HospitalRessurectPoint = Mark(PortMeridian.Model.Place(PlaceKind.Hospital)),
            PoliceRessurectPoint = Mark(PortMeridian.Model.Place(PlaceKind.PoliceStation)),
            Ports = [.. PortMeridian.Model.PlacesOf(PlaceKind.Port).Select(Mark)],
        });

        Transform Mark(Place place)
        {
            var point = points.AddChild(place.Name).Transform;
            point.SetPose(place.Position, place.Rotation);
            return point;
        }
    }

    /// <summary>Fades the group on its object along with a graphic, a little ahead of it.</summary>
    sealed class AsOpaqueAs : Component
    {
        public required Graphic Source;

        protected override void OnAfterFrame() => Require<AlphaGroup>().Alpha = Maths.InverseLerp(0.15f, 0.6f, Source.Colour.A);
    }
}
