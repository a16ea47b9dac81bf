/*
 * Covers the path from raw input to game input: the smoothing filter, the presets read through
 * InputManager, and the search for a waypoint under a screen point. The preset tests build a
 * manager with ManagerWith, change the button or mouse state, and call GameUpdate by hand before
 * reading, since GetInput returns what the last update stored. The waypoint test works on a built
 * camera rig with colliders placed along its view.
 */
using Content;
using Content.Cameras;
using Game;
using Game.Character;

namespace Tests.Inputs;

public sealed class PresetTests : WorldTest
{
    [Fact]
    public void AFilterWeighsNineSamplesAndKeepsItsValueOverAReset()
    {
        var filter = new InputFilter(10, 0.5f);
        filter.AddSample(Vector2.UnitX);
        // Each older sample weighs half as much as the next newer one. Nine weights, 1 + 0.5 + ...
        // + 0.5^8, add up to about 1.996, so a single sample of 1 gives 1 / 1.996 = 0.501. Ten
        // weights would give 0.5005, outside the tolerance.
        Assert.Equal(0.501f, filter.GetValue().X, 0.0002f);
        filter.Reset(Vector2.UnitY);
        // A reset does not touch the value already worked out, so Y is still 0 here.
        Assert.Equal(0, filter.GetValue().Y);

        // Nine zeros push out every earlier sample, which is why the result can be compared
        // exactly.
        for (int i = 0; i < 9; i++)
            filter.AddSample(Vector2.Zero);
        Assert.Equal(Vector2.Zero, filter.GetValue());
    }

    [Fact]
    public void ADisabledGroupReadsAsItsDefaultsWhileTheOtherGoesOn()
    {
        var manager = ManagerWith(new ThirdPersonInput());
        TrelvinManager.SetButtonDown("Action");
        manager.GameUpdate();
        // Releasing the button does not change the reading below, which was fixed by the update
        // before it.
        TrelvinManager.SetButtonUp("Action");
        Assert.True(manager.GetInput(InputType.Action, false));

        manager.EnableInputGroup(InputGroup.Character, false);
        manager.GameUpdate();
        Assert.False(manager.GetInput(InputType.Action, false));
        // The stored value is still true; it is the overload with a default that hides it once the
        // group is off.
        Assert.Equal(true, manager.GetInput(InputType.Action).Value);
        Assert.True(manager.GetInput(InputType.Aim).Valid);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, false)]
    public void OnlyAQuickSecondMiddleClickResetsTheOrbit(float apart, bool resets)
    {
        var manager = ManagerWith(new OrbitInput());
        int last = Maths.RoundToInt(apart / Time.TickSeconds);
        for (int tick = 0; tick <= last; tick++)
        {
            // The button is down at the first and last tick and up between them, which makes two
            // separate clicks the given time apart. The reset may show in the last tick alone.
            Devices.Post(MouseButton.Middle, down: tick == 0 || tick == last);
            Tick();
            manager.GameUpdate();
            Assert.Equal(resets && tick == last, manager.GetInput(InputType.Reset, false));
        }
    }

    [Fact]
    public void WhatTheCameraIgnoresIsNoWaypoint()
    {
        GameContent.Install();
        CameraRig.Build(new SceneObject("Target").Transform);
        Pass(2);
        var view = Camera.Main!.Transform;
        // Both balls lie on the line through the middle of the screen, one a trigger and the other
        // tagged as the player, so the search must pass through them and find nothing.
        Ball(10).IsTrigger = true;
        Ball(15).Object.Tag = "Player";
        Assert.False(GameInput.FindWaypointPosition(Screen.Size / 2, out _));

        Ball(20);
        Assert.True(GameInput.FindWaypointPosition(Screen.Size / 2, out var point));
        // The ball's centre is 20 ahead and its radius 1, so its near surface is met at 19.
        AssertNear(view.Position + view.Forward * 19, point, 0.05f);

        SphereCollider Ball(float ahead) =>
            new SceneObject("Ball").Add(new SphereCollider { Centre = view.Position + view.Forward * ahead, Radius = 1 });
    }

    static InputManager ManagerWith(GameInput preset)
    {
        var holder = new SceneObject("CameraInput");
        holder.Add(preset);
        return holder.Add(new InputManager { InputPreset = preset.PresetType });
    }
}
