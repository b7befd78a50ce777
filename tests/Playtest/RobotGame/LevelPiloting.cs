namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>Ways to get about and fight in a robot level.</summary>
public static class LevelPiloting
{
    extension(Pilot pilot)
    {
        public LocalGameManager Level => LocalGameManager.instance;

        /// <summary>Opens a level and confirms its objective.</summary>
        /// <param name="peaceful">Keeps the level from spawning robots.</param>
        public void BeginLevel(SelectedModeType mode = SelectedModeType.CAREER, int level = 0, bool peaceful = false)
        {
            pilot.StartRobotLevel(mode, level);
            if (peaceful)
                pilot.Level.gameSettings.maximumEnemiesEnabledAtATime = 0;
            pilot.Wait(0.3f);
            pilot.Click("Objective OK");
            pilot.Wait(0.2f);
        }

        public void PutFormAt(Vector3 place)
        {
            pilot.Form.Position = place;
            pilot.Form.Require<Body>().Velocity = Vector3.Zero;
            pilot.Wait(0.2f);
        }

        /// <summary>Sets a copy of the level's template down so far from the player, in the direction that the camera looks.</summary>
        public SceneObject Summon(string template, float metres)
        {
            var place = pilot.Form.Position + Camera.Main!.Transform.Forward.Flat.Normalised * metres;
            var enemy = Template.Copy(
                Template.All.Single(known => known.Name == template),
                place,
                Quaternion.Identity,
                pilot.Level.newUI.robotAIContainer.Transform
            );
            pilot.Frames(2);
            return enemy;
        }

        /// <summary>Moves the mouse for one frame, towards looking at the point.</summary>
        public void LookTowards(Vector3 point)
        {
            var eye = Camera.Main!.Transform;
            var turn = Vectors.SignedAngle(eye.Forward.Flat, (point - pilot.Form.Position).Flat, Vector3.Up);
            pilot.MoveMouse(new(Scalar.Clamp(turn * 2f, -60f, 60f), 0f));
        }

        public void TurnTo(Vector3 point)
        {
            // A second of turning, however long the frames.
            for (var frame = 0; frame < MathF.Ceiling(1f / pilot.FrameLength); frame++)
                pilot.LookTowards(point);
        }

        /// <summary>Runs at the point until something has happened.</summary>
        public void RunTo(Vector3 point, string what, Func<bool> isDone, float seconds = 12f)
        {
            pilot.TurnTo(point);
            pilot.Down(Key.W);
            pilot.Keep(() => pilot.LookTowards(point), what, isDone, seconds);
            pilot.Up(Key.W);
        }

        /// <summary>Shoots at the nearest robot, closes in on a far one and steps round cover.</summary>
        public void FightUntil(string what, Func<bool> isDone, float seconds)
        {
            var robots = pilot.Level.newUI.robotAIContainer;
            pilot.Keep(
                () =>
                {
                    // Waves away the briefing of a mission that it has strayed into.
                    if (ObjectiveManager.instance.panel.IsActive)
                        pilot.Click("Objective OK");
                    pilot.FightStep(
                        robots
                            .GetAllInChildren<CutMeshOnDeath>()
                            .Where(enemy => !enemy.meshCutted)
                            .MinBy(enemy => Distance(pilot, enemy))
                    );
                },
                what,
                isDone,
                seconds
            );
            pilot.Up(Key.MouseLeft);
            pilot.Up(Key.D);
            pilot.Up(Key.W);
        }

        /// <summary>One frame of the robot's fight with the enemy given.</summary>
        public void FightStep(ScenePart? nearest)
        {
            Keyboard.Report(Key.MouseLeft, down: nearest != null && Mouse.IsCaptured);
            Keyboard.Report(Key.W, down: nearest != null && Distance(pilot, nearest) > 14f);
            Keyboard.Report(Key.D, down: nearest != null && IsBehindCover(pilot, nearest));
            pilot.LookTowards(nearest?.Transform.Position ?? Vector3.Zero);
        }

        public void Keep(Action doing, string what, Func<bool> isDone, float seconds)
        {
            for (var end = Clock.RealNow + seconds; !isDone(); doing())
                pilot.Check(Clock.RealNow < end, $"within {seconds} s, {what}");
        }
    }

    private static bool IsBehindCover(Pilot pilot, ScenePart enemy) =>
        Space.CastRay(
            pilot.Form.Position + Vector3.Up * 3f,
            enemy.Transform.Position - pilot.Form.Position,
            Distance(pilot, enemy),
            GameLayers.Scenery,
            triggers: false
        );

    public static float Distance(Pilot pilot, ScenePart part) =>
        Vector3.Distance(pilot.Form.Position, part.Transform.Position);
}
