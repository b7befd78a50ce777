/*
 * Defines the achievements and puts them into the city and its pause menu. Build makes one object
 * with a child for each goal, and is used twice: AddTo hangs the result under the
 * GameEventManager, and AchievementLists.Stored makes a template of it for the menu. The goals
 * carry their own names, texts, pictures and rewards, so both lists show the same data.
 */
using static Game.City.VehicleList;
using static Game.Quests.SuicideAchievment;

namespace Content.OpenWorld;

/// <summary>The long-term goals. Saves hold their English names, so none of those may ever change.</summary>
public static class CityAchievements
{
    public static void AddTo(SceneDraft scene)
    {
        var goals = Build();
        // The goals go under the manager that CityQuests creates. The search sits in a callback,
        // so the manager need not exist yet when AddTo runs.
        scene.Link(() => scene.Find<GameEventManager>().Holding(goals));
        PauseMenu.AddEntry(
            scene,
            Say("成就", "Achievements"),
            Icons.Trophy,
            CityScreens.AddPanel(scene, AchievementLists.Live()),
            Key.A
        );
    }

    public static SceneObject Build()
    {
        var goals = new SceneObject("Achievements");
        // The English name serves as the saved key and as the child's name, while the player is
        // shown the translated one. A wording can therefore change in translatedName, but not in
        // the key.
        void Add(
            Achievement goal,
            string chinese,
            string english,
            string description,
            Sprite picture,
            UniversalReward reward
        )
        {
            goal.achievementName = english;
            goal.translatedName = Say(chinese, english);
            goal.achievementDiscription = description;
            goal.achievementPicture = picture;
            goal.Rewards = reward;
            goals.Child(english).Add(goal);
        }

        // No count is passed to the goal, so the 50 in the text must be kept in step with
        // KillAchievement by hand. The same holds for the other numbers in these descriptions.
        Add(
            new KillAchievement(),
            "街头清道夫",
            "Street Sweeper",
            Say("击倒 50 个人。", "Take down 50 people."),
            Icons.Fist.Tinted(Theme.Danger),
            Cash(2500, 500)
        );
        Add(
            new GetStoreAchievement(),
            "老主顾",
            "Regular Customer",
            Say("在商店购物 10 次。", "Make 10 purchases in the shop."),
            Icons.Shop.Tinted(Theme.Money),
            Gems(30)
        );
        Add(
            new GetLevellAchievement(),
            "城市传奇",
            "City Legend",
            Say("超越 20 级。", "Rise beyond level 20."),
            Icons.Crown.Tinted(Theme.Amber),
            Gems(200)
        );
        // The list and the text name the same five vehicles in the same order; change them
        // together.
        Add(
            new CarThiefAchievement { carsYouNeed = [Taxi, Police, Ambulance, Longcarr, Van] },
            "什么都开",
            "Any Set of Wheels",
            Say("开走出租车、警车、救护车、加长轿车和货车。", "Take a taxi, police car, ambulance, limousine and van."),
            Icons.Car.Tinted(Theme.Gem),
            Cash(5000, 1000)
        );
        Add(
            new TaxiDriverAchievement(),
            "打表计费",
            "Meter Running",
            Say("累计驾驶出租车 600 秒。", "Spend 600 seconds in a taxi."),
            Icons.Steering.Tinted(Theme.Amber),
            Cash(4000, 800)
        );
        Add(
            new DrownTankAchievement(),
            "不是潜艇",
            "Not a Submarine",
            Say("把坦克开进海里。", "Drive a tank into the sea."),
            Icons.Tank.Tinted(Theme.Gem),
            Gems(50)
        );
        // Worded for 21 falls: twenty, and the one after them.
        Add(
            new DieAchievment(),
            "医院常客",
            "Frequent Patient",
            Say("倒下 20 次，然后再来一次。", "Go down 20 times, and then once more."),
            Icons.HealthKit.Tinted(Theme.Danger),
            Cash(3000, 300)
        );
        // The five kinds of death follow the order of the text, from water to bullet, so a change
        // to one needs a change to the other.
        Add(
            new SuicideAchievment
            {
                deathYouNeed =
                [
                    DethType.Drowing,
                    DethType.Falling,
                    DethType.Explosion,
                    DethType.CarAccident,
                    DethType.Shooting,
                ],
            },
            "祸不单行",
            "Accident-Prone",
            Say("分别死于溺水、坠落、爆炸、车祸和枪击。", "Die by water, a fall, a blast, a wreck and a bullet."),
            Icons.Skull.Tinted(Theme.Mist),
            Gems(75)
        );
        // The class name does not tell which collection is meant; the text and picture do. The two
        // goals after this one are paired in the same way, with the ropes and the hooks.
        Add(
            new GetCorvaneCollectionAchievement(),
            "铁臂",
            "Iron Arms",
            Say("找到海滩、公园和跳台上的所有铁臂。", "Find all the biceps on beaches, lawns and ramps."),
            Shelving.PictureOf(PickupModels.Biceps),
            Gems(100)
        );
        Add(
            new GetVorlaxinCollectionAchievement(),
            "屋顶漫步",
            "Roof Walker",
            Say("找到屋顶上的所有绳索。", "Find all the ropes on the rooftops."),
            Shelving.PictureOf(PickupModels.Rope),
            Gems(100)
        );
        Add(
            new GetJewelledEggCollectionAchievement(),
            "愿者上钩",
            "Hooked",
            Say("找到街边的所有抓钩。", "Find all the hooks along the streets."),
            Shelving.PictureOf(PickupModels.Hook),
            Gems(100)
        );
        return goals;
    }

    private static UniversalReward Cash(int money, int experience) =>
        new() { MoneyReward = money, ExperienceReward = experience };

    /// <summary>
    /// Gems use the same MoneyReward field as cash, and the flag tells them apart: Gems(30) sets 30
    /// with RewardInGems on, and no experience.
    /// </summary>
    private static UniversalReward Gems(int gems) => new() { MoneyReward = gems, RewardInGems = true };
}
