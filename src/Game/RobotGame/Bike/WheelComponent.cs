/*
 * Builds the physics wheel for one wheel model and keeps model, dust and sound in step with it.
 * The constructor hangs a WheelCollider and its skid marks on a new object under the bike. After
 * that the owner calls Spin to roll the model, FollowGround to set the axle height and the dust,
 * and SetCrashed to swap colliders. FollowGround is the centre of it: its contact decides whether
 * skids are enabled, and feeds RaiseDust, which picks colour, sound and volume from the ground's
 * tag.
 */
namespace Game.RobotGame;

/// <summary>One of a bike's wheels: its collider, its model on its axle, its dust and its skid marks.</summary>
public sealed class WheelComponent
{
    private readonly BikeControl bike;
    private readonly Transform wheel;
    private readonly Transform axle;
    /// <summary>
    /// The axle's local position at construction; suspension travel is added to this, so it does
    /// not build up from call to call.
    /// </summary>
    private readonly Vector3 startPos;
    private readonly WheelSkidmarks skids;
    private ParticleEmitter? dust;
    private float rotation;

    internal WheelComponent(BikeControl bike, Transform wheel, Transform axle, bool drive)
    {
        (this.bike, this.wheel, this.axle, this.drive) = (bike, wheel, axle, drive);
        startPos = axle.LocalPosition;

        var (size, setting) = (bike.bikeWheels.setting, bike.bikeSetting);
        var holder = new SceneObject(wheel.Name + "WheelCollider", bike) { Layer = bike.SceneObject.Layer };
        // Zeroing X puts the collider on the bike's centre plane even when the model sits to one
        // side.
        holder.Transform.LocalPosition = bike.Transform.ToLocalPoint(wheel.Position) with { X = 0f };
        collider = holder.Add(
            new WheelCollider
            {
                Centre = Vector3.Up * (size.Distance / 2f),
                SuspensionDistance = size.Distance,
                Spring = setting.springs,
                Damper = setting.dampers,
                Radius = size.Radius,
                Mass = size.Weight,
                RollInfluence = 0f,
                ForwardFriction = new(0.4f, 2f, 0.5f, 1f, setting.stiffness),
                SidewaysFriction = new(3f, 7f, 3f, 7f, 1.2f),
            }
        );

        // The bike is hidden when the scene hands these out to the other wheels.
        skids = holder.Add<WheelSkidmarks>();
    }

    public WheelCollider collider { get; }

    /// <summary>The rear wheel is driven; the front one steers.</summary>
    public bool drive { get; }

    internal void SetCrashed(bool crash)
    {
        // Just one of the two is active: the rolling collider while riding, the model's own
        // collider, if it has one, after a crash.
        collider.Enabled = !crash;
        wheel.Get<Collider>()?.Enabled = crash;
    }

    internal void Spin()
    {
        // One turn per minute is 360 degrees in 60 seconds, hence 6. At 100 rpm and a 0.02 s frame
        // the wheel turns 12 degrees; Repeat keeps the sum from growing without end.
        rotation = Scalar.Repeat(rotation + Clock.Delta * collider.Rpm * 6f, 360f);
        wheel.LocalRotation = Rotation.AboutX(rotation);
    }

    /// <summary>Whether the wheel is on the ground.</summary>
    internal bool FollowGround()
    {
        var size = bike.bikeWheels.setting;
        // The front wheel counts as off the ground during a wheelie, even if its collider reports
        // contact. Disabling the skids also ends their current chain, through
        // WheelSkidmarks.OnDisable.
        skids.Enabled = collider.TryGetContact(out var hit) && (drive || bike.Wheelie == 0f);
        if (!skids.Enabled)
        {
            // Without ground the wheel hangs at the full suspension distance below its starting
            // height.
            axle.LocalPosition = startPos with { Y = startPos.Y - size.Distance };
            // The emitter is made at the first contact, so a wheel that has not yet touched down
            // has none to stop.
            dust?.Emitting = false;
            dust?.Require<SoundSource>().Stop();
            return false;
        }

        // Measured against the upright frame, so that leaning does not stretch the suspension.
        var hub = bike.Transform.ToLocalPoint(hit.Point).Y + size.Radius;
        // The hub lies one radius above the contact point. With contact at -0.1, radius 0.35 and
        // the collider at 0.3, the hub is at 0.25 and travel is -0.05. The clamp keeps a bad
        // contact from throwing the axle further than the suspension reaches.
        var travel = Scalar.Clamp(hub - collider.Transform.LocalPosition.Y, -size.Distance, size.Distance);
        axle.LocalPosition = startPos with { Y = startPos.Y + travel };
        RaiseDust(dust ??= MakeDust(), hit);
        return true;
    }

    private ParticleEmitter MakeDust()
    {
        var template = bike.bikeParticles.brakeParticleTemplate;
        var made = Template.Copy(template, wheel.Position, bike.Transform.Rotation, bike.Transform);
        made.SceneObject.Name = "WheelParticle";
        // Starts silent; RaiseDust sets the clip and Raise the volume before playing.
        made.SceneObject.Add(new SoundSource { Loop = true, Volume = 0f });
        return made;
    }

    private void RaiseDust(ParticleEmitter emitter, in TyreContact hit)
    {
        var sound = emitter.Require<SoundSource>();
        var (slip, isMoving) = (MathF.Abs(hit.SidewaysSlip), bike.speed > 1f);
        var ground = GroundUnder(hit);
        // Ground with an unlisted tag leaves the last tint and clip in place.
        if (ground != null)
        {
            emitter.Tint = ground.brakeColor;
            // The braking sound needs motion as well as the brake or a slip over 0.5, so a bike
            // held still on its brake keeps the ground sound.
            var clip = (bike.brake || slip > 0.5f) && isMoving ? ground.brakeSound : ground.groundSound;
            if (sound.Clip != clip)
                sound.Clip = clip;
        }

        // The cases are tried in order. Ground marked grounded gives dust from plain rolling above
        // speed 5, at half volume. Otherwise a slow bike, or one that neither brakes nor slips
        // past 0.6, fades out. What remains is a skid, whose volume grows with speed.
        if (ground is { grounded: true } && bike.speed > 5f && !bike.brake)
        {
            Raise(emitter, sound, 0.5f);
        }
        else if (!isMoving || !(bike.brake || slip > 0.6f))
        {
            emitter.Emitting = false;
            // Eases towards silence by a share of what is left: at a 0.02 s frame, a fifth of the
            // volume goes on each call.
            sound.Volume = Scalar.Lerp(sound.Volume, 0f, 10f * Clock.Delta);
        }
        else if (drive || bike.accel < 0f)
        {
            // Full volume is reached at speed 60; at 30 it is 0.5.
            Raise(emitter, sound, MathF.Min(bike.speed / 60f, 1f));
        }
    }

    private HitGround? GroundUnder(in TyreContact hit)
    {
        // The first entry with a matching tag wins, so order matters if a tag is listed twice.
        foreach (var ground in bike.bikeSetting.hitGround)
            if (ground.tag == hit.Collider.SceneObject.Tag)
                return ground;
        return null;
    }

    private static void Raise(ParticleEmitter emitter, SoundSource sound, float volume)
    {
        (emitter.Emitting, sound.Volume) = (true, volume);
        // Called again and again while dust is up, so a clip already playing is left to run rather
        // than restarted.
        if (!sound.IsPlaying && sound.Clip != null)
            sound.Play();
    }
}
