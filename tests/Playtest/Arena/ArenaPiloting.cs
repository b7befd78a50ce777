namespace Playtest.Arena;

/// <summary>Gets a pilot through the arena's door, menu and fights.</summary>
internal static class ArenaPiloting
{
    extension(Pilot pilot)
    {
        public List<RagdollableHitEntity> Zombies => Stage.FindAll<RagdollableHitEntity>();

        public bool HeroIsInThePit =>
            Vector3.Distance(pilot.Hero.Transform.Position, ArenaScene.Centre) < ArenaScene.Radius;

        public void StartAtTheArena() => pilot.StartInCity(new(Places.ArenaDoor.Offset(0f, 0f, 8f), -90f));

        public void WalkIntoTheHall(string? shot = null)
        {
            pilot.Down(Key.W);
            pilot.WaitUntil("the door lets him in", () => !pilot.Hero.Enabled);
            pilot.Up(Key.W);
            if (shot != null)
            {
                pilot.Wait(0.6f);
                pilot.Shot(shot);
            }
            pilot.WaitToSee("The Arena", seconds: 9f);
            pilot.Wait(0.3f);
        }

        public void WaitForThePit()
        {
            pilot.WaitUntil("the overlay shows", () => WaitingPanelController.Instance.IsActivate);
            pilot.WaitUntil("the overlay has gone", () => !WaitingPanelController.Instance.IsActivate, seconds: 15f);
            pilot.Check(pilot.HeroIsInThePit);
        }

        public void Fight(string mode)
        {
            pilot.Click(mode);
            pilot.Click("Fight");
            pilot.WaitForThePit();
        }

        /// <summary>Walks in from the forecourt and starts a round of waves.</summary>
        public void IntoTheWaves()
        {
            pilot.StartAtTheArena();
            pilot.WalkIntoTheHall();
            pilot.Fight("Waves");
        }

        /// <summary>
        /// Walks in, starts a round of waves and leaves the hero, who cannot die, with the first of its zombies alone.
        /// </summary>
        public (Player Hero, RagdollableHitEntity Zombie) AloneWithTheFirstZombie()
        {
            pilot.IntoTheWaves();
            pilot.WaitUntil("the wave is in", () => pilot.Zombies.Count == 2, seconds: 5f);
            var hero = pilot.Hero;
            hero.Immortal = true;
            var zombie = pilot.Zombies[0];
            pilot.Zombies[1..].ForEach(other => other.Die());
            return (hero, zombie);
        }

        /// <summary>Strikes every zombie dead as it comes, for the stretches that are too long to fight.</summary>
        public void SlayUntil(string what, Func<bool> condition, float seconds) =>
            pilot.WaitUntil(what, pilot.Slaying(condition), seconds);

        /// <summary>Like <see cref="SlayUntil"/>, but allows so many seconds of game time, for a round sped up.</summary>
        public void SlayUntilInGameTime(string what, Func<bool> condition, float seconds) =>
            pilot.WaitUntilInGameTime(what, pilot.Slaying(condition), seconds);

        private Func<bool> Slaying(Func<bool> condition) =>
            () =>
            {
                if (Clock.FrameCount % 30 == 0)
                    pilot.Zombies.ForEach(zombie => zombie.Die(pilot.Hero));
                return condition();
            };

        /// <summary>Turns to the nearest zombie and punches whenever it is in reach, at most once in each pause of game time.</summary>
        public void BrawlUntil(string what, Func<bool> condition, float seconds, float pause = 0f)
        {
            var lastPunch = float.NegativeInfinity;
            pilot.WaitUntil(
                what,
                () =>
                {
                    var offsets = pilot.Zombies.ConvertAll(zombie =>
                        (zombie.Transform.Position - pilot.Hero.Transform.Position).Flat
                    );
                    if (offsets.Count == 0 || !Mouse.IsCaptured)
                        return condition();

                    var (nearest, view) = (offsets.MinBy(offset => offset.Length()), Camera.Main!.Transform);
                    pilot.MoveMouse(new(60f * Vector3.Dot(nearest.Normalised, view.Right), 0f));
                    if (nearest.Length() < 1.8f && Clock.Now - lastPunch >= pause)
                    {
                        lastPunch = Clock.Now;
                        pilot.Press(Key.MouseLeft);
                    }
                    return condition();
                },
                seconds
            );
        }

        /// <summary>Leaves the hero to the zombies with next to no health.</summary>
        public void Succumb()
        {
            pilot.Hero.Health.Current = 1f;
            pilot.WaitUntil("the result is shown", () => pilot.CanClick("Restart"), seconds: 40f);
            pilot.Wait(0.3f);
        }

        public void PullLever(float from, float to)
        {
            var track = pilot.Find<RoulettePanel>().m_Slider.Handle!.Parent!.ScreenRect;
            Vector2 At(float share) => track.Centre with { X = track.X + share * track.Width };
            pilot.Drag(At(from), At(to));
        }

        /// <summary>Returns the seconds that the strip ran.</summary>
        public float Spin(float pull)
        {
            pilot.PullLever(0f, pull);
            return pilot.WaitUntil("a prize is shown", () => pilot.Sees("You won"), seconds: 15f);
        }
    }
}
