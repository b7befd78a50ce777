namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>Columns of light on the plaza that start something, once, when the robot walks in.</summary>
internal static class Pads
{
    public static void Add(string name, Vector2 place, Colour colour, Action start)
    {
        var pad = new SceneObject(name).At(place.X, DuskTown.Grid.PavementLevel, place.Y);
        Beams.Marker(pad, colour, radius: 2f, height: 18f);
        pad.Add(
            new CapsuleCollider
            {
                Centre = Vector3.Up * 2f,
                Radius = 1.6f,
                Height = 5f,
                IsTrigger = true,
            }
        );
        pad.Add(new RadarItem { Colour = colour, Size = 1.2f });
        pad.Add<ArrowsVicinityCheck>();
        pad.Add<TutorialCompletionScript>().OnEnterEvent = () =>
        {
            // What follows asks for the robot's controls, or brings them up.
            if (!PlayerManager.instance.robot.IsActive)
                return;
            pad.SetActive(false);
            start();
        };
    }
}
