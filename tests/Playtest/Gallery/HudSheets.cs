using Playtest.Arena;

namespace Playtest.Gallery;

/// <summary>The HUD's bars over the brightest things behind them: the Pit's floodlit stands, and the city's sky.</summary>
public static class HudSheets
{
    [Sheet]
    public static void BarsOverBrightScenes(Pilot pilot)
    {
        pilot.IntoTheWaves();
        pilot.Hero.Immortal = true;
        LookUp(pilot);
        pilot.Shot("hud-bars-over-the-stands");

        pilot.StartInCity();
        LookUp(pilot);
        pilot.Shot("hud-bars-over-the-sky");
    }

    private static void LookUp(Pilot pilot)
    {
        for (var step = 0; step < 10; step++)
            pilot.MoveMouse(new(0f, 12f));
        pilot.Wait(0.5f);
    }
}
