/*
 * Checks the helpers that pose or dress a character: two arm solvers, the preview turntable, the
 * cloak's rest and the hiding of models in a vehicle. The arm tests share one small skeleton from
 * Arm and compare where the hand ends up with what its bones permit. The others change an input or
 * a flag, run a counted number of frames and read the scene, since the components do their work in
 * frame updates.
 */
namespace Game.Tests.Hero;

public sealed class FigureHelperTests : GameTest
{
    /// <summary>
    /// The bones measure 0.4 and 0.2, so the hand can reach from 0.2 to 0.6 away. The first target
    /// is about 0.41 away, the second about 0.03 and so too close.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.4f, true)]
    [InlineData(0.02f, 0.02f, false)]
    public void AnArmJointReachesIfItCanAndAlwaysPutsTheRootBack(float x, float y, bool reaches)
    {
        var (upperArm, forearm, hand) = Arm();
        var root = upperArm.Parent!;
        var target = new SceneObject("Target").Transform;
        target.Position = new(x, y, 0f);
        // A slight turn, but more than the 0.05 allowed below, so a root left without rotation
        // would be noticed.
        var stance = root.Rotation = Rotation.AboutY(0.1f);
        upperArm.SceneObject.Add(
            new RealFixedJoint
            {
                Forearm = forearm,
                Hand = hand,
                Target = target,
                RooTransform = root,
                OfsetRotation = reaches ? stance.Angles : new(90, 0, 0),
                ForearmOfsetRotation = default,
                HandOfsetRotation = default,
                Transition = 1f,
            }
        );

        RunFrames(2);

        Assert.True(Rotation.Angle(stance, root.Rotation) < 0.05f);
        Assert.Equal(reaches, Vector3.Distance(hand.Position, target.Position) < 0.02f);
    }

    /// <summary>
    /// Inside the reach the hand meets the bar. Nearer than 0.4 - 0.2 or farther than 0.4 + 0.2 it
    /// stops at that limit.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0.45f)]
    [InlineData(0.02f, 0.2f)]
    [InlineData(2f, 0.6f)]
    public void ARidersHandGetsAsNearToTheBarAsItsBonesAllow(float barDistance, float handDistance)
    {
        var (upperArm, forearm, hand) = Arm();
        var (bar, elbow) = (new SceneObject("Bar").Transform, new SceneObject("Elbow").Transform);
        (bar.Position, elbow.Position) = (Vector3.Forward * barDistance, new(1, -1, 0));
        Spawn(
            new MyCustomIK
            {
                Limbs =
                [
                    new()
                    {
                        upperArm = upperArm,
                        forearm = forearm,
                        hand = hand,
                        target = bar,
                        elbowTarget = elbow,
                        IsEnabled = true,
                    },
                ],
            }
        );

        RunFrames();

        Assert.Equal(handDistance, hand.Position.Length(), 0.01f);
        // The bar lies straight ahead, so even a hand that falls short must stay on the line
        // towards it.
        Assert.Equal(0f, hand.Position.XY.Length(), 0.01f);
    }

    [Fact]
    public void TheTurntableFollowsASwipeAndEasesBackInAHundredFrames()
    {
        var figure = new SceneObject("Figure").Transform;
        var turntable = Spawn(new PreviewRotator { RotatableTransforms = [figure] });
        float TurnInAFrame()
        {
            var before = figure.Angles.Y;
            RunFrames();
            // DeltaAngle gives the signed turn even when the angle wraps past a full circle.
            return Scalar.DeltaAngle(before, figure.Angles.Y);
        }

        VirtualInput.Axis("Horizontal").Value = 0.5f;
        Assert.Equal(-150f, TurnInAFrame(), 0.01f);
        VirtualInput.Axis("Horizontal").Value = 0f;
        RunFrames(49);
        // The speed moves evenly from -150 to the idle 0.1 degrees per frame, so halfway, at frame
        // 50, it is (-150 + 0.1) / 2 = -74.95.
        Assert.Equal(-74.95f, TurnInAFrame(), 0.1f);
        RunFrames(50);
        Assert.Equal(0.1f, TurnInAFrame(), 0.01f);

        turntable.ResetRotators();
        Assert.Equal(Quaternion.Identity, figure.LocalRotation);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ACloakRestsForItsFramesAfterReappearing(int frames)
    {
        var cloth = Spawn(new Cloth());
        Spawn(new CloakResetter { cloak = cloth, Frames = frames });

        // With 0 no frame runs here, so the cloth must already be off when the resetter has
        // spawned.
        RunFrames(frames);
        Assert.False(cloth.Enabled);
        RunFrames();
        Assert.True(cloth.Enabled);
    }

    [Fact]
    public void WhatWouldStickOutOfAVehicleIsHiddenOnlyWhileHeSits()
    {
        // The manager is spawned disabled and serves only to hold the flag that HideMe follows.
        var interactions = Spawn(new PlayerInteractionsManager { Enabled = false, sitInVehicle = true });
        var cape = new SceneObject("Cape");
        Spawn(new HideMe { Models = [cape] });

        RunFrames();
        Assert.False(cape.IsActive);
        interactions.sitInVehicle = false;
        RunFrames();
        Assert.True(cape.IsActive);
    }

    /// <summary>
    /// The upper arm starts at the origin, so the length of the hand's position is its distance
    /// from the shoulder.
    /// </summary>
    private static (Transform UpperArm, Transform Forearm, Transform Hand) Arm()
    {
        var upperArm = new SceneObject("Upper arm", new SceneObject("Root")).Transform;
        var forearm = new SceneObject("Forearm", upperArm).Transform;
        var hand = new SceneObject("Hand", forearm).Transform;
        (forearm.LocalPosition, hand.LocalPosition) = (Vector3.Right * 0.4f, Vector3.Right * 0.2f);
        return (upperArm, forearm, hand);
    }
}
