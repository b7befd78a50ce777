namespace Game.Tests.City;

public sealed class DoorTests : GameTest
{
    /// <summary>The arena's door begins the way in as it tells that it stands open, which a pause must hold back.</summary>
    [Fact]
    public void ADoorThatComesOpenInAPausedFrameSaysSoOnlyOncePlayGoesOn()
    {
        var door = new SceneObject("Door").Add<Animator>().SceneObject.Add<DoorAnimator>();
        var opened = 0;
        door.OnDoorOpen += () => opened++;
        door.OpenDoor();
        RunFrames();

        GameplayUtils.PauseGame();
        door.m_IsFullOpen = true;
        RunFrames(3);
        Assert.Equal((0, DoorAnimator.DoorState.Opening), (opened, door.State));

        GameplayUtils.ResumeGame();
        RunFrames(3);
        Assert.Equal((1, DoorAnimator.DoorState.FullOpen), (opened, door.State));
    }
}
