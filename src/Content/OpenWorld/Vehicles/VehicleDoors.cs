namespace Content.OpenWorld;

/// <summary>Doors that swing in time with the clips of getting in and out.</summary>
internal static class VehicleDoors
{
    /// <summary>Seconds; the door is shut by the time the driver has stepped away.</summary>
    public const float GetOutTime = 1.1f;

    /// <summary>
    /// Seconds into a get-in at which a car's door swings shut: he is half in his seat, and the door is shut as he sits
    /// down and the car answers its keys. Held open any longer, it hung wide while he drove off.
    /// </summary>
    private const float ClimbedIn = 1.3f;

    /// <summary>Seconds into a get-in that first hauls the driver out, or into a helicopter, at which the door shuts.</summary>
    private const float ClimbedInLater = 2.15f;

    private const string Shut = "Shut";
    private const string Slam = "Slam";

    public static AnimatorGraph Car =>
        field ??= Build(
            "Car doors",
            CarSpecific.EnterInCarAnimatorBool,
            CarSpecific.PullingOutAnimatorBool,
            heldOut: 0.8f,
            (VehicleModel.LeftDoor, CarSpecific.LeftDoorOpenTrigger, 1),
            (VehicleModel.RightDoor, CarSpecific.RightDoorOpenTrigger, -1)
        );

    public static AnimatorGraph Cabin =>
        field ??= Build(
            "Cabin door",
            HelicopterSpecific.EnterAnimatorBool,
            pullingOut: null,
            heldOut: 2.5f,
            (VehicleModel.LeftDoor, HelicopterSpecific.OpenCabineTrigger, 1)
        );

    private static AnimatorGraph Build(
        string name,
        string entering,
        string? pullingOut,
        float heldOut,
        params (string Part, string Trigger, int Side)[] doors
    )
    {
        var graph = new AnimatorBuilder(name).Bools(entering).Triggers([.. doors.Select(door => door.Trigger)]);
        if (pullingOut != null)
            graph.Bools(pullingOut);
        graph.State(Shut);
        graph.State(Slam).With(() => new PlaySoundOnAnimation { sound = Sounds.Traffic.DoorShut }).To(Shut);
        foreach (var (part, trigger, side) in doors)
        {
            void Swing(string state, string when, float opens, float closes)
            {
                var wide = VehicleModel.DoorOpenYaw * side;
                var clip = new ClipBuilder(state, closes + 0.25f).Rotate(
                    part,
                    (0, 0, 0, 0),
                    (opens, 0, 0, 0),
                    (opens + 0.28f, 0, wide, 0),
                    (closes, 0, wide, 0),
                    (closes + 0.25f, 0, 0, 0)
                );
                graph
                    .State(clip.Build())
                    .With(() => new PlaySoundOnAnimation { sound = Sounds.Traffic.DoorOpen })
                    .Then(Slam, fade: 0);
                graph.Any(state, $"{trigger} && {when}", fade: 0.05f);
            }

            if (pullingOut == null)
                Swing($"{part} in", entering, opens: 0.25f, closes: ClimbedInLater);
            else
            {
                Swing($"{part} in", $"{entering} && !{pullingOut}", opens: 0.25f, closes: ClimbedIn);
                Swing($"{part} in, hauling", $"{entering} && {pullingOut}", opens: 0.25f, closes: ClimbedInLater);
            }
            Swing($"{part} out", $"!{entering}", opens: 0.01f, heldOut);
        }
        return graph.Build();
    }
}
