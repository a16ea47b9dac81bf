namespace Tests.Physical;

public class JointTests : PhysicsTest
{
    [Fact]
    public void ThrownRagdollsStayWholeAboveTheGroundAndComeToRest()
    {
        Ground((-300, 0), (0, 0), (0, 0.15f), (5, 0.15f), (12, 2), (300, 2));
        Block(new(8, 5, 0), new(2, 10, 300));
        var dice = Dice.Shared;
        for (int i = 0; i < 30; i++)
        {
            var doll = TestDoll.At(new(0, 2, -3), Quaternion.Euler(dice.OnUnitSphere * 180));
            doll.SetVelocity(dice.OnUnitSphere * (i % 3 == 0 ? 30 : 8));
            doll.Bodies[0].AddImpulse(dice.OnUnitSphere * 400);
            Pass(12);

            Assert.All(doll.Bodies, body => Assert.True(body.IsSleeping && body.WorldCentreOfMass.Y > 0, $"Throw {i}: {body}"));
            Assert.All(doll.Object.GetAllInChildren<HingeJoint>(), hinge => Assert.InRange(hinge.Angle, -10, 140));
            AssertNear(new(0, -0.45f, 0), doll.Bodies[^1].Transform.LocalPosition, 0.02f);
            doll.Object.DestroyNow();
        }
    }

    [Fact]
    public void AReusedRagdollKeepsTheLimitsOfItsRestPose()
    {
        LevelGround();
        var doll = TestDoll.At(default, Quaternion.Identity);
        Pass(1);
        doll.Object.SetActive(false);
        var knee = doll.Bodies[^1].Require<HingeJoint>();
        knee.Transform.LocalEulerAngles = new(90, 0, 0);
        doll.Transform.Position = new(50, 1000, 0);
        doll.Object.SetActive(true);
        for (int i = 0; i < 100; i++)
        {
            doll.Bodies[^1].AddRelativeTorque(new(-10, 0, 0));
            doll.Bodies[^2].AddRelativeTorque(new(10, 0, 0));
            Tick();
        }
        Assert.Equal(0, knee.Angle, 5f);
    }

    [Fact]
    public void AnAnimatorHoldsTheBonesWithoutStoringUpEnergy()
    {
        LevelGround();
        var doll = TestDoll.At(new(0, -0.03f, 0), Quaternion.Identity);
        var rig = new Skeleton(("hips", null, new(0, 0.92f, 0)));
        var machine = new StateMachine(rig);
        machine.Base.Add("Stand", AnimationClip.Still("Stand", new Posture(rig)));
        var animator = doll.Object.Add(new Animator { Machine = machine });
        var head = doll.Bodies[2].Position;
        Pass(3);
        AssertNear(head, doll.Bodies[2].Position);

        animator.Enabled = false;
        Tick();
        Assert.All(doll.Bodies, body => Assert.True(body.Velocity.Length() < 1, $"{body} {body.Velocity}"));
        Pass(3);
        Assert.True(doll.Bodies[2].Position.Y < 1);
    }

    [Fact]
    public void ATurretRidesItsHullAndTurnsAsFarAsItsLimit()
    {
        LevelGround();
        var hull = TestCar.At(default);
        var turret = hull.Object.AddChild("Turret", new(0, 1.5f, 0));
        turret.Add<BoxCollider>();
        var body = turret.Add(new RigidBody { Mass = 100, AngularDrag = 3 });
        var hinge = turret.Add(new HingeJoint { Connected = hull.Body, Limits = (-160, 160) });
        (hull.Throttle, hull.Steer, hull.TopSpeedKmh) = (1, 0.3f, 40);
        for (int i = 0; i < 200; i++)
        {
            body.AddRelativeTorque(new(0, 100, 0));
            Tick();
        }
        AssertNear(new(0, 1.5f, 0), turret.Transform.LocalPosition, 0.03f);
        Assert.Equal(160, hinge.Angle, 5f);
    }
}
