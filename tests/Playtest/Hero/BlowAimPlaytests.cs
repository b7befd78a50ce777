using static Playtest.Hero.HeroBlowPlaytests;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Hero;

/// <summary>Whom a newcomer's click strikes, by where the person stands from the view and from the hero.</summary>
public static class BlowAimPlaytests
{
    /// <summary>Degrees to the right at which the person stands, and metres away.</summary>
    private static readonly float[] Aside = [0f, 20f, 45f, 70f, 90f];

    private static readonly float[] Away = [1f, 2f];

    /// <summary>
    /// Degrees by which the view has drifted off the way the hero faces, to the far side from the person, when the
    /// person stands off the way he faces rather than off the view.
    /// </summary>
    private const float Drift = 30f;

    /// <summary>Degrees off the view within which a player expects a blow to land on someone in reach without turning.</summary>
    private const float ExpectedWithin = 45f;

    public static readonly string[] Arms = ["Fists", "Knife", "Bat"];

    private enum From
    {
        View,
        Facing,
    }

    /// <summary>How the newcomer comes to click: having stopped by the person, or while still running up.</summary>
    private enum Coming
    {
        Stopped,
        Running,
    }

    /// <summary>
    /// Having stopped by someone, a newcomer clicks with him off the view or off the way the hero faces, as he is and
    /// after turning the view to him with the mouse; then he clicks while still running up, with him off the view. At
    /// the lowest level, at any frame rate, anyone within 45 degrees of the view, or anyone the view has been turned to,
    /// is struck.
    /// </summary>
    [Playtest(Cases = nameof(Arms), SlowToo = true)]
    public static void AClickStrikesWhoeverStandsBesideHimInView(Pilot pilot, string arm)
    {
        var weapon = TakeUp(pilot, Enum.Parse<WeaponNameList>(arm), QualityLvls.Low);
        var blows = weapon.MeleeAnimations;
        var (rows, missed, round) = (new List<string>(), new List<string>(), 0);
        (Coming, From, bool Turned)[] ways =
        [
            (Coming.Stopped, From.View, false),
            (Coming.Stopped, From.View, true),
            (Coming.Stopped, From.Facing, false),
            (Coming.Stopped, From.Facing, true),
            (Coming.Running, From.View, false),
        ];
        foreach (var (coming, from, turned) in ways)
        foreach (var degrees in Aside)
        {
            var how = $"{coming} {from} {(turned ? "turned" : "as is")} {degrees}°";
            var row = $"{arm, -6} {how, -26}:";
            foreach (var metres in Away)
            {
                // Blow by blow round the weapon's list, so that each of them is tried at several places.
                weapon.MeleeAnimations = [blows[round++ % blows.Length]];
                var (hit, offView) = Strike(pilot, weapon, coming, from, turned, degrees, metres);
                row += $"  {metres} m {(hit ? "hit " : "miss")} ({offView, 3:0}° off the view)";
                if (!hit && (turned || offView <= ExpectedWithin))
                    missed.Add($"{how} {metres} m with {weapon.MeleeAnimations[0].AnimationState}");
            }
            rows.Add(row);
        }
        weapon.MeleeAnimations = blows;
        Console.WriteLine(string.Join("\n", rows));
        pilot.Check(missed.Count == 0, $"each is struck; missed: {string.Join(", ", missed)}");
    }

    /// <summary>
    /// Sets a passer-by beside him, clicks once, and says whether he was struck and how far off the view he stood as
    /// the click came.
    /// </summary>
    private static (bool Hit, float OffView) Strike(
        Pilot pilot,
        MeleeWeapon weapon,
        Coming coming,
        From from,
        bool turned,
        float degrees,
        float metres
    )
    {
        if (coming == Coming.Running)
        {
            pilot.PlaceHero(Line);
            pilot.WaitGameTime(0.5f);
            pilot.Down(Key.W);
            pilot.WaitUntil("he is running", () => Vector3.Distance(pilot.HeroPlace, Line.Position) > 2f);
        }
        else
            WalkUp(pilot);

        var hero = pilot.Hero.Transform;
        var facing = hero.Forward.Flat.Normalised;
        if (from == From.Facing)
            pilot.LookAlong(MathF.Atan2(facing.X, facing.Z) * Scalar.ToDegrees - Drift);

        var way = Rotation.AboutY(degrees) * facing;
        var victim = Bystander(hero.Position + way * metres, health: 1e5f);
        victim.Transform.Rotation = Rotation.Look(-way);
        victim.Faction = Faction.NoneFaction;
        victim.BaseNPC.NPCRigidbody.Frozen = Freeze.Rotation;
        if (coming == Coming.Stopped)
            pilot.WaitGameTime(0.2f);
        if (turned)
            pilot.LookAt(victim.Chest());

        var looks = CameraManager.Instance.MirelCamera.Transform.Forward.Flat.Normalised;
        var toHim = (victim.Transform.Position - hero.Position).Flat.Normalised;
        var offView = MathF.Acos(Scalar.Clamp(Vector3.Dot(looks, toHim), -1f, 1f)) * Scalar.ToDegrees;
        StrikeOnce(pilot, weapon);
        pilot.Up(Key.W);
        pilot.WaitGameTime(1f);
        var hit = victim.Lost() > 0f;
        PoolManager.Instance.ReturnToPool(victim.SceneObject);
        pilot.WaitGameTime(0.5f);
        return (hit, offView);
    }
}
