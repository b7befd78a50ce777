/*
 * Waits in a running level for the coin offer to open, as a robot and then twice as a car, and
 * answers it by key. Every opening is checked for its timing, for a clear view of the HUD's
 * buttons and for a mouse that still aims.
 */
namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>The coin offer that comes up in the middle of a fight.</summary>
public static class OfferPlaytests
{
    [Playtest(SlowToo = true)]
    public static void TheCoinOfferKeepsClearOfTheHudAndAnswersItsKeysInEveryForm(Pilot pilot)
    {
        // The offer's clock runs on from each opening, whenever the player answers, and from the start of the level.
        var lastOpened = 0f;
        // Moves lastOpened on at each opening, so calls must follow the offers one by one, without
        // skipping any.
        void Answer(Key key, string form)
        {
            pilot.WaitUntil($"the offer in the {form}", () => Offer.IsActive, seconds: 45f);
            pilot.CheckBetween(
                29.8f,
                30.4f,
                Clock.SinceSceneLoad - lastOpened,
                $"game seconds to the offer in the {form}"
            );
            lastOpened = Clock.SinceSceneLoad;
            pilot.Shot($"offer-{form}");
            CheckClearOfTheHud(pilot);
            pilot.Check(Mouse.IsCaptured, "the mouse still aims");
            pilot.Press(key);
            pilot.Wait(0.3f);
            pilot.Check(!Offer.IsActive, $"{key} answers the offer in the {form}");
        }

        pilot.BeginLevel(peaceful: true);
        Answer(Key.Backspace, "robot");
        pilot.CheckPurse(0, 0);

        pilot.Press(Key.T);
        Answer(Key.Enter, "car");
        // Enter takes the 3000 coins; Backspace, before and after, leaves the purse as it was.
        pilot.CheckPurse(3000, 0);
        Answer(Key.Backspace, "car-again");
        pilot.CheckPurse(3000, 0);
    }

    /// <summary>
    /// Searches inactive objects too, because the offer is hidden between openings.
    /// </summary>
    private static UiCanvas_AddCoin Offer => Stage.FindAll<UiCanvas_AddCoin>(includeInactive: true).Single();

    private static void CheckClearOfTheHud(Pilot pilot)
    {
        var offer = Offer.Require<UiRect>().ScreenRect;
        // Leaves out the offer's own buttons and those without a rectangle, so Require can't fail
        // in the next step.
        var covered = Stage
            .FindAll<Button>()
            .Where(button => !button.Transform.IsWithin(Offer.Transform) && button.Get<UiRect>() is { } rect)
            .Where(button => button.Require<UiRect>().ScreenRect.Overlaps(offer))
            .Select(button => button.SceneObject.Name);
        pilot.CheckEqual("", string.Join(", ", covered), "the HUD's buttons under the offer");
    }
}
