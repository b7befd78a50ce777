using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>Keeps values that are not numbers out of the simulation, where one would spread to everything it touched.</summary>
internal static class Numbers
{
    /// <summary>Each component is complained about once, not on every step.</summary>
    private static readonly ConditionalWeakTable<Component, string> Reported = [];

    public static bool Accept(Vector3 value, string what, Component owner) =>
        Accept(value.LengthSquared(), what, owner);

    public static bool Accept(float value, string what, Component owner)
    {
        if (float.IsFinite(value))
            return true;

        if (Reported.TryAdd(owner, what))
            Log.Error($"Refused a value that is not a number: {what}.", owner);
        return false;
    }
}
