namespace Escape.Stages.XL;

public sealed partial class XL_GameObject
{
    /// <summary>The three gingerbread men, by their number in the case's answer.</summary>
    static readonly int[] Men = [0, 1, 2];

    static string ManItem(int man) => $"Item_Gingerbreadman{man:00}_00";

    static string ManKey(int man) => $"SetGingerObj{man:00}";

    /// <summary>The cut-outs of the men in the case, as the hall shows them from across the room.</summary>
    static readonly string[] MenInRoom = ["LeftMan", "MiddleMan", "RightMan"];

    // The hall: the exit, the case, the dog and the tree.

    /// <summary>Takes back the man in a hollow of the case, or else lays the selected man there.</summary>
    public Task Btn_R00_ButtonCase(int slot)
    {
        if (Is("R00_Case"))
            return Done;
        if (ManIn(slot) is { } lying)
        {
            SetNumber(ManKey(lying), 0);
            getItem(ManItem(lying));
        }
        else if (Men.Where(man => IsSelected(ManItem(man))).Cast<int?>().FirstOrDefault() is { } selected)
        {
            delItem(ManItem(selected));
            Play("switchon");
            SetNumber(ManKey(selected), slot + 1);
        }
        ShowMen();
        return Done;
    }

    /// <summary>The drawer opens only when each man lies where the answer has him; otherwise nothing stirs.</summary>
    public async Task Btn_R00_EnterCase00()
    {
        if (Is("R00_Case") || XL_Answers.Case.Where((man, slot) => ManIn(slot) != man - 1).Any())
            return;
        Play(Clip.CoverOpen);
        Set("R00_Case");
        ShowMen();
        await Wait(1.2);
        await Replace("R00_Case00_01");
    }

    /// <summary>The man who lies in a hollow, or null.</summary>
    int? ManIn(int slot) => Men.Where(man => Number(ManKey(man)) == slot + 1).Cast<int?>().FirstOrDefault();

    void ShowMen()
    {
        for (var slot = 0; slot < Men.Length; slot++)
        {
            var state = !Is("R00_Case") && ManIn(slot) is { } man ? man : Indicator.Hidden;
            Sprite($"Image_GingerObj{slot}").State = state;
            Sprite(MenInRoom[slot]).State = state;
        }
    }

    protected override void OnRestored() => ShowMen();

    /// <summary>The fed dog only whines; the toast is all it wants, and it brings out what lay in its basket.</summary>
    public Task Btn_R00_MovieDog00_00()
    {
        if (Is("Set_Toast_00"))
        {
            Play("dog_whine2");
            return Done;
        }
        if (!IsSelected("Item_Toast_00"))
        {
            Play("dog1");
            return Done;
        }
        return Use(
            "Item_Toast_00",
            "Set_Toast_00",
            async () =>
            {
                await Frame("Movie_Dog00_00", 1.6);
                await Frame("Movie_Dog00_01", 1.6);
                Play("dog1");
                await Frame("Movie_Dog00_02", 1.6);
                Reward("Item_ChainCutter_00", step: 12);
            }
        );
    }

    /// <summary>The last key, turned in the door; in the bonus run the door opens at a touch once all five macarons are found.</summary>
    public async Task Script_Btn_R00_Door00_01()
    {
        if (!IsBonusEnd)
        {
            if (!IsSelected("Item_LastKey_00"))
            {
                Play(Clip.DoNotOpen);
                return;
            }
            Set("isSetLastKey");
            await Frame("Movie_Door00_00", 1.6, Clip.KeyOpen, 1);
        }
        Play(Clip.OpenDoor);
        await Escape("R00_Door00_01", IsBonusEnd ? 1.4 : 1.6);
    }

    protected override void OnShown(string view)
    {
        if (view == "R01_Refrigerator00_01")
            Set("LowerDoorOpened");
        if (view == "R02_Donut00_01")
            Set("DonutBoxOpened");
        if (view == "R00_Tree00_00" && !IsBonusRun)
            Meanwhile(visit => LampShow.Repeat(visit, () => PlayTree(visit), first: 1.4, rest: LampShow.Rest));
    }

    /// <summary>
    /// The tree's lamps, one after another in the order of the laptop's keys, with the star blazing throughout the
    /// round; each turn leaves its lamp's sign on the plaque below, so that the whole order stands there at the end.
    /// </summary>
    Task PlayTree(Node visit)
    {
        var order = XL_Answers.Laptop00.Answer;
        Sprite[] lamps = [.. Enumerable.Range(0, 5).Select(lamp => Sprite($"Anime_Tree{lamp:00}"))];
        Sprite[] turns = [.. order.Select((_, turn) => Sprite($"Anime_TreeTurn{turn}"))];
        return LampShow.PlayNumbered(visit, Sprite("Anime_TreeStar"), lamps, turns, order, turnsStay: true);
    }

    // The kitchen: the toaster, the refrigerator, the scale and the oven.

    public Task Script_Btn_R01_Toaster00_01() =>
        Place("Item_Knob_00", "Set_Knob_00", "R01_Toaster00_01", "switchon", then: "microwave_tin1");

    public Task Script_Btn_R01_Freezer00_02() =>
        Use(
            "Item_ChainCutter_00",
            "Set_ChainCutter_00",
            async () =>
            {
                await Frame("Movie_Freezer00_00", 1.6);
                Play("putting_keys");
                await Frame("Movie_Freezer00_01", 1.6);
                Play("kuwachaopen");
                await Replace("R01_Freezer00_02");
            }
        );

    /// <summary>The ice is heavy enough to tip the scale, whose drawer springs open; the ice is kept.</summary>
    public Task Script_Btn_R01_Scale00_01() =>
        UseAndKeep(
            "Item_Ice_00",
            "Set_Ice_00",
            async () =>
            {
                Play("Oku01");
                await Frame("Movie_Scale00_00", 1.6);
                Play(Clip.CoverOpen);
                await Replace("R01_Scale00_01");
            }
        );

    public Task Script_Btn_R01_Oven00_01() =>
        Use(
            "Item_Driver_00",
            "Set_Driver_00",
            async () =>
            {
                Step(17);
                await Frame("Movie_Driver00_00", 1, "switchon", .6);
                await Replace("R01_Oven00_01");
            }
        );

    /// <summary>With the potholder the hot tin comes out of the oven; the potholder stays by the oven.</summary>
    public Task Script_Btn_R01_Oven00_03() =>
        Use(
            "Item_Potholder_01",
            "Set_Potholder_00",
            async () =>
            {
                Step(19);
                await Frame("Movie_Oven00_00", 1.6);
                Reward("Item_CakeMold_00");
                await Replace("R01_Oven00_03");
            }
        );

    /// <summary>The ice melts in the hot oven and leaves what was frozen in it.</summary>
    public Task Script_Btn_R01_Oven00_04() =>
        Use(
            "Item_Ice_00",
            "setIce00",
            async () =>
            {
                await Replace("R01_Oven00_04");
                await Wait(1.6);
                await Replace("R01_Oven00_05");
            }
        );

    // The sweet room: the pig, the cake stand and the four shelves.

    public Task Script_Btn_R02_Pig00_01() =>
        Use(
            "Item_Whisk_00",
            "Set_Whisk00",
            async () =>
            {
                Play("kakimaze");
                await Frame("Movie_Whisk00_00", 2);
                Sounds.StopAudioSE();
                await Frame("Movie_Whisk00_01", 1.6);
                Sounds.StopAudioSE();
                await Frame("Movie_Whisk00_02", 1.6);
                Reward("Item_Knife_00", step: 5);
                await Replace("R02_Pig00_01");
            }
        );

    public Task Script_Btn_R02_Stand00_01() =>
        Use(
            "Item_CakeMold_00",
            "Set_CakeMold_00",
            async () =>
            {
                await Frame("Movie_Cake00_00", 1.6);
                Reward("Item_EmptyMold_00", step: Is("Item_Parts00_00") ? 21 : null);
                await Replace("R02_Stand00_01");
            }
        );

    public Task Script_Btn_R02_Shelf00_02() =>
        Place("Item_Key00_00", "Set_Key00_00", "R02_Shelf00_02", "keyin1", step: 9);

    public Task Script_Btn_R02_Shelf01_02() =>
        Place("Item_Key01_00", "Set_Key01_00", "R02_Shelf01_02", "keyin1", step: 15);

    public Task Script_Btn_R02_Shelf02_02() =>
        Place("Item_Key02_00", "Set_Key02_00", "R02_Shelf02_02", "keyin1", step: 26);

    public Task Script_Btn_R02_Shelf03_02() =>
        Place("Item_Key03_00", "Set_Key03_00", "R02_Shelf03_02", "keyin1", step: 30);

    // The bedroom: the calculator, the laptop, the mouse and the bathroom door.

    public Task Script_Btn_R03_Calculator00_02() =>
        Place("Item_Battery_00", "Set_Battery_00", "R03_Calculator00_02", "switchon", step: 7, depth: 1);

    public Task Script_Btn_R03_Laptop00_02() =>
        Place("Item_Usb_00", "Set_Usb_00", "R03_Laptop00_02", "switchon", step: 33, depth: 1);

    public Task Btn_R03_Rat00_01() =>
        Use(
            "Item_Cheese_00",
            "Set_Cheese_00",
            async () =>
            {
                await Frame("Movie_Rat00_00", 1.6);
                await Frame("Movie_Rat00_01", 1.6);
                await Frame("Movie_Rat00_02", 1.6);
                Reward("Item_BathBomb_00", step: 28);
            }
        );

    public Task Script_Btn_R03_BathroomDoor00_01() =>
        Use(
            "Item_BathroomKey_00",
            "Set_BathroomKey_00",
            async () =>
            {
                Step(24);
                await Frame("Movie_BathroomDoor00_00", 1, Clip.KeyOpen, .6);
                Play("kuwachaopen");
                await Replace("R03_BathroomDoor00_01");
            }
        );

    // The bathroom.

    public Task Script_Btn_R04_Bath00_01() =>
        Use(
            "Item_BathBomb_00",
            "Set_BathBomb_00",
            async () =>
            {
                await Frame("Movie_Bath00_00", .4, "water_throw_stone2", 1.6);
                await Replace("R04_Bath00_01");
            }
        );

    // A thing that takes an item takes it from the view further out too: the tap goes in to it, and the item is used
    // there at once, as long as the view that opens is the one where it is used.

    public Task Script_Btn_R00_Door00_00() =>
        OpenAndUse([("R00_Door00_00", "Item_LastKey_00", Script_Btn_R00_Door00_01)]);

    public Task Script_Btn_R00_Dog00_00() =>
        OpenAndUse(!Is("Set_Toast_00") && IsSelected("Item_Toast_00") ? Btn_R00_MovieDog00_00 : null);

    public Task Script_Btn_R01_Freezer00_01() =>
        OpenAndUse([("R01_Freezer00_01", "Item_ChainCutter_00", Script_Btn_R01_Freezer00_02)]);

    public Task Script_Btn_R01_Toaster00_00() =>
        OpenAndUse([("R01_Toaster00_00", "Item_Knob_00", Script_Btn_R01_Toaster00_01)]);

    public Task Script_Btn_R01_Scale00_00() =>
        OpenAndUse([("R01_Scale00_00", "Item_Ice_00", Script_Btn_R01_Scale00_01)]);

    public Task Script_Btn_R01_Oven00_00() =>
        OpenAndUse([
            ("R01_Oven00_00", "Item_Driver_00", Script_Btn_R01_Oven00_01),
            ("R01_Oven00_02", "Item_Potholder_01", Script_Btn_R01_Oven00_03),
            ("R01_Oven00_03", "Item_Ice_00", Script_Btn_R01_Oven00_04),
        ]);

    public Task Script_Btn_R02_Pig00_00() => OpenAndUse([("R02_Pig00_00", "Item_Whisk_00", Script_Btn_R02_Pig00_01)]);

    public Task Script_Btn_R02_Stand00_00() =>
        OpenAndUse([("R02_Stand00_00", "Item_CakeMold_00", Script_Btn_R02_Stand00_01)]);

    public Task Script_Btn_R02_Shelf00_01() =>
        OpenAndUse([("R02_Shelf00_01", "Item_Key00_00", Script_Btn_R02_Shelf00_02)]);

    public Task Script_Btn_R02_Shelf01_01() =>
        OpenAndUse([("R02_Shelf01_01", "Item_Key01_00", Script_Btn_R02_Shelf01_02)]);

    public Task Script_Btn_R02_Shelf02_01() =>
        OpenAndUse([("R02_Shelf02_01", "Item_Key02_00", Script_Btn_R02_Shelf02_02)]);

    public Task Script_Btn_R02_Shelf03_01() =>
        OpenAndUse([("R02_Shelf03_01", "Item_Key03_00", Script_Btn_R02_Shelf03_02)]);

    public Task Script_Btn_R03_Calculator00_01() =>
        OpenAndUse([("R03_Calculator00_01", "Item_Battery_00", Script_Btn_R03_Calculator00_02)]);

    public Task Script_Btn_R03_Laptop00_01() =>
        OpenAndUse([("R03_Laptop00_01", "Item_Usb_00", Script_Btn_R03_Laptop00_02)]);

    public Task Script_Btn_R03_Rat00_00() => OpenAndUse([("R03_Rat00_00", "Item_Cheese_00", Btn_R03_Rat00_01)]);

    public Task Script_Btn_R03_BathroomDoor00_00() =>
        OpenAndUse([("R03_BathroomDoor00_00", "Item_BathroomKey_00", Script_Btn_R03_BathroomDoor00_01)]);

    public Task Script_Btn_R04_Bath00_00() =>
        OpenAndUse([("R04_Bath00_00", "Item_BathBomb_00", Script_Btn_R04_Bath00_01)]);
}
