/*
 * Turns and moves its child emitters for each shot; Instance is unset until OnCreate has run.
 */
namespace Game.Combat;

/// <summary>The scene's bullet tracer.</summary>
public sealed class TraceSFX : BurstEmitter
{
    public static TraceSFX Instance { get; private set; } = null!;

    public void Emit(Vector3 pos, Vector3 direction) => BurstAt(pos, direction);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
