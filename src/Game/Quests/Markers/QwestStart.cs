namespace Game.Quests;

/// <summary>The trigger that starts an offered quest when the player walks into it.</summary>
public sealed class QwestStart : Component
{
    public Qwest? Qwest { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Qwest == null || GameEventManager.Instance.TimeQwestActive || !other.HasComponent<CharacterSensor>())
            return;

        GameEventManager.Instance.StartQwest(Qwest);
        PoolManager.Instance.ReturnToPool(this);
    }
}
