namespace Game.City;

/// <summary>A respawn point whose template can be swapped, such as the garage's vehicle spot.</summary>
public sealed class ControlableObjectRespawner : ObjectRespawner
{
    public SceneObject? GetControlledObject() => ControlledObject;

    public void SetNewObject(SceneObject? template, RespawnedObjectType type, bool returnCurrent)
    {
        if (template == null)
            return;

        if (returnCurrent)
            PoolManager.Instance.ReturnToPool(ControlledObject);
        ObjectPrefab = template;
        if (type != RespawnedObjectType.None)
            ObjectType = type;

        SkipWait();
        if (IsRunning)
            Respawn();
    }
}
