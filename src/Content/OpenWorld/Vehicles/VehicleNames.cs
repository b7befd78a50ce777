using static Game.City.VehicleList;

namespace Content.OpenWorld;

/// <summary>
/// What the player reads for a vehicle model: the garage's names, and those of the cars that only traffic brings. The log
/// names the model that the hero gets into, and is translated as it is drawn.
/// </summary>
internal static class VehicleNames
{
    private static readonly (VehicleList Model, string Chinese, string English)[] OnTheStreets =
    [
        (F80Guard, "F80卫士", "F80 Guard"),
        (Alpine, "阿尔卑斯", "Alpine"),
        (ZBird, "Z鸟", "Z Bird"),
        (Arancione, "橙子跑车", "Arancione"),
        (Cervo, "雄鹿", "Cervo"),
        (Bike, "自行车", "Bike"),
        (MamasCar, "妈妈的车", "Mama's Car"),
        (Van, "厢式货车", "Van"),
        (Universal, "旅行车", "Universal"),
        (Ambulance, "救护车", "Ambulance"),
        (Police, "警车", "Police"),
        (Avalanche, "雪崩", "Avalanche"),
        (Longcarr, "加长轿车", "Limousine"),
        (Hammster, "仓鼠", "Hammster"),
        (Taxi, "出租车", "Taxi"),
        (Kalvo, "卡尔沃", "Kalvo"),
    ];

    public static IEnumerable<(VehicleList Model, string Chinese, string English)> All =>
        VehicleShelf.Names.Concat(OnTheStreets);

    /// <summary>From a model's name to its English one, where the two differ.</summary>
    public static IEnumerable<(string, string)> IntoEnglish =>
        All.Where(name => name.English != $"{name.Model}").Select(name => ($"{name.Model}", name.English));

    public static IEnumerable<(string, string)> IntoChinese => All.Select(name => ($"{name.Model}", name.Chinese));
}
