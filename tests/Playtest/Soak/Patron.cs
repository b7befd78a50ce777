/*
 * Steps in between the random player's moves, at most once in 25 real seconds, and gives, moves or
 * hurts the hero. VisitWhenDue is the only way in: it tops up whichever game is running, then
 * draws one larger event for a hero who is free in the city. The dice come from the caller, so
 * every draw here shifts the draws of whoever shares them. Events are noted through the player,
 * which puts them among the last moves.
 */
using Playtest.Arena;
using Playtest.Vehicles;

namespace Playtest.Soak;

/// <summary>Gives the random player what chance alone would never earn: money, powers, vehicles, far places, sudden ends.</summary>
internal sealed class Patron(Pilot pilot, RandomPlayer player, Random dice)
{
    private const float Period = 25f;

    private static readonly VehicleList[] Vehicles = [.. Enum.GetValues<VehicleList>().Except([VehicleList.None])];
    /// <summary>
    /// The spots are gathered by reflection, so a public Spot field added to Places joins the draw
    /// without a change here.
    /// </summary>
    private static readonly Spot[] Sights =
    [
        .. typeof(Places).GetFields().Select(place => place.GetValue(null)).OfType<Spot>(),
        .. Places.MetroStations.Select(station => station.Mouth),
    ];

    private float nextVisit;

    /// <summary>
    /// Moving a hero who is dead, attached to a parent or busy with a car would break into that
    /// state, so gifts and journeys wait for a later visit.
    /// </summary>
    private bool HeroIsFree =>
        Stage.Find<Player>() is { Dead: false, Transform.Parent: null } hero
        && hero == pilot.Hero
        && !hero.MoveToCar
        && !PlayerInteractionsManager.Instance.inVehicle;

    public void VisitWhenDue()
    {
        // Returning before nextVisit is moved keeps the visit due, so it takes place at the first
        // call after the pause or loading ends.
        if (Clock.RealNow < nextVisit || Clock.Scale == 0f || Stage.IsLoading)
            return;

        nextVisit = Clock.RealNow + Period;
        if (Stage.Find<Game.RobotGame.GlobalGameManager>() is { } store)
        {
            store.AddToCoins(5000);
            store.AddToGems(50);
        }
        if (
            Stage.Find<Game.RobotGame.LocalGameManager>() is { isGameOver: false, IsGameComplete: false } level
            && dice.Next(4) == 0
        )
        {
            player.Note("handed the level");
            level.TestLevelComplete();
        }
        if (Stage.Active.Name != "Game" || !Mouse.IsCaptured)
            return;

        PlayerInfoManager.AddMoney(50_000);
        PlayerInfoManager.AddGem(200);
        PlayerInfoManager.Experience += 500;
        if (dice.Next(6) == 0)
            HurtTheHero();
        if (!HeroIsFree || pilot.HeroIsInThePit)
            return;

        GiveSomething<GameItemAbility>();
        GiveSomething<GameItemWeapon>();
        // The draws are made in turn: a power-up has 1 in 8, the arena 1 in 10 of the rest (about
        // 9%), and a vehicle and a journey share what is left at about 39% each.
        if (dice.Next(8) == 0)
            GiveSomething<GameItemPowerUp>();
        else if (dice.Next(10) == 0)
            LeadToTheArena();
        else if (dice.Next(2) == 0)
            BringAVehicle();
        else
            Travel();
    }

    private void GiveSomething<T>()
        where T : GameItem
    {
        var shop = ShopManager.Instance;
        // A random key for each item turns MinBy into an even draw.
        var item = ItemsManager.Instance.Items.Values.OfType<T>().MinBy(_ => dice.Next())!;
        player.Note($"given {item.SceneObject.Name}");
        if (!shop.BoughtAlredy(item))
            shop.Give(item);
        if (shop.ItemAvailableForEquip(item))
            shop.Equip(item, equipOnly: true);
    }

    private void HurtTheHero()
    {
        if (Stage.Find<Player>() is not { Dead: false } hero)
            return;
        player.Note("blown up");
        hero.OnHit(DamageType.Explosion, null, dice.Next(1000), hero.Transform.Position, Vector3.Up);
    }

    private void BringAVehicle()
    {
        var name = Vehicles[dice.Next(Vehicles.Length)];
        var spot = Motoring.Straight with { Position = Motoring.Straight.Offset(0, 0, dice.Next(800)) };
        player.Note($"brought {name}");
        // Keys still held would walk him away from the spot where he is about to be put.
        player.LetGo();
        pilot.PlaceHero(
            spot with
            {
                Position = spot.Offset(-VehicleTemplates.ModelOf(name).Size.X / 2 - 1.1f, 0.05f, -0.6f),
            }
        );
        // Waits two seconds at most for the sector to wake. The scene can change meanwhile, hence
        // the check that follows.
        for (var waited = 0; waited < 4 && !SectorManager.Instance.IsInActiveSector(spot.Position); waited++)
            pilot.Wait(0.5f);
        if (Stage.Active.Name != "Game")
            return;
        Motoring.Park(name, spot);
        pilot.Wait(1f);
        pilot.Press(Key.F);
    }

    private void LeadToTheArena()
    {
        player.Note("led to the arena");
        player.LetGo();
        pilot.PlaceHero(new(Places.ArenaDoor.Offset(0f, 0f, 8f), -90f));
        pilot.Wait(2f);
        pilot.Hold(Key.W, seconds: 3f);
    }

    private void Travel()
    {
        // Without a marker in the scene MinBy gives null, and the journey falls back on the fixed
        // sights.
        var marker = dice.Next(2) == 0 ? Stage.FindAll<QwestStart>().MinBy(_ => dice.Next()) : null;
        var sight = marker != null ? new Spot(marker.Transform.Position) : Sights[dice.Next(Sights.Length)];
        player.Note($"taken to {sight.Position}");
        pilot.PlaceHero(sight);
    }
}
