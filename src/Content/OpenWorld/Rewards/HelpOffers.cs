using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The panel of help for a video. A video always ends the pause, so each offer leads back into the game.</summary>
internal static class HelpOffers
{
    private static readonly Vector2 CardSize = new(38 * Unit, 33 * Unit);

    public static Animator AddTo(SceneDraft scene)
    {
        SceneObject[] cards =
        [
            Offer(new HealingAds { Message = Say("恢复 25% 生命", "25% health") }, Icons.Health, Danger),
            Offer(new SecondBreathAds { Message = Say("恢复 50% 体力", "50% stamina") }, Icons.Stamina, Amber),
            Offer(new AmmoAds { Message = Say("一盒弹药", "Ammunition") }, Icons.Ammo, Amber, () =>
                PlayerManager.Instance.WeaponController.CurrentWeapon is RangedWeapon { AmmoType: not AmmoTypes.None }
            ),
            Offer(new RepairAds { Message = Say("修复 50% 载具", "50% repair") }, Icons.Wrench, Mist, () =>
                PlayerInteractionsManager.Instance.IsDrivingAVehicle()
            ),
            Offer(new TimeAds { Message = Say("任务时间 +25%", "25% quest time") }, Icons.Timer, Mist, () =>
                QwestTimerManager.Instance.CurrentQwest is not null
            ),
            FreeMoney(),
            FreeGems(),
        ];
        foreach (var (card, key) in cards.Zip(NumberKeys.InOrder))
            card.GetInChildren<Button>(includeInactive: true)!.WithKeyAtEnd(key);
        var dialog = Theme.Dialog(
            "Help",
            Title(Say("需要帮助吗？", "Need a hand?")),
            Theme.Grid(4, CardSize, cards).Aligned(Alignment.Top),
            FollowUs(PublisherSettings.Load()),
            Theme.CloseButton(CityScreens.BackToGame)
        );
        return CityScreens.AddPanel(scene, dialog);
    }

    private static SceneObject Card(string message, Sprite icon, Colour colour, out Button button)
    {
        button = Theme.MainButton(Say("免费", "Free"), CityScreens.BackToGame, Icons.Video);
        return Theme
            .Card(Icon(icon, 10 * Unit, colour), Text(message).InBold(), button)
            .Aligned(Alignment.Centre)
            .Spaced(12);
    }

    /// <param name="isOfUse">Left out for help that is always welcome.</param>
    private static SceneObject Offer(HelpfulAds help, Sprite icon, Colour colour, Func<bool>? isOfUse = null)
    {
        var card = Card(help.Message, icon, colour, out var button);
        button.Named(help.HelpType().ToString()).Bindings.Add(() => SDKManager.Instance.ShowReward(help.HelpAccepted));
        card.Add(help);
        if (isOfUse is not null)
            button.SceneObject.Add(new UsableWhen { Condition = isOfUse });
        return card;
    }

    private static SceneObject FreeMoney()
    {
        var card = Offer(new MoneyAds { Message = Say("300 金钱", "300 cash") }, Icons.Money, Money);
        var button = card.GetInChildren<Button>(includeInactive: true)!;

        // Not on the card: its pause between two presses runs while the panel is closed.
        var throttle = new SceneObject("FreeMoney").Add(
            new FreeMoneyManagerImproved { MoneyButton = button.SceneObject }
        );
        button.Bindings.Add(throttle.ButtonClick);
        return card;
    }

    private static SceneObject FreeGems()
    {
        var card = Card(
            Say($"{GemsRewardPanel.Amount} 钻石", $"{GemsRewardPanel.Amount} gems"),
            Icons.Gem,
            Gem,
            out var button
        );
        card.Add(new GetGemBtn { Btn = button.Named("Gems") });
        return card;
    }

    private static SceneObject FollowUs(PublisherSettings settings)
    {
        var follow = new FollowUs
        {
            bonusText = Text().Aligned(Alignment.Left),
            FirstSocialPage = settings.FirstSocialPage,
            SecondSocialPage = settings.SecondSocialPage,
        };
        var strip = Theme.Strip(
            follow.bonusText,
            Theme.Spacer(),
            Theme.PlainButton(Say("动态", "News"), follow.openFirstSocialPage, Icons.Share).WithKey(Key.N),
            Theme.PlainButton(Say("社区", "Community"), follow.openSecondSocialPage, Icons.Chat).WithKey(Key.C)
        );
        strip.Add(follow);
        return strip.Named("Follow us").Spanning();
    }
}
