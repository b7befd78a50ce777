namespace Playtest.Presentation;

/// <summary>The town seen from high above and from the street, at each graphics level.</summary>
public static class AirViewPlaytests
{
    private static readonly Spot Above = new(new Vector3(150f, 100f, -300f), 35f);
    private static readonly Spot OverThePark = new(new Vector3(-60f, 0f, -560f), -35f);
    private static readonly Spot OnTheStreet = new(new Vector3(383f, 0.5f, -50f), -4f);

    private static IEnumerable<string> Levels => [nameof(QualityLvls.Low), nameof(QualityLvls.Mid)];

    [Playtest]
    public static void TheTownReadsFromAHundredMetresUp(Pilot pilot)
    {
        pilot.StartInCity();
        foreach (var level in (QualityLvls[])[QualityLvls.Low, QualityLvls.Mid, QualityLvls.High, QualityLvls.Ultra])
        {
            QualityManager.ChangeQuality(level, setNow: true);
            pilot.Hero.rigidbody.UseGravity = false;
            pilot.PlaceHero(Above);
            pilot.Wait(0.5f);
            pilot.MoveMouse(new(0f, -260f));
            pilot.Wait(0.3f);
            pilot.CheckBetween(95f, 115f, CameraManager.Instance.MirelCamera.Transform.Position.Y, "the view's height");
            pilot.Shot($"air-{level}".ToLowerInvariant());
            pilot.MoveMouse(new(0f, 260f));
        }
    }

    /// <summary>Rising out of the haze over the streets, the town past the draw distance comes out of it, no tower
    /// springs up, and the sea runs on into the haze at the horizon.</summary>
    [Playtest(Cases = nameof(Levels))]
    public static void TheHorizonDrawsBackAsTheHeroRises(Pilot pilot, string level)
    {
        pilot.StartInCity();
        QualityManager.ChangeQuality(Enum.Parse<QualityLvls>(level), setNow: true);
        pilot.Hero.rigidbody.UseGravity = false;
        foreach (var height in (float[])[30f, 48f, 75f])
        {
            pilot.PlaceHero(OverThePark with { Position = OverThePark.Position with { Y = height } });
            pilot.Wait(0.5f);
            pilot.MoveMouse(new(0f, -200f));
            pilot.Wait(0.3f);
            pilot.CheckBetween(
                height - 5f,
                height + 15f,
                CameraManager.Instance.MirelCamera.Transform.Position.Y,
                "the view's height"
            );
            pilot.Shot($"rise-{level.ToLowerInvariant()}-{height}");
            pilot.MoveMouse(new(0f, 200f));
        }
    }

    /// <summary>Under the haze over the streets, whatever lies past the draw distance stays hidden in it.</summary>
    [Playtest]
    public static void TheStreetKeepsItsHaze(Pilot pilot)
    {
        pilot.StartInCity();
        foreach (var level in (QualityLvls[])[QualityLvls.Low, QualityLvls.Mid])
        {
            QualityManager.ChangeQuality(level, setNow: true);
            pilot.PlaceHero(OnTheStreet);
            pilot.Wait(1f);
            pilot.CheckBetween(
                0f,
                Atmosphere.Current.FogCeiling,
                CameraManager.Instance.MirelCamera.Transform.Position.Y,
                "the view's height"
            );
            pilot.Shot($"street-{level}".ToLowerInvariant());
        }
    }
}
