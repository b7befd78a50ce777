namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>What each transformation button does: the switch itself, and the tidying and the flourish that go with it.</summary>
internal sealed class FormChanges(PlayerManager forms, PlayerStateManager rides)
{
    private readonly SceneObject flash = Flash();

    private PlayerHealthBike FlyerHealth => rides.flyBike.Require<PlayerHealthBike>();

    public void RobotToCar() => Animated(forms.TransformToCarWoVideo, speed: 1f);

    public void CarToRobot() => Animated(forms.TransformToRobotWoVideo, speed: 1f);

    public void SwapRobotAndCar()
    {
        var toCar = forms.playerState == PlayerManager.Player.robot;
        AtOnce(forms.TransforPlayer, lift: toCar ? FormParts.PivotHeight : 0f);
    }

    public void RobotToBike() => AtOnce(() => rides.TransFormToBike(fly: false), FormParts.PivotHeight);

    /// <summary>The bike may have come from the car by way of the flyer, and the instant swap must not think so still.</summary>
    public void BikeToRobot() =>
        AtOnce(rides.TransformToPlayer, then: () => forms.playerState = PlayerManager.Player.robot);

    public void CarToFlyer() => AtOnce(forms.TransformToFlyingCarWoVideo, lift: 0.8f, then: StowRope);

    public void CarToRescueFlyer() =>
        AtOnce(forms.TransformToHelicopterCarForRescue, lift: 0.8f, then: FlyerHealth.EnableRope);

    public void BikeToFlyer() => AtOnce(rides.TransformToFlyBike, lift: 0.8f, then: SpreadWings);

    public void FlyerToBike() => AtOnce(() => rides.TransFormToBike(fly: true), then: () => Level(rides.bike));

    public void FlyerToCar()
    {
        rides.TransformToNormalCar();
        rides.flyBike.Require<FlightSystem>().OpenWings(false);
        rides.StartRoutine(HideFlyerOnLanding());
    }

    /// <summary>The same unfolding as from the car, hurried to fit the shorter wait.</summary>
    public void FlyerToRobot()
    {
        rides.flyBike.SetActive(false);
        Animated(rides.TransformToRobot, forms.carToRobotWaitTime / forms.transformationWaitTime);
    }

    private static SceneObject Flash()
    {
        var flash = new SceneObject("Transformation flash").Inactive();
        flash.Add<TransfomationParticleHandler>();
        Bursts.ShockWave(flash, 5f, Paint.Cyan);
        Bursts.MuzzleFlash(flash.Child("Heart", Vector3.Up), 7f, Paint.Cyan);
        Bursts.Twinkle(flash.Child("Stars", Vector3.Up), Paint.Cyan);
        FormParts.Speaker(flash, "Clank", Sounds.Machines.Hatch).PlayOnEnable = true;
        return flash;
    }

    private static void Level(SceneObject form) => form.Transform.Rotation = Rotation.AboutY(form.Transform.Angles.Y);

    /// <summary>Steps back from any wall that the next form, which may be longer or wider, would stand in.</summary>
    private void MakeRoom()
    {
        var form = forms.currentPlayer;
        for (var degrees = 0f; degrees < 360f; degrees += 30f)
        {
            var way = Rotation.AboutY(form.Angles.Y + degrees) * Vector3.Forward;
            var needed = degrees % 180f is < 45f or > 135f ? 2.9f : 1.7f;
            if (
                Space.CastRay(
                    form.Position + Vector3.Up,
                    way,
                    out var wall,
                    needed,
                    GameLayers.Scenery,
                    triggers: false
                )
            )
                form.Position -= way * (needed - wall.Distance);
        }
    }

    private void StowRope() => FlyerHealth.carRope!.SetActive(false);

    private void SpreadWings()
    {
        StowRope();
        rides.flyBike.GetInChildren<Animator>()!.Enabled = true;
    }

    private void Animated(Action change, float speed)
    {
        forms.transformationRobot.Require<Animator>().Speed = speed;
        MakeRoom();
        change();
    }

    /// <param name="lift">Metres: a vehicle's pivot is higher than the robot's feet, and a flyer must clear the kerbs.</param>
    private void AtOnce(Action change, float lift = 0f, Action? then = null)
    {
        MakeRoom();
        change();
        forms.currentPlayer.Position += Vector3.Up * lift;
        then?.Invoke();
        FlashAt(forms.currentPlayer);
    }

    private void FlashAt(Transform form)
    {
        flash.SetActive(false);
        flash.Transform.Position = form.Position;
        flash.SetActive(true);
    }

    /// <summary>The flyer's controls stay until the car takes over, so the buttons that would start another change go dead.</summary>
    private IEnumerator HideFlyerOnLanding()
    {
        var controls = rides.flyControlData[^1].Require<UiGroup>();
        controls.Interactable = false;
        yield return Wait.Seconds(PlayerStateManager.LandingSeconds);

        controls.Interactable = true;
        rides.flyBike.SetActive(false);
        forms.carCamera.SetActive(true);
        FlashAt(rides.flyBike.Transform);
    }
}
