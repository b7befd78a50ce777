/*
 * Makes the templates that drive vehicles without the player. Civilian is a light driver with one
 * trigger box ahead of ordinary traffic, while Police, Racer and Transformer come from the shared
 * Pilot method, which adds a set of sensors and a navigation agent. Both kinds get their engine
 * sound from AddEngine.
 */
using static Game.City.CollisionTrigger;

namespace Content.OpenWorld;

/// <summary>What steers the computer's vehicles. Each is fixed to the front of the vehicle that it drives.</summary>
public static class DriverTemplates
{
    public static TrafficDriver Civilian =>
        Template
            .Named("Traffic driver", driver =>
            {
                // The box is a trigger, so it reports what enters it without pushing anything.
                driver
                    .OnLayer(GameLayers.LaneSensor)
                    .Add(new BoxCollider { Size = new(1.1f, 1f, 2f), IsTrigger = true });
                // The mask is inverted: it holds every layer except the four listed. To make the
                // driver heed another layer as a road block, add it to the list.
                driver.Add(
                    new TrafficDriver
                    {
                        ignore4RoadBlock = ~LayerSet.Of(
                            GameLayers.BigDynamic,
                            GameLayers.Character,
                            GameLayers.Limb,
                            GameLayers.TrafficPseudoObstacles
                        ),
                        EngineAudioSource = AddEngine(driver),
                    }
                );
            })
            .Require<TrafficDriver>();

    public static Autopilot Police => Pilot<Autopilot>("Police autopilot");
    /// <summary>
    /// The only pilot whose agent doesn't brake to turn round.
    /// </summary>
    public static Autopilot Racer => Pilot<Autopilot>("Racer autopilot", brakesToTurn: false);
    public static TransformerAutopilot Transformer => Pilot<TransformerAutopilot>("Transformer autopilot");

    /// <summary>
    /// The new() constraint lets one body build either pilot type, and the Autopilot constraint
    /// lets it fill in the shared fields. The name must differ for each variant, as the template is
    /// asked for by name.
    /// </summary>
    private static T Pilot<T>(string name, bool brakesToTurn = true)
        where T : Autopilot, new() =>
        Template
            .Named(name, pilot =>
            {
                var triggers = pilot.Child("Triggers");
                // One box for each value of Sensor, so a new value gets its box without a change
                // here. It would land on the side layer, since only Front has a layer of its own.
                foreach (var sensor in Enum.GetValues<Sensor>())
                {
                    var box = triggers
                        .Child(sensor.ToString())
                        .OnLayer(sensor == Sensor.Front ? GameLayers.AutopilotSensor : GameLayers.AutopilotSideSensor);
                    box.Add(new BoxCollider { Size = new(0.6f, 1f, 1f), IsTrigger = true });
                    box.Add(new CollisionTrigger { SensorType = sensor });
                }

                // The returned source is not needed here, unlike in Civilian, which stores it in a
                // field.
                AddEngine(pilot);
                // The agent's child object is made inactive before the agent is added, so it
                // starts switched off. The roads and ground come from the shared city scenery, so
                // pilots steer by the city that is drawn.
                pilot.Add(
                    new T
                    {
                        Triggers = triggers,
                        NavigationAgent = pilot
                            .Child("Agent")
                            .Inactive()
                            .Add(
                                new DrivingAgent
                                {
                                    Roads = CityScenery.Shared.Roads,
                                    Ground = CityScenery.Shared.DrivingGround,
                                    BrakesToTurnRound = brakesToTurn,
                                }
                            ),
                        DropPassengersBlockingLayer = LayerSet.Of(
                            GameLayers.SimpleStaticObject,
                            GameLayers.ComplexStaticObject
                        ),
                        StraightRunBlockingLayers = LayerSet.Of(
                            GameLayers.SimpleStaticObject,
                            GameLayers.ComplexStaticObject
                        ),
                        StreetHalfWidth = StreetGrid.HalfWidth,
                    }
                );
            })
            .Require<T>();

    /// <summary>
    /// Given to both the sound source and its controller, so that the two agree on what full volume
    /// is.
    /// </summary>
    private const float EngineVolume = 0.3f;

    /// <summary>An engine that follows the effects volume and falls silent in the pause.</summary>
    private static SoundSource AddEngine(SceneObject driver)
    {
        var engine = driver.Add(
            new SoundSource
            {
                Loop = true,
                Volume = EngineVolume,
                Spatial = 1f,
                NearDistance = 4f,
                HearingDistance = 45f,
            }
        );
        // Sits on the same object as the source added above.
        driver.Add(new BaseSoundController { IsInGameSound = true, VolumeEffect = EngineVolume });
        return engine;
    }
}
