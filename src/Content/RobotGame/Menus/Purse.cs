namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The coin and gem counters with the overlay's two offers, for the main menu and the levels alike.</summary>
public static class Purse
{
    /// <summary>The component lives apart from the returned row, so that hiding the row loses no payment.</summary>
    public static SceneObject Counters()
    {
        var row = Theme.Row(
            Theme.Counter(
                Icons.Coin,
                Theme.Amber,
                out var coins,
                Named(Say("关卡金币", "level coins")),
                Plus("AddCoins", new AddCoinsButton())
            ),
            Theme.Counter(Icons.Gem, Theme.Gem, out var gems, Plus("AddGems", new AddGemsButton()))
        );
        new SceneObject("Purse").Add(new CoinsAndGemsUI { coinsText = coins, gemsText = gems });
        return row.Named("Counters");
    }

    /// <param name="inLevel">Play goes on under an offer, so there it keeps to the edge, leaves the mouse to aim, and keys answer it.</param>
    public static SceneObject[] Offers(bool inLevel) =>
        [
            Offer(
                new UiCanvas_AddCoin(),
                Say("免费金币", "Free coins"),
                Icons.Coin,
                Theme.Amber,
                UiCanvas_AddCoin.Amount,
                inLevel
            ),
            Offer(
                new UiCanvas_AddDiamod(),
                Say("免费钻石", "Free diamonds"),
                Icons.Gem,
                Theme.Gem,
                UiCanvas_AddDiamod.Amount,
                inLevel
            ),
        ];

    /// <summary>
    /// The garage keeps money of its own and also calls it coins, so each counter says whose coins it shows.
    /// </summary>
    public static Label Named(string purse) => Theme.Note(purse).Named("Purse name");

    private static Button Plus(string name, Component opener) =>
        Theme.IconButton(Icons.Plus, colour: Theme.Money, size: 44).Named(name).Carrying(opener);

    private static SceneObject Offer(
        CurrencyOffer offer,
        string title,
        Sprite icon,
        Colour colour,
        int amount,
        bool inLevel
    )
    {
        offer.BtnClaim = Theme.MainButton(Say("领取", "Claim"), icon: Icons.Video).Named("Claim");
        var sum = Theme.Title($"+{amount}").Coloured(colour);
        SceneObject panel;
        if (inLevel)
        {
            offer.BtnClose = Theme.IconButton(Icons.Close).WithKey(Key.Backspace);
            panel = Theme
                .Panel(
                    "Offer",
                    Theme.Row(Theme.Icon(icon, 56, colour), sum),
                    Theme.Row(offer.BtnClaim.WithKey(Key.Enter), offer.BtnClose)
                )
                .Spaced(Theme.Gap)
                .Padded(new Edges(24, 16, 24, 36))
                .Anchored(Alignment.TopRight, Theme.Margin, 144);
        }
        else
        {
            offer.BtnClose = MenuParts.Cross();
            panel = Theme.Dialog(
                "Offer",
                Theme.Title(title).Wide(560),
                MenuParts.Emblem(icon, colour, 200),
                sum,
                offer.BtnClaim,
                offer.BtnClose
            );
        }
        return panel.Named(offer.GetType().Name).Carrying(new UiGroup(), offer);
    }
}
