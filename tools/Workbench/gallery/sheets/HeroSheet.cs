/*
 * Builds one hero and shoots him in a run of clips and headings. Show turns him, plays the clip
 * for 1.5 s while moving him along, then shoots from a point relative to where he ended up.
 */
using Content.People;

namespace Workbench;

/// <summary>The hero from all round, standing and on the move.</summary>
sealed class HeroSheet : Sheet
{
    public override (int Width, int Height) TileSize => (400, 560);

    public override int Columns => 4;

    public override void Shoot(Studio studio)
    {
        studio.AddFloor();
        var hero = new SceneObject("Hero").Transform;
        var head = HeroModel.Build(hero.Object)[(int)HumanBone.Head];

        void Show(string caption, AnimationClip clip, float speed, float heading)
        {
            hero.Rotation = Quaternion.Euler(0, heading, 0);
            for (float seconds = 0; seconds < 1.5f; seconds += Time.TickSeconds)
            {
                clip.Pose(hero, seconds);
                // His position carries on from one call to the next. At speed 5 he covers about
                // 7.5 m in each, which is why the camera is placed from his position.
                hero.Position += hero.Forward * speed * Time.TickSeconds;
                studio.Pass(0);
            }
            studio.Shoot(caption, from: hero.Position + new Vector3(0, 1.7f, -5), hero.Position + Vector3.Up * 0.96f, fieldOfView: 24);
        }

        Show($"{HeroModel.Look.Mesh.TriangleCount} triangles", GroundClips.Idle, speed: 0, heading: 195);
        // This uses the heading and pose that the first Show left, so it has to stay straight
        // after it.
        studio.Shoot("Face", from: head.Position + new Vector3(0.2f, 0.1f, -1.6f), head.Position, fieldOfView: 24);
        Show("Side", GroundClips.Idle, speed: 0, heading: 270);
        Show("Back", GroundClips.Idle, speed: 0, heading: 5);
        Show("Walking", GroundClips.Walk, speed: 2, heading: 325);
        Show("Running", GroundClips.Run, speed: 5, heading: 0);
        Show("Running", GroundClips.Run, speed: 5, heading: 300);
        Show("Sprinting", GroundClips.Sprint, speed: 8, heading: 220);
    }
}
