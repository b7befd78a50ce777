namespace Game.Npc;

/// <summary>A trigger in front of a walker, which halts it until a second after the last touch.</summary>
public sealed class DummyNPCSensor : Component
{
    private const float HaltSeconds = 1f;

    private float counter;

    public bool CanMove => counter <= 0f;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Layer != NpcLayers.AmbientSound)
            counter = HaltSeconds;
    }

    protected override void OnFrame()
    {
        if (counter > 0f)
            counter -= Clock.Delta;
    }
}
