namespace Escape.Stages.XE;

public sealed partial class XE_GameObject
{
    /// <summary>
    /// Outside a bonus run the banner lights its crowns and the bird sings its notes round after round while they are
    /// looked at; the seal pup's tail wags out of the snow for as long as it lies buried.
    /// </summary>
    protected override void OnShown(string view)
    {
        // The music box's buttons and the bed's keypad open at their start, whatever was pressed there before.
        if (view is "R02_Box00_01" or "R06_Bed00_00")
            foreach (var mechanism in Mechanisms.Where(mechanism => mechanism.Flag is "Box01" or "R06_BedCalculator00"))
                if (!mechanism.IsSolved)
                    mechanism.Forget();
        if (view == "R02_Violin00_00")
            ShowViolinScore();
        if (view is "Room00" or "R00_Snow00_00" && !Is("setScoop00"))
            Meanwhile(WagTail);
        if (IsBonusRun)
            return;
        if (view == "R02_Flag00_00")
            Meanwhile(visit => LampShow.Repeat(visit, () => LightCrowns(visit), first: .6, rest: LampShow.Rest));
        if (view == "R06_Birdcage00_00")
            Meanwhile(visit =>
                LampShow.Repeat(
                    visit,
                    () =>
                    {
                        Play("birds2");
                        return SingNotes(visit);
                    },
                    first: .4,
                    rest: LampShow.Rest
                )
            );
    }

    /// <summary>The tail flicks over and back every 0.3 s.</summary>
    async Task WagTail(Node visit)
    {
        var tail = Sprite("Anime_Tail00");
        while (true)
        {
            tail.State = 0;
            await visit.Wait(.3);
            tail.State = 1;
            await visit.Wait(.3);
        }
    }

    /// <summary>The crowns light one after another, each with the number of its turn, which stays until the round ends.</summary>
    Task LightCrowns(Node visit) =>
        LampShow.PlayNumbered(
            visit,
            Sprite("Anime_Banner00"),
            [.. Enumerable.Range(0, 6).Select(crown => Sprite($"Anime_Crown{crown:00}"))],
            [.. Enumerable.Range(0, 6).Select(turn => Sprite($"Anime_Turn{turn:00}"))],
            XE_Answers.BannerOrder,
            turnsStay: true
        );

    /// <summary>
    /// The bird's seven notes, each sung out of the cage on its side and leaving its turn's number there until the
    /// round ends, so that a late glance still reads the whole order.
    /// </summary>
    Task SingNotes(Node visit) =>
        LampShow.PlayNumbered(
            visit,
            Sprite("Anime_Song00"),
            [Sprite("Image_Anime_LeftNote00"), Sprite("Image_Anime_Note00")],
            [.. Enumerable.Range(0, XE_Answers.Bathtab00.Length).Select(turn => Sprite($"Anime_Note{turn:00}"))],
            XE_Answers.Bathtab00.Answer,
            turnsStay: true
        );
}
