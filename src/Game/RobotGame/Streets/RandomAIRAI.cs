namespace Game.RobotGame;

/// <summary>A practice target, gone five seconds after its health is.</summary>
public sealed class RandomAIRAI : Component
{
    public float health = 10f;

    public void ApplyDamage(int val)
    {
        health -= val;
        if (health <= 0f)
            SceneObject.Destroy(5f);
    }

    /// <summary>Readies a newly placed target: animated, weightless and upright.</summary>
    public void Reset()
    {
        Get<ClipPlayer>()?.Enabled = true;
        Get<Body>()?.UseGravity = false;
        Transform.Rotation = Quaternion.Identity;
    }
}
