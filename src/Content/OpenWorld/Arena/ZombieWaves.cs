/*
 * Turns short lists of kinds and counts into the enemy data of the tutorial, the waves and
 * survival. Each mode hands Round a function that makes a modifier for a kind, and Round pairs it
 * with the kind's template; Waves and Survival get theirs from Growing and bundle the rounds into
 * phases. Round splits the brutes into a block of their own, but blocks keep the order of the
 * list, so Brute must be listed last to come last.
 */
using static Content.OpenWorld.ZombieTemplates;

namespace Content.OpenWorld;

/// <summary>Who comes through the gates in each mode, and how tough they grow.</summary>
internal static class ZombieWaves
{
    private const float FirstHealth = 50f;
    private const float HealthPerWave = 12f;
    private const float HealthPerMinute = 15f;

    /// <summary>
    /// Health is a flat 35 here, with no growth and no regard for a kind's toughness.
    /// </summary>
    public static GenerableData Tutorial() =>
        Round(
            kind => new SimpleHitEntityModifier { m_Health = 35f, m_Attacks = [AttackOf(kind)] },
            (Shambler, 2),
            (Clerk, 1)
        );

    public static CycleGenerableDataArray[] Waves()
    {
        static GenerableData Wave(params (ZombieKind, int)[] crowd) =>
            Round(kind => Growing(new WaveHitEntityModifier(), kind, HealthPerWave), crowd);

        // With their cycle counts, the first phase gives six waves and the second its three twice,
        // so twelve come before the last phase.
        return
        [
            // The first spin comes with the fourth wave: the three before it are few enough for fists alone.
            Phase(
                1,
                Wave((Shambler, 2)),
                Wave((Shambler, 3)),
                Wave((Shambler, 2), (Clerk, 1)),
                Wave((Shambler, 2), (Clerk, 2), (Wailer, 2)),
                Wave((Shambler, 3), (Clerk, 3), (Bloater, 1)),
                Wave((Clerk, 3), (Wailer, 3), (Brute, 1))
            ),
            Phase(
                2,
                Wave((Shambler, 4), (Clerk, 4), (Bloater, 2)),
                Wave((Wailer, 8), (Clerk, 2)),
                Wave((Shambler, 4), (Wailer, 3), (Bloater, 2), (Brute, 1))
            ),
            Phase(
                0,
                Wave((Shambler, 5), (Clerk, 5), (Wailer, 4), (Bloater, 2)),
                Wave((Wailer, 8), (Bloater, 4), (Brute, 1)),
                Wave((Clerk, 6), (Wailer, 4), (Bloater, 2), (Brute, 3))
            ),
        ];
    }

    public static CycleGenerableDataArray[] Survival()
    {
        static GenerableData Spell(params (ZombieKind, int)[] crowd) =>
            Round(kind => Growing(new SurvivalHitEntityModifier(), kind, HealthPerMinute), crowd);

        return
        [
            Phase(2, Spell((Shambler, 6), (Clerk, 3))),
            Phase(2, Spell((Shambler, 4), (Clerk, 4), (Wailer, 2)), Spell((Clerk, 4), (Wailer, 3), (Bloater, 2))),
            Phase(0, Spell((Shambler, 3), (Clerk, 3), (Wailer, 4), (Bloater, 2), (Brute, 1))),
        ];
    }

    private static CycleGenerableDataArray Phase(int cycles, params GenerableData[] rounds) =>
        new() { CycleCount = cycles, Database = rounds };

    /// <summary>The crowd comes in any order, and the brutes after it.</summary>
    private static GenerableData Round(
        Func<ZombieKind, HitEntityModifier> modifier,
        params (ZombieKind Kind, int Count)[] crowd
    ) =>
        new()
        {
            m_Blocks =
            [
                .. crowd
                    .GroupBy(group => group.Kind == Brute)
                    .Select(block => new GenerableBlock
                    {
                        IsRandom = true,
                        Subblocks =
                        [
                            .. block.Select(group => new GenerableSubblock
                            {
                                Count = group.Count,
                                Entity = Of(group.Kind),
                                Modifier = modifier(group.Kind),
                            }),
                        ],
                    }),
            ],
        };

    /// <summary>Gentle at first; from the end of the curve on, <paramref name="gain"/> more for each step.</summary>
    private static GrowingHitEntityModifier Growing(GrowingHitEntityModifier modifier, ZombieKind kind, float gain)
    {
        // A Shambler in the waves has 50 at step 0, 62 at 2, 86 at 4 and 170 at 10. The straight
        // line used afterwards, 50 plus 12 a step, also gives 170 at step 10, so health does not
        // jump where the curve ends. Toughness multiplies both start and slope: a Brute goes from
        // 200 to 680.
        const float CurveEnd = 10f;

        var (first, slope) = (FirstHealth * kind.Toughness, gain * kind.Toughness);
        modifier.HealthCurve = Curve.Linear(
            (0f, first),
            (2f, first + slope),
            (4f, first + 3f * slope),
            (CurveEnd, first + CurveEnd * slope)
        );
        (modifier.HealthInfiniteOffset, modifier.HealthInfiniteCoef) = (first, slope);
        // Taken from the same kind as the entity in Round, so a wave changes health and leaves the
        // blows as the template has them.
        modifier.m_Attacks = [AttackOf(kind)];
        return modifier;
    }
}
