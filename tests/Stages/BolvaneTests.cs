using Escape.Desktop;
using Escape.Stages.XH00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class BolvaneTests
{
    /// <summary>
    /// A step's picture hints show the rooms as the player has left them by then, so what the stage says each step
    /// did must be what playing it does: at the moment that a step falls due, exactly the deeds before it are done.
    /// </summary>
    [Fact]
    public void TheDeedsThatTheHintPicturesAssumeAreThoseOfThePlay()
    {
        using var play = new Playthrough(Catalogue.Stages);
        var seen = new SortedDictionary<int, string[]>();
        void Note()
        {
            var step = int.Parse(play.Game.Preferences.Describe("XH00_HintCt") ?? "0");
            if (step > 0 && !seen.ContainsKey(step))
                seen[step] =
                [
                    .. play
                        .Game.Preferences.Keys.Where(key =>
                            key.StartsWith("XH00_") && play.Game.Preferences.Describe(key) == "1"
                        )
                        .Select(key => key["XH00_".Length..])
                        .Where(IsDeed),
                ];
        }

        static bool IsDeed(string flag) =>
            flag.StartsWith("Item_")
            || flag.StartsWith("Set_Item_")
            || flag.StartsWith("Check")
            || flag == "Cabinet00"
            || flag.StartsWith("Combine_");

        Walkthrough
            .Of(Catalogue.Stages.OfType<XH00_Stage>().Single())
            .UpTo("Btn_Get_LastKey00_00")
            .Play(play, _ => Note());
        play.Settle();
        Note();

        Assert.Equal(XH00_Set.Deeds.Length, seen.Count);
        foreach (var (step, done) in seen)
            Assert.Equal(
                (step, string.Join(' ', XH00_Set.Deeds.Take(step).SelectMany(deed => deed).Order())),
                (step, string.Join(' ', done.Order()))
            );
        Assert.Empty(play.Log.Errors);
    }
}
