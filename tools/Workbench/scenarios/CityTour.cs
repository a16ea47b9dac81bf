/*
 * Flies the camera in straight lines through the stops of CityView.All, and at each one checks its
 * surroundings and takes a picture. The camera's manager is switched off, and a Ticked handler
 * writes the locals position and rotation to the camera, so the loop steers just by changing those
 * two.
 */
using Content.City;
using Game.Character;
using Game.GlobalComponent;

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
        var props = Scenes.FindAll<PseudoDynamicObject>(includeInactive: true);
        foreach (var view in CityView.All)
        {
            rotation = Quaternion.Look(view.Towards - view.From);
            // Exact equality can end the loop because MoveTowards does not overshoot: the last
            // step lands on the target itself.
            while (position != view.From)
            {
                position = Maths.MoveTowards(position, view.From, MetresPerSecond * Time.TickSeconds);
                play.Tick();
            }
            play.Pass(SecondsAtEachStop);

            // A building counts only if it is taller than the camera, so hovering above a roof is
            // still in the open.
            bool isIndoors =
                PortMeridian.Model.Footprints.Any(building => building.Height > position.Y && Outline.Contains(building.Outline, position.XZ));
            play.Expect($"the camera is in the open at {view.Name}", !isIndoors);
            ExpectOnlyNearSectorsOn(play, props, position);
            camera.FieldOfView = CityView.FieldOfView;
            play.Picture(view.Name);
        }
    }

    static void ExpectOnlyNearSectorsOn(Play play, List<PseudoDynamicObject> props, Vector3 viewer)
    {
        // The block ahead of a fast camera reaches into the third sector, corner to corner.
        float near = SectorManager.Instance.SectorSize, far = 3 * near * MathF.Sqrt(2);
        // Groups the distances by whether the prop is on. With sectors of 100 metres, a prop that
        // is off must be over 100 metres away and one that is on under about 424; in between
        // either is right. All passes on an empty group, hence the Any below.
        var byDistance = props.ToLookup(prop => prop.Object.IsActive, prop => Vector2.Distance(prop.Transform.Position.XZ, viewer.XZ));
        play.Expect("the props nearby are switched on", byDistance[false].All(distance => distance > near));
        play.Expect("the far ones are switched off", byDistance[false].Any() && byDistance[true].All(distance => distance < far));
    }
}
