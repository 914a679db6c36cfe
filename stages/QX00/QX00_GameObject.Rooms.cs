namespace Escape.Stages.QX00;

public sealed partial class QX00_GameObject
{
    /// <summary>The notes of the piano's lamps, one for each turn of a show.</summary>
    static readonly string[] Notes = ["PianoDo", "PianoMi", "PianoSo", "PianoFa", "PianoRe"];

    /// <summary>Set while the piano's lamps play the first round of an opening that holds the player there.</summary>
    bool lampsHoldTheView;

    /// <summary>
    /// While the lamps play their first round after the key, and each first round once the lever is taken, the turn
    /// and back buttons stay away from the piano; the items and the piano's own buttons stay at hand.
    /// </summary>
    protected override bool HidesNavigation => (lampsHoldTheView || Is("LidHeld")) && Top.Name == "R02_Piano00_03";

    public Task Script_Btn_R00_Coffin00_02() =>
        Place("Item_Cross_00", "Set_Item_Cross_00", "R00_Coffin00_02", "switchon", step: 2, depth: 1);

    public Task Script_Btn_R01_Painting00_01() =>
        UseAndKeep(
            "Item_Broom_00",
            "Set_Item_Broom_00",
            async () =>
            {
                await Frame("Movie_Painting00_00", T01, "Gasa", T01);
                await Replace("R01_Painting00_01");
                Reward("Item_Screw_00", step: 4);
            }
        );

    /// <summary>The screw goes into the clock's empty socket, and the clock's panel glides aside.</summary>
    public Task Script_Btn_R00_Clock00_02() =>
        Use(
            "Item_Screw_00",
            "Set_Item_Screw_00",
            async () =>
            {
                await Frame("Movie_Clock00_00", T);
                EndMovie();
                await OpenAt(1, "R00_Clock00_02");
                Play("amado");
                var panel = Sprite("Anime_Clock00");
                await Animate(
                    Tween.Move(panel, panel.Offset(new(-QX00_Set.ClockSlide, 0)), 2.8, t => 1 - MathF.Pow(1 - t, 4))
                );
                await Wait(.6);
                await Replace("R00_Clock00_02");
            }
        );

    public Task Script_Btn_R01_MusicDoor00_01() =>
        UseAndKeep(
            "Item_ChainCutter_00",
            "Set_Item_ChainCutter_00",
            async () =>
            {
                Step(6);
                await Frame("Movie_MusicDoor00_00", T01, "Gakin", T01);
                await Replace("R01_MusicDoor00_01");
            }
        );

    public Task Script_Btn_R02_Telescope00_02() =>
        Use(
            "Item_ChainCutter_00",
            "Set_Item_ChainCutter_01",
            async () =>
            {
                await Frame("Movie_Telescope00_00", T01, "Gakin", T01);
                await OpenAt(1, "R02_Telescope00_02");
                Reward("Item_SmallKey_00", step: 7);
            }
        );

    public Task Script_Btn_R00_Drawer00_01() =>
        Place("Item_SmallKey_00", "Set_Item_SmallKey_00", "R00_Drawer00_01", "keyin1", step: 8, then: Clip.CoverOpen);

    public Task Script_Btn_R02_Plant00_01() =>
        Use(
            "Item_Gem00_00",
            "Set_Item_Gem00_00",
            async () =>
            {
                Play("cup_put1");
                await Frame("Movie_Plant00_00", T);
                await Frame("Movie_Plant00_01", T);
                await Replace("R02_Plant00_01");
                Reward("Item_PianoKey_00", step: 10);
            }
        );

    /// <summary>
    /// The key turns in the piano's lock, and the piano shows with its lid still down until its lamps have played their
    /// first round (<see cref="PlayPianoLamps"/>).
    /// </summary>
    public Task Script_Btn_R02_Piano00_02() =>
        Use(
            "Item_PianoKey_00",
            "Set_Item_PianoKey_00",
            async () =>
            {
                Play("keyin1");
                await Frame("Movie_Piano00_00", T);
                Play(Clip.CoverOpen);
                Set("LidHeld");
                await OpenAt(1, AsItIs("R02_Piano00_00"));
            }
        );

    /// <summary>Outside the bonus run, the open piano's lamps play their order round after round while it is looked at.</summary>
    protected override void OnShown(string view)
    {
        if (view == "R02_Piano00_03" && !IsBonusRun)
            Meanwhile(PlayPianoLamps);
    }

    /// <summary>
    /// The rounds of the piano's lamps. Just after the key the first round sounds each note as its lamp lights, and
    /// then the lid rises on the lever; once the lever is taken, the first round of each opening holds the player
    /// there, and every later round sounds each note as its lamp goes out. If the view goes during the first round, the
    /// lid is simply open the next time, as the key's flag has it.
    /// </summary>
    async Task PlayPianoLamps(Node visit)
    {
        var afterKey = Is("LidHeld");
        lampsHoldTheView = !afterKey && Is("Item_Lever_00");
        Refresh();
        try
        {
            await visit.Wait(1.4);
            await PlayLamps(visit, notesAtFadeOut: !afterKey);
            if (afterKey)
                Play(Clip.CoverOpen);
        }
        finally
        {
            Set("LidHeld", false);
            lampsHoldTheView = false;
            Refresh();
        }
        await LampShow.Repeat(
            visit,
            () => PlayLamps(visit, notesAtFadeOut: true),
            first: LampShow.Rest,
            rest: LampShow.Rest
        );
    }

    /// <summary>Each lamp fades in and out in the order of the dining door's levers, and sounds its turn's note.</summary>
    async Task PlayLamps(Node on, bool notesAtFadeOut)
    {
        Sprite[] sprites = [.. Enumerable.Range(0, 5).Select(i => Sprite($"Anime_Piano01_{i:00}"))];
        try
        {
            var turn = 0;
            foreach (var lamp in QX00_Answers.DiningDoor.Answer.Select(i => sprites[i]))
            {
                (lamp.State, lamp.Opacity) = (0, 0);
                if (!notesAtFadeOut)
                    Play(Notes[turn]);
                await on.Play(Tween.Fade(lamp, 1, .6));
                if (notesAtFadeOut)
                    Play(Notes[turn]);
                await on.Play(Tween.Fade(lamp, 0, .6));
                turn++;
            }
        }
        finally
        {
            foreach (var lamp in sprites)
                lamp.State = Indicator.Hidden;
        }
    }

    public Task Script_Btn_R01_DiningDoor00_02() =>
        Place("Item_Lever_00", "Set_Item_Lever_00", "R01_DiningDoor00_02", "switchon", step: 12);

    public Task Script_Btn_R00_Chandelier00_01() =>
        Use(
            "Item_Bow_00",
            "Set_Item_Bow_00",
            async () =>
            {
                await Frame("Movie_Chandelier00_00", T);
                Play("balloon_bursting1");
                await Frame("Movie_Chandelier00_01", T);
                await Replace("R00_Chandelier00_01");
                Reward("Item_NormalCandy_00", step: 15);
            }
        );

    /// <summary>The penguin at the throne room's door takes the sweet and waddles off, and the door opens.</summary>
    public Task Script_Btn_R01_PalaceDoor00_01() =>
        Use(
            "Item_NormalCandy_00",
            "Set_Item_NormalCandy_00",
            async () =>
            {
                Step(16);
                await Frame("Movie_Penguin00_00", T);
                await Frame("Movie_Penguin00_01", T01, Clip.OpenDoor, T01);
                await Replace("R01_PalaceDoor00_01");
            }
        );

    public Task Script_Btn_R04_BathroomDoor00_02() =>
        Place("Item_Plate00_00", "Set_Item_Plate00_00", "R04_BathroomDoor00_02", "switchon", step: 18);

    public Task Btn_Item_Knife_00() => CutStraw("Item_Broom_00");

    public Task Btn_Item_Broom_00() => CutStraw("Item_Knife_00");

    /// <summary>The knife cuts the broom's bristles off: a bare broom and a bundle of straw.</summary>
    Task CutStraw(string selected) =>
        UseAndKeep(
            selected,
            "CheckKnifeBroom",
            async () =>
            {
                delItem("Item_Knife_00", "Item_Broom_00");
                await Frame("Movie_Knife00_00", T, "sword_drawn1", T01);
                Reward("Item_Broom_01", step: 21);
                getItem("Item_Straw_00");
                Inventory.visibleItemPanel("Item_Straw_00");
            }
        );

    public Task Script_Btn_R05_Switch00_01() =>
        Place("Item_Gem01_00", "Set_Item_Gem01_00", "R05_Switch00_01", "cup_put1", step: 23);

    /// <summary>The red gem in the hearth's socket kindles the fire under the cauldron.</summary>
    public Task Script_Btn_R03_Pot00_01() =>
        Place("Item_Gem02_00", "Set_Item_Gem02_00", "R03_Pot00_01", "cup_put1", step: 25, pause: .8, then: "match1");

    public Task Script_Btn_R03_Pot00_02() =>
        Use(
            "Item_Straw_00",
            "Set_Item_Straw_00",
            async () =>
            {
                await Frame("Movie_Pot00_00", T);
                Play("honoo");
                await Frame("Movie_Pot00_01", T);
                Play(Clip.CoverOpen);
                await Replace("R03_Pot00_02");
            }
        );

    public Task Script_Btn_R04_BedroomDoor00_02() =>
        Place("Item_Plate01_00", "Set_Item_Plate01_00", "R04_BedroomDoor00_02", "switchon", step: 28);

    /// <summary>The blue gem on the tap's socket lets hot water run into the bath.</summary>
    public Task Script_Btn_R05_Bathtab00_02() =>
        Use(
            "Item_Gem03_00",
            "Set_Item_Gem03_00",
            async () =>
            {
                Play("cup_put1");
                Step(31);
                await Frame("Movie_Bathtab00_00", T);
                Play("OyuSosogu");
                await Frame("Movie_Bathtab00_01", T);
                Sounds.StopAudioSE();
                await OpenAt(1, "R05_Bathtab00_02");
            }
        );

    public Task Script_Btn_R05_Bathtab00_03() =>
        Use(
            "Item_Bucket_00",
            "Set_Item_Bucket_00",
            async () =>
            {
                Play("sakana_haneru");
                await Frame("Movie_Backet00_00", T);
                Reward("Item_Bucket_02", step: 32);
            }
        );

    public Task Script_Btn_R03_Pot00_03() =>
        Use(
            "Item_Bucket_02",
            "Set_Item_Bucket_02",
            async () =>
            {
                Step(33);
                Play("water_basha");
                await Frame("Movie_Pot01_00", T);
                await Replace("R03_Pot00_03");
            }
        );

    public Task Script_Btn_R03_Pot00_04() =>
        Use(
            "Item_Broom_01",
            "Set_Item_Broom_01",
            async () =>
            {
                Play("sei_ge_kiita_taoreotosu01");
                await Frame("Movie_Pot02_00", T);
                Sounds.StopAudioSE();
                await Replace("R03_Pot00_04");
                Reward("Item_Wrench_00", step: 34);
            }
        );

    public Task Script_Btn_R04_Cabinet01_01() =>
        Use(
            "Item_Wrench_00",
            "Set_Item_Wrench_00",
            async () =>
            {
                Step(35);
                await Frame("Movie_Cabinet01_00", T01, "electricity_switch1", T01);
                await Replace("R04_Cabinet01_01");
            }
        );

    /// <summary>The candy cane on the bed draws the cat off the throne and onto the pillow, which tumbles.</summary>
    public Task Script_Btn_R06_Bed00_01() =>
        Use(
            "Item_CandyCane_00",
            "Set_Item_CandyCane_00",
            async () =>
            {
                Play("bofu2");
                await Frame("Movie_Bed00_00", T);
                await Frame("Movie_Bed00_01", T);
                await Replace("R06_Bed00_01");
            }
        );

    public Task Script_Btn_R02_Box00_01() =>
        Place("Item_Gem04_00", "Set_Item_Gem04_00", "R02_Box00_01", "cup_put1", step: 38);

    /// <summary>The hat goes on the throne; the castle's master is back, and far off the great door unbolts.</summary>
    public Task Script_Btn_R04_Throne00_02() =>
        Use(
            "Item_Hat_00",
            "Set_Item_Hat_00",
            async () =>
            {
                Step(40);
                await Frame("Movie_Throne00_00", T);
                Play("koneko");
                await Frame("Movie_Throne00_01", T);
                Sounds.StopAudioSE();
                await Frame("Movie_Throne00_02", T);
                Play(Clip.KeyOpen);
                await Frame("Movie_Throne00_03", T);
                await Replace("R04_Throne00_02");
            }
        );
}
