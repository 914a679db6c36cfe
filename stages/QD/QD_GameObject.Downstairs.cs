namespace Escape.Stages.QD;

public sealed partial class QD_GameObject
{
    public Task Btn_R01_Ladder00_00() => Open("R01_Ceiling00_02");

    public Task Script_Btn_R00_Door00_01() => ExitDoor("R00_Door00_01", () => Movie("LastKey00", null, Clip.KeyOpen));

    public Task Script_Btn_R00_Twins00_01() =>
        Place("Item_Statue_00", "SetStatue_00", "R00_Twins00_01", "Oku01", step: 36, PlacingPause);

    public Task Script_Btn_R01_Roulette00_01() =>
        Place("Item_100Coin00_00", "Set100Coin00_00", "R01_Roulette00_01", "zihanki_insert", step: 6, PlacingPause);

    public Task Script_Btn_R04_Roulette01_01() =>
        Place("Item_100Coin01_00", "Set100Coin01_00", "R04_Roulette01_01", "zihanki_insert", step: 16, PlacingPause);

    /// <summary>Without the coin the telephone is dead, and its coin slot lights up to say what it wants.</summary>
    public Task Script_Btn_R02_Phone00_01()
    {
        if (IsSelected("Item_10Coin_00"))
            return Place("Item_10Coin_00", "Set10Coin_00", "R02_Phone00_01", "zihanki_insert", step: 31, PlacingPause);
        Play(Clip.DoNotOpen);
        // The slot blinks while the player is free: the coin can be chosen, or the close-up left, as it does.
        var ring = Sprite("Anime_CoinSlot00_00");
        if (ring.State == Indicator.Hidden)
            Meanwhile(visit => BlinkSlot(visit, ring));
        return Done;
    }

    static async Task BlinkSlot(Node visit, Sprite ring)
    {
        try
        {
            (ring.State, ring.Opacity) = (0, 0);
            Tween Blink() => Tween.Fade(ring, 1, .25).Then(Tween.Fade(ring, 0, .25));
            await visit.Play(Blink().Then(Blink()).Then(Blink()));
        }
        finally
        {
            ring.State = Indicator.Hidden;
        }
    }

    public Task Script_Btn_R02_Scales00_01() =>
        Place("Item_Dish_00", "SetDish00_00", "R02_Scales00_01", "kachako", step: 20, PlacingPause);

    public Task Script_Btn_R03_Bureau00_02() =>
        Place("Item_SmallKey_00", "SetSmallKey", "R03_Bureau00_02", Clip.KeyOpen, step: 18, PlacingPause);

    public Task Btn_R01_SetArrow_00() =>
        Use(
            "Item_Arrow_00",
            "SetArrow_00",
            () =>
            {
                Step(33);
                return Movie("Arrow00", null, "sen_ka_ya02", Clip.CoverOpen);
            }
        );

    public Task Script_Btn_R02_Siphon00_01() =>
        Use(
            "Item_FireLamp_00",
            "SetFireLamp_00",
            async () =>
            {
                Step(23);
                await Wait(PlacingPause);
                await Movie("Siphon00", "cook1", null, "pouring_Japanese_tea");
                Reward("Item_CoffeeCup_00");
                await Replace("R02_Siphon00_01");
            }
        );

    public Task Script_Btn_R02_Counter00_02() =>
        Use(
            "Item_Tie_00",
            "SetTie_00",
            async () =>
            {
                Step(26);
                await Movie("Dog00", null, null, "dog1");
                Reward("Item_Driver_00");
                await Replace("R02_Counter00_02");
            }
        );

    public Task Script_Btn_R03_Pot00_01() =>
        Use(
            "Item_Bottle_00",
            "SetBottle_00",
            async () =>
            {
                Step(Is("Item_Spoon_00") ? 3 : 2);
                await Movie("Pot00", "pouring_Japanese_tea", null);
                Reward("Item_Can_00");
                await Replace("R03_Pot00_01");
            }
        );

    public Task Script_Btn_R03_Room04Door00_02() =>
        Use(
            "Item_Pen_00",
            "SetPen_00",
            async () =>
            {
                Step(8);
                await Movie("Room04Door00", null, Clip.KeyOpen);
                Play(Clip.OpenDoor);
                await OpenAt(1, "R03_Room04Door00_02");
            }
        );

    public Task Script_Btn_R03_Closet00_02() =>
        Use(
            "Item_Spanner_00",
            "SetSpanner_00",
            async () =>
            {
                await Movie("Closet00", null, "switchon");
                await Replace("R03_Closet00_02");
            }
        );

    public Task Script_Btn_R03_Stairs00_01()
    {
        if (!IsSelected("Item_Bone_00"))
            Play("dog_whine2");
        return Use(
            "Item_Bone_00",
            "SetBone_00",
            async () =>
            {
                Step(13);
                await ThrowBone();
                await Movie("Bone00", null, null, null);
                Reward("Item_Spanner_00");
                await Replace("R03_Stairs00_01");
            }
        );
    }

    public void Script_Btn_R03_Stairs00_02() => Play("dog_whine2");

    public Task Script_Btn_R03_Saucer00_01() =>
        Use(
            "Item_CoffeeCup_00",
            "SetCoffeeCup_00",
            async () =>
            {
                Step(24);
                Play("Oku01");
                await Replace("R03_Saucer00_01");
                await Wait(PlacingPause);
                await Frame("Movie_Stairs00_00", Hold);
                Play("shutter");
                var bar = Sprite("Anime_Bar00_00");
                await Animate(Tween.Move(bar, bar.Offset(QD_Set.HallGateLift), 1));
                await Wait(.4);
                Play("dog1");
                await Frame("Movie_Stairs00_01", Hold);
                await Frame("Movie_Stairs00_02", Hold);
            }
        );

    protected override void OnShown(string view)
    {
        if (view == "R04_Crab00_00")
            ShowStars();
        if (view == "R00_Gramophone00_00" && !IsBonusRun)
            Meanwhile(PlayTune);
        if (view == "R01_Window00_01" && !IsBonusRun)
            Meanwhile(FlashFireflies);
    }

    async Task ThrowBone()
    {
        const double flight = 1.8;
        var bone = Sprite("Anime_Born00");
        bone.State = 0;
        Play("pyuun");
        await Animate(
            Tween
                .Along(bone, [bone.Offset(new(-40, -230)), bone.Offset(new(-70, -130))], flight, Ease.Linear)
                .With(Tween.RotateBy(bone, 3 * 360, flight, Ease.Linear))
                .With(Tween.Scale(bone, .8f, flight))
        );
        bone.Rest();
        Sounds.StopAudioSE();
    }

    /// <summary>The notes join the row one by one, each gliding from the line to its place; then the row clears.</summary>
    Task PlayTune(Node visit)
    {
        var notes = Enumerable.Range(0, QD_Set.TuneLength).Select(i => Sprite($"Anime_Gramophone00_{i:00}")).ToArray();
        async Task Once()
        {
            try
            {
                foreach (var (note, key) in notes.Zip(QD_Answers.Roulette00.Answer))
                {
                    var rises = key == 0;
                    note.Rest();
                    (note.State, note.Opacity) = (rises ? 0 : 1, 0);
                    var place = note.Position;
                    note.Position = note.Offset(new(0, rises ? 30 : -30));
                    await visit.Play(Tween.Move(note, place, .6).With(Tween.Fade(note, 1, .4)));
                    await visit.Wait(.5);
                }
                // The whole tune stays up long enough to be read off and carried to the slot machine.
                await visit.Wait(7);
                await visit.Play(
                    notes
                        .Skip(1)
                        .Aggregate(Tween.Fade(notes[0], 0, .4), (all, note) => all.With(Tween.Fade(note, 0, .4)))
                );
            }
            finally
            {
                foreach (var note in notes)
                    note.State = Indicator.Hidden;
            }
        }
        return LampShow.Repeat(visit, Once, first: 1, rest: LampShow.Rest);
    }

    /// <summary>
    /// The lantern lights and the fireflies flash one by one in the order of the balance, each settling on its bush
    /// with its number while the glow moves to its bush; the whole round stays in sight a while, then all go out for a rest.
    /// </summary>
    Task FlashFireflies(Node visit)
    {
        var lantern = Sprite("Anime_Lantern00");
        var lights = new[] { Sprite("Anime_Light00_0"), Sprite("Anime_Light00_1") };
        var marks = Enumerable
            .Range(0, QD_Answers.Scales00.Length)
            .Select(turn => Sprite($"Anime_Mark00_{turn}"))
            .ToArray();
        async Task Round()
        {
            try
            {
                (lantern.State, lantern.Opacity) = (0, 1);
                await visit.Wait(1);
                // Each firefly lands with its number and the glow moves to its bush in the same blink, and stays there
                // until the next lands: every new firefly glows, and no glow is ever seen without its turn.
                foreach (var (mark, light) in marks.Zip(QD_Answers.Scales00.Answer.Select(side => lights[side])))
                {
                    foreach (var other in lights)
                        other.State = Indicator.Hidden;
                    (light.State, light.Opacity) = (0, 1);
                    (mark.State, mark.Opacity) = (0, 1);
                    await visit.Wait(1.35);
                }
                // The whole round stays up long enough to be read off and carried to the balance.
                await visit.Wait(7);
            }
            finally
            {
                lantern.State = Indicator.Hidden;
                foreach (var light in lights.Concat(marks))
                    light.State = Indicator.Hidden;
            }
        }
        return LampShow.Repeat(visit, Round, first: 1, rest: LampShow.Rest);
    }
}
