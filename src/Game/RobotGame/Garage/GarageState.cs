/*
 * Gives the garage's screens short access to saved money, equipment and catalogues, and small
 * helpers for showing objects and offering gifts. Nothing is cached: each property asks
 * GlobalGameManager again, so it reflects the state at the moment of the call.
 */
namespace Game.RobotGame;

/// <summary>The garage's money and equipment, as its screens ask for them.</summary>
internal static class GarageState
{
    public static GameStateController Saved => GlobalGameManager.Instance.gameStateController;
    public static CarFactory Cars => GlobalGameManager.Instance.carFactory;
    public static RobotFactory Robots => GlobalGameManager.Instance.robotFactory;
    public static int Money => Saved.getCurrentCoins();

    /// <summary>
    /// Parsing throws on text that is not a whole number, so the saved key's index form must be a
    /// bare number such as "2".
    /// </summary>
    public static int EquippedCarIndex => int.Parse(Saved.getEquippedCarKey(indexOnly: true));
    public static int EquippedRobotIndex => int.Parse(Saved.getEquippedRobotKey(indexOnly: true));
    public static CarModelController? EquippedCar =>
        Cars.getCarModelControllerForKey(Saved.getEquippedCarKey(indexOnly: false));
    public static RobotModelController? EquippedRobot =>
        Robots.getCarModelControllerForKey(Saved.getEquippedRobotKey(indexOnly: false));

    /// <summary>An index outside the list hides them all.</summary>
    public static void ShowOnly(IEnumerable<SceneObject> objects, int index)
    {
        // Each object is set on or off, so earlier states do not matter: index 1 of three turns
        // the second on and the other two off.
        foreach (var (place, shown) in objects.Index())
            shown.SetActive(place == index);
    }

    public static void ShowAll(IEnumerable<SceneObject> objects)
    {
        foreach (var shown in objects)
            shown.SetActive(true);
    }

    public static void OfferGift(bool random) => GlobalGiftManager.Instance.initGiftSystemAndGiveGift(0, random, null);
}
