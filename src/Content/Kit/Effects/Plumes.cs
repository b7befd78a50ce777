/*
 * Builds continuous particle effects, such as smoke, fire, exhaust and auras, by giving an emitter
 * a steady rate and hanging it on a new named child object. The three tinted smokes and the smoke
 * over a fire all go through Smoke, which derives its opacity ramp from one colour. Fire and
 * RocketTrail nest a second emitter under the first and return the first, so that moving or
 * disabling its object takes the other along. TrailSmoke alone returns an emitter that is not yet
 * attached, and the caller has to add it to an object.
 */
namespace Content.Kit;

/// <summary>Effects that run for as long as they are enabled. Each is added as a child of the part that it is called on.</summary>
public static class Plumes
{
    /// <summary>
    /// Begins at 0.3 opacity so that new flames do not pop into view, is strongest in the yellow,
    /// and ends in clear charcoal so that the tips seem to turn to smoke. The one array is handed
    /// to each fire, so treat its elements as read-only.
    /// </summary>
    private static readonly Colour[] FlameColours =
    [
        Colour.Hex(0xFFB030, 0.3f),
        Paint.Yellow,
        Colour.Hex(0xFF8A1E, 0.9f),
        Colour.Hex(0xD8401A, 0.6f),
        Paint.Charcoal.WithAlpha(0),
    ];

    /// <summary>
    /// The three presets grow denser as they darken: opacity and size are both 0.45, 0.6 and 0.75,
    /// and the rates are 7, 9 and 10. With lives of 1.4 to 2.1 s, this one has about 12 puffs in
    /// the air at a time.
    /// </summary>
    public static ParticleEmitter WhiteSmoke(ScenePart parent) =>
        Smoke(parent, Paint.Ivory.WithAlpha(0.45f), size: 0.45f, rate: 7);

    /// <summary>
    /// The opacity is set after the shading, so it is 0.6 whatever the shading does to the colour.
    /// </summary>
    public static ParticleEmitter GreySmoke(ScenePart parent) =>
        Smoke(parent, Paint.Concrete.Shaded(0.8f).WithAlpha(0.6f), size: 0.6f, rate: 9);

    /// <summary>
    /// The heaviest of the three, with about 17 puffs alive at once. Its opacity runs 0.375, 0.75,
    /// 0.375 and 0.
    /// </summary>
    public static ParticleEmitter BlackSmoke(ScenePart parent) =>
        Smoke(parent, Paint.Charcoal.WithAlpha(0.75f), size: 0.75f, rate: 10);

    /// <summary>
    /// The colour's own opacity is the peak, reached after birth: 0.6 gives the stops 0.3, 0.6, 0.3
    /// and 0. A colour passed without transparency makes solid puffs. Size widens the puffs and the
    /// patch where they are born, but speed and lifetime are fixed, so a larger size gives a
    /// thicker column and not a taller one. The slight negative gravity keeps the puffs rising.
    /// </summary>
    public static ParticleEmitter Smoke(ScenePart parent, Colour colour, float size, float rate) =>
        parent
            .Child("Smoke")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectSurfaces.Puff,
                    Rate = rate,
                    Direction = Vector3.UnitY,
                    Spread = 16,
                    Radius = size * 0.3f,
                    Lifetime = (1.4f, 2.1f),
                    Speed = (1.1f, 1.9f),
                    Gravity = -0.3f,
                    Size = (size * 0.7f, size),
                    Growth = 3,
                    Spin = (-40, 40),
                    Colours =
                    [
                        colour.WithAlpha(colour.A * 0.5f),
                        colour,
                        colour.WithAlpha(colour.A * 0.5f),
                        colour.WithAlpha(0),
                    ],
                }
            );

    /// <summary>Flames about as wide as <paramref name="size"/>, under their own smoke unless that is left to the caller.</summary>
    public static ParticleEmitter Fire(ScenePart parent, float size = 1, bool smokes = true)
    {
        // Box, speed, lift and puff size all scale with size while lifetimes do not, so a fire
        // keeps its proportions: at size 2 the flames start at 1.2 to 3 and climb about twice as
        // far. The rate stays at 42, about 26 flames alive at once, so a large fire needs no more
        // particles than a small one. The sort order of 1 ranks them above their smoke, which sets
        // none.
        var flames = parent
            .Child("Fire")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectSurfaces.Puff,
                    Facing = ParticleFacing.Streak,
                    Stretch = 0.3f,
                    Rate = 42,
                    Direction = Vector3.UnitY,
                    Spread = 10,
                    Box = new Vector3(0.8f, 0.1f, 0.8f) * size,
                    Lifetime = (0.45f, 0.8f),
                    Speed = (size * 0.6f, size * 1.5f),
                    Gravity = -3.5f * size,
                    Size = (size * 0.45f, size * 0.8f),
                    Growth = 0.25f,
                    Colours = FlameColours,
                    SortOrder = 1,
                }
            );
        // The smoke starts one size above the base, where the flames thin out, so that it does not
        // veil them: 2 up for a fire of size 2. It is a child of the flames and goes wherever they
        // go.
        if (smokes)
            Smoke(flames, Paint.Charcoal.WithAlpha(0.55f), size * 0.65f, rate: 6).At(0, size, 0);
        // A caller who passed false for the smoke can hang its own on this emitter, as is done
        // above.
        return flames;
    }

    /// <summary>Puffs towards -z.</summary>
    public static ParticleEmitter Exhaust(ScenePart parent, float size = 0.25f) =>
        parent
            .Child("Exhaust")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectSurfaces.Puff,
                    Rate = 12,
                    Direction = -Vector3.UnitZ,
                    Lifetime = (0.5f, 0.9f),
                    Speed = (1, 2),
                    Drag = 2,
                    Gravity = -1.2f,
                    Size = size,
                    Growth = 3,
                    Colours = [Paint.Slate.WithAlpha(0.45f), Paint.Steel.WithAlpha(0)],
                }
            );

    /// <summary>For tyres that slip, and for the ground under a rotor or a track.</summary>
    public static ParticleEmitter DustCloud(ScenePart parent, float size = 0.6f) =>
        parent
            .Child("Dust cloud")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectSurfaces.Puff,
                    Rate = 16,
                    Direction = Vector3.UnitY,
                    Spread = 85,
                    Lifetime = (0.6f, 1),
                    Speed = (size, size * 3),
                    Drag = 2,
                    Size = size,
                    Growth = 2.6f,
                    Spin = (-50, 50),
                    Colours = [Paint.Cream.WithAlpha(0.45f), Paint.Pavement.WithAlpha(0)],
                }
            );

    /// <summary>A flame that rides with its object and points towards -z: a rocket's motor, a boost, a thruster.</summary>
    public static ParticleEmitter Jet(ScenePart parent, float size = 0.3f, Colour? colour = null) =>
        parent
            .Child("Jet")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectSurfaces.Drop,
                    Facing = ParticleFacing.Streak,
                    InWorldSpace = false,
                    Rate = 70,
                    Direction = -Vector3.UnitZ,
                    Spread = 4,
                    Lifetime = (0.1f, 0.18f),
                    Speed = (size * 16, size * 26),
                    Size = size,
                    Growth = 0.3f,
                    SortOrder = 1,
                    Colours = [Paint.WarmLight, colour ?? Paint.Amber, (colour ?? Paint.Orange).WithAlpha(0)],
                }
            );

    /// <summary>Smoke that hangs where a rocket has flown, with the flame at its head.</summary>
    public static ParticleEmitter RocketTrail(ScenePart parent)
    {
        // The smoke is the root, and its puffs stay behind in the world as the rocket flies on.
        // They are born along 0.6 m of the z axis to close the gaps between them: at 60 puffs a
        // second, a rocket at 36 m/s covers just that distance from one puff to the next.
        var smoke = parent.Child("Rocket trail").Add(TrailSmoke());
        // Simulated in the object's own space, unlike the smoke, so the flame keeps its place at
        // the head of the trail.
        Jet(smoke);
        // The flame is reached only as a child of this emitter. Disabling the object stops both.
        return smoke;
    }

    /// <summary>That smoke by itself, on no object yet.</summary>
    public static ParticleEmitter TrailSmoke() =>
        new()
        {
            Material = EffectSurfaces.Puff,
            Rate = 60,
            Spread = 180,
            Box = new(0, 0, 0.6f),
            Lifetime = (1.1f, 1.8f),
            Speed = (0.1f, 0.4f),
            Gravity = -0.3f,
            Size = (0.35f, 0.5f),
            Growth = 3,
            Spin = (-40, 40),
            Colours = [Paint.Ivory.WithAlpha(0.7f), Paint.Concrete.WithAlpha(0.35f), Paint.Steel.WithAlpha(0)],
        };

    /// <summary>A low cloud over a patch of ground that does harm.</summary>
    public static ParticleEmitter Fumes(ScenePart parent, Colour colour, float radius) =>
        parent
            .Child("Fumes")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectSurfaces.Puff,
                    Rate = 16,
                    Direction = Vector3.UnitY,
                    Box = new Vector3(1.4f, 0, 1.4f) * radius,
                    Lifetime = (1.1f, 1.7f),
                    Speed = (0.4f, 0.9f),
                    Size = (radius * 0.3f, radius * 0.5f),
                    Growth = 1.8f,
                    Spin = (-30, 30),
                    Colours = [colour.WithAlpha(0), colour.WithAlpha(0.55f), colour.Shaded(0.7f).WithAlpha(0)],
                }
            );

    /// <summary>Motes that rise round a figure standing at the origin, for as long as a boon lasts.</summary>
    public static ParticleEmitter Aura(ScenePart parent, Colour colour) =>
        parent
            .Child("Aura", new(0, 0.7f, 0))
            .Add(
                new ParticleEmitter
                {
                    Material = EffectSurfaces.Star,
                    InWorldSpace = false,
                    Rate = 22,
                    Direction = Vector3.UnitY,
                    Spread = 5,
                    Box = new(0.9f, 1.3f, 0.9f),
                    Lifetime = (0.5f, 0.9f),
                    Speed = (0.7f, 1.4f),
                    Size = (0.22f, 0.4f),
                    Growth = 0.3f,
                    Colours = [colour.WithAlpha(0), colour, colour, colour.WithAlpha(0)],
                }
            );
}
