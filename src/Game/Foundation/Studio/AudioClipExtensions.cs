/*
 * Builds a new scene object for each call, places it, adds a configured sound source and starts
 * it, then schedules the object's destruction, so the caller has nothing to hold or release.
 */
namespace Game.Foundation;

/// <summary>Plays a clip through a throwaway object.</summary>
public static class AudioClipExtensions
{
    public static void Play(this SoundClip audioClip) => audioClip.PlayClipAtPoint(Vector3.Zero);

    public static void PlayClipAtPoint(
        this SoundClip audioClip,
        Vector3 position,
        float volume = 1f,
        float pitch = 1f,
        float pan = 0f
    )
    {
        var sound = new SceneObject("Single sound");
        sound.Transform.Position = position;
        sound
            .Add(
                new SoundSource
                {
                    Clip = audioClip,
                    Volume = volume,
                    Pitch = pitch,
                    Pan = pan,
                }
            )
            .Play();
        // The delay equals the clip's length: a 2 second clip keeps its object for 2 seconds.
        sound.Destroy(afterSeconds: audioClip.Length);
    }
}
