/*
 * Lists pairs of a text as the game code words it and its English, with numbered places for the
 * parts that vary. FixedTexts reads Phrases once, adds its own catch-all pair at the end and makes
 * a Phrasebook of the whole. The groups serve only to keep the list readable, but they are joined
 * in a fixed order, so a very general pattern placed early could claim texts meant for a later
 * one.
 */
namespace Content.Phrases;

/// <summary>English for the texts that exist in Chinese only.</summary>
internal static class IntoEnglish
{
    /// <summary>
    /// The sequence is put together anew at each read, so a caller should keep the result, as
    /// FixedTexts does in a static field.
    /// </summary>
    public static IEnumerable<(string, string)> Phrases =>
        [.. Quests, .. Shop, .. MessageLog, .. Questions, .. Robots, .. VehicleNames.IntoEnglish];

    /// <summary>
    /// The text for 大逃杀3号线 becomes Manhunt 3. The money, gems and experience rows end in an
    /// exclamation mark, which is all that sets them apart from the rows in MessageLog.
    /// </summary>
    private static (string, string)[] Quests =>
        [
            ("开工'", "Down to work"),
            ("绳索练习", "Rope practice"),
            ("第一次射击", "First blood"),
            ("打倒黑手党", "Break the mafia"),
            ("破坏", "Sabotage"),
            ("认真的Nick", "Nick means it"),
            ("大逃杀{0}号线", "Manhunt {0}"),
            ("比赛", "The race"),
            ("真实比赛", "A real race"),
            ("非法比赛", "Street racing"),
            ("飙车", "Flat out"),
            ("玩漂移", "Drifting"),
            ("街头4.0", "Streets 4.0"),
            ("决赛", "The final"),
            ("汽车业务", "The car business"),
            ("偷蛇奎汽车", "Steal the Steel Snake"),
            ("偷走Z鸟", "Steal a Z Bird"),
            ("偷豪华轿车", "Steal a limousine"),
            ("偷跑车", "Steal a sports car"),
            ("偷坦克", "Steal a tank"),
            ("跳来跳去", "Stunt jumps"),
            ("帮助Curtis", "Help Curtis"),
            ("特快专递", "Express delivery"),
            ("竞技场教程", "Arena lesson"),
            ("任务完成", "Quest complete"),
            ("成就解锁", "Achievement unlocked"),
            ("{0} 金钱!", "{0} money!"),
            ("{0} 钻石!", "{0} gems!"),
            ("{0} 经验!", "{0} experience!"),
            ("{0} 星级", "{0} standing"),
            ("AK-74 massacre", "Assault rifle massacre"),
            ("AK-74 shooting", "Assault rifle practice"),
        ];

    /// <summary>
    /// The left side has to follow the game's text to the letter, odd spelling and spacing
    /// included: the health row has no space after its number, the ammo row has one. The last row
    /// takes its key from ArenaModes, so a change of wording there carries over here.
    /// </summary>
    private static (string, string)[] MessageLog =>
        [
            ("'{0}' 星星.", "New quest: {0}"),
            ("'{0}' 完成!", "Completed: {0}"),
            ("'{0}' 失败!", "Failed: {0}"),
            ("{0} 取消", "Cancelled: {0}"),
            ("{0} 金钱", "{0} money"),
            ("{0} 钻石", "{0} gems"),
            ("{0} 经验", "{0} experience"),
            ("{0} 能量", "{0} energy"),
            ("{0} 秒", "{0} seconds"),
            ("{0} 子弹", "Ammo: {0}"),
            ("{0}医疗箱", "{0} health"),
            ("BodyArmor", "Body armour"),
            ("You are too hight. Сome down!", "You are too high. Come down!"),
            (ArenaModes.SpinsEarned, "Roulette spins +{0}, to spend in the arena menu"),
        ];

    /// <summary>
    /// A value may move within the sentence: a text that ends in 300 after the full-width colon
    /// reads "You need 300 more to buy this." Those full-width colons also keep such rows apart
    /// from the pair pattern in FixedTexts, which has a plain one.
    /// </summary>
    private static (string, string)[] Shop =>
        [
            ("装备", "Equip"),
            ("卸下", "Take off"),
            ("忽视防御", "Armour piercing"),
            ("伤害类型: {0}", "Damage type: {0}"),
            ("弹药类型", "Ammo type"),
            ("当前数量", "You have"),
            ("您的钻石不足！", "Not enough gems!"),
            ("您的金钱不足！", "Not enough money!"),
            ("已购买：{0}", "Bought: {0}"),
            ("生命值已满", "Health is already full"),
            ("要购买此产品，您需要的钱是： {0}", "You need {0} more to buy this."),
            ("要购买此产品，您需要的钻石是： {0}", "You need {0} more gems to buy this."),
            ("用宝石换钱", "Trade gems"),
            ("获取钻石", "Get gems"),
            ("是否购买武器槽?", "Weapon slot"),
            ("你真的要用 {0} 钻石，购买武器槽吗 ?", "Buy a weapon slot for {0} gems?"),
            ("9毫米", "9 mm"),
            ("马格南357", ".357 Magnum"),
            ("北约556mm", "5.56 mm"),
            ("762毫米", "7.62 mm"),
            ("12卡", "12 Gauge"),
            ("火箭", "Rockets"),
            ("归巢火箭", "Homing rockets"),
            ("手榴弹", "Grenades"),
            ("电池", "Batteries"),
            ("高压电池", "High-voltage batteries"),
            ("瞬间", "Instant"),
            ("近战", "Melee"),
            ("子弹", "Bullet"),
            ("爆炸", "Blast"),
            ("水", "Water"),
            ("碰撞", "Impact"),
            ("能量", "Energy"),
        ];

    /// <summary>
    /// Plain and full-width question and exclamation marks both occur in these keys and are not
    /// interchangeable.
    /// </summary>
    private static (string, string)[] Questions =>
        [
            ("新游戏", "New game"),
            ("是否开始新的游戏? 所有进度都将丢失.", "Start a new game? All progress will be lost."),
            ("退出游戏", "Exit to menu"),
            ("你确定吗?", "Are you sure?"),
            ("确定", "OK"),
            ("左边", "Left"),
            ("中间", "Middle"),
            ("右边", "Right"),
            ("测试", "Test"),
            ("好的", "Yes"),
            ("取消", "Cancel"),
            ("请连接网络！", "Please connect to the network!"),
            ("暂时没有广告！", "No video just now!"),
        ];

    /// <summary>
    /// Typed returns a run of entries for its one sentence, hence the spread. The gem warning
    /// differs from the one in Shop on the left side, though both give the same English.
    /// </summary>
    private static (string, string)[] Robots =>
        [
            ("初始化警察电台", "Tuning the police radio"),
            ("紧急调度员就位", "Dispatchers standing by"),
            ("动员警察力量", "Calling in the force"),
            ("机器人警察出动", "Robot police, move out"),
            ("关卡 {0}", "Level {0}"),
            ("钻石不够!", "Not enough gems!"),
            ("挑战成功，奖励钻石：{0}", "Challenge won: {0} gems"),
            .. Phrasebook.Typed("请尽量在该场景生存60秒", "Stay alive here for 60 seconds."),
        ];
}
