/*
 * Builds one-shot particle effects, from a muzzle flash to a whole explosion, by filling in an
 * emitter's settings and hanging it on a new child object. The factories end in Once, which gives
 * them a common timing: no looping, no steady rate, one burst of a given count. Explosion, Splash
 * and LevelUp hang further emitters under their first one and return that first one, so a single
 * reference leads to the whole effect. OnDemand is called afterwards on a finished effect and
 * switches it, with its nested layers, from playing by itself to waiting for a call. The only
 * shared state is a small read-only palette.
 */
namespace Content.Kit;

/// <summary>
/// Effects that go off once, when enabled or played. Each is added as a child of the part that it is called on, and
/// those with a direction fly along its +z. See <see cref="OnDemand"/> for one emitter that serves many hits.
/// </summary>
public static class Bursts
{
    /// <summary>
    /// The four run from hottest to coldest, and Fireball steps through them in this order as its
    /// puffs cool. This one also heads the colours of the tracer, the explosion's glows and the
    /// level-up streaks, so a change here shows well beyond fire.
    /// </summary>
    private static readonly Colour Hot = Colour.Hex(0xFFF6C8);
    private static readonly Colour Flame = Colour.Hex(0xFF9A24);
    private static readonly Colour Ember = Colour.Hex(0xD8401A);
    /// <summary>
    /// Used for the end of a fireball, the smoke of an explosion and its debris, which keeps the
    /// three looking like one burnt substance.
    /// </summary>
    private static readonly Colour Soot = Colour.Hex(0x38343A);

    /// <summary>Makes the emitter wait for <see cref="ParticleEmitter.Emit"/>, which then sets off a whole burst.</summary>
    public static ParticleEmitter OnDemand(this ParticleEmitter emitter)
    {
        // Compound effects keep their layers on child objects, so the walk has to go down the
        // tree. Changing the root alone would leave the flash, smoke or ring to play at once.
        foreach (var layer in emitter.GetAllInChildren<ParticleEmitter>())
        {
            layer.PlaysOnEnable = false;
            // A layer's burst becomes its count per call: a default Explosion gives 20 + 1 + 4 + 9
            // + 26 + 12 + 1 = 73 particles over its layers. The floor of 1 is for an emitter with
            // no burst, which would otherwise be set to emit nothing. Only Burst is read here, not
            // Rate.
            layer.ParticlesPerEmit = Math.Max(1, layer.Burst);
            // The emitter is on its object before this method receives it and may have begun to
            // play. Clearing PlaysOnEnable affects later enabling only, so what is already running
            // is stopped as well.
            layer.Stop();
        }
        return emitter;
    }

    /// <summary>
    /// A given colour replaces both of the last two stops, while the white and hot start stays.
    /// Without one they are yellow and then flame orange. At the default size the stars move at no
    /// more than 3.6 for at most 0.09 s, about 0.3 m, so the flash stays at the muzzle.
    /// </summary>
    public static ParticleEmitter MuzzleFlash(ScenePart parent, float size = 0.6f, Colour? colour = null) =>
        Once(
            parent,
            "Muzzle flash",
            4,
            new()
            {
                Material = EffectSurfaces.Star,
                Lifetime = (0.05f, 0.09f),
                Speed = (0, size * 6),
                Spread = 5,
                Size = (size * 0.5f, size),
                Growth = 0.6f,
                Colours = [Paint.White, Hot, colour ?? Paint.Yellow, (colour ?? Flame).WithAlpha(0.3f)],
            }
        );

    /// <summary>One streak that covers about 60 m.</summary>
    public static ParticleEmitter Tracer(ScenePart parent) =>
        Once(
            parent,
            "Tracer",
            1,
            new()
            {
                Material = EffectSurfaces.Drop,
                Facing = ParticleFacing.Streak,
                Stretch = 0.022f,
                Lifetime = 0.4f,
                Speed = 150,
                Spread = 0,
                Size = 0.07f,
                Colours = [Hot, Paint.Amber],
            }
        );

    /// <summary>
    /// Thickness follows speed, so that violent sparks are also larger: at 7 they measure 0.044 to
    /// 0.078, at 18 they measure 0.066 to 0.122. The slowest leave at 35% of the given speed. No
    /// Direction is set here, and a caller may set one on the result, as Explosion does.
    /// </summary>
    public static ParticleEmitter Sparks(ScenePart parent, int count = 12, float speed = 7) =>
        Once(
            parent,
            "Sparks",
            count,
            new()
            {
                Material = EffectSurfaces.Drop,
                Facing = ParticleFacing.Streak,
                Lifetime = (0.2f, 0.55f),
                Speed = (speed * 0.35f, speed),
                Spread = 110,
                Size = (0.03f + speed * 0.002f, 0.05f + speed * 0.004f),
                Gravity = 10,
                Drag = 1.5f,
                Colours = [Paint.White, Hot, Paint.Amber, Flame.WithAlpha(0)],
            }
        );

    /// <summary>
    /// The last stop is the same crimson at zero opacity, so the drops fade out without a shift of
    /// hue.
    /// </summary>
    public static ParticleEmitter Blood(ScenePart parent) =>
        Once(
            parent,
            "Blood",
            12,
            new()
            {
                Material = EffectSurfaces.Puff,
                Lifetime = (0.3f, 0.55f),
                Speed = (0.6f, 2.8f),
                Spread = 130,
                Size = (0.06f, 0.2f),
                Growth = 1.4f,
                Gravity = 7,
                Drag = 2,
                Colours = [Colour.Hex(0xD0202A), Paint.Crimson, Paint.Crimson.WithAlpha(0)],
            }
        );

    /// <summary>A bullet in a wall at the default size; a hard landing at about 1.5.</summary>
    public static ParticleEmitter Dust(ScenePart parent, float size = 0.35f) =>
        Once(
            parent,
            "Dust",
            7,
            new()
            {
                Material = EffectSurfaces.Puff,
                Direction = Vector3.UnitY,
                Spread = 95,
                Lifetime = (0.5f, 0.9f),
                Speed = (size * 2, size * 5),
                Drag = 4,
                Size = (size * 0.6f, size),
                Growth = 2.2f,
                Spin = (-50, 50),
                Colours = [Paint.Cream.WithAlpha(0.7f), Paint.Pavement.WithAlpha(0)],
            }
        );

    /// <summary>
    /// The colour is repeated to hold the chips opaque for most of their life and to fade them only
    /// between the last two stops. Gravity is stronger than for sparks and there is no drag
    /// setting, which makes them tumble down as solid pieces.
    /// </summary>
    public static ParticleEmitter Debris(ScenePart parent, Colour colour, float speed = 6) =>
        Once(
            parent,
            "Debris",
            12,
            new()
            {
                Material = EffectMaterials.Flat,
                Direction = Vector3.UnitY,
                Spread = 65,
                Lifetime = (0.7f, 1.3f),
                Speed = (speed * 0.4f, speed),
                Gravity = 14,
                Size = (0.06f, 0.18f),
                Spin = (-500, 500),
                Colours = [colour, colour, colour, colour.WithAlpha(0)],
            }
        );

    /// <summary>A ring that runs out over the ground.</summary>
    public static ParticleEmitter ShockWave(ScenePart parent, float radius, Colour colour, float seconds = 0.45f) =>
        Once(
            parent,
            "Shock wave",
            1,
            new()
            {
                Material = EffectMaterials.Ring,
                Facing = ParticleFacing.Flat,
                Direction = Vector3.UnitY,
                Spread = 0,
                Speed = 0.3f,
                Lifetime = seconds,
                Size = radius * 0.25f,
                Growth = 10,
                Colours = [colour, colour.WithAlpha(0)],
            }
        );

    /// <summary>Flame that cools into smoke: the heart of an explosion, and a small one by itself.</summary>
    public static ParticleEmitter Fireball(ScenePart parent, float radius = 3) =>
        Once(
            parent,
            "Fireball",
            20,
            new()
            {
                Material = EffectSurfaces.Billow,
                Direction = Vector3.UnitY,
                Spread = 88,
                Radius = radius * 0.15f,
                Lifetime = (0.5f, 1.4f),
                Speed = (radius * 1.2f, radius * 5),
                Drag = 5.5f,
                Gravity = -radius * 2,
                Size = (radius * 0.3f, radius * 0.6f),
                Growth = 2.2f,
                Spin = (-70, 70),
                Colours = [Paint.White, Hot, Paint.Yellow, Flame, Ember, Soot.WithAlpha(0.7f), Soot.WithAlpha(0)],
                SortOrder = 1,
            }
        );

    /// <summary>Flash, fireball, sparks, debris and smoke that lingers for three seconds.</summary>
    public static ParticleEmitter Explosion(ScenePart parent, float radius = 3)
    {
        // The fireball comes first because it is the root: the layers below are added as its
        // children, so they move with it and OnDemand finds them.
        var fireball = Fireball(parent, radius);
        // Once has named the object after the fireball alone, though it now stands for the whole
        // effect.
        fireball.SceneObject.Name = "Explosion";
        // With no speed it stays at the centre, and it is gone after 0.18 s. Its sort order of 2
        // ranks it above the fireball's 1.
        Once(
            fireball,
            "Flash",
            1,
            new()
            {
                Material = EffectSurfaces.Glow,
                Lifetime = 0.18f,
                Speed = 0,
                Size = radius * 1.4f,
                Growth = 1.3f,
                Colours = [Hot, Flame.WithAlpha(0)],
                SortOrder = 2,
            }
        );
        // Glow blends additively, so these few large puffs brighten the fireball instead of
        // covering it. They have the fireball's upward pull, radius * 2, to rise along with it,
        // and they end by 0.9 s, before its last puffs turn to soot and vanish at up to 1.4 s.
        Once(
            fireball,
            "Heat",
            4,
            new()
            {
                Material = EffectSurfaces.Glow,
                Direction = Vector3.UnitY,
                Spread = 70,
                Lifetime = (0.5f, 0.9f),
                Speed = (radius * 0.8f, radius * 2.5f),
                Drag = 4,
                Gravity = -radius * 2,
                Size = (radius * 0.7f, radius),
                Growth = 1.5f,
                Colours = [Hot, Flame, Ember.WithAlpha(0.6f), Ember.WithAlpha(0)],
                SortOrder = 2,
            }
        );
        // Starts fully transparent so that it does not darken the first flash, then thickens as
        // the flames die. Its 2 to 3 s are the longest life of any layer here, so they decide how
        // long the object must be kept before it is removed.
        Once(
            fireball,
            "Smoke",
            9,
            new()
            {
                Material = EffectSurfaces.Puff,
                Direction = Vector3.UnitY,
                Spread = 70,
                Radius = radius * 0.35f,
                Lifetime = (2, 3),
                Speed = (radius * 0.4f, radius * 1.5f),
                Drag = 1.8f,
                Gravity = -1.8f,
                Size = (radius * 0.5f, radius * 0.75f),
                Growth = 2.2f,
                Spin = (-25, 25),
                Colours =
                [
                    Soot.WithAlpha(0),
                    Soot.WithAlpha(0.8f),
                    Soot.WithAlpha(0.6f),
                    Paint.Gunmetal.WithAlpha(0.35f),
                    Paint.Slate.WithAlpha(0),
                ],
            }
        );
        // Sparks sets no direction of its own, so it is turned upwards here to match the other
        // layers. At the default radius the speed is 18.
        Sparks(fireball, count: 26, speed: radius * 6).Direction = Vector3.UnitY;
        Debris(fireball, Soot, radius * 4.5f);
        ShockWave(fireball, radius * 1.8f, Paint.Sun);
        return fireball;
    }

    /// <summary>
    /// Only the upper speed grows with size: 2 to 6 at size 1, 2 to 10 at size 3. A bigger splash
    /// therefore reaches higher but still has slow drops near the surface.
    /// </summary>
    public static ParticleEmitter Splash(ScenePart parent, float size = 1)
    {
        var spray = Once(
            parent,
            "Splash",
            30,
            new()
            {
                Material = EffectSurfaces.Puff,
                Direction = Vector3.UnitY,
                Spread = 28,
                Radius = size * 0.3f,
                Lifetime = (0.5f, 0.95f),
                Speed = (2, 4 + size * 2),
                Gravity = 11,
                Size = (size * 0.08f, size * 0.32f),
                Growth = 1.8f,
                Colours = [Paint.White, Paint.Foam.WithAlpha(0.8f), Paint.Cyan.WithAlpha(0)],
            }
        );
        // Slower than the default ring, and at 1.1 s it outlasts the spray's 0.95 s, so the ripple
        // is the last thing seen. As a child of the spray it is covered by the one returned
        // emitter.
        ShockWave(spray, size * 1.8f, Paint.Foam, seconds: 1.1f);
        return spray;
    }

    /// <summary>Stars that fly out as something is picked up.</summary>
    public static ParticleEmitter Twinkle(ScenePart parent, Colour colour) =>
        Once(
            parent,
            "Twinkle",
            12,
            new()
            {
                Material = EffectSurfaces.Star,
                Spread = 180,
                Lifetime = (0.4f, 0.7f),
                Speed = (2, 4),
                Drag = 4,
                Size = (0.18f, 0.34f),
                Growth = 0.2f,
                Spin = (-200, 200),
                Colours = [Paint.White, colour, colour],
            }
        );

    /// <summary>Golden streaks that rise round a figure standing at the origin.</summary>
    public static ParticleEmitter LevelUp(ScenePart parent)
    {
        // Once sets a duration of 0.1 and a rate of 0, so the longer run has to be assigned after
        // it returns. One second at 45 a second on top of the burst of 14 makes about 59 streaks.
        // They are simulated in the object's own space and so follow a figure that walks on.
        var streaks = Once(
            parent,
            "Level up",
            14,
            new()
            {
                Material = EffectSurfaces.Drop,
                Facing = ParticleFacing.Streak,
                Stretch = 0.16f,
                InWorldSpace = false,
                Direction = Vector3.UnitY,
                Spread = 0,
                Box = new(1.4f, 0.2f, 1.4f),
                Lifetime = (0.6f, 1),
                Speed = (2, 4.5f),
                Size = (0.04f, 0.08f),
                Colours = [Hot, Paint.Amber, Paint.Amber.WithAlpha(0)],
            }
        );
        (streaks.Duration, streaks.Rate) = (1, 45);
        ShockWave(streaks, 2.5f, Paint.Amber, seconds: 0.8f);
        // Raised by 1.4 so that the stars burst from the figure's upper body, while the ring stays
        // at its feet.
        Twinkle(streaks, Paint.Amber).At(0, 1.4f, 0);
        return streaks;
    }

    /// <summary>
    /// Overwrites Loops, Duration, Rate and Burst, so values for these in a caller's initialiser
    /// are lost. Whoever needs others must set them on the result.
    /// </summary>
    private static ParticleEmitter Once(ScenePart parent, string name, int count, ParticleEmitter emitter)
    {
        (emitter.Loops, emitter.Duration, emitter.Rate, emitter.Burst) = (false, 0.1f, 0, count);
        // Added last, when the settings are complete, because an emitter that plays on being
        // enabled could otherwise start with the wrong ones.
        return parent.Child(name).Add(emitter);
    }
}
