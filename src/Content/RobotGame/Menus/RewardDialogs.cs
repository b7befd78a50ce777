/*
 * Builds the shop, the daily calendar and the achievements as three dialogs on one screen. The
 * constructor does all the work, and it needs both selectors to have their items and lock buttons
 * already, because the shop takes references to them. The shop and the calendar start inactive and
 * are exposed for the caller to open. Closing any of the three runs the same closed action. Pair
 * and Row lay out single entries, and game components on the dialogs receive the buttons and marks
 * to act on.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The main menu's shop, achievements and daily calendar.</summary>
public sealed class RewardDialogs
{
    /// <summary>
    /// The shop takes buttons and items out of the selectors, whereas the calendar passes the
    /// selectors whole to its claim script.
    /// </summary>
    private readonly TelkSelectorManager robots;
    private readonly TelkSelectorManager vehicles;
    private readonly Action closed;

    /// <param name="closed">Brings back the screen that a dialog replaced.</param>
    public RewardDialogs(TelkSelectorManager robots, TelkSelectorManager vehicles, Action closed)
    {
        (this.robots, this.vehicles, this.closed) = (robots, vehicles, closed);
        // The builders read the three fields, so the assignment above must come first.
        Shop = BuildShop().Inactive();
        Calendar = BuildCalendar().Inactive();
        // The achievements dialog is neither exposed nor made inactive here. Sounding runs last,
        // when all three dialogs hang under the screen.
        Theme.Screen("Rewards", MenuParts.DialogOrder, Shop, Calendar, BuildAchievements()).Sounding();
    }

    public SceneObject Shop { get; }
    public SceneObject Calendar { get; }

    /// <summary>
    /// One index picks the robot and the car alike, in both pictures and names, so a pair is always
    /// two exhibits of the same number.
    /// </summary>
    private static SceneObject Pair(int index, out Button buy, out SceneObject owned)
    {
        // Both the button and the "owned" mark are placed in the card and handed out, so
        // MyShopPanel can switch between them. The mark gets the standard control height to suit
        // the button's place.
        buy = Theme.ColouredButton(Theme.Gem, $"{MyShopPanel.PairPrice}", icon: Icons.Gem).Named($"Pair{index}");
        owned = Theme.Price(Icons.Check, Theme.Money, out _, Say("已拥有", "Owned")).Tall(Theme.ControlHeight);
        return Theme
            .Card(
                Theme
                    .Row(
                        MenuParts.Photo(MenuPictures.Robots[index], 336, 280),
                        MenuParts.Photo(MenuPictures.Cars[index], 336, 280)
                    )
                    .Spaced(-56),
                Theme.Text($"{Exhibits.RobotName(index)} + {Exhibits.CarName(index)}").InBold(),
                buy,
                owned
            )
            .Spaced(Theme.Gap)
            .Padded(3 * Theme.Unit);
    }

    /// <summary>
    /// Lays out one achievement with the controls for all its states, and gives AchievementItem the
    /// references to them.
    /// </summary>
    private static SceneObject Row(Achievement goal, int id)
    {
        // The id goes into the names too, so the first row has "Take1", "Double1" and "Tick1".
        // Without it the rows' buttons would share names.
        var row = new AchievementItem
        {
            Id = id,
            Btn = Theme.MainButton(Say("领取", "Take")).Named($"Take{id}"),
            Btn2 = Theme
                .ColouredButton(Theme.Money, Say("双倍领取", "Take ×2"), icon: Icons.Video)
                .Named($"Double{id}"),
            ObjLocked = Theme.Price(Icons.Lock, Theme.Mist, out _, Say("未达成", "Locked")),
            ObjReceived = Theme.Price(Icons.Check, Theme.Money, out _, Say("已领取", "Taken")),
        };
        row.BtnToggle = MenuParts.CheckBox("×2", out row.ObjSign).Named($"Tick{id}");
        // A goal without a milestone is the daily one. A milestone of 10 reads "Reach level 10",
        // and null reads "Win a level today"; the icon below follows the same test.
        var task = goal.Milestone is { } level
            ? Say($"解锁第 {level} 关", $"Reach level {level}")
            : Say("今日通过任意关卡", "Win a level today");
        return Theme
            .Strip(
                Theme.Icon(goal.Milestone is null ? Icons.Calendar : Icons.Trophy, 44, Theme.Amber),
                Theme.Text(task).Aligned(Alignment.Left).Wide(320),
                Theme.Price(Icons.Coin, Theme.Amber, out _, $"{goal.Coins}").Aligned(Alignment.Left).Wide(160),
                Theme.Price(Icons.Gem, Theme.Gem, out _, $"{goal.Diamonds}"),
                Theme.Spacer(),
                row.BtnToggle,
                row.Btn,
                row.Btn2,
                row.ObjLocked,
                row.ObjReceived
            )
            .Padded(new Edges(3 * Theme.Unit, 4))
            .Sized(1160, 84)
            .Carrying(row);
    }

    private SceneObject BuildShop()
    {
        // These index the selectors' items as well as the pictures and names, so each of those
        // lists needs at least five entries.
        const int FirstPair = 3,
            SecondPair = 4;
        // SelectManager lives on an object outside the dialog, so hiding the shop does not switch
        // it off. Its buy buttons are the ones already on the selectors' lock sprites, not new
        // ones.
        var shop = new MyShopPanel
        {
            selectManager = new SceneObject("SelectManager").Add(
                new SelectManager
                {
                    BtnBuyRobot = robots.lockSprite.Require<Button>(),
                    BtnBuyCar = vehicles.lockSprite.Require<Button>(),
                    Item1 = robots.Items[FirstPair].Require<TelkItem>(),
                    Item1_1 = vehicles.Items[FirstPair].Require<TelkItem>(),
                    Item2 = robots.Items[SecondPair].Require<TelkItem>(),
                    Item2_1 = vehicles.Items[SecondPair].Require<TelkItem>(),
                }
            ),
        };
        // The door is made first because the close button's action refers to it. That action runs
        // when pressed, by which time the panel has been assigned. Closing tells the door first
        // and then calls closed.
        var door = new ShopScript();
        door.shopUI.shopPanel = Theme.Dialog(
            "Shop",
            Theme.Title(Say("商店", "Shop")),
            Theme.Row(
                Pair(FirstPair, out shop.BtnADReward1, out shop.ObjGeted1),
                Pair(SecondPair, out shop.BtnADReward2, out shop.ObjGeted2)
            ),
            Theme.CloseButton(() => door.ButtonClicked(ShopBtnType.CLOSE)).Then(closed)
        );
        return door.shopUI.shopPanel.Carrying(shop, door);
    }

    private SceneObject BuildAchievements()
    {
        var panel = new UiCanvas_Achievement { BtnClose = Theme.CloseButton(closed) };
        // Ids start at 1 while the index starts at 0, so the order of Achievement.All fixes each
        // goal's id. Reordering that list would give the goals other ids.
        var rows = Theme.Column(Achievement.All.Select((goal, index) => Row(goal, index + 1))).Spaced(Theme.Unit);
        return Theme
            .Dialog("Achievements", Theme.Title(Say("成就", "Achievements")), rows, panel.BtnClose)
            .Carrying(new UiGroup(), panel);
    }

    private SceneObject BuildCalendar()
    {
        // The button and the note are both built and both placed in the dialog. The calendar holds
        // them so that it can choose between them.
        var calendar = new RewardCalendar
        {
            ClaimButton = Theme.MainButton(Say("领取", "Claim"), icon: Icons.Gift).Named("Claim").Wide(320).Gleaming(),
            ComeBackNote = Theme
                .Text(Say("明天再来领取下一份奖励。", "Come back tomorrow for the next one."))
                .Tall(Theme.ControlHeight)
                .SceneObject,
        };
        // Adds a day to the calendar and returns its card, so each call lengthens the calendar by
        // one. The chosen frame and the veil lie over the card as today's mark and the taken mark.
        SceneObject Day(int coins, ScenePart picture, string caption)
        {
            var day = new CalendarDay(
                coins,
                MenuParts.ChosenFrame(),
                MenuParts.Veil("Taken", Icons.Check, Theme.Money)
            );
            calendar.Days.Add(day);
            // Read after the day has been added, so the first card says 1.
            var number = calendar.Days.Count;
            return Theme
                .Card(
                    Theme.Note(Say($"第 {number} 天", $"Day {number}")),
                    picture,
                    Theme.Text(caption).InBold(),
                    day.TodayMark,
                    day.TakenMark
                )
                .Sized(224, 280);
        }
        SceneObject Coins(int amount) => Day(amount, MenuParts.Emblem(Icons.Coin, Theme.Amber), $"{amount}");
        // A model day carries 0 coins. The claim script on the dialog gets the two selectors,
        // which hold the robots and vehicles.
        SceneObject Model(Sprite picture, string name) => Day(0, MenuParts.Photo(picture, 192, 160), name);

        // Arguments are evaluated from left to right, so this order is the order of the days. Day
        // 3 is robot 1, day 5 is car 1 and day 7 is car 2; moving an entry changes the day on
        // which it is given.
        var week = Theme.Row(
            Coins(1000),
            Coins(2000),
            Model(MenuPictures.Robots[1], Exhibits.RobotName(1)),
            Coins(3000),
            Model(MenuPictures.Cars[1], Exhibits.CarName(1)),
            Coins(5000),
            Model(MenuPictures.Cars[2], Exhibits.CarName(2))
        );

        // The days' coins go straight into the store, so the counter is told to catch up.
        calendar.Claimed += (_, _) =>
            Game.Foundation.CoroutineHelper.DelayNextFrameInvoke(() => Stage.Find<CoinsAndGemsUI>()?.UpdateCoinsUI(0));
        // The close button hides the calendar before closed brings the replaced screen back. The
        // calendar, its claim script and the rewards panel share the dialog's object.
        return Theme
            .Dialog(
                "Calendar",
                Theme.Title(Say("每日奖励", "Daily rewards")),
                week,
                calendar.ClaimButton,
                calendar.ComeBackNote,
                Theme.CloseButton(calendar.Hide).Then(closed)
            )
            .Carrying(
                calendar,
                new OnClaimDailyRewardScript
                {
                    calendar = calendar,
                    robotSelector = robots,
                    vehicleSelector = vehicles,
                },
                new MyCustomDailyRewardsPanel()
            );
    }
}
