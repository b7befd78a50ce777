/*
 * Supplies the scene pieces and the stepping that the physics tests share. Helpers return the body
 * or collider they made, from which a test reaches the object and its transform.
 */
namespace Engine.Tests.Physics;

/// <summary>Builds the small scenes that physics tests play in.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// Shared by every test that uses it, so its values must not be changed.
    /// </summary>
    protected static readonly ContactMaterial Slippery = new() { Friction = 0f };

    /// <summary>
    /// A frame need not contain a physics step, so frames run until the step count moves. The
    /// callback thus runs once per step, before it, and not once per frame. The count is exact as
    /// long as a frame holds no more than one step.
    /// </summary>
    protected static void RunSteps(int count = 1, Action? beforeEach = null)
    {
        for (var i = 0; i < count; i++)
        {
            beforeEach?.Invoke();
            var step = Clock.StepCount;
            while (Clock.StepCount == step)
                RunFrames();
        }
    }

    protected static SceneObject Place(string name, Vector3 position, ScenePart? parent = null)
    {
        var placed = new SceneObject(name, parent);
        placed.Transform.LocalPosition = position;
        return placed;
    }

    protected static BoxCollider Block(Vector3 centre, Vector3 size) =>
        Place("Block", centre).Add(new BoxCollider { Size = size });

    /// <summary>Its top is at height zero.</summary>
    protected static Collider Ground(bool asMesh = false) =>
        asMesh
            ? Place("Ground", Vector3.Zero).Add(new MeshCollider { Mesh = Grid(200, 3f) })
            : Block(new(0, -0.5f, 0), new(3000, 1, 3000));

    protected static Body Ball(Vector3 position, float radius = 0.5f, bool falls = true)
    {
        var ball = Place("Ball", position);
        ball.Add(new SphereCollider { Radius = radius });
        return ball.Add(new Body { UseGravity = falls });
    }

    protected static Body Crate(Vector3 position) =>
        Block(position, Vector3.One).SceneObject.Add(new Body { Mass = 10f });

    protected static Mesh Grid(int cells, float cellSize)
    {
        var row = cells + 1;
        return new Mesh
        {
            Positions =
            [
                .. Enumerable
                    .Range(0, row * row)
                    .Select(i => new Vector3(i % row - cells / 2f, 0, i / row - cells / 2f) * cellSize),
            ],
            Indices =
            [
                .. Enumerable
                    .Range(0, cells * cells)
                    .Select(i => i / cells * row + i % cells)
                    .SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 }),
            ],
        };
    }
}
