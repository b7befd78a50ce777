namespace Engine.Physics;

/// <summary>A convex piece that a moving collider touches, or would after travelling <paramref name="Ahead"/>.</summary>
internal record struct PieceTouch(Collider Other, Convex Piece, Gap Gap, Vector3 Ahead)
{
    /// <summary>Set when it is not to reach the solver.</summary>
    public bool IsHidden { get; set; }

    public bool IsStep { get; set; }

    public readonly bool IsScenery => Other.Attached is not { IsKinematic: false };
}
