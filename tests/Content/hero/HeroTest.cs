/*
 * Sets up the world that the hero's tests share and replaces the player's input with values that a
 * test holds. The constructor launches the game, lays the floor, and builds pools, targets, hero
 * and camera rig in one construction. From then on Feed runs at each InputRead and writes Stick,
 * View and the held buttons, so a test sets these and lets ticks pass. Dispose takes Feed off
 * again.
 */
using Content.Cameras;
using Game;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Tests;

/// <summary>The hero with no powers on a wide floor, facing +z, under a view and controls that the test holds.</summary>
public abstract class HeroTest : ProfileTest
{
    protected const float EyeHeight = 1.6f;

    readonly HashSet<InputType> held = [];

    protected HeroTest() : this(alter: null) { }

    /// <param name="alter">Changes the hero as it is built, before any part of it has woken.</param>
    protected HeroTest(Action<Player>? alter)
    {
        Launch();
        LayerMatrix.Install();
        // The top of the floor lies at height zero, so a height in a test is a height above
        // ground.
        Floor = Block(new(-500, -1, -500), new(500, 0, 500), Layers.Terrain);
        Construction.Build(() =>
        {
            new SceneObject("Pools").Add<PoolManager>();
            new SceneObject("Targets").Add<TargetManager>();
            var hero = Content.People.Hero.Place(Vector3.Zero, Quaternion.Identity);
            // Must come before the construction ends, as parts wake after that and an alteration
            // would be too late.
            alter?.Invoke(hero);
            CameraRig.Build(hero.Transform);
        });
        Loop.InputRead += Feed;

        // The rig holds its view behind the hero for its first second, over the one that the test holds.
        Pass(1.1f);
    }

    /// <summary>
    /// Asked of the manager each time, so this and the members drawn from it follow a switch to
    /// another character.
    /// </summary>
    protected static Player Hero => PlayerManager.Instance.Player;
    protected static AnimationController Motor => Hero.animController;
    protected static Vector3 Feet => Hero.Transform.Position;
    /// <summary>
    /// Includes vertical speed, so a fall counts too.
    /// </summary>
    protected static float Speed => Hero.rigidbody.Velocity.Length();
    protected static CharacterStat Stamina => Hero.stats.stamina;

    protected SceneObject Floor { get; }
    protected Vector2 Stick { get; set; }
    protected Quaternion View { get; set; } = Quaternion.Identity;

    public override void Dispose()
    {
        // Unhooked before the base tears down the world, since Feed needs a camera and a hero.
        Loop.InputRead -= Feed;
        GC.SuppressFinalize(this);
        base.Dispose();
    }

    protected static SceneObject Block(Vector3 min, Vector3 max, int layer = Layers.SimpleStaticObject)
    {
        var block = new SceneObject("Block") { Layer = layer };
        // The origin is put on the top face and the collider hangs below it. A floor from -1 to 0
        // has its origin at 0 and its centre half a metre lower. For water, which is a trigger,
        // the origin thus marks the surface.
        block.Transform.Position = ((min + max) / 2) with { Y = max.Y };
        block.Add(new BoxCollider { Centre = Vector3.Down * (max.Y - min.Y) / 2, Size = max - min, IsTrigger = layer == Layers.Water });
        return block;
    }

    /// <summary>A wall across the hero's way.</summary>
    protected static SceneObject Wall(float ahead, float height, float depth = 20) => Block(new(-50, 0, ahead), new(50, height, ahead + depth));

    protected static void GrantEveryPower()
    {
        Content.People.Hero.GrantEveryPower(Motor);
        Hero.UpdateOnFallImpact();
    }

    protected static void PutAt(Vector3 position)
    {
        Hero.Transform.Position = position;
        // Tells the guard against passing through walls that this is the new starting point;
        // otherwise it could take the jump for a breach and put him back.
        Hero.Require<DontGoThroughThings>().SetPrevPostion();
        Tick(2);
    }

    /// <summary>Returns how many seconds it took.</summary>
    protected static float Until(Func<bool> isSo, float withinSeconds = 10)
    {
        float start = Time.Now;
        // The condition is tested before each tick, so one that already holds returns 0 and no
        // time passes.
        for (; !isSo(); Tick())
            Assert.True(Time.Now - start < withinSeconds, $"Waited in vain; the hero is at {Feet} in {Motor.CurAnimState}");
        return Time.Now - start;
    }

    protected void Hold(InputType button) => held.Add(button);

    protected void Release(InputType button) => held.Remove(button);

    /// <summary>
    /// One tick with the button down and one with it up, so that two presses in a row are seen as
    /// two.
    /// </summary>
    protected void Press(InputType button)
    {
        Hold(button);
        Tick();
        Release(button);
        Tick();
    }

    void Feed()
    {
        // Three metres behind the eyes along the view, which puts the hero in the middle of the
        // picture.
        Camera.Main!.Transform.SetPose(Feet + Vector3.Up * EyeHeight + View * Vector3.Back * 3, View);
        // Clears the last tick's values first; a button let go is simply not written again.
        InputManager.Instance.ResetInputArray();
        InputManager.Instance.GetInput(InputType.Move).Write(Stick);
        foreach (var button in held)
            InputManager.Instance.GetInput(button).Write(true);
    }
}
