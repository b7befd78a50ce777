/*
 * Checks that a strip carrying ClearOfPanels gives way to what else stands at the top of the
 * screen: a dialog in one test, a plate marked KeptInSight in the other. Each test builds a
 * screen, runs a few frames so that the strip can be moved, and only then reads positions.
 */
using Content.Kit;

namespace Game.Tests;

public sealed class ClearOfPanelsTests : GameTest
{
    /// <summary>A message at the top of the screen, and a tall dialog that it would cover there.</summary>
    private static (SceneObject Toast, SceneObject Dialog) Screen()
    {
        var dialog = Theme.Dialog("Dialog", Theme.Text("Well done"));
        dialog.Transform.Find("Panel")!.SceneObject.Sized(600f, 700f);
        var toast = Theme.Strip(Theme.Text("Ten gems")).Anchored(Alignment.Top, y: 120f);
        toast.Add(new ClearOfPanels { Top = 120f });
        Theme.Screen("Screen", 0, dialog, toast);
        RunFrames(2);
        return (toast, dialog);
    }

    /// <summary>
    /// AnchoredPosition.Y falls below zero as the strip goes down from the top, so the sign is
    /// turned: a strip anchored at y 120 gives 120.
    /// </summary>
    private static float TopOf(SceneObject toast) => -toast.Require<UiRect>().AnchoredPosition.Y;

    [Fact]
    public void AMessageMovesOutOfADialogsWayAndStaysPutWhenItCloses()
    {
        var (toast, dialog) = Screen();
        var clear = TopOf(toast);
        Assert.True(clear > 120f, $"the message stands at {clear}, on the dialog");

        dialog.SetActive(false);
        RunFrames(3);
        Assert.Equal(clear, TopOf(toast));

        // Closing the dialog alone leaves the strip where it was; only being switched off and on
        // lets it go back to its own Top of 120.
        toast.SetActive(false);
        toast.SetActive(true);
        RunFrames(2);
        Assert.Equal(120f, TopOf(toast));
    }

    /// <summary>A line that the player reads during play, such as the task's near the top, is not covered either.</summary>
    [Fact]
    public void AMessageGoesUnderALineKeptInSight()
    {
        var line = Theme.Plate(Theme.Text("Go to the docks")).Anchored(Alignment.Top, y: 112f);
        line.Add<KeptInSight>();
        var toast = Theme.Strip(Theme.Text("Health is already full")).Anchored(Alignment.Top, y: 120f);
        toast.Add(new ClearOfPanels { Top = 120f });
        Theme.Screen("Screen", 0, line, toast);
        RunFrames(2);

        var (taken, shown) = (line.Require<UiRect>().ScreenRect, toast.Require<UiRect>().ScreenRect);
        Assert.False(taken.Overlaps(shown), $"the message at {shown} covers the line at {taken}");
        // Screen Y grows upwards here, so the strip is under the line when its highest point is
        // less than the line's lowest.
        Assert.True(shown.Max.Y < taken.Min.Y, $"the message at {shown} stands under the line at {taken}");
    }
}
