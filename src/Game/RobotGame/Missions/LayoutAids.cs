namespace Game.RobotGame;

/// <summary>A designer's aid: marks every collider near it with a ball.</summary>
public sealed class SphereCastTest : Component
{
    public float radius = 10f;
    public LayerSet layerMask = LayerSet.All;
    public Mesh? Ball;

    protected override void OnFrame()
    {
        foreach (var collider in Space.OverlapSphere(Transform.Position, radius, layerMask))
        {
            Log.Info("Hitted:" + collider.SceneObject.Name);
            new SceneObject("Sphere") { Transform = { Position = collider.Transform.Position } }.Add(
                new MeshView { Mesh = Ball }
            );
        }
    }
}

/// <summary>A designer's aid: drops cubes under the pointer while the button is held, to sketch a route.</summary>
public sealed class CreatingWayPointSystem : Component
{
    public Mesh? Cube;

    protected override void OnFrame()
    {
        if (!Keyboard.IsHeld(Key.MouseLeft) || Camera.Main is not { } camera)
            return;

        Log.Info("Here");
        if (!Space.CastRay(camera.ScreenRay(Mouse.Position), out var hit))
            return;
        var cube = new SceneObject("Cube") { Transform = { Position = hit.Point } };
        cube.Add(new MeshView { Mesh = Cube });
        cube.Add<BoxCollider>();
    }
}
