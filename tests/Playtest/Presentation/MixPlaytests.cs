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
            var end = Clock.RealNow + 8f;
            pilot.FightUntil("the time is up", () => Clock.RealNow > end, seconds: 9f);
            pilot.Press(Key.T);
            pilot.Wait(2f);
            pilot.Hold(Key.W, seconds: 5f);
        });
    }

    private static void Judge(Pilot pilot, string name, Action play)
    {
        var heard = pilot.Listen(name, play);
        Console.WriteLine(string.Join(' ', heard.Levels.Select(l => $"{l:0}")));
        pilot.CheckBetween(0.2f, 0.99f, heard.Peak);
    }
}
