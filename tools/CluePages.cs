using SkiaSharp;

namespace Escape.Tools;

/// <summary>
/// One page for each lock, as a cold reader is given it: the lock as the player first meets it, beside the views that
/// its answer names as showing its clue, and nothing else. The pictures are the screen of the walkthrough as it plays,
/// so each shows what the player saw there; a view in which something plays (a movie, a lamp show) is shown as the
/// run of pictures that it went through, one round of it.
/// </summary>
sealed class CluePages(Stage stage)
{
    const int Gap = 24;
    const int Columns = 2;
    const int FramesAcross = 4;

    /// <summary>
    /// How often a playing view is looked at; for how long, and for how long at most while its show has not yet been
    /// seen to go round twice.
    /// </summary>
    const double Glance = .2;
    const double UsualShow = 24;
    const double LongestShow = 60;

    /// <summary>Seconds for which a view must look the same to be taken as still.</summary>
    const double StillFor = 3;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Dictionary<string, Sight> sights = [];

    /// <summary>The pages, each with the lock that it is for, in the order of the story's locks.</summary>
    public IEnumerable<(string Lock, string Name, byte[] Png)> Draw()
    {
        var (set, locks) = Watch();
        return locks.Select(
            (code, i) =>
            {
                var face = sights.GetValueOrDefault(code.Lock) ?? Sight.Drawn(set, set[code.Lock]);
                var clues = code.Clues.Select(name => sights.GetValueOrDefault(name) ?? Sight.Drawn(set, set[name]));
                return (code.Name, $"{stage.Code}-clue-{i + 1}", Page([face, .. clues]));
            }
        );
    }

    /// <summary>Plays the walkthrough and keeps the first sight of every lock and every clue view.</summary>
    (StageSet Set, (string Name, string Lock, string[] Clues)[] Locks) Watch()
    {
        var set = stage.Set;
        using var play = new Playthrough([stage], hasScreen: true);
        var screen = (SkiaScreen)play.Game.Host.Screen!;
        (string Name, string Lock, string[] Clues)[] locks = [];
        HashSet<string> wanted = [],
            faces = [],
            worked = [];
        string? before = null;
        var looks = new Dictionary<string, HashSet<ulong>>();
        bool IsRead(string clue) => locks.Where(one => one.Clues.Contains(clue)).All(one => worked.Contains(one.Lock));

        walk();
        return (set, locks);

        void walk()
        {
            Walkthrough
                .Of(stage)
                .Play(
                    play,
                    afterTap: node =>
                    {
                        if (
                            before is not null
                            && faces.Contains(before)
                            && set[before].FittedLock!.Hotspots.Any(key => key.Name == node)
                        )
                            worked.Add(before);
                        if (locks.Length == 0 && play.Story is { } story)
                        {
                            locks =
                            [
                                .. story.Mechanisms.Select(mechanism =>
                                    (
                                        mechanism.Code.Name,
                                        mechanism.View.View.Name,
                                        stage
                                            .CluesOf(mechanism.Code)
                                            .Where(name => set.Views.Any(view => view.Name == name))
                                            .ToArray()
                                    )
                                ),
                            ];
                            wanted = [.. locks.SelectMany(one => one.Clues)];
                            faces = [.. locks.Select(one => one.Lock)];
                        }
                        // A movie plays during the tap that starts it, in the view where the tap was made: what
                        // it shows, as a compass's reading over a stone, follows the view as first seen.
                        if (
                            before is not null
                            && wanted.Contains(before)
                            && (!sights.TryGetValue(before, out var earlier) || earlier.IsStill && !IsRead(before))
                            && Watched(play, screen, untilInput: true) is { Frames.Count: > 1 } movie
                        )
                            sights[before] = earlier is null
                                ? movie
                                : new([.. earlier.Frames, .. movie.Frames.Skip(1)]) { IsStill = false };
                        play.Settle();
                        if (play.Story is not { } now)
                        {
                            before = null;
                            return;
                        }
                        var view = Witness.InSight(now);
                        foreach (var name in new[] { view.Name, view.View.Original.Name }.Distinct())
                        {
                            if (!wanted.Contains(name) || faces.Contains(name) || IsRead(name))
                                continue;
                            var look = (ulong)SkiaScreen.Look(view, play.Game.Device.Language);
                            if (!sights.TryGetValue(name, out var seen))
                                sights[name] = Watched(play, screen, untilInput: false);
                            // A still clue that the player's taps change, as a curtain that shows another seal at
                            // each opening, is shown as it was at each of them until its lock is worked.
                            else if (seen.IsStill && seen.Frames.Count < ShowRounds.MostFrames && looks[name].Add(look))
                                sights[name] = seen with
                                {
                                    Frames = [.. seen.Frames, Cropped(screen.Snapshot(play.Game))],
                                };
                            if (!looks.ContainsKey(name))
                                looks[name] = [look];
                        }

                        // A lock is shown as it stands when the player first works it, as its mud wiped away or its
                        // card put in: until then, each visit to it is seen afresh.
                        foreach (var face in faces.Where(face => face == view.Name && !worked.Contains(face)))
                            sights[face] = new([Cropped(screen.Snapshot(play.Game))]);
                        before = view.Name;
                    }
                );
        }
    }

    /// <summary>What the view shows over a while: a still, or the pictures of one round of what plays there.</summary>
    static Sight Watched(Playthrough play, SkiaScreen screen, bool untilInput)
    {
        var held = new List<(ulong Look, byte[] Png, double Seconds)>();
        var movie = false;
        // Only the view and what plays over it are looked at: the buttons round it spring as it opens.
        void Look()
        {
            movie |= play.Story?.Screen.Movie_Panel.Active == true;
            var look = play.Story is { } story
                ? (ulong)
                    SkiaScreen.Look(
                        story.Screen.Movie_Panel.Active ? story.Screen.Movie_Panel : Witness.InSight(story),
                        play.Game.Device.Language
                    )
                : 0;
            if (held.Count > 0 && held[^1].Look == look)
                held[^1] = held[^1] with { Seconds = held[^1].Seconds + Glance };
            else
                held.Add((look, Cropped(screen.Snapshot(play.Game)), Glance));
        }

        Look();
        for (var time = 0.0; time < LongestShow; time += Glance)
        {
            if (untilInput ? play.TakesInput : held.Count == 1 && time >= StillFor)
                break;
            // A slow show in a wide view may take longer than the usual watch to go round twice.
            if (!untilInput && time >= UsualShow && ShowRounds.Period([.. held.Select(frame => frame.Look)]) > 1)
                break;
            play.Driver.Wait(Glance);
            Look();
        }
        // A tap that only leaves the view, fading it out, plays no movie there.
        if (untilInput && !movie)
            return new([held[0].Png]);
        return new([
            .. ShowRounds
                .OneRound(held, frame => frame.Look, frame => frame.Seconds, Glance)
                .Select(frame => frame.Png),
        ]);
    }

    /// <summary>The view's part of the screen.</summary>
    static byte[] Cropped(SKImage whole)
    {
        using (whole)
        using (
            var view = whole.Subset(
                SKRectI.Create(
                    (int)ScreenLayout.View.X,
                    (int)ScreenLayout.View.Y,
                    (int)ScreenLayout.View.Width,
                    (int)ScreenLayout.View.Height
                )
            )
        )
        using (var png = view.Encode())
            return png.ToArray();
    }

    static byte[] Page(IReadOnlyList<Sight> shown)
    {
        var view = ScreenLayout.View.Size;
        var frame = view / 2;
        var stills = shown.Where(sight => sight.Frames.Count == 1).ToArray();
        var shows = shown.Where(sight => sight.Frames.Count > 1).ToArray();
        var stillRows = (stills.Length + Columns - 1) / Columns;
        var showRows = shows.Sum(show => (show.Frames.Count + FramesAcross - 1) / FramesAcross);
        var width = Math.Max(Columns * (view.X + Gap), FramesAcross * (frame.X + Gap)) + Gap;
        var height = stillRows * (view.Y + Gap) + showRows * (frame.Y + Gap) + shows.Length * Gap + Gap;
        using var surface = SKSurface.Create(new SKImageInfo((int)width, (int)height));
        var canvas = surface.Canvas;
        var brush = new Brush(canvas, default);
        canvas.Clear(Skin.Plum.Tone(-.3f).ToSkia());

        foreach (var (i, still) in stills.Index())
            Put(
                canvas,
                still.Frames[0],
                new(Gap + i % Columns * (view.X + Gap), Gap + i / Columns * (view.Y + Gap), view.X, view.Y)
            );
        var top = Gap + stillRows * (view.Y + Gap);
        foreach (var show in shows)
        {
            foreach (var (i, png) in show.Frames.Index())
            {
                var place = new Rect(
                    Gap + i % FramesAcross * (frame.X + Gap),
                    top + i / FramesAcross * (frame.Y + Gap),
                    frame.X,
                    frame.Y
                );
                Put(canvas, png, place);
                // The order of the pictures, which a still page cannot show otherwise.
                var badge = Rect.Around(place.At(0, 0) + new Vector2(44, 44), 64);
                brush.Fill(badge, Skin.Plum, 32, 0);
                brush.Text($"{i + 1}", badge.Inset(8, 10), Skin.Cream);
            }
            top += (show.Frames.Count + FramesAcross - 1) / FramesAcross * (frame.Y + Gap) + Gap;
        }
        using var page = surface.Snapshot();
        using var encoded = page.Encode();
        return encoded.ToArray();
    }

    static void Put(SKCanvas canvas, byte[] png, Rect place)
    {
        using var picture = SKImage.FromEncodedData(png);
        canvas.DrawImage(picture, place.ToSkia(), Smooth);
    }

    /// <summary>What a view looked like: one picture, or several in the order in which they played.</summary>
    sealed record Sight(IReadOnlyList<byte[]> Frames)
    {
        /// <summary>Nothing played in it while it was watched; its further pictures are of later visits.</summary>
        public bool IsStill { get; init; } = Frames.Count == 1;

        /// <summary>A view that the walkthrough never showed, as its pictures draw it at the start.</summary>
        public static Sight Drawn(StageSet set, View view) => new([new ContactSheets(set, false).Picture(view)]);
    }
}
