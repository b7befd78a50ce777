using Playtest.Hero;
using Playtest.Vehicles;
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
}
