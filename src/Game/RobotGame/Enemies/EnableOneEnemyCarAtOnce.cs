namespace Game.RobotGame;

/// <summary>Switches its car off again if another enemy car is already about.</summary>
public sealed class EnableOneEnemyCarAtOnce : Component
{
    private static EnableOneEnemyCarAtOnce? onTheRoad;

    public static int carsEnabledCount => onTheRoad == null ? 0 : 1;

    protected override void OnEnable()
    {
        if (onTheRoad != null)
            SceneObject.SetActive(false);
        else
            onTheRoad = this;
    }

    protected override void OnDisable()
    {
        if (onTheRoad == this)
            onTheRoad = null;
    }
}
