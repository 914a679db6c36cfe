namespace Escape.Stages.XE;

public sealed partial class XE_GameObject
{
    /// <summary>
    /// Outside a bonus run the banner lights its crowns and the bird sings its notes round after round while they are
    /// looked at; the seal pup's tail wags out of the snow for as long as it lies buried.
    /// </summary>
    protected override void OnShown(string view)
    {
        if (view is "Room00" or "R00_Snow00_00" && !Is("setScoop00"))
            Meanwhile(WagTail);
        if (IsBonusRun)
            return;
        if (view == "R02_Flag00_00")
            Meanwhile(visit => LampShow.Repeat(visit, () => LightCrowns(visit), first: .6, rest: LampShow.Rest));
        if (view == "R06_Birdcage00_00")
            Meanwhile(visit => LampShow.Repeat(visit, () => SingNotes(visit), first: .4, rest: LampShow.Rest));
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
    /// The bird's seven notes, each flying out of the cage on its side along a curve, 1.4 s apiece, and leaving its
    /// turn's number on that side, so that a late glance still reads the whole order.
    /// </summary>
    async Task SingNotes(Node visit)
    {
        Sprite[] notes = [Sprite("Image_Anime_LeftNote00"), Sprite("Image_Anime_Note00")];
        Sprite[] badges =
        [
            .. Enumerable.Range(0, XE_Answers.Bathtab00.Length).Select(turn => Sprite($"Anime_Note{turn:00}")),
        ];
        var turn = 0;
        try
        {
            foreach (var side in XE_Answers.Bathtab00.Answer)
            {
                var note = notes[side];
                note.Rest();
                (note.State, note.Opacity) = (0, 0);
                Play("birds2");
                var away = side == 0 ? -1 : 1;
                var flight = Tween
                    .Move(note, note.Offset(new(away * 60, -70)), .6, Ease.Linear)
                    .Then(Tween.Move(note, note.Offset(new(away * 150, 20)), .6, Ease.Linear));
                await visit.Play(Tween.Fade(note, 1, .4).With(flight));
                Sounds.StopAudioSE();
                var badge = badges[turn++];
                (badge.State, badge.Opacity) = (0, 0);
                await visit.Play(Tween.Fade(note, 0, .2).With(Tween.Fade(badge, 1, .2)));
                note.Rest();
                note.State = Indicator.Hidden;
            }
            await visit.Wait(2);
        }
        finally
        {
            foreach (var sprite in notes.Concat(badges))
            {
                sprite.Rest();
                sprite.State = Indicator.Hidden;
            }
        }
    }
}
