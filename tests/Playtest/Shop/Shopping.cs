/*
 * Extends the pilot with shop steps that work through keys, clicks and the wheel rather than by
 * calling the shop. StartRich starts the city and only then sets money, gems and level. EnterShop
 * has to succeed before Select or Buy, since both click controls of the open shop, and LeaveShop
 * returns once time runs again. Buy goes through Select first, while PickSlot needs a dialog that
 * is already open.
 */
using Playtest.Screens;

namespace Playtest.Shop;

/// <summary>Takes a pilot round the shop.</summary>
internal static class Shopping
{
    public static ShopManager Till => ShopManager.Instance;

    extension(Pilot pilot)
    {
        public void StartRich(Spot? at = null)
        {
            pilot.StartInCity(at);
            (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level) = (900_000, 30_000, 20);
        }

        public void EnterShop()
        {
            pilot.WaitUntil("the showroom is there", () => PreviewManager.Instance != null);
            pilot.Press(Key.L);
            pilot.WaitUntil("the shop is open", () => ShopManager.IsOpen);
            pilot.Wait(0.3f);
        }

        public void LeaveShop()
        {
            pilot.Press(Key.Escape);
            pilot.WaitUntil("the city runs again", () => !ShopManager.IsOpen && Clock.Scale > 0f);
            pilot.Wait(0.3f);
        }

        /// <summary>Opens the item's tab, rolls the wheel until its entry shows, and clicks that.</summary>
        public void Select(int id)
        {
            pilot.Check(Till.GetShopItem(id, out var entry, out var tab), $"item {id} is on a shelf");
            if (Till.activeCategory != tab)
                pilot.Click(tab!.Require<Control>());
            pilot.Frames(2);

            var (button, strip) = (entry!.Require<Control>(), tab!.Container.Require<UiRect>().ScreenRect);
            // Sixty turns at most, so an entry that cannot be reached ends the loop instead of
            // hanging it. An entry to the right of the strip's centre gets -2, one to the left +2.
            for (var turn = 0; turn < 60 && !ScreenReading.IsReachable(button); turn++)
            {
                pilot.PointAt(strip.Centre);
                pilot.Scroll(button.UiRect.ScreenRect.Centre.X > strip.Centre.X ? -2f : 2f);
                pilot.Frames(2);
            }
            if (Till.currentItem != entry)
                pilot.Click(button);
            // Comparing ids here makes a click that missed fail at once, before Buy can spend on
            // another item.
            pilot.CheckEqual(id, Till.currentItem!.Id);
        }

        public void Buy(int id)
        {
            pilot.Select(id);
            pilot.Click(Till.Links.BuyButton.Require<Control>());
        }

        /// <summary>Clicks the last slot that the open dialog offers free of charge.</summary>
        public void PickSlot()
        {
            pilot.Wait(0.2f);
            // Last throws when no slot is both usable and free.
            pilot.Click(Stage.FindAll<DialogSlotHelper>().Last(slot => slot.Button.IsUsable && !slot.BuyFirst).Button);
        }

        /// <summary>Waits for the camera to arrive.</summary>
        public void LookAtShop(string name)
        {
            pilot.WaitUnseen(1f);
            pilot.LookAt(name);
        }
    }

    public static GameItem Item(int id) => ItemsManager.Instance.GetItem(id)!;
}
