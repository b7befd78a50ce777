/*
 * Handles the two trigger events differently: a greeting is tried once, when a talker comes in,
 * while vehicles and the metro are offered again as long as they overlap the trigger. The
 * repetition lets the offer follow the hero's state, as he may start moving to a car or stop
 * flying meanwhile.
 */
namespace Game.Hero;

/// <summary>The trigger round the hero: people greet him, and vehicles and the metro offer themselves.</summary>
public sealed class CharacterSensor : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<TalkingObject>() is { IsGreetingAvaible: true } talker)
            talker.TalkPhraseOfType(TalkingObject.PhraseType.Greeting);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var interactions = PlayerInteractionsManager.Instance;
        if (other.GetInParent<DrivableVehicle>() is { } vehicle)
        {
            if (interactions.Player.MoveToCar)
                interactions.AddObstacle(vehicle);
            else
                interactions.NewNearestVehicle(vehicle);
        }

        if (other.GetInParent<Metro>() is { } metro && !interactions.Player.IsFlying)
        {
            interactions.GetInMetroButton.Alive?.SceneObject.SetActive(true);
            MetroManager.Instance.CurrentMetro = metro;
        }
    }
}
