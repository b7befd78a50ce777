/*
 * Keeps the list of camera effects and advances it with each call of PostUpdate. An effect enters
 * by Create or by its own OnStart, both of which go through Join and from there to Register. One
 * that plays is advanced, and one that has stopped is settled, which takes its last turn off the
 * view.
 */
namespace Game.CameraInput;

/// <summary>Keeps the camera effects, one of each class on its own object, and advances those that play.</summary>
[Order(-810)]
public sealed class EffectManager : Component
{
    private readonly List<CameraEffect> effects = [];

    public static EffectManager Instance { get; private set; } = null!;

    public CameraEffect? Create(CameraEffectType effectType) =>
        effectType switch
        {
            CameraEffectType.Explosion => Create<ExplosionCFX>(),
            CameraEffectType.Stomp => Create<Stomp>(),
            CameraEffectType.Earthquake => Create<Earthquake>(),
            CameraEffectType.Yes => Create<Yes>(),
            CameraEffectType.No => Create<No>(),
            CameraEffectType.FireKick => Create<FireKick>(),
            CameraEffectType.SprintShake => Create<SprintShake>(),
            _ => null,
        };

    public T Create<T>()
        where T : CameraEffect, new()
    {
        // Asking twice for a class gives the same effect, with whatever tuning it has by then.
        var effect = Get<T>() ?? SceneObject.Add(new T());
        // Joining now, without waiting for OnStart, gives the effect its camera, so the caller can
        // play it at once.
        effect.Join(this);
        return effect;
    }

    public void Register(CameraEffect? effect)
    {
        if (effect != null && !effects.Contains(effect))
            effects.Add(effect);
    }

    public void Delete(CameraEffect effect) => effects.Remove(effect);

    public void StopAll()
    {
        foreach (var effect in effects)
            effect.Stop();
    }

    public void PostUpdate()
    {
        // The list must not change during this loop, or the enumeration throws, so an effect must
        // not create or delete effects from its OnUpdate or OnStop.
        foreach (var effect in effects)
        {
            if (effect.Playing)
                effect.PostUpdate();
            else
                effect.Settle();
        }
    }

    protected override void OnCreate() => Instance = this;
}
