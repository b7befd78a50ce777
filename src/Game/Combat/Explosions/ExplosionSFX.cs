namespace Game.Combat;

/// <summary>The sound and the look of the scene's explosions.</summary>
public sealed class ExplosionSFX : BurstEmitter
{
    /// <summary>Seconds that a copy of an effect template stays.</summary>
    public float PrefabDestructTime = 3f;

    public static ExplosionSFX Instance { get; private set; } = null!;

    /// <summary>The effect template of the last call.</summary>
    public SceneObject? ExplosionPrefab { get; private set; }

    /// <summary>Without a template it shows its own particles; without a clip it plays any explosion sound.</summary>
    public void Emit(Vector3 position, SceneObject? effectPrefab, SoundClip? clip = null, float volume = 1f)
    {
        ExplosionPrefab = effectPrefab;
        if (clip != null)
            PointSoundManager.Instance.PlaySoundAtPoint(position, clip, volume);
        else
            PointSoundManager.Instance.PlaySoundAtPoint(position, TypeOfSound.Explosion);

        if (effectPrefab != null)
            ShowCopy(effectPrefab, position, PrefabDestructTime);
        else
            BurstAt(position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
