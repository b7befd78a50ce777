/*
 * Builds the gift dialog and hands its parts to a GlobalGiftManager, whose methods answer the
 * claim and close buttons. AddTo makes the manager first, then the picture, claim text, timer and
 * one panel per gift amount, and last the canvas that holds them. Canvas and parts start inactive.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The garage's gift, kept for the whole run.</summary>
public static class GiftPopup
{
    public static void AddTo(SceneDraft scene)
    {
        var gift = new SceneObject("Gift").Add<GlobalGiftManager>();
        gift.giftImage = MenuParts.Emblem(Icons.Gift, Theme.Amber, 240).SceneObject;
        gift.giftClaimText = Theme
            .Column(
                Theme.Title(Say("你的礼物到了！", "A gift for you!")),
                MenuParts.Emblem(Icons.Gift, Theme.Amber, 240)
            )
            .Anchored(Alignment.Top, y: 48);
        gift.giftClaimButton = Theme
            .MainButton(Say("领取", "Claim"), gift.claimButtonPressed)
            .Named("Claim")
            .Anchored(Alignment.Bottom, y: 48)
            .SceneObject;
        gift.closeButton = MenuParts.Cross(gift.closeButtonPressed).SceneObject;
        gift.timerPanel = Theme
            .Plate(Theme.Icon(Icons.Timer), gift.timerText = Theme.Text("-"))
            .Anchored(Alignment.Bottom, y: 48);
        // One panel for each entry of Gifts, in the same order, so an index fits both. An amount
        // of 50 reads +50.
        gift.giftPanels = [.. GlobalGiftManager.Gifts.Select(Money)];

        // A part missing from this list would never enter the dialog, even though the manager
        // holds it.
        SceneObject[] parts =
        [
            gift.giftImage,
            gift.giftClaimText,
            gift.giftClaimButton,
            gift.closeButton,
            gift.timerPanel,
            .. gift.giftPanels,
        ];
        var dialog = Theme.Dialog("Dialog", Theme.Layer("Parts", parts.Select(part => part.Inactive())));
        // Relies on the dialog's first child being its panel; Require needs a Picture on it.
        var panel = dialog.Transform.Children[0].SceneObject;
        panel.Sized(680, 520);

        // The gift opens over the shop or a message, whose words would show through a see-through panel.
        panel.Require<Picture>().Colour = Theme.Navy;
        gift.Holding(gift.canvas = Theme.Screen("Canvas", MenuParts.GiftOrder, dialog).Sounding().Inactive());
    }

    private static SceneObject Money(int amount) =>
        Theme
            .Column(MenuParts.Emblem(Icons.Money, Theme.Money, 240), Theme.Title($"+{amount}").Coloured(Theme.Money))
            .Anchored(Alignment.Top, y: 56);
}
