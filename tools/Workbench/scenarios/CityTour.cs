using Content.City;
using Game.Character;

namespace Workbench;

/// <summary>Flies the game's camera through every district, at street and at roof height.</summary>
sealed class CityTour : Scenario
{
    const float MetresPerSecond = 80, SecondsAtEachStop = 2.5f;

    public override Action<Play>[] Launches => [Tour];

    static void Tour(Play play)
    {
        play.EnterGame();
        foreach (var canvas in Scenes.FindAll<Canvas>())
            canvas.Object.SetActive(false);

        CameraManager.Instance.Enabled = false;
        var camera = Camera.Main!;
        var (position, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        play.Ticked += () => camera.Transform.SetPose(position, rotation);
        foreach (var view in CityView.All)
        {
            rotation = Quaternion.Look(view.Towards - view.From);
            while (position != view.From)
            {
                position = Maths.MoveTowards(position, view.From, MetresPerSecond * Time.TickSeconds);
                play.Tick();
            }
            play.Pass(SecondsAtEachStop);

            bool isIndoors =
                PortMeridian.Model.Footprints.Any(building => building.Height > position.Y && Outline.Contains(building.Outline, position.XZ));
            play.Expect($"the camera is in the open at {view.Name}", !isIndoors);
            camera.FieldOfView = CityView.FieldOfView;
            play.Picture(view.Name);
        }
    }
}
