/*
 * Supplies the explosions of the city's weapons, barrels, vehicles and heavy blows as ready
 * Explosion components. Every property goes through Make, which builds a named template and fills
 * in layers, reach, damage and push. What the blast looks like is a second template, made by Look
 * and passed in as the effect prefab. Names must stay distinct wherever the values differ.
 */
namespace Content.OpenWorld;

/// <summary>Explosions. Each use has a template of its own, because the values of a blast stay on its pooled copy.</summary>
public static class Blasts
{
    /// <summary>
    /// No look is passed here, nor for the missile, so the effect prefab is null.
    /// </summary>
    public static Explosion Grenade => Make("Grenade", range: 6f, damage: 160f, force: 700f);
    public static Explosion Rocket => Make("Rocket", range: 9f, damage: 420f, force: 1100f, Fireball(4.5f));
    public static Explosion Shell => Make("Shell", range: 10f, damage: 800f, force: 1300f, Fireball(4.5f));
    public static Explosion Missile => Make("Missile", range: 7f, damage: 300f, force: 900f);
    public static Explosion Barrel => Make("Barrel", range: 8f, damage: 260f, force: 1000f, Fireball(4.5f));
    public static Explosion Vehicle => Make("Vehicle", range: 9f, damage: 130f, force: 800f, Fireball(4.5f));
    /// <summary>
    /// With a force of 0, Make leaves ChangeHumanOnRagdoll false: the splash hurts without knocking
    /// anyone down.
    /// </summary>
    public static Explosion Acid =>
        Make(
            "Acid",
            range: 3f,
            damage: 20f,
            force: 0f,
            Look("Acid splash", splash => Bursts.Debris(splash, Paint.Lime))
        );

    /// <summary>A fist or a pair of feet that strikes the ground.</summary>
    public static Explosion Smash => Make("Smash", range: 6f, damage: 60f, force: 600f, Quake);
    public static Explosion Landing => Make("Landing", range: 7f, damage: 50f, force: 700f, Quake);

    /// <summary>Floors nobody: the next smash would hit each bone of one who lies, and kill him outright.</summary>
    public static Explosion RobotSmash
    {
        // Make turns ChangeHumanOnRagdoll on, as 600 is above 0, so it is turned off again on the
        // component it returns. The separate name keeps this change away from Smash, which has the
        // same range and force but floors people.
        get
        {
            var smash = Make("Robot smash", range: 6f, damage: 18f, force: 600f, Quake);
            smash.ChangeHumanOnRagdoll = false;
            return smash;
        }
    }

    /// <summary>
    /// Shared by Smash, Landing and RobotSmash, so a change here alters all three.
    /// </summary>
    private static SceneObject Quake => Look("Quake", quake =>
        {
            Bursts.ShockWave(quake, 6f, Paint.Sun).At(0f, 0.15f, 0f);
            Bursts.Dust(quake, 1.6f);
            Bursts.Debris(quake, Paint.Concrete);
        });

    /// <summary>
    /// The radius is part of the name, so fireballs of two sizes would not go under one template
    /// name. All callers now ask for 4.5 and share "Fireball 4.5".
    /// </summary>
    private static SceneObject Fireball(float radius) =>
        Look($"Fireball {radius}", fireball => Bursts.Explosion(fireball, radius));

    private static SceneObject Look(string name, Action<SceneObject> build) => Template.Named(name, build);

    /// <summary>
    /// The word "blast" in the name keeps the explosion apart from its look. Any force above 0 also
    /// makes the blast floor people; a caller that wants push without the fall must undo it
    /// afterwards, as RobotSmash does.
    /// </summary>
    private static Explosion Make(string name, float range, float damage, float force, SceneObject? look = null) =>
        Template
            .Named($"{name} blast", blast => blast.Add(
                    new Explosion
                    {
                        AffectedLayerMask = Arsenal.Targets,
                        ExplosionBlockerLayerMask = GameLayers.Scenery,
                        ExplosionFxPrefab = look,
                        ExplosionRange = range,
                        MaxDamage = damage,
                        MaxForce = force,
                        ChangeHumanOnRagdoll = force > 0f,
                        ForceMultipliers = new()
                        {
                            car = 12f,
                            hevyVehicle = 0.1f,
                            human = 0.5f,
                            ragdoll = 0.12f,
                            PDO = 0.5f,
                        },
                    }
                ))
            .Require<Explosion>();
}
