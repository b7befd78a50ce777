/*
 * Defines the tags that tell race cars apart and the stateless helpers with which RaceManager
 * blocks a car, moves the checkpoint arrow and arranges the grid. RaceTask uses the same tag test
 * to recognise the player's car.
 */
namespace Game.Quests;

/// <summary>The tags of race cars, and small steps shared by the race classes.</summary>
public static class RaceUtils
{
    public const string Untagged = SceneObject.Untagged;
    public const string Racer = "Racer";
    public const string PlayerRacer = "PlayerRacer";

    public static bool IsPlayerCar(DrivableVehicle vehicle) => vehicle.SceneObject.Tag == PlayerRacer;

    public static void BlockVehicleControl(VehicleController? controller, bool block)
    {
        if (controller == null)
            return;

        // A car is blocked by marking its controller as not initialized; a motorcycle's crashed
        // flag is set and cleared along with it.
        controller.IsInitialized = !block;
        if (controller is MotorcycleController motorcycle)
            motorcycle.crashed = block;
    }

    /// <summary>
    /// A null target with false removes the arrow; without a mark manager nothing happens.
    /// </summary>
    public static void RefreshCheckPointArrow(Transform? target, bool activate)
    {
        if (!UIMarkManager.InstanceExist)
            return;

        UIMarkManager.Instance.TargetStaticMark = target;
        UIMarkManager.Instance.ActivateStaticMark(activate);
    }

    /// <summary>Turns the offsets in place.</summary>
    public static Vector3[] CalculateGridAdvanced(Vector3[] positions, Quaternion rotation)
    {
        for (var i = 0; i < positions.Length; i++)
            positions[i] = rotation * positions[i];
        return positions;
    }

    /// <summary>
    /// Equal indexes leave the list unchanged, as when the player starts last.
    /// </summary>
    public static void SwapElements<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
