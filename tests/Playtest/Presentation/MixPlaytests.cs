/*
 * Plays scenes while Pilot.Listen records them, then checks numbers taken from the recording: its
 * peak and the levels of successive slices. Three tests hand a script to Judge, which holds them
 * to one shared set of limits; the other two read the slices themselves, to count footsteps and to
 * compare distances. Whatever runs before the Listen call, such as setting up and settling, stays
 * out of the measured sound.
 */
using Playtest.RobotGame;
using Playtest.Traffic;
using Playtest.Vehicles;
using Playtest.Weapons;

namespace Playtest.Presentation;

/// <summary>Listens to whole scenes. The recordings are left in artifacts/sounds.</summary>
public static class MixPlaytests
{
    private static readonly Spot Avenue = CityPlan.Grid.Along(new(9, 8), new(9, 9), 0.3f, right: 4.8f);

    [Playtest]
    public static void AStreetFight(Pilot pilot)
    {
        pilot.StartInCity(Avenue with { Position = Avenue.Offset(4f, 0.2f, 0f) });
        pilot.Hero.Immortal = true;
        pilot.Arm(WeaponNameList.AssaultRifle);
        pilot.Wait(4f);
        Judge(pilot, "fight", () =>
        {
            pilot.Wait(3f);
            pilot.Hold(Key.W, seconds: 3f);
            CityBench.Fight(pilot);
            pilot.Up(Key.MouseLeft);
            pilot.Wait(6f);
        });
    }

    [Playtest]
    public static void ADrive(Pilot pilot)
    {
        pilot.StartBeside(VehicleList.Cervo);
        Judge(pilot, "drive", () =>
        {
            pilot.GetIn();
            pilot.Wait(2f);
            pilot.Hold(Key.W, seconds: 10f);
            pilot.Wait(2f);
            pilot.Hold(Key.S, seconds: 4f);
        });
    }

    [Playtest]
    public static void ARobotLevel(Pilot pilot)
    {
        pilot.BeginLevel(Game.RobotGame.SelectedModeType.SURVIVAL);
        Judge(pilot, "robots", () =>
        {
            pilot.Wait(2f);
            pilot.Hold(Key.W, seconds: 3f);
            // The end is taken inside the script, so the eight seconds start with the fight; the
            // limit of nine leaves room for the condition to come true first.
            var end = Clock.RealNow + 8f;
            pilot.FightUntil("the time is up", () => Clock.RealNow > end, seconds: 9f);
            pilot.Press(Key.T);
            pilot.Wait(2f);
            pilot.Hold(Key.W, seconds: 5f);
        });
    }

    [Playtest]
    public static void ARunnerIsHeardAtThePaceOfHisFeet(Pilot pilot)
    {
        const float Audible = -25f;
        pilot.StartInEmptyStreets(Motoring.Straight);
        pilot.Down(Key.W);
        pilot.Wait(1f);
        // Four seconds in slices of 0.04 give about 100 levels. A step is a rise from below -25 to
        // -25 or above, so -40, -20, -18, -30, -22 counts as two. The later division by 4 must
        // match this wait.
        var levels = pilot.Listen("steps", () => pilot.Wait(4f)).Levels(seconds: 0.04f);
        var steps = levels.Zip(levels.Skip(1)).Count(pair => pair is { First: < Audible, Second: >= Audible });
        pilot.CheckBetween(2.5f, 4f, steps / 4f, "steps a second");
    }

    [Playtest]
    public static void ASourceFadesWithDistance(Pilot pilot)
    {
        SoundSource motor = null!;
        pilot.Open(() =>
        {
            new SceneObject("Ears").Add<SoundListener>();
            motor = new SceneObject("Motor").Add(
                new SoundSource
                {
                    Clip = Sounds.Motors.Truck,
                    Loop = true,
                    Spatial = 1f,
                    PlayOnEnable = true,
                }
            );
        });
        // The motor stays one second at each distance and the levels are read in one-second
        // slices, so each slice stands for one distance. Change both lengths together.
        var heard = pilot.Listen("distance", () =>
        {
            foreach (var metres in new[] { 5f, 10f, 20f, 40f })
            {
                motor.Transform.Position = Vector3.Forward * metres;
                pilot.Wait(1f);
            }
        });
        // Each doubling of the distance must lower the level by more than 3: -20, -24, -28 passes,
        // while -20, -22 fails.
        var levels = heard.Levels(seconds: 1f);
        pilot.Check(
            heard.Peak < 1f && levels.Zip(levels.Skip(1)).All(pair => pair.Second < pair.First - 3f),
            string.Join(", ", levels)
        );
    }

    /// <summary>
    /// The peak alone would let a scene with one loud moment pass, so each one-second slice must
    /// also lie between -45 and -9; a single silent second fails it.
    /// </summary>
    private static void Judge(Pilot pilot, string name, Action play)
    {
        var heard = pilot.Listen(name, play);
        pilot.CheckBetween(0.3f, 0.99f, heard.Peak);
        foreach (var level in heard.Levels(seconds: 1f))
            pilot.CheckBetween(-45f, -9f, level, "the level of every second");
    }
}
