namespace Game.City;

/// <summary>What is asked of, or done to, all the wheels of a vehicle at once.</summary>
internal static class WheelSets
{
    public static int CountGrounded(this WheelCollider[] wheels)
    {
        var count = 0;
        foreach (var wheel in wheels)
            count += wheel.IsGrounded ? 1 : 0;
        return count;
    }

    public static void SetTorques(this WheelCollider[] wheels, float motor, float brake)
    {
        foreach (var wheel in wheels)
        {
            wheel.MotorTorque = motor;
            wheel.BrakeTorque = brake;
        }
    }
}
