namespace Engine.Animation;

/// <summary>A point in the world that a figure turns to look at. Weights last for one pose pass.</summary>
public sealed class LookGoal
{
    public Vector3 Position;

    private float overall;
    private float body;
    private float head;
    private float eyes;
    private float clamp;

    /// <summary>All five are limited to 0..1.</summary>
    /// <param name="clamp">0 lets the figure look anywhere, 0.5 up to a right angle, 1 only straight ahead.</param>
    public void SetWeights(float weight, float body = 0f, float head = 1f, float eyes = 0f, float clamp = 0.5f)
    {
        overall = Math.Clamp(weight, 0f, 1f);
        this.body = Math.Clamp(body, 0f, 1f);
        this.head = Math.Clamp(head, 0f, 1f);
        this.eyes = Math.Clamp(eyes, 0f, 1f);
        this.clamp = Math.Clamp(clamp, 0f, 1f);
    }

    internal void Apply(HumanSkeleton skeleton, Vector3 ahead)
    {
        var weight = overall;
        overall = 0f;
        var headBone = skeleton[HumanBone.Head];
        if (weight == 0f || headBone == null)
            return;

        var wanted = Position - headBone.Position;
        var angle = MathF.Atan2(Vector3.Cross(ahead, wanted).Length(), Vector3.Dot(ahead, wanted));
        var limit = MathF.PI * (1f - clamp);
        var share = 1f;
        if (angle > limit)
        {
            // Letting go towards the back keeps the head from snapping over as the point passes behind.
            share = limit / angle;
            weight *= Ease.InOutSine.At(2f * (MathF.PI - angle) / (MathF.PI - limit));
        }

        var halfOfBody = Arc.Between(ahead, wanted, share * weight * body / 2f);
        TurnIfPresent(skeleton[HumanBone.Spine], halfOfBody);
        TurnIfPresent(skeleton[HumanBone.Chest], halfOfBody);

        var gaze = Vector3.Transform(ahead, Arc.Between(ahead, wanted, share));
        Face(skeleton[HumanBone.Neck], gaze, weight * head / 3f);
        Face(headBone, gaze, weight * head);
        Face(skeleton[HumanBone.LeftEye], gaze, weight * eyes);
        Face(skeleton[HumanBone.RightEye], gaze, weight * eyes);
    }

    private static void TurnIfPresent(Transform? bone, Quaternion turn)
    {
        if (bone != null)
            Arc.Turn(bone, turn);
    }

    private static void Face(Transform? bone, Vector3 direction, float weight)
    {
        if (bone != null && weight > 0f)
            Arc.Turn(bone, Arc.Between(bone.Forward, direction, weight));
    }
}
