/*
 * Keeps skid sections in a ring and turns them into quads. AddSkidMark stores a section with the
 * running index of the one before it, and Build joins each such pair into a strip. The running
 * count numMarks is not wrapped; index modulo maxMarks gives the slot, so OnCreate must have sized
 * the ring before the first mark. OnLateFrame fits wheels with the component that feeds the ring.
 */
namespace Game.RobotGame;

/// <summary>All the skid marks of a scene, in a ring whose oldest sections give way to new ones.</summary>
public sealed class Skidmarks : EffectView
{
    public const int None = -1;

    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;

    private markSection[] sections = [];
    private Bounds covered;
    private bool hasEquippedWheels;

    public int numMarks { get; private set; }
    public override bool IsEmpty => numMarks == 0;
    public override Bounds Bounds => covered.Grown(markWidth);

    /// <summary>Returns the new section's index, to chain the next one to.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        var section = new markSection(pos + normal * groundOffset, Vector3.Zero, MathF.Min(intensity, 1f), lastIndex);
        if (lastIndex != None)
        {
            // Taken by reference so that the half-width set below reaches the stored section, not
            // a copy.
            ref var last = ref sections[lastIndex % maxMarks];
            section.HalfWidth = Vector3.Cross(normal, section.pos - last.pos).Normalised * (markWidth / 2f);
            // The first section of a chain has no direction of travel, so it borrows the width of
            // the second.
            if (last.lastIndex == None)
                last.HalfWidth = section.HalfWidth;
        }

        sections[numMarks % maxMarks] = section;
        // The bounds only grow: overwritten sections stay counted. IsEmpty must be read before
        // numMarks rises.
        covered = IsEmpty ? new Bounds(pos, Vector3.Zero) : covered.Including(pos);
        return numMarks++;
    }

    public override void Build(EffectGeometry geometry)
    {
        foreach (var section in sections.AsSpan(0, Math.Min(numMarks, maxMarks)))
        {
            // Skips chain starts and links to sections at the old end of the ring. With 1030 laid
            // in 1024 slots, 6 to 1029 remain, and links to 6 or below draw nothing.
            if (section.lastIndex == None || section.lastIndex <= numMarks - maxMarks)
                continue;

            var last = sections[section.lastIndex % maxMarks];
            geometry.AddQuad(last.Edge(-1f), section.Edge(-1f), section.Edge(1f), last.Edge(1f));
        }
    }

    protected override void OnCreate() => sections = new markSection[maxMarks];

    protected override void OnLateFrame()
    {
        if (hasEquippedWheels)
            return;

        // Done once, so wheels that appear later must bring their own component, as WheelComponent
        // does.
        hasEquippedWheels = true;
        foreach (var wheel in Stage.FindAll<WheelCollider>().Where(wheel => wheel.Get<WheelSkidmarks>() == null))
            wheel.SceneObject.Add<WheelSkidmarks>();
    }

    private record struct markSection(Vector3 pos, Vector3 HalfWidth, float intensity, int lastIndex)
    {
        public readonly EffectVertex Edge(float side) =>
            new(pos + HalfWidth * side, new(0.5f, 0.5f), Colour.Black.WithAlpha(intensity).ToPacked());
    }
}
