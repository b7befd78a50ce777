/*
 * Bindings holds the calls in order and Invoke hands its argument to each, while the sealed
 * classes only fix the argument's type.
 */
namespace Game.Foundation;

/// <summary>An event with one argument, to which content binds calls.</summary>
public class MirelEvent<T>
{
    public List<Action<T>> Bindings = [];

    public void Invoke(T argument)
    {
        // The array is a snapshot, so a call may add or remove bindings; the change counts from
        // the next Invoke. A call that throws keeps the later ones from running.
        foreach (var call in Bindings.ToArray())
            call(argument);
    }
}

public sealed class MirelEventInt : MirelEvent<int>;

public sealed class MirelEventFloat : MirelEvent<float>;

public sealed class MirelEventString : MirelEvent<string>;

public sealed class MirelEventBool : MirelEvent<bool>;

public sealed class MirelEventVector3 : MirelEvent<Vector3>;

public sealed class MirelEventVector2 : MirelEvent<Vector2>;

public sealed class MirelEventSceneObject : MirelEvent<SceneObject>;

public sealed class MirelEventQuaternion : MirelEvent<Quaternion>;

public sealed class MirelEventTransform : MirelEvent<Transform>;

public sealed class MirelEventColor : MirelEvent<Colour>;

public sealed class MirelEventTexture2D : MirelEvent<Texture>;

public sealed class MirelEventAudioClip : MirelEvent<SoundClip>;
