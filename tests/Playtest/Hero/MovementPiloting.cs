namespace Playtest.Hero;

/// <summary>Looking about with the mouse, measuring the hero's pace, and finding things in the city to climb.</summary>
public static class MovementPiloting
{
    private const float PixelsPerDegree = 1.2f;

    /// <summary>
    /// Degrees that the view on foot turns for a pixel of the captured mouse, across and up or down. A hand's pace in
    /// degrees follows from them.
    /// </summary>
    private static readonly Vector2 ViewDegreesPerPixel = new(0.24f, 0.14f);

    /// <summary>Seconds of game time that a look takes at the most, and that the view is held on the point at the least.</summary>
    private const float LongestLook = 4f;
    private const float SteadyLook = 0.5f;

    /// <summary>The stunt park, which is level and has no traffic.</summary>
    public static readonly Spot OpenGround = Places.Jumps[0].Start;

    private static Transform View => CameraManager.Instance.MirelCamera.Transform;

    extension(Pilot pilot)
    {
        public AnimationController Motion => pilot.Hero.AnimationController;
        public Vector3 HeroPlace => pilot.Hero.Transform.Position;

        public bool HeroIsIn(string state) => pilot.Motion.mainAnimator.IsInState(state);

        /// <summary>
        /// The pixels by which a player's hand moves the mouse within this frame to take the view towards the degrees
        /// wanting, if at 60 frames a second it moves so many pixels a degree of what is wanting each frame. A hand
        /// keeps its own pace, not the frame's: a long frame holds the game time of several short ones, and the hand
        /// makes all their moves in it, each on what the one before left wanting, so it aims as well and no farther.
        /// </summary>
        public Vector2 HandMove(Vector2 wanting, float pixelsPerDegree)
        {
            var sixtieths = MathF.Min(pilot.FrameLength, Clock.LongestFrame) / Pilot.FrameSeconds;
            float Frames(float degreesPerPixel)
            {
                var share = Math.Clamp(pixelsPerDegree * degreesPerPixel, 1e-3f, 0.9f);
                return (1f - MathF.Pow(1f - share, sixtieths)) / share;
            }
            return wanting
                * pixelsPerDegree
                * new Vector2(Frames(ViewDegreesPerPixel.X), Frames(ViewDegreesPerPixel.Y));
        }

        /// <summary>Turns the view with the mouse until the middle of the screen is on the point.</summary>
        public void LookAt(Vector3 point) => Steer(pilot, () => point - View.Position);

        public void LookAlong(float heading, float up = 0f) =>
            Steer(pilot, () => Rotation.Euler(-up, heading, 0f) * Vector3.UnitZ);

        /// <summary>Holds the keys, lets him get going, and returns his velocity over the next half second.</summary>
        public Vector3 VelocityWith(string shot, params Key[] keys)
        {
            Array.ForEach(keys, pilot.Down);
            pilot.Wait(0.8f);
            pilot.Shot(shot);
            var start = pilot.HeroPlace;
            pilot.Wait(0.5f);
            Array.ForEach(keys, pilot.Up);
            return (pilot.HeroPlace - start) / 0.5f;
        }
    }

    /// <summary>Open, level ground in front of the nearest fixed box of such a height, facing it, and the height of its top.</summary>
    public static (Spot Stand, float Top) Facing(float lowest, float highest, float distance)
    {
        var boxes = Stage
            .FindAll<BoxCollider>()
            .Where(box => box.SceneObject.Layer == GameLayers.SimpleStaticObject)
            .Select(box => box.Bounds)
            .Where(box =>
                box.Max.Y - CityPlan.PavementLevel is var height
                && height > lowest
                && height < highest
                && MathF.Min(box.Size.X, box.Size.Z) > 0.7f
            )
            .OrderBy(box => Vector3.Distance(box.Centre, Places.HeroStart.Position));
        foreach (var box in boxes)
        {
            for (var heading = 0f; heading < 360f; heading += 90f)
            {
                var ahead = Rotation.AboutY(heading) * Vector3.UnitZ;
                var stand = (box.Centre - ahead * (distance + MathF.Abs(Vector3.Dot(box.Extents, ahead)))) with
                {
                    Y = CityPlan.PavementLevel,
                };
                var chest = stand + Vector3.Up * 0.55f;
                if (
                    Space.CastRay(stand + Vector3.Up * 200f, Vector3.Down, out var ground, 201f, triggers: false)
                    && ground.Point.Y <= stand.Y + 0.01f
                    && Space.CastSphere(chest - ahead * 3f, 0.45f, ahead, out var hit, 200f, triggers: false)
                    && hit.Collider.Bounds == box
                    && !Space.CastRay(
                        box.Centre with
                        {
                            Y = box.Max.Y + 0.01f,
                        }
                            - ahead * (MathF.Abs(Vector3.Dot(box.Extents, ahead)) - 0.3f),
                        Vector3.Up,
                        triggers: false
                    )
                )
                    return (new(stand, heading), box.Max.Y);
            }
        }
        throw new PlaytestFailure($"The city has nothing between {lowest} and {highest} m high to stand in front of.");
    }

    private static void Steer(Pilot pilot, Func<Vector3> direction)
    {
        // By game time, as a player looks; the count of frames stands in for it only while the game is stopped.
        var start = Clock.Now;
        for (var frame = 0; frame < 240 && Clock.Now - start < LongestLook; frame++)
        {
            var (wanted, now) = (Rotation.Look(direction()).Angles, View.Angles);
            var error = new Vector2(Scalar.DeltaAngle(now.Y, wanted.Y), Scalar.DeltaAngle(wanted.X, now.X));
            if (error.Length() < 0.3f && (frame > 30 || Clock.Now - start > SteadyLook))
                return;
            pilot.MoveMouse(pilot.HandMove(error, PixelsPerDegree));
        }
        throw new PlaytestFailure("The view would not turn that way.");
    }
}
