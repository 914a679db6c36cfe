namespace Escape.Stages.VE00;

public sealed partial class VE00_GameObject
{
    // What takes an item in a close-up takes it from the view above too: the close-up opens and the item is used there.
    public Task Btn_R01_Clock00_00() => OpenAndUse([("R01_Clock00_00", "Item_Screw_00", Script_Btn_R01_Clock00_01)]);

    public Task Btn_R00_Daruma00_00() => OpenAndUse([("R00_Daruma00_00", "Item_Brush_00", Script_Btn_R00_Daruma00_01)]);

    public Task Btn_R00_Kadomatsu01_00() =>
        OpenAndUse([("R00_Kadomatsu01_00", "Item_Sword_00", Script_Btn_R00_Kadomatsu01_01)]);

    public Task Btn_R02_Room05Door00_00() =>
        OpenAndUse([
            ("R02_Room05Door00_00", "Item_Bone_00", Script_Btn_R02_Room05Door00_01),
            ("R02_Room05Door00_00", "Item_MeatBone00_00", Script_Btn_R02_Room05Door00_01),
            ("R02_Room05Door00_01", "Item_Bar_00", Script_Btn_R02_Room05Door00_02),
        ]);

    public Task Btn_R01_Room04Door00_01() =>
        OpenAndUse([("R01_Room04Door00_01", "Item_SmallKey_00", Script_Btn_R01_Room04Door00_02)]);

    public Task Btn_R01_Shelf00_01() =>
        OpenAndUse([("R01_Shelf00_01", "Item_WoodenTag00_00", Script_Btn_R01_Shelf00_02)]);

    public Task Btn_R01_Shelf01_01() =>
        OpenAndUse([("R01_Shelf01_01", "Item_WoodenTag01_00", Script_Btn_R01_Shelf01_02)]);

    public Task Btn_R01_Shelf02_01() =>
        OpenAndUse([("R01_Shelf02_01", "Item_WoodenTag02_00", Script_Btn_R01_Shelf02_02)]);

    public Task Btn_R03_Freezer00_02() =>
        OpenAndUse([("R03_Freezer00_02", "Item_Bar_00", Script_Btn_R03_Freezer00_03)]);

    public Task Btn_R03_Refrigerator00_02() =>
        OpenAndUse([("R03_Refrigerator00_02", "Item_HexWrench_00", Script_Btn_R03_Refrigerator00_03)]);

    public Task Btn_R06_ElectricFan00_01() =>
        OpenAndUse([("R06_ElectricFan00_01", "Item_Driver_00", Script_Btn_R06_ElectricFan00_02)]);

    public Task Btn_R03_Cabinet01_00() =>
        OpenAndUse([("R03_Cabinet01_00", "Item_Scissors_00", Script_Btn_R03_Cabinet01_01)]);

    public Task Btn_R03_Stove00_00() =>
        OpenAndUse([
            ("R03_Stove00_00", "Item_Match_00", Script_Btn_R03_Stove00_01),
            ("R03_Stove00_01", "Item_Ice_00", Script_Btn_R03_Stove00_02),
            ("R03_Stove00_02", "Item_Bar_00", Script_Btn_R03_Stove00_03),
        ]);

    public Task Btn_R03_RiceCooker00_00() =>
        OpenAndUse([("R03_RiceCooker00_00", "Item_PowerCord_00", Script_Btn_R03_RiceCooker00_01)]);

    public Task Btn_R04_Roof00_00() => OpenAndUse([("R04_Roof00_00", "Item_Bar_00", Script_Btn_R04_Roof00_01)]);

    public Task Btn_R04_Well00_00() => OpenAndUse([("R04_Well00_00", "Item_Kettle_00", Script_Btn_R04_Well00_01)]);

    public Task Btn_R04_Room06Door00_00() =>
        OpenAndUse([("R04_Room06Door00_00", "Item_WarehouseKey_00", Script_Btn_R04_Room06Door00_01)]);

    public Task Btn_R05_Mill00_00() => OpenAndUse([("R05_Mill00_00", "Item_WoodenStick_00", Script_Btn_R05_Mill00_01)]);

    public Task Btn_R05_Snowman00_00() =>
        OpenAndUse([("R05_Snowman00_00", "Item_MeatBone01_00", Script_Btn_R05_Snowman00_01)]);

    public Task Btn_R05_Furnace00_00() =>
        OpenAndUse([
            ("R05_Furnace00_00", "Item_Pinecone_00", Script_Btn_R05_Furnace00_01),
            ("R05_Furnace00_01", "Item_Match_00", Script_Btn_R05_Furnace00_02),
        ]);

    public Task Script_Btn_R03_Cabinet01_01() =>
        Use(
            "Item_Scissors_00",
            "Set_Item_Scissors_00",
            async () =>
            {
                Step(4);
                await Frame("Movie_Scissors00_00", .8, "scissors2", .8);
                await Replace("R03_Cabinet01_01");
            }
        );

    public Task Script_Btn_R01_Clock00_01() => Place("Item_Screw_00", "Set_Item_Screw_00", "R01_Clock00_01", step: 6);

    /// <summary>The dog at the bath yard's door takes the bone, then the meat; with anything else it barks.</summary>
    public Task Script_Btn_R02_Room05Door00_01()
    {
        if (IsSelected("Item_Bone_00") && !Is("Set_Item_Bone_00"))
            return Use(
                "Item_Bone_00",
                "Set_Item_Bone_00",
                async () =>
                {
                    Step(8);
                    await Frame("Movie_Dog00_00", 1.6);
                    await Frame("Movie_Dog00_01", 1.6);
                    Play("dog1");
                    await Frame("Movie_Dog00_02", 1.6);
                    Reward("Item_Brush_00");
                }
            );
        if (IsSelected("Item_MeatBone00_00"))
            return Use(
                "Item_MeatBone00_00",
                "Set_Item_MeatBone00_00",
                async () =>
                {
                    Step(23);
                    await Frame("Movie_Dog01_00", 1.6);
                    Play("dog1");
                    await Frame("Movie_Dog01_01", 1.6);
                    await Replace("R02_Room05Door00_01");
                }
            );
        Play("dog1");
        return Done;
    }

    public Task Script_Btn_R00_Daruma00_01() =>
        Use(
            "Item_Brush_00",
            "Set_Item_Brush_00",
            async () =>
            {
                await Frame("Movie_Daruma00_00", 1.6);
                Play(Clip.CoverOpen);
                await Replace("R00_Daruma00_01");
            }
        );

    public Task Script_Btn_R01_Shelf00_02() => PlaceTag(0, step: 10);

    public Task Script_Btn_R01_Shelf01_02() => PlaceTag(1, step: 26);

    public Task Script_Btn_R01_Shelf02_02() => PlaceTag(2, step: 38);

    /// <summary>A wooden tag in the slot of its pattern, and after a moment the shelf's lock shows.</summary>
    Task PlaceTag(int shelf, int step) =>
        Place(
            $"Item_WoodenTag{shelf:00}_00",
            $"Set_Item_WoodenTag{shelf:00}_00",
            $"R01_Shelf{shelf:00}_02",
            "kuwachaopen",
            step
        );

    public Task Script_Btn_R03_Freezer00_03() =>
        UseAndKeep(
            "Item_Bar_00",
            "Set_Item_Bar_00",
            async () =>
            {
                await Frame("Movie_Freezer00_00", .8, "kisimu", .8);
                await Replace("R03_Freezer00_03");
            }
        );

    public Task Script_Btn_R01_Room04Door00_02() =>
        Place("Item_SmallKey_00", "Set_Item_SmallKey_00", "R01_Room04Door00_02", "keyin1", 13, then: Clip.CoverOpen);

    /// <summary>The bar knocks the snow off the storehouse eaves, and the matchbox caught in it falls.</summary>
    public Task Script_Btn_R04_Roof00_01() =>
        UseAndKeep(
            "Item_Bar_00",
            "Set_Item_Bar_01",
            async () =>
            {
                Step(15);
                await Frame("Movie_Roof00_00", 1.6);
                Reward("Item_Match_00");
                await Replace("R04_Roof00_01");
            }
        );

    /// <summary>The match lights the range, and the kettle on it comes to the boil.</summary>
    public Task Script_Btn_R03_Stove00_01() =>
        UseAndKeep(
            "Item_Match_00",
            "Set_Item_Match_00",
            async () =>
            {
                Play("match1");
                Step(16);
                await Frame("Movie_Stove00_00", 1.6);
                Play("se_flame");
                await Frame("Movie_Stove00_01", 1.6);
                Reward("Item_Kettle_00");
                await Replace("R03_Stove00_01");
            }
        );

    public Task Script_Btn_R04_Well00_01() =>
        Use(
            "Item_Kettle_00",
            "Set_Item_Kettle_00",
            async () =>
            {
                Step(17);
                Play("yakan");
                await Frame("Movie_Well00_00", 2);
                Sounds.StopAudioSE();
                await Replace("R04_Well00_01");
            }
        );

    /// <summary>Six strokes of the thawed pump's handle, and water runs into the trough.</summary>
    public async Task Script_Btn_R04_Well00_02()
    {
        if (Is("Set_End_Well_00"))
            return;
        var handle = Sprite("Anime_WellHandle00");
        for (var stroke = 0; stroke < 6; stroke++)
        {
            await Animate(Tween.RotateBy(handle, stroke % 2 == 0 ? -15 : 15, .6, OutQuart));
            if (stroke % 2 == 0)
                Play("jacki");
        }
        Set("Set_End_Well_00");
        Sounds.StopAudioSE();
        await Wait(.5);
        await Replace("R04_Well00_02");
    }

    static float OutQuart(float t) => 1 - MathF.Pow(1 - t, 4);

    public Task Script_Btn_R03_Stove00_02() =>
        Use(
            "Item_Ice_00",
            "Set_Item_Ice_00",
            async () =>
            {
                Step(19);
                Play("sei_ge_jouhatu03");
                await Frame("Movie_Stove01_00", 1.6);
                await Frame("Movie_Stove01_01", 1.6);
                await Replace("R03_Stove00_02");
            }
        );

    /// <summary>
    /// The bar fishes the hex wrench out of the pan where the ice has melted. The pan is too hot for a bare hand,
    /// and only hisses at one.
    /// </summary>
    public Task Script_Btn_R03_Stove00_03()
    {
        if (!Is("Set_Item_Bar_02") && !IsSelected("Item_Bar_00"))
            Play("sei_ge_jouhatu03");
        return UseAndKeep(
            "Item_Bar_00",
            "Set_Item_Bar_02",
            async () =>
            {
                await Frame("Movie_Stove02_00", 1.6);
                Reward("Item_HexWrench_00", step: 20);
                await Replace("R03_Stove00_03");
            }
        );
    }

    public Task Script_Btn_R03_Refrigerator00_03() =>
        Use(
            "Item_HexWrench_00",
            "Set_Item_HexWrench_00",
            async () =>
            {
                Step(21);
                Play("switchon");
                await Frame("Movie_Refrigerator00_00", 1.6);
                Play(Clip.CoverOpen);
                await Replace("R03_Refrigerator00_03");
            }
        );

    /// <summary>The bar prises the wooden bar out of the bath yard's door, and the door opens.</summary>
    public Task Script_Btn_R02_Room05Door00_02() =>
        Use(
            "Item_Bar_00",
            "Set_Item_Bar_03",
            async () =>
            {
                Step(24);
                await Frame("Movie_Room05Door00_00", .8, "kisimu", .8);
                Play("kisimu");
                Reward("Item_WoodenStick_00");
                await Replace("R02_Room05Door00_02");
            }
        );

    /// <summary>The wooden bar makes the mallet's handle, and the rice is pounded into cakes.</summary>
    public Task Script_Btn_R05_Mill00_01() =>
        Use(
            "Item_WoodenStick_00",
            "Set_Item_WoodenStick_00",
            async () =>
            {
                Play("setfuta");
                await Wait(1);
                Play("mochi");
                await Frame("Movie_Mill00_00", 1.6);
                Play("mochi");
                await Frame("Movie_Mill00_01", 1.6);
                await Replace("R05_Mill00_01");
            }
        );

    /// <summary>The white dog takes the meat, and snatches the snowman's pine-cone nose; with anything else it barks.</summary>
    public Task Script_Btn_R05_Snowman00_01()
    {
        if (!IsSelected("Item_MeatBone01_00") || Is("Set_Item_MeatBone01_00"))
        {
            Play("dog1");
            return Done;
        }
        return Use(
            "Item_MeatBone01_00",
            "Set_Item_MeatBone01_00",
            async () =>
            {
                Step(28);
                await Frame("Movie_Dog02_00", 1.6);
                await Frame("Movie_Dog02_01", 1.6);
                Play("dog1");
                await Frame("Movie_Dog02_02", 1.6);
                Reward("Item_Pinecone_00");
            }
        );
    }

    public Task Script_Btn_R05_Furnace00_01() =>
        Place("Item_Pinecone_00", "Set_Item_Pinecone_00", "R05_Furnace00_01", step: 29, pause: 0);

    /// <summary>The match lights the pine cone in the furnace; the bath heats, and the snowman beside it melts.</summary>
    public Task Script_Btn_R05_Furnace00_02() =>
        Use(
            "Item_Match_00",
            "Set_Item_Match_01",
            async () =>
            {
                Step(30);
                Play("match1");
                await Frame("Movie_Furnace00_00", 1.6);
                await Frame("Movie_Furnace00_01", 1.6);
                Play("zavan");
                await Frame("Movie_Furnace00_02", 1.6);
                await Replace("R05_Furnace00_02");
            }
        );

    /// <summary>The white dog, warm by the bath, only whines.</summary>
    public Task Script_Btn_R05_BathTab00_01()
    {
        Play("dog_whine2");
        return Done;
    }

    public Task Script_Btn_R04_Room06Door00_01() =>
        Use(
            "Item_WarehouseKey_00",
            "Set_Item_WarehouseKey_00",
            async () =>
            {
                Step(32);
                await Frame("Movie_Room06Door00_00", .8, "keyin1", .8);
                Play("sei_ge_hikido_op01");
                await Replace("R04_Room06Door00_01");
            }
        );

    public Task Script_Btn_R00_Kadomatsu01_01() =>
        Use(
            "Item_Sword_00",
            "Set_Item_Sword_00",
            async () =>
            {
                Play("katanagesture1");
                await Frame("Movie_Kadomatsu00_00", 1.6);
                await Replace("R00_Kadomatsu01_01");
            }
        );

    /// <summary>The driver takes the fan's cover off, and its cord comes free; the fan's whole view shows it open.</summary>
    public Task Script_Btn_R06_ElectricFan00_02() =>
        Use(
            "Item_Driver_00",
            "Set_Item_Driver_00",
            async () =>
            {
                Play("switchon");
                await Frame("Movie_ElectricFan00_00", 1.6);
                Reward("Item_PowerCord_00", step: 35);
                await OpenAt(1, "R06_ElectricFan00_02");
            }
        );

    public Task Script_Btn_R03_RiceCooker00_01() =>
        Place("Item_PowerCord_00", "Set_Item_PowerCord_00", "R03_RiceCooker00_01", "switchon", 36);

    /// <summary>
    /// The kites over the yard light one after another, each with its turn's number, while a sun marks the round, round
    /// after round while the player looks on and is free to turn away. A bonus run finds the yellow kite alone lit, and
    /// no show.
    /// </summary>
    public async Task Script_Btn_R04_Kite00_00()
    {
        await Open("R04_Kite00_00");
        if (IsBonusRun)
        {
            Sprite("Anime_Kite02").State = 0;
            return;
        }
        Meanwhile(visit => LampShow.Repeat(visit, () => LightKites(visit), first: 1.4, rest: LampShow.Rest));
    }

    Task LightKites(Node on) =>
        LampShow.PlayNumbered(
            on,
            Sprite("Anime_KiteSun"),
            [.. Enumerable.Range(0, 3).Select(kite => Sprite($"Anime_Kite{kite:00}"))],
            [
                .. Enumerable
                    .Range(0, VE00_Answers.Refrigerator00.Length)
                    .Select(turn => Sprite($"Anime_KiteTurn{turn:00}")),
            ],
            VE00_Answers.Refrigerator00.Answer,
            turnsStay: true
        );

    protected override void OnShown(string view)
    {
        // The pumped water runs for as long as the well is looked at.
        if (view == "R04_Well00_02")
            Meanwhile(async visit =>
            {
                while (true)
                {
                    Play("water5");
                    await visit.Wait(2.4);
                }
            });
    }
}
