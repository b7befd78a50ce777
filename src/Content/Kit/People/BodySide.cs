namespace Content.Kit;

/// <summary>A character's own left or right.</summary>
public enum BodySide
{
    Left = -1,
    Right = 1,
}

/// <summary>The bones on one side of the body.</summary>
public static class BodySides
{
    public static readonly IReadOnlyList<BodySide> Both = [BodySide.Left, BodySide.Right];

    extension(BodySide side)
    {
        /// <summary>The sign of x on this side.</summary>
        public float Sign => (int)side;
        public BodySide Other => (BodySide)(-(int)side);
        public Bone Shoulder => side == BodySide.Left ? Bone.ShoulderLeft : Bone.ShoulderRight;
        public Bone UpperArm => side.Shoulder + 1;
        public Bone Forearm => side.Shoulder + 2;
        public Bone Hand => side.Shoulder + 3;
        public Bone Thigh => side.Shoulder + 4;
        public Bone Shin => side.Shoulder + 5;
        public Bone Foot => side.Shoulder + 6;
        public Bone Toe => side.Shoulder + 7;
    }
}
