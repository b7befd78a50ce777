/*
 * Stocks the shelf of superpowers, some with a costume that is a hidden item beside the power. The
 * local function Power does the shared work: it stocks the power, poses the figure and, if a
 * costume is given, stocks and links that too. Several entries are of the same class and differ in
 * their flags, such as plain flight and the two that guard it against crashes and blasts. The
 * robot comes last and goes round Power, because it is shown as a model of its own rather than as
 * a pose of the figure.
 */
using static Content.OpenWorld.Price;

namespace Content.OpenWorld;

/// <summary>The superpowers, and the robot that the hero can become for a while.</summary>
internal static class PowerShelves
{
    /// <summary>A costume's id is its power's and this.</summary>
    private const int CostumeOffset = 1000;

    public static void Stock(SceneObject catalogue)
    {
        var shelf = catalogue.Shelf(ItemsTypes.Ability, Say("超能力", "Powers"), Icons.Fly);
        // Returns the power so that the caller can go on to change it, as the two inborn ones do
        // with Hidden.
        GameItemAbility Power(
            GameItemAbility power,
            int id,
            string name,
            string description,
            Price price,
            Sprite icon,
            PreviewAnimType pose,
            GameItemSkin? costume = null
        )
        {
            shelf.Stock(power, id, name, description, price, icon).OnFigure(pose);
            if (costume is null)
                return power;
            // Flight is 62, so its goggles get 1062. The costume must be stocked to have an id,
            // but is hidden so that it is not offered by itself. Its default price has every field
            // at zero, level included, since default skips the record's own default of level 1.
            power.RelatedSkins = [shelf.Stock(costume, id + CostumeOffset, name, description, default, icon).Hidden()];
            // Power and costume are stocked under the same name on the same shelf; the suffix
            // tells the two objects apart.
            costume.SceneObject.Name += " costume";
            return power;
        }

        // The costume is a fresh item made for this power alone, so giving it an id and hiding it
        // touches no other.
        Power(
            new GameItemSuperKick { IsActive = true },
            ItemIds.SuperKick,
            Say("超级踢", "Super Kick"),
            Say("按 E 把人和汽车踢飞。", "Press E to send people and cars flying."),
            Money(1000),
            Icons.Kick,
            PreviewAnimType.SuperKick,
            Outfits.SteelBoots()
        );
        Power(
            new GameItemSuperLanding(),
            ItemIds.SuperLanding,
            Say("英雄落地", "Super Landing"),
            Say("从任何高度落地都毫发无伤。", "Land unhurt from any height."),
            Money(1500),
            Icons.Jump,
            PreviewAnimType.SuperLanding,
            Accessories.ShockBand()
        );
        Power(
            new GameItemFly { IsActive = true },
            ItemIds.Flight,
            Say("飞行", "Flight"),
            Say("按 G 起飞，朝视线方向飞行。", "Press G to take off, and fly where you look."),
            Money(3000, 2),
            Icons.Fly,
            PreviewAnimType.PoweredFly,
            Accessories.Goggles()
        );
        // The same class as the super landing, with the blast switched on. It is an item of its
        // own, with its own id and price, and brings no costume.
        Power(
            new GameItemSuperLanding { SuperLandingExplosion = true },
            ItemIds.LandingBlast,
            Say("落地冲击", "Landing Blast"),
            Say("英雄落地时震倒周围的一切。", "A super landing knocks over all around you."),
            Money(6000, 5),
            Icons.Bomb,
            PreviewAnimType.SuperLanding
        );
        // Of the same class as the inborn rope below. This one sets UseInFly and leaves IsActive
        // unset; the inborn one does the reverse.
        Power(
            new GameItemRope { UseInFly = true },
            ItemIds.RopeInFlight,
            Say("空中飞索", "Rope in Flight"),
            Say("飞行时也能射出绳索。", "Shoot the rope while you fly."),
            Money(5000, 5),
            Icons.Rope,
            PreviewAnimType.ShootRope
        );
        Power(
            new GameItemFly { CollisionInvulnerInFly = true },
            ItemIds.CrashProofFlight,
            Say("钢筋铁骨", "Crash-Proof"),
            Say("飞行时撞击不会把你打落。", "No crash knocks you out of the sky."),
            Money(9000, 7),
            Icons.Armour,
            PreviewAnimType.PoweredFly
        );
        // Priced in gems. The second argument of Gems is the player's level, here 7, and not the
        // VIP level, which stays 0.
        Power(
            new GameItemFly { ExplosionInvulnerInFly = true },
            ItemIds.BlastProofFlight,
            Say("不惧爆炸", "Blast-Proof"),
            Say("飞行时爆炸不会把你打落。", "No blast knocks you out of the sky."),
            Gems(300, 7),
            Icons.Flame,
            PreviewAnimType.PoweredFly
        );

        // The hero is born with these two.
        Power(
                new GameItemRope { IsActive = true },
                ItemIds.Rope,
                Say("飞索", "Rope"),
                "",
                default,
                Icons.Rope,
                PreviewAnimType.ShootRope
            )
            .Hidden();
        // Hidden items need no description or price, but they keep an id, so code can still find
        // them in the catalogue.
        Power(
                new GameItemWallClimb(),
                ItemIds.WallClimbing,
                Say("爬墙", "Wall Climbing"),
                "",
                default,
                Icons.ArrowUp,
                PreviewAnimType.ClimbWalls
            )
            .Hidden();

        // Stock returns the item itself, which lets the preview be set at the end of the chain.
        // OnFigure would not do, as it sets a pose for the figure and no model. The robot is
        // built, put in a standing pose and then hung under the exhibit.
        shelf
            .Stock(
                new GameItemPlayerChanger
                {
                    NewPlayerPrefab = HeroTemplates.Robot,
                    ModelSizeVector = new(2f, 2.6f, 2f),
                },
                ItemIds.RobotHero,
                Say("变形机器人", "Transformer"),
                Say("化身机器人 60 秒，按 T 变成汽车。", "Be a robot for 60 seconds; T folds it into a car."),
                Money(4000, 2),
                Icons.Robot
            )
            .PreviewVariables = new()
        {
            PreviewModel = Template.Named("Robot exhibit", exhibit =>
                RobotBuilder
                    .Build(HeroRagdolls.RobotForm)
                    .Posed(Stances.Stand)
                    .Model.Transform.SetParent(exhibit.Transform)
            ),
            CameraPosition = PreviewCameraPositions.GarageRobot,
            ItemPosition = PreviewItemPositions.Garage,
        };
    }
}
