namespace Playtest.Presentation;

/// <summary>The town seen from high above, at each graphics level.</summary>
public static class AirViewPlaytests
{
    private static readonly Spot Above = new(new Vector3(150f, 100f, -300f), 35f);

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
}
