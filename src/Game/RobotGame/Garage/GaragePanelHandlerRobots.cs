/*
 * Shows the robots one at a time in the hangar, where they can be bought with coins, chosen, or
 * unlocked by way of video ads. Showroom drives the browsing and calls on this class for the robot
 * list, the chosen key and the exhibit. Results and questions go out as messages through Tell, and
 * those with a callback continue only when the message is answered.
 */
using static Game.RobotGame.TelkMessagingSystem;

namespace Game.RobotGame;

/// <summary>The robot hangar.</summary>
public sealed class GaragePanelHandlerRobots : Showroom
{
    private const int NoticeSeconds = 3;

    protected override int ModelCount => Menu.allRobots.Length;
    protected override string ChosenKey => Menu.selectedRobotKey;

    public override void panelEnabled()
    {
        Open(GarageState.EquippedRobotIndex, SoundManager.Instance.robotSound, Menu.bottomBarRobotTutorial);
        // A null name means that no robot can be bought now, and then no message appears.
        if (GarageState.Robots.isThereARobotThatCanBeBought(returnKey: false) is { } name)
            Tell(OkCross, "Congrats", "You Now Have Enough Coins To Get The Robot \n'" + name + "'", NoticeSeconds);
        MenuSounds.Announce(sounds => sounds.selectARobot);
    }

    public override void buyButtonPressed()
    {
        if (!TryBuy())
        {
            // The answer itself is ignored: the gift is offered whichever way the question is
            // answered.
            Tell(Question, "NOT ENOUGH MONEY", "You Dont Have Enough Money Officer.\n Get Some ?.", answered: _ =>
                GarageState.OfferGift(random: false)
            );
            return;
        }

        Tell(
            Centre,
            "GOOD JOB!",
            "Destroy more enemies with your new robot\n" + currentBikeModel.Model.name + " Unlocked",
            NoticeSeconds
        );
        MenuSounds.Announce(sounds => sounds.shortSiren);
    }

    public override void selectButtonPressed()
    {
        // The menu's key marks the robot as chosen in this visit, which the play button checks;
        // the saved key keeps it equipped.
        Menu.selectedRobotKey = $"{currentBikeIndex}";
        GarageState.Saved.setEquippedRobot(Menu.selectedRobotKey);
        navigationButotnClicked(0);
        MenuSounds.Announce(sounds => sounds.robotSelected);
    }

    public override void nextButtonPressed() => MenuScenes.LoadLevelBehind(Kept.loadingScreen);

    public override void videoAdButtonPressed(int index)
    {
        // Only the button that unlocks the model is handled here; other indexes go on to Showroom.
        if (index != ModelVideoButton)
        {
            base.videoAdButtonPressed(index);
            return;
        }

        // Held in a local because the answer comes later, when currentBikeModel may already be
        // another robot.
        var robot = currentBikeModel;
        Tell(
            OkCross,
            "VIDEO AD",
            "You'll be shown ads to unlock this robot.\n Press Ok To Continue",
            answered: accepted =>
            {
                // Declining, or having no video loaded, ends the matter without a message.
                if (accepted && CustomAdsManager.isRewardedVideoLoaded())
                    UnlockByVideo(robot);
            }
        );
    }

    protected override GarageModelController Exhibit(int index)
    {
        var robot = GarageState.Robots.getCarModelByIndex(index)!;
        Menu.setRobotActive(index, PanelState.robot);
        // NoModel clears the car's plate and the front panel's cars, so that only the robot is on
        // show.
        Menu.setBikeActive(MainMenuUIHandler.NoModel, PanelState.mainMenu);
        Kept.ShowStats(null, robot);
        return robot;
    }

    private void UnlockByVideo(GarageModelController robot)
    {
        Tell(Info, "GOOD JOB!", "Happy Hunting\n" + robot.Model.name + " Unlocked", answered: _ =>
        {
            robot.Buy();
            navigationButotnClicked(0);
            CustomAdsManager.ShowRewardedVideo();
        });
        CustomAdsManager.ShowRewardedVideo();
    }
}
