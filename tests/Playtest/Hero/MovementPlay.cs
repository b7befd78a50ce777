/*
 * Drives the hero with keys and mouse through running, jumping, vaulting, climbing, roping and
 * flying, and checks his measured speeds, heights, health and animator states against narrow
 * ranges. Each playtest begins with StartInCity, puts him on the level stunt park, at a box that
 * Facing finds or before a shop front, and then acts, waits and measures in turn. The steps build
 * on one another: a key stays down until Up lets it go, and he starts each step where the last one
 * left him. CheckOnTop closes both vault playtests, and JumpAtTheWall opens both climbs of the
 * high wall.
 */
using static Playtest.Hero.MovementPiloting;

namespace Playtest.Hero;

public static class MovementPlay
{
    /// <summary>The heights of obstacle that each vault takes, lowest and highest, and its clip.</summary>
    private static readonly (float Lowest, float Highest, string Clip)[] Vaults =
    [
        (0.6f, 0.99f, "VaultLow"),
        (1.01f, 1.49f, "VaultMedium"),
    ];

    /// <summary>After a vault he stands on the obstacle, at its top, on his feet.</summary>
    private static void CheckOnTop(Pilot pilot, float top)
    {
        // Facing gives the top as a world height, so it compares with his position directly,
        // without adding the pavement's level.
        pilot.CheckBetween(top - 0.02f, top + 0.02f, pilot.HeroPlace.Y, "his height after the vault");
        // Both are required, so a hero at the right height who is still held in the vault's clip
        // fails.
        pilot.Check(pilot.Hero.collider.Enabled && pilot.HeroIsIn("Grounded"), "he stands on top");
    }

    [Playtest]
    public static void HeroWalksRunsAndCrouchesByTheCamera(Pilot pilot)
    {
        pilot.StartInCity(OpenGround);
        pilot.Shot("move-idle");
        // This stays the park's own direction when the view turns later, so the run to the left
        // can be measured along it too.
        var ahead = OpenGround.Rotation * Vector3.UnitZ;
        // The dot product counts only the speed along the wanted direction: drifting sideways adds
        // nothing, and running the wrong way comes out negative. The range means 2.4 to 2.8 m
        // covered in the half second that VelocityWith measures.
        pilot.CheckBetween(4.8f, 5.6f, Vector3.Dot(pilot.VelocityWith("move-run", Key.W), ahead), "the run");
        // VelocityWith has just let go of W and nothing waits in between, so the run's sound must
        // still be playing.
        pilot.Check(pilot.Hero.AudioSource.IsPlaying, "footsteps sound");
        pilot.CheckBetween(
            1.4f,
            2.2f,
            Vector3.Dot(pilot.VelocityWith("move-walk", Key.S, Key.X), -ahead),
            "the walk back"
        );
        pilot.CheckBetween(
            8f,
            9.5f,
            Vector3.Dot(pilot.VelocityWith("move-sprint", Key.W, Key.LeftShift), ahead),
            "the sprint"
        );

        // With the view turned 90° to the right, its left is the old direction ahead. A must
        // therefore run him along the same line as W did before, which shows that the keys follow
        // the camera and not his body.
        pilot.LookAlong(OpenGround.Heading + 90f);
        pilot.CheckBetween(
            4.8f,
            5.6f,
            Vector3.Dot(pilot.VelocityWith("move-left", Key.A), ahead),
            "the run to the view's left"
        );
        pilot.Wait(0.6f);
        var head = pilot.Motion.mainAnimator.GetBone(HumanBone.Head)!;
        pilot.Shot("move-head");
        // His body has run along ahead while the view looks 90° to the right of it. The head must
        // turn most of the way but not all, and a turn to the wrong side gives a negative angle
        // and fails.
        pilot.CheckBetween(
            35f,
            80f,
            Vectors.SignedAngle(ahead, head.Forward.Flat, Vector3.Up),
            "the head's turn towards the view"
        );

        pilot.CheckBetween(
            1.4f,
            2.2f,
            pilot.VelocityWith("move-crouch", Key.A, Key.LeftControl).Length(),
            "the crouching walk"
        );
        // Read with no wait after the keys are let go, so the capsule must still have its crouched
        // height of about 1.2 m.
        pilot.CheckBetween(1.19f, 1.21f, pilot.Hero.Require<CapsuleCollider>().Height, "the crouching height");

        var ramp = Places.Jumps[3];
        pilot.PlaceHero(ramp.Start with { Position = ramp.Lip + new Vector3(3f, 0f, 0f) });
        pilot.Wait(1.5f);
        var onTheSlope = pilot.HeroPlace;
        pilot.Wait(2f);
        // The height shows that he is on the ramp at all, since standing still on level ground
        // would pass the second half alone. Less than 5 cm in two seconds rules out a slow slide.
        pilot.Check(
            onTheSlope.Y > CityPlan.PavementLevel + 1f && Vector3.Distance(onTheSlope, pilot.HeroPlace) < 0.05f,
            "he stands still on the ramp"
        );
    }

    [Playtest]
    public static void HeroJumpsAndVaults(Pilot pilot)
    {
        pilot.StartInCity(OpenGround);
        var (stamina, health) = (pilot.Hero.stats.stamina, pilot.Hero.Health);
        pilot.Down(Key.W);
        pilot.Wait(0.6f);
        pilot.Press(Key.Space);
        // What is missing from the full stamina is the jump's cost only if the run-up spent
        // nothing. It is read at once, before stamina can recover.
        pilot.CheckBetween(4.9f, 5.1f, stamina.Max - stamina.Current, "the cost of a jump");
        // The vertical speed turns negative just past the top, so the height measured next is the
        // greatest he reaches, to within a frame.
        pilot.WaitUntil("the top of the jump", () => pilot.Motion.Velocity.Y < 0f);
        pilot.CheckBetween(1.7f, 2.4f, pilot.HeroPlace.Y - OpenGround.Position.Y, "the jump's height");
        pilot.Shot("move-jump");
        pilot.WaitUntil("he runs on", () => pilot.HeroIsIn("Grounded"), seconds: 1f);
        pilot.Up(Key.W);
        pilot.CheckEqual(health.Max, health.Current);

        foreach (var (lowest, highest, clip) in Vaults)
        {
            // The bands are heights over the pavement and Facing excludes their ends, so a box of
            // exactly 1 m fits neither. A box of 0.8 m belongs to VaultLow.
            var (stand, top) = Facing(lowest, highest, distance: 2f);
            pilot.PlaceHero(stand);
            pilot.Wait(0.8f);
            pilot.Press(Key.Space);
            pilot.WaitUntil(clip, () => pilot.HeroIsIn(clip), seconds: 0.3f);
            pilot.Wait(0.2f);
            pilot.Shot($"move-{clip}");
            pilot.Wait(1.2f);
            CheckOnTop(pilot, top);
        }
    }

    /// <summary>
    /// The vault carries him up onto the obstacle in the same game time however long the frames: it used to take a share
    /// of the way each frame, so that on a slow machine he rose several times as slowly.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void HeroRisesOntoAnObstacleAtAnyPace(Pilot pilot)
    {
        pilot.StartInCity(OpenGround);
        foreach (var (lowest, highest, clip) in Vaults)
        {
            var (stand, top) = Facing(lowest, highest, distance: 2f);
            pilot.PlaceHero(stand);
            pilot.Wait(0.8f);
            pilot.Press(Key.Space);
            pilot.WaitUntil(clip, () => pilot.HeroIsIn(clip), seconds: 2f);
            // The count starts when the clip does, not at the key press, so a slow start to the
            // vault does not count as a slow rise.
            var began = Clock.Now;
            // The wait allows more than the 0.6 s demanded below, so a rise that is somewhat late
            // is reported with its measured time.
            pilot.WaitUntil("he is up", () => pilot.HeroPlace.Y > top - 0.05f, seconds: 2f);
            pilot.CheckBetween(0f, 0.6f, Clock.Now - began, "seconds of game time for the rise");
            pilot.Wait(1.5f);
            CheckOnTop(pilot, top);
        }
    }

    [Playtest]
    public static void HeroClimbsAWallAndJumpsOffIt(Pilot pilot)
    {
        pilot.StartInCity();
        var (stand, roof) = Facing(14f, 22f, distance: 2f);
        pilot.PlaceHero(stand);
        pilot.Wait(0.5f);
        JumpAtTheWall(pilot);

        var right = stand.Rotation * Vector3.UnitX;
        // Up comes first so that the climb down at the end has wall beneath it, and D and A
        // roughly cancel out, which keeps him near the middle of the wall.
        foreach (
            var (key, way) in new[] { (Key.W, Vector3.Up), (Key.D, right), (Key.A, -right), (Key.S, Vector3.Down) }
        )
            pilot.CheckBetween(
                2f,
                4f,
                Vector3.Dot(pilot.VelocityWith($"climb-{key}", key), way),
                $"the climb with {key}"
            );

        pilot.Wait(0.3f);
        pilot.Press(Key.Space);
        pilot.Down(Key.W);
        // The check sits inside the condition so that it runs each time the wait looks. A brief
        // catch on the wall during the fall, with W held towards it, would be missed by one check
        // at the end.
        pilot.WaitUntil("he is down", () =>
        {
            pilot.Check(!pilot.Motion.IsWallClimbing, "he does not stick again");
            return pilot.Motion.animOnGround;
        });
        pilot.Up(Key.W);

        pilot.PlaceHero(stand);
        pilot.Wait(1f);
        JumpAtTheWall(pilot);
        pilot.Down(Key.W);
        pilot.WaitUntil("he is on the roof", () => pilot.Motion.animOnGround, seconds: 10f);
        pilot.Wait(0.5f);
        pilot.Shot("climb-roof");
        // The wait is met by any ground, so the height is what tells the roof from the pavement.
        pilot.CheckBetween(roof - 0.05f, roof + 1f, pilot.HeroPlace.Y, "his height");
        pilot.CheckEqual(pilot.Hero.Health.Max, pilot.Hero.Health.Current);
    }

    [Playtest]
    public static void RopePullsTheHeroToAWall(Pilot pilot)
    {
        pilot.StartInCity();
        var (stand, _) = Facing(18f, 28f, distance: 30f);
        pilot.PlaceHero(stand);
        // Facing stands him 30 m from the wall's face, so 30 m ahead is on the face itself, and 14
        // m up is below the top of even the lowest box allowed, 18 m.
        var anchor = stand.Offset(0f, 14f, 30f);
        pilot.LookAt(anchor);
        pilot.Press(Key.Q);
        pilot.Wait(0.15f);
        pilot.Shot("rope-shot");
        // So soon after the press the rope must be out while he has hardly moved; the pull comes
        // later.
        pilot.Check(
            pilot.Motion.rope.RopeEnabled && (pilot.HeroPlace - stand.Position).Flat.Length() < 1f,
            "the rope flies ahead of him"
        );
        pilot.Wait(0.9f);
        pilot.Shot("rope-flight");
        pilot.WaitUntil("he hangs on the wall", () => pilot.Motion.IsWallClimbing, seconds: 3f);
        pilot.Wait(1f);
        pilot.Shot("rope-arrived");
        pilot.Check(pilot.Motion.IsWallClimbing && !pilot.Motion.rope.RopeEnabled);
        pilot.CheckBetween(0f, 3f, Vector3.Distance(anchor, pilot.HeroPlace), "how far he is from the rope's end");
        pilot.CheckEqual(pilot.Hero.Health.Max, pilot.Hero.Health.Current);

        pilot.PlaceHero(OpenGround);
        pilot.LookAlong(OpenGround.Heading, up: 35f);
        var (shots, wasOut) = (0, false);
        pilot.Down(Key.Q);
        // Counts the frames on which the rope comes out, not those on which it is out. The
        // iterator stores wasOut before Frames moves the game on, so a rope out from frame 10 to
        // 40 counts once, at 10. At 60 frames a second, 150 frames are 2.5 s.
        for (var frame = 0; frame < 150; frame++, wasOut = pilot.Motion.rope.RopeEnabled, pilot.Frames())
            shots += pilot.Motion.rope.RopeEnabled && !wasOut ? 1 : 0;
        pilot.CheckEqual(3, shots, "the misses in two and a half seconds");
    }

    [Playtest]
    public static void RopeReachesAWallNearlyAHundredMetresOff(Pilot pilot)
    {
        pilot.StartInCity();
        var (stand, _) = Facing(25f, 200f, distance: 90f);
        pilot.PlaceHero(stand);
        // From his feet the point is √(90² + 22²), about 93 m away, and below the top of the
        // lowest box allowed, 25 m.
        var anchor = stand.Offset(0f, 22f, 90f);
        pilot.LookAt(anchor);
        pilot.Press(Key.Q);
        pilot.WaitUntil("he hangs on the wall", () => pilot.Motion.IsWallClimbing, seconds: 8f);
        pilot.CheckBetween(0f, 5f, Vector3.Distance(anchor, pilot.HeroPlace), "how far he is from the rope's end");
        pilot.CheckEqual(pilot.Hero.Health.Max, pilot.Hero.Health.Current);
    }

    [Playtest]
    public static void HeroFliesWhereTheCameraLooks(Pilot pilot)
    {
        pilot.StartInCity(OpenGround);
        var (hero, motion) = (pilot.Hero, pilot.Motion);
        motion.useSuperFly = true;
        motion.SetCollisionInvulStatus(true);
        pilot.Wait(motion.flyInputsCd);
        pilot.Press(Key.G);
        pilot.LookAlong(OpenGround.Heading, up: 35f);
        var view = CameraManager.Instance.MirelCamera.Transform;
        // The arguments are evaluated in order, so view.Forward is read after the flight has been
        // measured, not before.
        pilot.CheckBetween(
            7.5f,
            8.1f,
            Vector3.Dot(pilot.VelocityWith("fly-climb", Key.W), view.Forward),
            "the flight along the view"
        );
        pilot.CheckBetween(
            3.7f,
            4.1f,
            Vector3.Dot(pilot.VelocityWith("fly-aside", Key.D), view.Right),
            "the flight to the right"
        );
        pilot.CheckBetween(
            28f,
            30.1f,
            Vector3.Dot(pilot.VelocityWith("fly-sprint", Key.W, Key.LeftShift), view.Forward),
            "the sprint flight"
        );

        // A reset in flight takes off again, and must not pile up protections.
        motion.Reset();
        pilot.Down(Key.LeftShift);
        pilot.WaitUntil("he is too high", () => hero.ToHighToFly, seconds: 8f);
        pilot.Up(Key.LeftShift);
        var health = hero.Health.Current;
        pilot.Wait(1f);
        pilot.Shot("fly-too-high");
        // He loses about 25 a second up there, so the health must be read just before the
        // one-second wait.
        pilot.CheckBetween(23f, 26f, health - hero.Health.Current, "the health lost in a second");
        pilot.Check(hero.RDCollInvul, "flight protects him");

        motion.useSuperheroLandings = true;
        hero.UpdateOnFallImpact();
        pilot.Press(Key.G);
        pilot.WaitUntil("he glides", () => motion.IsGliding);
        // If the reset in flight had added a second protection, ending the flight once would leave
        // one behind and this would fail.
        pilot.Check(!hero.RDCollInvul, "the protection has ended with the flight");
        // Read afresh, because the height went on costing him health after the last reading.
        health = hero.Health.Current;
        pilot.LookAlong(OpenGround.Heading, up: -20f);
        pilot.Shot("fly-glide");
        pilot.WaitUntil("he lands", () => pilot.HeroIsIn("SuperheroLanding") || motion.IsWallClimbing, seconds: 8f);
        pilot.Wait(0.15f);
        pilot.Shot("fly-landing");
        pilot.Check(hero.IsActive && hero.Health.Current >= health, "the landing leaves him unhurt");
    }

    /// <summary>
    /// Expects him on the ground a short run from the wall and facing it, and leaves him clinging a
    /// little way up with no key held.
    /// </summary>
    private static void JumpAtTheWall(Pilot pilot)
    {
        pilot.Down(Key.W);
        pilot.Press(Key.Space);
        pilot.WaitUntil("he sticks to the wall", () => pilot.Motion.IsWallClimbing, seconds: 1f);
        pilot.Wait(0.4f);
        pilot.Up(Key.W);
    }

    /// <summary>The middles of the shop fronts round Eddy's corner, which face south: bakeries and flowers, cafés, stores.</summary>
    private static readonly (string Kind, Vector3 Front)[] ShopFronts =
    [
        ("shops", new(397f, CityPlan.PavementLevel, 51f)),
        ("cafes", new(428f, CityPlan.PavementLevel, 51f)),
        ("stores", new(452f, CityPlan.PavementLevel, 88f)),
    ];

    [Playtest(SlowToo = true)]
    public static void HeroClimbsAShopFrontOfEveryKind(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.Hero.Immortal = true;
        // He starts 10 m off, 6 m to the side and 8 m short. A heading of 35° covers about 5.6 m
        // sideways over those 8 m, so he meets the front close to its middle.
        foreach (var (kind, front) in ShopFronts)
        {
            // He runs at it slantwise, as one does along a street.
            pilot.PlaceHero(new(front + new Vector3(-6f, 0f, -8f), 35f));
            pilot.Wait(1f);
            pilot.Down(Key.W);
            pilot.Down(Key.LeftShift);
            pilot.WaitUntil($"he is at the {kind}' front", () => pilot.HeroPlace.Z > front.Z - 2f, seconds: 4f);
            pilot.Up(Key.LeftShift);
            pilot.Press(Key.Space);
            pilot.WaitUntil($"he sticks to the {kind}' front", () => pilot.Motion.IsWallClimbing, seconds: 2f);
            pilot.WaitUntil(
                $"he climbs past the {kind}' ground floor",
                () => pilot.HeroPlace.Y > CityPlan.PavementLevel + 4.5f,
                seconds: 4f
            );
            pilot.Shot($"climb-{kind}");
            pilot.Up(Key.W);
            // The fronts face towards lower Z, so a Z greater than the front's would put him
            // inside the wall.
            pilot.CheckBetween(front.Z - 1f, front.Z, pilot.HeroPlace.Z, $"he is on the {kind}' wall, not inside it");
        }
    }
}
