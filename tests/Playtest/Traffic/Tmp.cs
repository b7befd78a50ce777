/*
 * Prints the real time, counted from before the city loads at Mid, after loading and again after a
 * 30-second wait, with screenshots along the way.
 */
namespace Playtest.Traffic;
public static class Tmp
{
    [Playtest]
    public static void Look(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Mid, false);
        var w = System.Diagnostics.Stopwatch.StartNew();
        pilot.StartInCity();
        Console.WriteLine($"load {w.Elapsed}");
        pilot.Shot("t-start");
        pilot.Wait(30);
        Console.WriteLine($"30 {w.Elapsed}");
        pilot.Shot("t-30");
        pilot.Press(Key.L);
        pilot.Wait(1);
        pilot.Shot("t-shop");
    }
}
