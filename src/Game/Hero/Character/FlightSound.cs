/*
 * Starts a flight clip whenever the shared source is idle, and sets pitch and volume anew on each
 * Step. Stop gives the source back at normal pitch and volume, but only if flyingSound says that
 * flight has used it, so footsteps are not cut off.
 */
namespace Game.Hero;

/// <summary>The rush of air in flight, which rises with speed and height. It borrows the source of the footsteps.</summary>
internal sealed class FlightSound(Player player)
{
    private const float PitchOfHeight = 0.75f;

    private bool flyingSound;

    public void Step()
    {
        var source = player.AudioSource;
        if (!source.IsPlaying)
        {
            source.Clip = Chance.Pick(PlayerManager.Instance.DefaulPlayer.FlySounds);
            source.Play();
        }
        flyingSound = true;

        // A share of maxHigh, squared below. At half height and full movement, the pitch is 1 +
        // 0.75 * 0.25 = 1.1875 and the volume 1.25 times the sound setting.
        var height = player.Transform.Position.Y / player.AnimationController.maxHigh;
        source.Pitch = player.Movement + PitchOfHeight * height * height;
        source.Volume = (player.Movement + height * height) * SoundManager.Instance.GetSoundValue();
    }

    public void Stop()
    {
        if (!flyingSound)
            return;

        flyingSound = false;
        player.AudioSource.Stop();
        player.AudioSource.Pitch = 1f;
        player.AudioSource.Volume = SoundManager.Instance.GetSoundValue();
    }
}
