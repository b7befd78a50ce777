namespace Game.RobotGame;

/// <summary>Describes a push for a piece of debris; it applies none.</summary>
public sealed class AddRandomForceToRigidBodyOnEnable : Component
{
    public Vector3 forceAxis;
    public float forceMultiplier = 10f;
    public Push forceMode = Push.Impulse;
    public Body? body;
}

/// <summary>Marks an object that a designer is keeping an eye on.</summary>
public sealed class DebugNameOnEnable : Component;

/// <summary>Marks an enemy's place, in the colour of the wave that its parent's name numbers.</summary>
public sealed class EnemyPositionGizmo : Component
{
    public const float Radius = 1f;

    public Colour[] colorArray =
    [
        Colour.Red,
        Colour.Blue,
        Colour.Black,
        Colour.Grey,
        Colour.Green,
        Colour.White,
        Colour.Cyan,
        Colour.Magenta,
    ];

    /// <summary>None if the parent's name numbers no colour.</summary>
    public Colour? MarkerColour =>
        int.TryParse(Transform.Parent?.Name, out var index) && index >= 0 && index < colorArray.Length
            ? colorArray[index]
            : null;
}
