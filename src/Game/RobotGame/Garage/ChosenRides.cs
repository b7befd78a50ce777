namespace Game.RobotGame;

/// <summary>
/// Names the car and the robot chosen in this visit, which the start button needs. The plate shows the equipped ones,
/// and those count as chosen only once they are selected again.
/// </summary>
public sealed class ChosenRides : Component
{
    [Required]
    public MainMenuUIHandler menu = null!;

    [Required]
    public Label carText = null!;

    [Required]
    public Label robotText = null!;

    /// <summary>The name of the car or the robot at a catalogue index, in the language of the moment.</summary>
    public Func<int, string> carName = _ => "";
    public Func<int, string> robotName = _ => "";

    /// <summary>What stands in place of a name until the car or the robot is chosen.</summary>
    public Func<string> noCar = () => "";
    public Func<string> noRobot = () => "";

    public Colour chosenColour = Colour.White;
    public Colour missingColour = Colour.White;

    private string? shownCar;
    private string? shownRobot;

    protected override void OnEnable() => shownCar = shownRobot = null;

    protected override void OnFrame()
    {
        if (menu.selectedCarKey != shownCar)
            Show(carText, shownCar = menu.selectedCarKey, carName, noCar);
        if (menu.selectedRobotKey != shownRobot)
            Show(robotText, shownRobot = menu.selectedRobotKey, robotName, noRobot);
    }

    private void Show(Label label, string key, Func<int, string> nameOf, Func<string> none)
    {
        var chosen = int.TryParse(key, out var index) && index >= 0;
        label.Text = chosen ? nameOf(index) : none();
        label.Colour = chosen ? chosenColour : missingColour;
    }
}
