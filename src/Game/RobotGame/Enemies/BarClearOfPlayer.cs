namespace Game.RobotGame;

/// <summary>
/// Lifts an enemy's floating health bar over the player's form while the two stand close, as a car that rams the robot
/// would otherwise lay its bar across the robot's chest.
/// </summary>
public sealed class BarClearOfPlayer : Component
{
    /// <summary>Metres across the ground between the enemy and the player within which the bar is lifted.</summary>
    public float Reach = 6f;

    /// <summary>Metres between the top of the player's form and a lifted bar.</summary>
    public float Headroom = 0.5f;

    /// <summary>Metres per second, so that the bar glides rather than jumps as the two meet or part.</summary>
    public float LiftSpeed = 12f;

    private float height;

    protected override void OnCreate() => height = Transform.LocalPosition.Y;

    protected override void OnLateFrame()
    {
        var enemy = Transform.Parent;
        if (enemy == null)
            return;

        var wanted = height;
        if (
            PlayerManager.instance != null
            && PlayerManager.instance.currentPlayer is var player
            && player != null
            && player.IsActive
            && player.Get<Collider>() is var body
            && body != null
            && (player.Position - enemy.Position).Flat.Length() < Reach
        )
            wanted = MathF.Max(height, body.Bounds.Max.Y + Headroom - enemy.Position.Y);

        var local = Transform.LocalPosition;
        Transform.LocalPosition = local with { Y = Scalar.MoveTowards(local.Y, wanted, LiftSpeed * Clock.Delta) };
    }
}
