/*
 * Turns a person's look into the contours of trunk, neck, head, arm and leg. The constructor does
 * all the work: it picks scale factors for the physique, adjusts them for a female body, then
 * multiplies them into rings listed from the lowest height to the highest. Detail changes only the
 * number of sides, not the rings. Once built, the object only hands out its results.
 */
namespace Content.Kit;

/// <summary>The surfaces of one person's body. Limbs stand on their own axis, at x = 0.</summary>
internal sealed class Anatomy
{
    /// <summary>
    /// These three heights are also rings of the arm, leg and trunk, so each must stay between its
    /// neighbours there: Elbow, for one, between 1.1 and 1.22.
    /// </summary>
    public const float Elbow = 1.17f;
    public const float Knee = 0.51f;
    public const float Waist = 1.01f;

    public Anatomy(Look look)
    {
        var (chest, waist, hips, limb) = look.Physique switch
        {
            Physique.Slim => (0.94f, 0.92f, 0.96f, 0.92f),
            Physique.Heavy => (1.12f, 1.4f, 1.16f, 1.18f),
            Physique.Muscular => (1.17f, 0.98f, 1f, 1.2f),
            _ => (1f, 1f, 1f, 1.04f),
        };
        var bust = look.IsFemale ? 0.018f : 0;
        // The female factor goes into arm alone; limb stays as it is, so the legs do not thin with
        // the arms.
        var arm = limb * (look.IsFemale ? 0.84f : 1);
        if (look.IsFemale)
            (chest, waist, hips) = (chest * 0.85f, waist * 0.82f, hips * 1.04f);

        // Zero at a chest factor of 1 and negative below it: Slim gives -0.0102, Heavy 0.0204.
        Spread = (chest - 1) * 0.17f;
        // Only a waist factor above 1 makes a belly. Heavy's 1.4 gives 0.032, which pushes the
        // waist rings forward so that the added girth shows mostly in front.
        var belly = MathF.Max(0, waist - 1) * 0.08f;
        Trunk = new(
            look.IsDetailed ? 16 : 10,
            0.82f,
            new(0.825f, 0, 0, -0.01f),
            new(0.838f, 0.04f, 0.045f, -0.01f),
            new(0.92f, 0.172f * hips, 0.106f * hips, -0.014f),
            new(Waist, 0.163f * (hips + waist) / 2, 0.108f * (hips + waist) / 2, belly / 2 - 0.004f),
            new(1.11f, 0.146f * waist, 0.1f * waist, 0.004f + belly),
            new(1.23f, 0.162f * (chest + waist) / 2, 0.11f * (chest + waist) / 2, 0.008f + belly / 2),
            new(1.34f, 0.182f * chest, 0.12f * chest + bust, 0.01f + bust),
            new(1.45f, 0.2f * chest, 0.102f * chest, 0),
            new(1.505f, 0.178f * chest, 0.07f * chest, -0.008f),
            new(1.55f, 0.05f * arm, 0.05f * arm, -0.008f)
        );

        // Neither end closes to a point. They are hidden by overlap instead: the neck starts at
        // 1.5, below the trunk's top at 1.55, and ends at 1.64, above the chin at 1.565.
        Neck = new(
            look.IsDetailed ? 10 : 6,
            1,
            new(1.5f, 0.056f * arm, 0.056f * arm, -0.006f),
            new(1.64f, 0.05f * arm, 0.052f * arm, 0)
        );

        // Scales the width of the two lower face rings only, so the skull is the same for all
        // physiques.
        var jaw = look.IsFemale ? 0.88f : (1 + limb) / 2;
        Head = new(
            look.IsDetailed ? 14 : 10,
            0.88f,
            new(1.565f, 0, 0, 0.05f),
            new(1.578f, 0.052f * jaw, 0.062f, 0.034f),
            new(1.635f, 0.085f * jaw, 0.094f, 0.014f),
            new(1.7f, 0.094f, 0.106f, 0.004f),
            new(1.77f, 0.093f, 0.106f, 0),
            new(1.818f, 0.064f, 0.076f, -0.003f),
            new(1.84f, 0, 0, -0.005f)
        );

        var limbSides = look.IsDetailed ? 10 : 6;
        Arm = new(
            limbSides,
            1,
            Round(0.9f, 0.03f * arm),
            Round(1.1f, 0.048f * arm),
            Round(Elbow, 0.043f * arm),
            Round(1.22f, 0.046f * arm),
            Round(1.33f, 0.056f * arm),
            Round(1.43f, 0.065f * arm) with
            {
                X = -0.004f,
            },
            Round(1.485f, 0.056f * arm) with
            {
                X = -0.018f,
            },
            Round(1.512f, 0) with
            {
                X = -0.045f,
            }
        );

        var cuff = look.Legs.Kind == Legwear.Trousers ? 0.052f : 0.035f;
        // Averages limb and hips so that the thigh suits both the leg below and the trunk above.
        var thigh = 0.086f * (limb + hips) / 2;
        Leg = new(
            limbSides,
            1,
            Round(0.07f, cuff * limb),
            new(0.37f, 0.058f * limb, 0.065f * limb, -0.01f),
            Round(0.46f, 0.054f * limb),
            new(Knee, 0.056f * limb, 0.06f * limb, 0.004f),
            Round(0.57f, 0.061f * limb),
            new(0.8f, thigh, thigh * 1.12f),
            new(0.92f, thigh * 0.95f, thigh * 1.14f, -0.008f),
            Round(1, 0.05f) with
            {
                X = -0.015f,
            }
        );
        // Hands take half of the arm's deviation from 1: a Heavy male arm of 1.18 gives 1.09.
        HandSize = (1 + arm) / 2;
    }

    public float Spread { get; }
    public float HandSize { get; }
    public Contour Trunk { get; }
    public Contour Neck { get; }
    public Contour Head { get; }
    public Contour Arm { get; }
    public Contour Leg { get; }

    private static Girth Round(float y, float radius) => new(y, radius, radius * 1.08f);
}
