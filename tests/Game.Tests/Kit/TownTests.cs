using Content.Kit;

namespace Game.Tests.Kit;

public sealed class TownTests : EngineTest
{
    /// <summary>Metres round a trunk's box, sideways and at its ends, within which its wood is looked for.</summary>
    private static readonly Vector3 AroundTrunk = new(0.1f, 0.5f, 0.1f);

    /// <summary>Below this height a tree is all trunk.</summary>
    private const float UnderCrowns = 2f;

    /// <summary>
    /// The camera sees through trunks rather than give way to them, so their wood thins out round it and where it
    /// reports them before the hero, as the crowns over them do. They stand round, so that a car slides off them.
    /// </summary>
    [Fact]
    public void TrunksAndCrownsThinOutRoundTheEye()
    {
        var town = new Town("Park", [Park], level: 0f, () => Surfaces.Matt);
        var placed = town.Place("Town");
        var views = placed.GetAllInChildren<MeshView>();
        var trunks = town.Solids.Where(solid => solid.Layer == GameLayers.ComplexStaticObject).ToList();
        Assert.Equal(3, trunks.Count);
        Assert.All(trunks, trunk => Assert.True(trunk.IsSeenThrough));
        Assert.Equal(
            3,
            placed
                .GetAllInChildren<CapsuleCollider>()
                .Count(trunk =>
                    trunk.SceneObject.Layer == GameLayers.ComplexStaticObject
                    && trunk.Get<TransparentCollision>() is not null
                )
        );

        var thinned = views.Where(view => view.Material.ThinsNearEye).SelectMany(WorldVertices).ToList();
        var solid = views.Where(view => !view.Material.ThinsNearEye).SelectMany(WorldVertices).ToList();
        Assert.All(trunks, trunk =>
        {
            Assert.Contains(thinned, point => point.Y < UnderCrowns && IsBeside(trunk, point));
            Assert.DoesNotContain(solid, point => IsBeside(trunk, point));
            Assert.Contains(thinned, point =>
                point.Y > trunk.Size.Y && Vector2.Distance(Plan(point), Plan(trunk.Centre)) < 2f
            );
        });
    }

    private static Plot Park()
    {
        var plot = new Plot("Park", seed: 3);
        plot.Tree(new(0f, 0f, 0f));
        plot.Tree(new(8f, 0f, 3f), scale: 1.3f);
        plot.Palm(new(-8f, 0f, 5f));
        return plot;
    }

    private static IEnumerable<Vector3> WorldVertices(MeshView view) =>
        view.Mesh!.Positions.Select(view.Transform.ToWorldPoint);

    private static bool IsBeside(Solid trunk, Vector3 point)
    {
        var local = trunk.Rotation.Inverted * (point - trunk.Centre);
        var reach = trunk.Size / 2f + AroundTrunk;
        return MathF.Abs(local.X) <= reach.X && MathF.Abs(local.Y) <= reach.Y && MathF.Abs(local.Z) <= reach.Z;
    }

    private static Vector2 Plan(Vector3 point) => new(point.X, point.Z);
}
