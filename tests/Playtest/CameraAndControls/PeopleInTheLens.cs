using Playtest.Hero;
using Playtest.Vehicles;
using Playtest.Weapons;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>People whom the camera passes through, when they stand in its lens.</summary>
public static class PeopleInTheLens
{
    /// <summary>The most that is drawn of someone whose body is a step from the lens.</summary>
    private const float Thinned = 0.35f;

    /// <summary>
    /// Coming back at the police station, an officer stood inside the view: his head and back filled the lower right of
    /// the screen, over the buttons.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void SomeoneRightBeforeTheLensIsThinnedOutOfTheWay(Pilot pilot)
    {
        pilot.StartInEmptyStreets(Motoring.Straight);
        pilot.PlaceHero(Motoring.Straight);
        pilot.Wait(1.5f);
        var officer = PoolManager
            .Instance.GetFromPool(PeopleTemplates.All(Kinds.Police).First(), Eye.Position, Quaternion.Identity)
            .Require<HumanoidStatusNPC>();
        var toHim = (pilot.HeroPlace - Eye.Position).Flat.Normalised;
        foreach (var (ahead, drawn) in new[] { (0.9f, Thinned), (5f, 1f) })
        {
            officer.Transform.Position =
                Eye.Position with { Y = pilot.HeroPlace.Y } + toHim * ahead + Eye.Right.Flat * 0.6f;
            pilot.Frames(2);
            var shown = officer.SceneObject.GetAllInChildren<MeshView>().Max(view => view.Tint.A);
            pilot.Check(
                ahead < 2f ? shown <= drawn : shown == drawn,
                $"the officer {ahead} m before the lens is drawn at {shown:F2}"
            );
            if (ahead < 2f)
                pilot.Shot("officer-before-the-lens");
        }
        var hero = pilot.Hero.SceneObject.GetAllInChildren<MeshView>().Min(view => view.Tint.A);
        pilot.CheckEqual(1f, hero, "the hero is drawn whole");
    }

    /// <summary>
    /// With his back to a shop front the camera comes in close over the hero's head. The man he squares up to, a step in
    /// front of him, stays in plain sight: he was thinned as though he stood in the lens, and seemed to vanish as the
    /// hero went up to punch him.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheManInFrontOfTheHeroStaysWholeWhenTheCameraComesClose(Pilot pilot)
    {
        pilot.StartInCity(new(new(428f, CityPlan.PavementLevel, 50.6f), 180f));
        pilot.Wait(1.2f);
        var ahead = pilot.Hero.Transform.Forward.Flat.Normalised;
        var man = ShootingRange.Bystander(pilot.HeroPlace + ahead * 1.2f);
        man.Transform.Rotation = Rotation.Look(-ahead);
        pilot.Frames(2);

        var fromTheLens = man
            .SceneObject.GetAllInChildren<Collider>()
            .Min(body => Vector3.Distance(Eye.Position, Vector3.Clamp(Eye.Position, body.Bounds.Min, body.Bounds.Max)));
        pilot.Check(fromTheLens < 2f, $"the camera has come within {fromTheLens:F2} m of him");
        var shown = man.SceneObject.GetAllInChildren<MeshView>().Min(view => view.Tint.A);
        pilot.CheckEqual(1f, shown, "the share of him that is drawn");
        pilot.Shot("the-man-before-the-hero");
    }
}
