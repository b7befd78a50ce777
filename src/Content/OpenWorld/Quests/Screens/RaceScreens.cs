using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>A race's countdown, the player's place and lap, and the results.</summary>
internal static class RaceScreens
{
    private const int Order = 300;
    private const float Width = 52 * Unit;

    public static void AddTo(SceneDraft scene, RaceManager races)
    {
        var place = HudText(size: 9 * Unit).Coloured(Amber).Named("Race position").Inactive();
        var lap = HudText().Named("Race lap").Inactive();
        Hud.Add(scene, Theme.Column(place, lap).Named("Race").Spaced(0).Anchored(Alignment.Top, y: 14 * Unit));

        var (countdown, clip) = Countdown();
        var results = Results(races);

        // The log's line of the finished quest would run in under the table, whose rows say more.
        var clearing = results.SceneObject.Add(new ClearsTheView());
        scene.Link(() => clearing.Hidden = [Hud.MessageLog(scene)]);

        // A screen of its own, since a pause hides the HUD and would make the countdown start again.
        var sheet = Theme.Layer("Results sheet", results.SceneObject);
        var screen = Theme.Screen("Race screen", Order, countdown, sheet);

        // The won race's reward opens at the finish too, and would cover the table: the prize is read and collected
        // first, and the places follow with the button that ends the race.
        var turn = screen.Add(new GiveWay { Part = sheet });
        scene.Link(() => turn.To = [scene.Find<QwestCompletePanel>().MissionCompletePanel]);

        screen.Add(
            new UiRaceManager
            {
                racePositionView = place,
                lapNumberView = lap,
                resultTableInfoPanelView = results,
                countdown = countdown,
                animationCountdown = clip,
            }
        );
    }

    private static (Animator, Clip) Countdown()
    {
        const int Seconds = 3;
        var figure = HudText(size: 24 * Unit).Coloured(Amber).Named("Figure").Anchored(Alignment.Centre, y: 14 * Unit);
        var holder = Theme.Layer("Countdown", figure);
        holder.Add(new Countdown { Label = figure, Source = holder.Add(new SoundSource()) });
        holder.Add(new BaseSoundController { VolumeEffect = 0.7f });

        var counting = new ClipBuilder("Counting", Seconds).Scale("Figure", time =>
            new(1f + 0.5f * MathF.Pow(1f - time % 1f, 4f))
        );
        for (var second = 0; second < Seconds; second++)
            Call(counting, second, $"{Seconds - second}", Sounds.Signals.Countdown);
        var clip = counting.Build();

        var graph = new AnimatorBuilder("Countdown").Bools("StartCountdown");
        graph
            .State("Waiting", new ClipBuilder("Waiting", 0.1f).Event(0f, "SetText", "").Build())
            .To("Counting", "StartCountdown", fade: 0f);
        graph.State("Counting", clip).Then("Away", fade: 0f);
        graph
            .State("Away", Call(new("Away", 1f), 0f, Say("出发!", "GO!"), Sounds.Signals.Go).Build())
            .To("Waiting", "!StartCountdown", fade: 0f);
        return (holder.Add(new Animator { Graph = graph.Build() }), clip);

        static ClipBuilder Call(ClipBuilder clip, float time, string text, SoundClip sound) =>
            clip.Event(time, "SetText", text).Event(time, "SetAudio", sound);
    }

    private static ResultTableInfoPanel Results(RaceManager races)
    {
        var rows = Theme.Column().Named("Places").Spaced(Unit);
        var dialog = Theme.Dialog(
            "Race results",
            Theme.Row(Icon(Icons.Flag, 6 * Unit, Amber), Title(Say("比赛结果", "Results"))),
            rows,
            Theme.MainButton(Say("继续", "Drive on"), races.DeInit, Icons.Play).WithKey(Key.Enter, Key.Escape)
        );

        // The minimap keeps the left edge.
        dialog.Transform.Find("Panel")!.Anchored(Alignment.Left, Hud.BesideMinimap);
        return dialog
            .Inactive()
            .Add(
                new ResultTableInfoPanel
                {
                    raceItemViewHolder = rows.Require<UiRect>(),
                    raceItemViewPrefab = Template.Build(Row),
                }
            );
    }

    private static RaceItemView Row()
    {
        var (place, name) = (Text().InBold().Coloured(Amber).Wide(5 * Unit), Text());
        return Theme
            .Strip(place, name)
            .Aligned(Alignment.Left)
            .Wide(Width)
            .Named("Place")
            .Add(new RaceItemView { position = place, racerName = name });
    }
}
