/*
 * Runs queued moves and turns of transforms, each from the pose read when it was requested. The
 * physics step advances the tweens in the order they were added, then drops the finished ones.
 */
namespace Game.Hero;

/// <summary>Moves and turns transforms over time, in the physics step, along paths that are fixed at the outset.</summary>
public sealed class Tweener : Component
{
    private static Tweener? instance;

    private readonly List<Tween> tweens = [];

    public delegate void OnFinish();

    /// <summary>
    /// Makes a new component when none is recorded or the recorded one is no longer alive.
    /// </summary>
    public static Tweener Instance => instance = instance.Alive ?? CameraInstance.CreateInstance<Tweener>("Tweener");

    /// <summary>
    /// An earlier tween on the same transform isn't cancelled: both run, and the later one in the
    /// list has the last word.
    /// </summary>
    public void MoveTo(Transform trans, Vector3 targetPos, float time, OnFinish? onFinish = null) =>
        tweens.Add(new TweenPos(trans, trans.Position, targetPos) { Time = time, Callback = onFinish });

    public void RotateTo(Transform trans, Quaternion rot, float time, OnFinish? onFinish = null) =>
        tweens.Add(new TweenRot(trans, trans.Rotation, rot) { Time = time, Callback = onFinish });

    protected override void OnCreate() => instance = this;

    protected override void OnPhysicsStep()
    {
        // A callback may add to the list.
        for (var i = 0; i < tweens.Count; i++)
            tweens[i].Update();
        // Removal waits until the loop is over, so the indexes hold while callbacks run.
        tweens.RemoveAll(static tween => tween.IsFinished);
    }

    private abstract class Tween
    {
        private float elapsed;

        public float Time { get; init; }
        public OnFinish? Callback { get; init; }
        public bool IsFinished { get; private set; }

        public void Update()
        {
            elapsed += Clock.Step;
            // A time of zero finishes on the first step and never reaches the division. The last
            // step shows exactly 1, so the target is reached before the callback runs.
            IsFinished = elapsed >= Time;
            Show(IsFinished ? 1f : elapsed / Time);
            if (IsFinished)
                Callback?.Invoke();
        }

        protected abstract void Show(float share);
    }

    private sealed class TweenPos(Transform moved, Vector3 start, Vector3 target) : Tween
    {
        protected override void Show(float share) => moved.Alive?.Position = Vector3.Lerp(start, target, share);
    }

    private sealed class TweenRot(Transform turned, Quaternion start, Quaternion target) : Tween
    {
        protected override void Show(float share) => turned.Alive?.Rotation = Rotation.Slerp(start, target, share);
    }
}
