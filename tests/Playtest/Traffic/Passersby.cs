namespace Playtest.Traffic;

/// <summary>Who of the traffic a player would meet round the hero.</summary>
internal static class Passersby
{
    /// <summary>Metres: at the lowest level people are drawn to about 88 m, and so this near they are seen.</summary>
    public const float InSight = 80f;

    extension(Pilot pilot)
    {
        public (int People, int Cars) PassersBy(float metres = InSight)
        {
            var hero = pilot.Hero.Transform.Position;
            bool IsNear(Component part) => Vector3.Distance(part.Transform.Position, hero) <= metres;
            var traffic = TrafficManager.Instance;
            return (traffic.SpawnedNpcs.Count(IsNear), traffic.SpawnedVehicles.Count(IsNear));
        }

        /// <summary>Until as many walkers and cars are out as the lowest level allows.</summary>
        public void WaitForTheFewest() =>
            pilot.WaitUntil(
                "the traffic has come",
                () =>
                    TrafficManager.Instance.SpawnedNpcs.Count >= QualityManager.MinCountPedestrians
                    && TrafficManager.Instance.SpawnedVehicles.Count >= QualityManager.MinCountVehicles,
                seconds: 20f
            );
    }
}
