namespace Game.CameraInput;

/// <summary>The parameters that a camera zone is blending; a new blend replaces a parameter's running one.</summary>
internal sealed class ParamTweens
{
    private readonly Dictionary<Param, ITween> running = [];

    private interface ITween
    {
        /// <summary>True once it has arrived.</summary>
        bool Advance();
    }

    public void SmoothParam<T>(Param<T> param, T goal, float time, Func<T, T, float, T> blend) =>
        running[param] = new Blend<T>(param, goal, time, blend);

    /// <summary>The value at which the parameter will come to rest.</summary>
    public T GoalOf<T>(Param<T> param) => running.GetValueOrDefault(param) is Blend<T> tween ? tween.Goal : param.Value;

    public void Step()
    {
        foreach (var (param, tween) in running)
        {
            if (tween.Advance())
                running.Remove(param);
        }
    }

    private sealed class Blend<T>(Param<T> param, T goal, float time, Func<T, T, float, T> blend) : ITween
    {
        private readonly T start = param.Value;
        private float elapsed;

        public T Goal => goal;

        public bool Advance()
        {
            elapsed += Clock.Delta;
            param.Value = blend(start, goal, Interpolation.Progress(elapsed, time));
            return elapsed >= time;
        }
    }
}
