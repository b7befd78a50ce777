namespace Game.RobotGame;

/// <summary>Marks a flying form as something for a camera to follow.</summary>
public sealed class LocalCameraTarget : Component;

/// <summary>Marks the source of a car's boost sound.</summary>
public sealed class EnableBoostSourceDuringBoost : Component;

/// <summary>Marks the root of the forms' controls.</summary>
public sealed class PlayerHUDManager : Component;

/// <summary>Marks the object that holds the form switchers.</summary>
public sealed class PlayerHandlerGamePlay : Component;
