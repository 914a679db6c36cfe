/*
 * Answers taps on the things of the rooms with the item the player has selected. A handler's name
 * is "Script_" plus a button name given in XC00_Set, so the two must change together. Place covers
 * the plain case of one item, one flag, one new view and a sound; Use and UseAndKeep take a
 * function that plays its own frames, gives a reward or changes the view. The "Set_Item_" flag
 * passed along is the one a view's Variant waits for, and the step number marks progress through
 * the story.
 */
namespace Escape.Stages.XC00;

/// <summary>Each thing of the tea room as an item is used on it.</summary>
public sealed partial class XC00_GameObject
{
    /// <summary>
    /// The frame is wrapped in a function, so it plays only if and when ExitDoor calls it. No item,
    /// flag or step is passed here.
    /// </summary>
    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => Frame("Movie_Door00_00", 1.4, Clip.KeyOpen, 1));

    public Task Script_Btn_R00_Notebook00_02() =>
        Place("Item_Parts_00", "Set_Item_Parts_00", "R00_Notebook00_02", "electricity_switch1", step: 3);

    /// <summary>
    /// The names must agree with AddLensBox: "R01_Box00_01" is the variant there that waits for
    /// "Set_Item_Loupe_00" and carries the dials.
    /// </summary>
    public Task Script_Btn_R01_Box00_01() =>
        Place("Item_Loupe_00", "Set_Item_Loupe_00", "R01_Box00_01", "oku", step: 5);

    /// <summary>The lens in its stand shows the inside of the opened watch's lid, held behind it, large.</summary>
    public async Task Script_Btn_R01_Box00_03()
    {
        // Without the opened watch selected the tap does nothing. No flag or step is set, so the
        // view can be opened again as long as the watch is held.
        if (!IsSelected("Item_PocketWatch_01"))
            return;
        Inventory.closeItemPanel();
        await Open("R01_Box00_03");
    }

    public Task Script_Btn_R02_Shelf00_02() =>
        Place("Item_DiamondKey_00", "Set_Item_DiamondKey_00", "R02_Shelf00_02", "keyin1", step: 9, then: "kachako");

    public Task Script_Btn_R02_Shelf01_02() =>
        Place("Item_CloverKey_00", "Set_Item_CloverKey_00", "R02_Shelf01_02", "keyin1", step: 17, then: "kachako");

    public Task Script_Btn_R02_Shelf02_02() =>
        Place("Item_HeartKey_00", "Set_Item_HeartKey_00", "R02_Shelf02_02", "keyin1", step: 26, then: "kachako");

    public Task Script_Btn_R02_Shelf03_02() =>
        Place("Item_SpadeKey_00", "Set_Item_SpadeKey_00", "R02_Shelf03_02", "keyin1", step: 32, then: "kachako");

    /// <summary>
    /// The item is the opened watch, so Btn_Item_PocketWatch_00 must have run first; the shut watch
    /// has another item name and doesn't match. The button exists only on the variant where the dog
    /// has moved aside.
    /// </summary>
    public Task Script_Btn_R01_Room03Door00_02() =>
        Place(
            "Item_PocketWatch_01",
            "Set_Item_PocketWatch_01",
            "R01_Room03Door00_02",
            "electricity_switch1",
            step: 12,
            then: Clip.OpenDoor
        );

    public Task Script_Btn_R02_Oven00_01() =>
        Place("Item_Knob_00", "Set_Item_Knob_00", "R02_Oven00_01", "switchon", step: 28);

    /// <summary>
    /// No step is passed. The story moves on with step 34, when the till's missing key is picked up
    /// from the lit lamp.
    /// </summary>
    public Task Script_Btn_R04_Lamp00_01() =>
        Place("Item_LightBulb01_00", "Set_Item_LightBulb01_00", "R04_Lamp00_01", "switchon", then: Clip.CoverOpen);

    public Task Script_Btn_R01_Register00_01() =>
        Place("Item_Button_00", "Set_Item_Button_00", "R01_Register00_01", "switchon", step: 35);

    public Task Script_Btn_R01_Room02Door00_01() =>
        Use(
            "Item_BigKey_00",
            "Set_Item_BigKey_00",
            async () =>
            {
                Step(7);
                // The two .8 lengths around the sound add up to the 1.6 that the frames without a
                // sound of their own are given.
                await Frame("Movie_Room02Door00_00", .8, Clip.KeyOpen, .8);
                Play(Clip.OpenDoor);
                await Replace("R01_Room02Door00_01");
            }
        );

    /// <summary>The dog before the rose parlour's door barks at anything but a cookie, eats it and moves aside.</summary>
    public Task Script_Btn_R01_Room03Door00_01()
    {
        // Checked before Use so that a tap with nothing or the wrong thing selected gets a bark.
        if (!IsSelected("Item_Cookie00_00"))
        {
            Play("dog1");
            return Done;
        }
        return Use(
            "Item_Cookie00_00",
            "Set_Item_Cookie00_00",
            async () =>
            {
                Step(11);
                await Frame("Movie_Dog00_00", 1.6);
                Play("dog1");
                await Frame("Movie_Dog00_01", 1.6);
                // By now the flag is set for the variant without the dog and its bubble, which is
                // also the one with the button for the watch.
                await Replace("R01_Room03Door00_01");
            }
        );
    }

    /// <summary>
    /// The tongs are kept because the tea warmer and the oven need them too. Each of the three uses
    /// has its own flag, ending in _00, _01 and _02, so that one doesn't count as another.
    /// </summary>
    public Task Script_Btn_R00_Ceiling00_01() =>
        UseAndKeep(
            "Item_CakeTongs_00",
            "Set_Item_CakeTongs_00",
            async () =>
            {
                await Frame("Movie_Ceiling00_00", 1.6);
                Reward("Item_Match_00", step: 14);
                await Replace("R00_Ceiling00_01");
            }
        );

    /// <summary>
    /// The match is kept for the pipe, where LightPipe deletes it.
    /// </summary>
    public Task Script_Btn_R03_TeaWarmer00_03() =>
        UseAndKeep(
            "Item_Match_00",
            "Set_Item_Match_00",
            async () =>
            {
                Step(15);
                Play("match1");
                await Frame("Movie_Teawormer00_00", 1.6);
                // Cuts the sound of the match after its 1.6 s frame, so that it doesn't run on
                // into the next view.
                Sounds.StopAudioSE();
                await OpenAt(2, "R03_TeaWarmer00_03");
            }
        );

    public Task Script_Btn_R03_TeaWarmer00_04() =>
        UseAndKeep(
            "Item_CakeTongs_00",
            "Set_Item_CakeTongs_01",
            async () =>
            {
                Play("mizubasha");
                await Frame("Movie_CakeTongs00_00", 1.6);
                Reward("Item_CloverKey_00", step: 16);
                await Replace("R03_TeaWarmer00_04");
            }
        );

    /// <summary>
    /// The hammer is kept for the light bulb, where BreakBulb deletes it.
    /// </summary>
    public Task Script_Btn_R03_Drawer00_02() =>
        UseAndKeep(
            "Item_Hammer_00",
            "Set_Item_Hammer_00",
            async () =>
            {
                await Frame("Movie_Drawer00_00", .8, "switchon", .8);
                await OpenAt(1, "R03_Drawer00_02");
            }
        );

    /// <summary>The parlour's dog barks until it has its cookie, and fetches the pipe for it; after that it only whines.</summary>
    public Task Script_Btn_R03_Dog00_02()
    {
        // This view isn't replaced after the feeding, so the dog can be tapped again. The flag
        // must be tested first: a fed dog tapped without a cookie would otherwise fall through to
        // the bark below.
        if (Is("Set_Item_Cookie01_00"))
        {
            Play("dog_whine2");
            return Done;
        }
        if (!IsSelected("Item_Cookie01_00"))
        {
            Play("dog1");
            return Done;
        }
        return Use(
            "Item_Cookie01_00",
            "Set_Item_Cookie01_00",
            async () =>
            {
                await Frame("Movie_Dog01_00", 1.6);
                await Frame("Movie_Dog01_01", 1.6);
                Play("dog1");
                await Frame("Movie_Dog01_02", 1.6);
                Reward("Item_Pipe_00", step: 20);
            }
        );
    }

    public Task Script_Btn_R01_Room04Door00_02() =>
        Use(
            "Item_Driver_00",
            "Set_Item_Driver_00",
            async () =>
            {
                Step(22);
                await Frame("Movie_Room04Door00_00", .8, "switchon", .8);
                Play(Clip.OpenDoor);
                // OpenAt instead of Replace, because the tap lands in the close-up of the board
                // while the open door is a variant of the door's close-up, one level nearer the
                // room.
                await OpenAt(1, "R01_Room04Door00_02");
            }
        );

    public Task Script_Btn_R03_Notebook03_02() =>
        Use(
            "Item_SmallKey_00",
            "Set_Item_SmallKey_00",
            async () =>
            {
                Play("keyin1");
                await Frame("Movie_PocketBook00_00", 1.6);
                await Replace("R03_Notebook03_02");
            }
        );

    /// <summary>
    /// The third use of the tongs goes through Use, not UseAndKeep, as no later handler asks for
    /// them.
    /// </summary>
    public Task Script_Btn_R02_Oven00_03() =>
        Use(
            "Item_CakeTongs_00",
            "Set_Item_CakeTongs_02",
            async () =>
            {
                await Frame("Movie_Oven00_00", 1.6);
                Reward("Item_Scone_00", step: 30);
                await Replace("R02_Oven00_03");
            }
        );

    public Task Script_Btn_R04_Stand00_02() =>
        Use(
            "Item_Scone_00",
            "Set_Item_Scone_00",
            async () =>
            {
                await Frame("Movie_Pig00_00", 1.6);
                await Frame("Movie_Pig00_01", 1.6);
                await Frame("Movie_Pig00_02", 1.6);
                // The last frame shows the key lying on the stand. It is handed over before the
                // view changes to the variant, which has only crumbs there.
                Reward("Item_SpadeKey_00", step: 31);
                await Replace("R04_Stand00_02");
            }
        );
}
