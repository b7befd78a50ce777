namespace Game.Foundation;

/// <summary>The open-world scene's settings.</summary>
public sealed class GameManager : Component
{
    /// <summary>A developer's switch for extra log lines.</summary>
    public static bool ShowDebugs;

    private static GameManager? instance;

    /// <summary>Decides what a dying NPC drops.</summary>
    public bool IsRobotVariant;

    /// <summary>None in a scene that has no such component.</summary>
    public static GameManager Instance => (instance = instance.Alive ?? Stage.Find<GameManager>())!;

    protected override void OnCreate() => instance = instance.Alive ?? this;
}
