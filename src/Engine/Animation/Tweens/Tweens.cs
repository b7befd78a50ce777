namespace Engine.Animation;

/// <summary>Starts and runs tweens. Each makes its first step in the next animation stage.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    /// <summary>Calls <paramref name="apply"/> every frame with the eased share that is done, and with exactly 1 at the end.</summary>
    public static Tween Run(ScenePart owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        Running.Add(tween);
        return tween;
    }

    /// <summary>Any number: an alpha, a fill amount, a scroll position.</summary>
    public static Tween Number(ScenePart owner, float from, float to, float seconds, Action<float> set) =>
        Run(owner, seconds, t => set(from * (1f - t) + to * t));

    public static Tween Vector(ScenePart owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Run(owner, seconds, t => set(from * (1f - t) + to * t));

    /// <summary>Moves to a world position.</summary>
    /// <param name="snap">Keeps to whole units, which on a canvas are pixels.</param>
    public static Tween Move(Transform target, Vector3 to, float seconds, bool snap = false) =>
        Vector(target, target.Position, to, seconds, place => target.Position = snap ? Vector3.Round(place) : place);

    public static Tween Scale(Transform target, Vector3 to, float seconds) =>
        Vector(target, target.LocalScale, to, seconds, scale => target.LocalScale = scale);

    public static Tween Scale(Transform target, float to, float seconds) => Scale(target, new Vector3(to), seconds);

    /// <summary>Types a text letter by letter; rich-text tags appear whole.</summary>
    public static Tween Type(ScenePart owner, string text, float seconds, Action<string> set) =>
        Run(owner, seconds, t => set(TypedText.Reveal(text, t, scramble: false))).Eased(Ease.Linear);

    /// <summary>Types a text while the letters still to come flicker as numerals.</summary>
    public static Tween Scramble(ScenePart owner, string text, float seconds, Action<string> set) =>
        Run(owner, seconds, t => set(TypedText.Reveal(text, t, scramble: true))).Eased(Ease.Linear);

    public static Tween ShakePosition(Transform target, float seconds, TweenShake shake)
    {
        var start = target.LocalPosition;
        return Shake(target, seconds, shake, offset => target.LocalPosition = start + offset);
    }

    /// <summary>The strength is in degrees about each axis.</summary>
    public static Tween ShakeRotation(Transform target, float seconds, TweenShake shake)
    {
        var start = target.LocalRotation;
        return Shake(target, seconds, shake, offset => target.LocalRotation = start * Rotation.Euler(offset));
    }

    public static Tween ShakeScale(Transform target, float seconds, TweenShake shake)
    {
        var start = target.LocalScale;
        return Shake(target, seconds, shake, offset => target.LocalScale = start + offset);
    }

    /// <summary>Cancels the tweens of an object and of all its components.</summary>
    public static void CancelAll(ScenePart owner)
    {
        // Newest first, so that overlapping shakes unwind to the pose from before the first.
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (Running[i].IsRunning && Running[i].Owner.SceneObject == owner.SceneObject)
                Running[i].Cancel();
        }
    }

    internal static void Advance()
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                if (tween.IsRunning)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Cancel();
                Log.Exception(exception, tween.Owner);
            }
        }
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    private static Tween Shake(Transform target, float seconds, TweenShake shake, Action<Vector3> displace)
    {
        var swings = shake.Plan(seconds);
        return Run(target, seconds, t => displace(swings.At(t)))
            .Eased(Ease.Linear)
            .WhenCancelled(() => displace(Vector3.Zero));
    }
}
