namespace Game.Combat;

/// <summary>What is shown at the point of a hit.</summary>
public abstract class BaseHitEffect : BurstEmitter
{
    private const float SplashSeconds = 5f;

    public virtual void Emit(Vector3 position) => BurstAt(position);

    /// <summary>Shows one of the templates, or the own particles when there are none.</summary>
    protected void Splash(SceneObject[] templates, Vector3 position)
    {
        if (templates.Length == 0)
        {
            BurstAt(position);
            return;
        }

        Transform.Position = position;
        ShowCopy(Chance.Pick(templates), position, SplashSeconds);
    }
}
