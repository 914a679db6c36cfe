namespace Escape.Stages.VK00;

public sealed partial class VK00_GameObject
{
    // The dining room's door wall: the exit, the bicycle, the poster and the blackboard.

    public Task Script_Btn_R00_Bicycle00_02() =>
        Place("Item_Smallkey00_00", "Set_Smallkey_00", "R00_Bicycle00_02", "keyin1", step: 3, then: Clip.CoverOpen);

    public Task Script_Btn_R00_Blackboard00_01() => IsSelected("Item_Paper_01") ? Open("R00_Blackboard00_01") : Done;

    public Task Script_Btn_R00_Poster00_02() =>
        Use(
            "Item_SharpenedPencil_00",
            "Set_SharpenedPencil_00",
            async () =>
            {
                Step(10);
                Play("Sharpen_a_pencil");
                await Frame("Movie_Poster00_00", 1.6);
                Sounds.StopAudioSE();
                await OpenAt(1, "R00_Poster00_02");
            }
        );

    public Task Script_Btn_R00_Door00_02() =>
        RefusingOthers("Item_RedCardkey_00")
        ?? Place("Item_RedCardkey_00", "Set_RedCardkey_00", "R00_Door00_02", "decision2", step: 40);

    /// <summary>
    /// The exit: its reader until the red card is in it, then its lock. Once solved it opens again at a tap; in the
    /// bonus run it stays shut, without a sound, until all five coffee pots are found.
    /// </summary>
    public async Task Script_Btn_R00_Door00_01()
    {
        if (IsBonusRun)
        {
            if (IsBonusEnd)
            {
                await OpenAt(1, "R00_Door00_03");
                await Escape("R00_Door00_03", 1.6);
            }
            return;
        }
        if (Is("Door00"))
            await SwingExitOpen();
        else
        {
            var reader = AsItIs("R00_Door00_01");
            await Open(reader);
            // The red card tapped on the door goes into its reader, as it would in the reader's own close-up.
            if (reader == "R00_Door00_01" && IsSelected("Item_RedCardkey_00"))
                await Script_Btn_R00_Door00_02();
        }
    }

    async Task OpenExit()
    {
        Step(41);
        await Wait(.6);
        await SwingExitOpen();
    }

    async Task SwingExitOpen()
    {
        Play(Clip.OpenDoor);
        await Wait(.4);
        await OpenAt(1, "R00_Door00_03");
        await Escape("R00_Door00_03", 1.4);
    }

    /// <summary>
    /// A keyhole, a reader or the bare logs tapped with an item they do not take rattle, and nothing is used, so that
    /// a wrong item is told from a missing one; with nothing selected, or with the right item, the use goes on.
    /// </summary>
    Task? RefusingOthers(string wanted)
    {
        if (Inventory.getSelectItemName() == "" || IsSelected(wanted))
            return null;
        Play(Clip.DoNotOpen);
        return Done;
    }

    // The espresso wall: the box, the machine and the mouse's door.

    public Task Script_Btn_R01_Box00_01() =>
        Place(
            "Item_UnsharpenedPencil00_00",
            "Set_UnsharpenedPencil00_00",
            "R01_Box00_01",
            "switchon",
            then: Clip.CoverOpen
        );

    public Task Script_Btn_R01_EspressoMachine00_01() =>
        Place("Item_Cup_00", "Set_Cup_00", "R01_EspressoMachine00_01", "cup_put1", step: 12);

    public Task Script_Btn_R01_SmallDoor00_01() =>
        Use(
            "Item_Mousetrap_00",
            "Set_Mousetrap_00",
            async () =>
            {
                Play("cup_put1");
                await Frame("Movie_SmallDoor00_00", 1.6);
                Play("Motion_Swish01_03");
                await Frame("Movie_SmallDoor00_01", 1.6);
                await Frame("Movie_SmallDoor00_02", 1.6);
                await Replace("R01_SmallDoor00_01");
            }
        );

    // The kiln wall: the kiln, the green door and the register.

    public Task Script_Btn_R02_GreenDoor00_02() =>
        RefusingOthers("Item_GreenCardkey_00")
        ?? Place("Item_GreenCardkey_00", "Set_GreenCardkey_00", "R02_GreenDoor00_02", "decision2", step: 17);

    public Task Script_Btn_R02_Kiln00_01() =>
        RefusingOthers("Item_SmallKey01_00")
        ?? Use(
            "Item_SmallKey01_00",
            "Set_SmallKey01_00",
            async () =>
            {
                Step(21);
                await Frame("Movie_Kiln00_00", .8, "keyin1", .8);
                await Replace("R02_Kiln00_01");
            }
        );

    public Task Script_Btn_R02_Kiln00_02() =>
        RefusingOthers("Item_Paper_01") ?? Place("Item_Paper_01", "Set_Paper_01", "R02_Kiln00_02", step: 22, pause: 0);

    public Task Script_Btn_R02_Kiln00_03() =>
        Place("Item_Match_00", "Set_Match_00", "R02_Kiln00_03", "match1", step: 23, pause: 0);

    /// <summary>The peel reaches to the back of the lit kiln for the plate that lay there in the dark; it is kept.</summary>
    public Task Script_Btn_R02_Kiln00_05() =>
        UseAndKeep(
            "Item_Spatula_00",
            "Set_Spatula_02",
            async () =>
            {
                await Frame("Movie_Kiln01_00", .8, "getItem", .8);
                Reward("Item_CawPlate_00", step: 24);
                await Replace("R02_Kiln00_05");
            }
        );

    public Task Script_Btn_R02_Kiln00_06() =>
        Use(
            "Item_SpatulaPizza_00",
            "Set_SpatulaPizza_00",
            async () =>
            {
                Play("sei_ta_monooto03");
                await Frame("Movie_Kiln02_00", 1.6);
                Play("kan_ge_takibi01");
                await Frame("Movie_Kiln02_01", 2.2);
                Sounds.StopAudioSE();
                Play("sei_ta_monooto03");
                await Frame("Movie_Kiln02_02", 1.6);
                Reward("Item_BakedPizza_00", step: 36);
                await Replace("R02_Kiln00_06");
            }
        );

    public Task Script_Btn_R02_Register00_01() =>
        Place("Item_Cable_00", "Set_Cable_00", "R02_Register00_01", "electricity_switch1", step: 38);

    // The table wall: the clock, the spring cabinet, the pig at its table and the white door.

    public Task Script_Btn_R03_Clock00_02() =>
        UseAndKeep(
            "Item_Spatula_00",
            "Set_Spatula_00",
            async () =>
            {
                await Frame("Movie_Clock00_00", .8, "sei_ge_fokusupun_otosu01", .8);
                Reward("Item_Smallkey00_00", step: 2);
                await Replace("R03_Clock00_02");
            }
        );

    /// <summary>Pressed without the U-lock, the cabinet's door opens under the finger; with it, it is locked open for good.</summary>
    public Task Btn_R03_Cabinet00_01_PointerDown()
    {
        Log.Note("Btn_R03_Cabinet00_01_PointerDown");
        if (Is("Set_Lock_00"))
            return Done;
        if (IsSelected("Item_Lock_00"))
            return FixCabinetOpen();
        Set("CabinetHeld");
        Play("Oku01");
        return Done;
    }

    public Task Btn_R03_Cabinet00_01_PushUp()
    {
        Log.Note("Btn_R03_Cabinet00_01_PushUp");
        Play("Oku01");
        Set("CabinetHeld", false);
        return Done;
    }

    Task FixCabinetOpen() =>
        Use(
            "Item_Lock_00",
            "Set_Lock_00",
            async () =>
            {
                Set("CabinetHeld", false);
                await Frame("Movie_Cabinet00_00", .8, "electricity_switch1", .8);
                await Replace("R03_Cabinet00_02");
            }
        );

    public Task Script_Btn_R03_Table00_01() =>
        Use(
            "Item_CupEspresso_00",
            "Set_CupEspresso_00",
            async () =>
            {
                Step(14);
                Play("cup_put1");
                await Wait(1);
                await Frame("Movie_Table00_00", 1.6);
                Play("sosogu");
                await Frame("Movie_Table00_01", 1.6);
                Sounds.StopAudioSE();
                await Frame("Movie_Table00_02", 1.6);
                await Replace("R03_Table00_01");
            }
        );

    public Task Script_Btn_R03_WhiteDoor00_02() =>
        RefusingOthers("Item_WhiteCardkey_00")
        ?? Place("Item_WhiteCardkey_00", "Set_WhiteCardkey_00", "R03_WhiteDoor00_02", "decision2", step: 29);

    // The kitchen.

    /// <summary>The peel fishes under the refrigerator and brings out a mousetrap; it is kept.</summary>
    public Task Script_Btn_R04_RefrigeratorLower00_02() =>
        UseAndKeep(
            "Item_Spatula_00",
            "Set_Spatula_01",
            async () =>
            {
                await Frame("Movie_Refrigerator00_00", .8, "getItem", .8);
                Reward("Item_Mousetrap_00", step: 19);
                await Replace("R04_RefrigeratorLower00_02");
            }
        );

    public Task Script_Btn_R04_Freezer00_02() =>
        Place("Item_CawPlate_00", "Set_CawPlate_00", "R04_Freezer00_02", "electricity_switch1", step: 25);

    public Task Script_Btn_R04_Refrigerator00_02() =>
        Place("Item_PorkPlate_00", "Set_PorkPlate_00", "R04_Refrigerator00_02", "electricity_switch1", step: 32);

    public Task Script_Btn_R04_Flour00_01() =>
        Use(
            "Item_Blade_00",
            "Set_Blade_00",
            async () =>
            {
                Play("sei_ge_katta_kamikiru01");
                await Frame("Movie_Flour00_00", 1.6);
                Reward("Item_WhiteCardkey_00", step: 28);
                await Replace("R04_Flour00_01");
            }
        );

    /// <summary>The cow kneads and spreads the dough; the pizza comes back raw, and the cow's close-up stays.</summary>
    public Task Btn_R04_Cow00_01() =>
        Use(
            "Item_Material_00",
            "Set_Material_00",
            async () =>
            {
                Step(34);
                await Frame("Movie_Cow00_00", 1.6);
                Play("swing4");
                await Frame("Movie_Cow00_01", 1.6);
                Sounds.StopAudioSE();
                await Frame("Movie_Cow00_02", 1.6);
                Reward("Item_UnbakedPizza_00");
            }
        );

    // The back room.

    public Task Script_Btn_R05_Box01_01() =>
        Use(
            "Item_Driver_00",
            "Set_Driver_00",
            async () =>
            {
                await Frame("Movie_Box01_00", .8, "electricity_switch1", .8);
                await Replace("R05_Box01_01");
            }
        );

    public Task Script_Btn_R05_Table01_01() =>
        Use(
            "Item_BakedPizza_00",
            "Set_BakedPizza_00",
            async () =>
            {
                await Wait(1);
                Play("sei_ge_atashu_goro01");
                await Frame("Movie_Table01_00", 1.6);
                Sounds.StopAudioSE();
                await Frame("Movie_Table01_01", 1.6);
                await Frame("Movie_Table01_02", 1.6);
                Reward("Item_Cable_00", step: 37);
                await Replace("R05_Table01_01");
            }
        );

    protected override void OnShown(string view)
    {
        if (view == "Room03")
            Swell("Anime_Pig00", 1.25f);
        if (view == "R03_Table00_00")
            Swell("Anime_Pig01", 1.3f);
    }

    /// <summary>The pig's wish for a coffee swells and settles in its bubble, round after round, until it has one.</summary>
    void Swell(string name, float swell)
    {
        var wish = Sprite(name);
        wish.Rest();
        if (wish.Active)
            Meanwhile(visit => visit.Play(Tween.Scale(wish, swell, 1.8).Then(Tween.Scale(wish, 1, 1.8)).Loop()).Task);
    }
}
