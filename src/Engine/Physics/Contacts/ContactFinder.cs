using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>Finds what each awake body touches, or is about to hit, and hands those points to the solver.</summary>
internal sealed class ContactFinder
{
    /// <summary>Metres within which two solids carry load.</summary>
    private const float TouchWidth = 0.002f;

    /// <summary>Metres within which a contact that has begun goes on.</summary>
    private const float NearWidth = 0.03f;

    /// <summary>Metres of travel in one step from which even a thick body looks ahead.</summary>
    private const float LongTravel = 0.15f;

    /// <summary>A box's edges are rounded by this much, which gives exact normals for resting contact.</summary>
    private const float BoxRounding = 0.02f;

    /// <summary>Only corners that overlap become contact points, so a shape is sunk by this much while they are sought.</summary>
    private const float SpreadDepth = 0.005f;

    /// <summary>Two free bodies part as if they overlapped by this much at most, or one who stands up under a car would throw it.</summary>
    private const float DeepestOverlap = 0.05f;

    private readonly List<ColliderEntry> nearby = [];
    private readonly List<Convex> pieces = [];
    private readonly List<PieceTouch> touches = [];

    public ContactTracker Pairs { get; } = new();

    public void Find(List<BodyProxy> bodies, float step)
    {
        foreach (var body in bodies)
        {
            if (!body.IsDynamic)
                continue;

            foreach (var collider in body.Solids)
            {
                if (collider.Entry!.Tree is not null)
                    FindFor(body, collider.Entry, step);
            }
        }
        Pairs.DropOldRecords();
    }

    private static Convex Rounded(in Convex shape)
    {
        if (shape.Kind != ConvexKind.Box)
            return shape;

        var rounding = MathF.Min(BoxRounding, shape.Thickness / 2f);
        return shape with { Half = shape.Half - new Vector3(rounding), Radius = rounding };
    }

    /// <summary>Spreads a touch over the faces or edges that meet. Padding would blur their corners, so it is taken as a shift.</summary>
    private static void Spread(in Convex shape, in PieceTouch touch, ref CollisionManifold manifold)
    {
        var (gap, piece) = (touch.Gap, touch.Piece);
        var own = touch.IsStep ? Convex.Sphere(shape.Centre, 0f) : shape with { Radius = 0f };
        manifold.BuildManifold(
            own,
            piece with
            {
                Radius = 0f,
            },
            own.Orientation,
            piece.Orientation,
            shape.Centre + touch.Ahead - gap.Normal * (shape.Radius + SpreadDepth),
            piece.Centre + gap.Normal * piece.Radius,
            (touch.Ahead == Vector3.Zero ? gap.PointOnFirst : gap.Point) - gap.Normal * SpreadDepth,
            gap.Point,
            -gap.Normal
        );
    }

    private void FindFor(BodyProxy body, ColliderEntry own, float step)
    {
        var shape = Rounded(own.Shape);
        var probe = new Probe(shape.Centre, own.Extents + new Vector3(NearWidth), body.Velocity * step);
        var safeTravel = body.Body.IsSwept ? NearWidth : Math.Clamp(shape.Thickness / 2f, NearWidth, LongTravel);
        nearby.Clear();
        touches.Clear();
        Simulation.Colliders.FindSolids(
            probe,
            Simulation.Filter.MetBy(own.Collider.SceneObject.Layer),
            nearby,
            Simulation.Colliders.Lend(ref own.NearSolids)
        );

        foreach (var entry in nearby)
        {
            var other = entry.Collider;
            if (!Simulation.Filter.Allows(own.Collider, other) || body.IsJointedTo(other.Attached))
                continue;
            if (other.Attached is not null && Pairs.Table.Find(own.Collider, other)?.Seen == Simulation.StepCount)
                continue;

            var travel = (body.Velocity - (other.Attached?.Velocity ?? Vector3.Zero)) * step;
            pieces.Clear();
            other.CollectPieces(probe, pieces);
            foreach (var piece in pieces)
                Measure(
                    shape,
                    travel,
                    safeTravel,
                    other,
                    piece.TrimmedFor(shape with { Radius = shape.Radius + travel.Length() })
                );
        }

        var found = CollectionsMarshal.AsSpan(touches);
        Footing.HideSeams(found);
        if (Footing.CanStep(body.Body, shape))
            Footing.StepUp(shape, found);

        foreach (ref var touch in found)
        {
            if (!touch.IsHidden)
                Register(own.Collider, shape, touch);
        }
    }

    private void Measure(in Convex shape, Vector3 travel, float safeTravel, Collider other, in Convex piece)
    {
        var gap = Gap.Between(shape, piece);
        var length = travel.Length();
        var mayHit = length > safeTravel && gap.Width > TouchWidth && -Vector3.Dot(travel, gap.Normal) > gap.Width;
        if (mayHit && Gap.Sweep(shape, travel / length, length, piece, out var distance, out var impact))
        {
            var ahead = travel * (distance / length);
            touches.Add(
                new PieceTouch(other, piece, impact with { Width = -Vector3.Dot(ahead, impact.Normal) }, ahead)
            );
        }
        else if (gap.Width < NearWidth)
            touches.Add(new PieceTouch(other, piece, gap, Vector3.Zero));
    }

    private void Register(Collider own, in Convex shape, in PieceTouch touch)
    {
        var gap = touch.Gap;
        var pair = Pairs.Table.FindOrAdd(own, touch.Other);
        var isFirst = ReferenceEquals(pair.First, own);
        var normal = isFirst ? gap.Normal : -gap.Normal;
        var foreseen = touch.Ahead != Vector3.Zero;
        pair.Keep(touch.Piece.Index);
        if (!foreseen && gap.Width > TouchWidth)
        {
            pair.AddNearPoint(gap.Point, normal);
            return;
        }

        var manifold = new CollisionManifold();
        Spread(shape, touch, ref manifold);
        for (var i = 0; i < manifold.Count; i++)
        {
            var ownPoint = (Vector3)manifold.ManifoldA[i] - touch.Ahead + gap.Normal * SpreadDepth;
            Vector3 otherPoint = manifold.ManifoldB[i];
            pair.Points.Add((otherPoint, normal));

            // The solver either closes a gap or bounces, so a bouncy impact is taken as having happened already.
            var bounces = foreseen && pair.Bounce > 0f;
            if (bounces)
                otherPoint += gap.Normal * gap.Width;
            else if (touch.Other.Attached is { IsKinematic: false })
                otherPoint -=
                    gap.Normal * MathF.Max(0f, Vector3.Dot(otherPoint - ownPoint, gap.Normal) - DeepestOverlap);

            var (onFirst, onSecond) = isFirst ? (ownPoint, otherPoint) : (otherPoint, ownPoint);
            pair.AddPoint(touch.Piece.Index, onFirst, onSecond, normal, foreseen && !bounces);
        }
    }
}
