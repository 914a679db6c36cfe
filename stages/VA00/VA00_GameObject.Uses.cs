namespace Escape.Stages.VA00;

public sealed partial class VA00_GameObject
{
    static readonly string[] Weighable = ["Item_Egg_00", "Item_Milk_00", "Item_Sugar_00"];

    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor(
            "R00_Door00_01",
            async () =>
            {
                await Frame("Movie_Door00", 1.4);
                Play(Clip.KeyOpen);
                await Frame("Movie_Door01", 1.4);
            },
            linger: 2
        );

    public Task Script_Btn_R01_OfficeDoor00_01() =>
        Place("Item_DoorKnocker_00", "Set_Item_DoorKnocker_00", "R01_OfficeDoor00_01", "oku", step: 5);

    public Task Script_Btn_R05_BarnDoor00_01() =>
        Place("Item_CardKey_00", "Set_Item_CardKey_00", "R05_BarnDoor00_01", "switchOn", step: 8, then: "butotn_66");

    public Task Script_Btn_R05_Safe00_01() =>
        Place(
            "Item_SmallKey_00",
            "Set_Item_SmallKey_00",
            "R05_Safe00_01",
            step: IngredientsStep(both: 18),
            pause: 0,
            then: "key-in1"
        );

    public Task Script_Btn_R03_Machine00_01() =>
        Place(
            "Item_Coin_00",
            "Set_Item_Coin_00",
            "R03_Machine00_01",
            "zihanki_insert",
            step: IngredientsStep(both: 20),
            pause: 0
        );

    /// <summary>The egg, the milk and the sugar go into their cups one at a time, in any order.</summary>
    public async Task Script_Btn_R03_Machine00_02()
    {
        // Once the three are in, the machine churns: a further tap must not start it a second time.
        if (Is("Set_Item_AllSet_00"))
            return;
        foreach (var (item, _, flag) in VA00_Set.IngredientCups)
            if (!Is(flag) && IsSelected(item))
            {
                delItem(item);
                Play(Clip.GetItem);
                Inventory.closeItemPanel();
                Set(flag);
                break;
            }
        if (!VA00_Set.IngredientCups.All(row => Is(row.Flag)))
            return;
        Set("Set_Item_AllSet_00");
        inVisibleBtn();
        await Wait(.6);
        Play(Clip.GetItem);
        await Replace("R03_Machine00_02");
    }

    public async Task Script_Btn_R03_Machine00_04()
    {
        if (Is("GetSoftCream00"))
            return;
        Inventory.closeItemPanel();
        Set("GetSoftCream00");
        await Frame("Movie_Machine00", 1.4);
        await Frame("Movie_Machine01", 2);
        Reward("Item_SoftCream_00", step: 21);
        await Replace("R03_Machine00_04");
    }

    public Task Script_Btn_R04_Freezer00_02() =>
        Place("Item_SoftCream_00", "Set_Item_SoftCream_00", "R04_Freezer00_02", "oku", step: 22);

    public Task Script_Btn_R02_Table00_01() =>
        Use(
            "Item_CheeseCake_00",
            "Set_Item_CheeseCake_00",
            async () =>
            {
                Step(24);
                inVisibleBtn();
                await Wait(1.4);
                await Frame("Movie_Stocker00", 2);
                await Frame("Movie_Stocker01", 2);
                EndMovie();
                await Replace("R02_Table00_01");
            }
        );

    public Task Script_Btn_R06_Straw00_01() =>
        Use(
            "Item_Fork_00",
            "Set_Item_Fork_00",
            async () =>
            {
                Step(Is("Item_Bone_00") ? 12 : 11);
                await Frame("Movie_Straw00", 1.4);
                Play("dog_whine2");
                await Frame("Movie_Straw01", 1.4);
                await Frame("Movie_Straw02", 1.4);
                EndMovie();
                await Replace("R06_Straw00_01");
            }
        );

    /// <summary>The bone for the dog; once it has it, each tap is a bark, and the sixth a louder one that starts the count again.</summary>
    public Task Script_Btn_R00_Dog00_03()
    {
        if (IsSelected("Item_Bone_00"))
            return Use(
                "Item_Bone_00",
                "Set_Item_Bone_00",
                async () =>
                {
                    await PlayThreeFrames("Dog");
                    Reward("Item_IronBell_00", step: 13);
                    await Replace("R00_Dog00_02");
                }
            );
        if (Is("Set_Item_Bone_00"))
            Bark();
        return Done;
    }

    void Bark()
    {
        var next = Array.FindIndex(BarkKeys, key => Number(key) != 1);
        if (next < 0)
        {
            Log.Note("6 wann");
            Play("dog1");
            foreach (var key in BarkKeys)
                SetNumber(key, 0);
            return;
        }
        Log.Note($"{next + 1} wann");
        Play("dog_whine2");
        SetNumber(BarkKeys[next], 1);
    }

    public Task Script_Btn_R06_Cow00_01() =>
        Use(
            "Item_IronBell_00",
            "Set_Item_IronBell_00",
            async () =>
            {
                await PlayThreeFrames("IronCow");
                Reward("Item_Milk_00", step: 14);
                await Replace("R06_Cow00_01");
            }
        );

    public Task Script_Btn_R06_Cow00_02() =>
        Use(
            "Item_GoldBell_00",
            "Set_Item_GoldBell_00",
            async () =>
            {
                await Frame("Movie_GoldCow00", 1.4);
                await Frame("Movie_GoldCow01", 1.4);
                await Frame("Movie_GoldCow02", 2);
                Reward("Item_LastKey_00", step: 26);
                await Replace("R06_Cow00_02");
            }
        );

    // A thing that takes an item answers the item from the view above its close-up too: the tap opens the close-up
    // as usual and, with the right item selected, uses it there at once.

    public Task Btn_R03_Machine00_00() =>
        OpenAndUse([
            ("R03_Machine00_00", "Item_Coin_00", Script_Btn_R03_Machine00_01),
            .. Weighable.Select(item => ("R03_Machine00_01", item, (Func<Task>)Script_Btn_R03_Machine00_02)),
        ]);

    public Task Btn_R01_OfficeDoor00_00() =>
        OpenAndUse([("R01_OfficeDoor00_00", "Item_DoorKnocker_00", Script_Btn_R01_OfficeDoor00_01)]);

    public Task Btn_R05_BarnDoor00_00() =>
        OpenAndUse([("R05_BarnDoor00_00", "Item_CardKey_00", Script_Btn_R05_BarnDoor00_01)]);

    public Task Btn_R05_Safe00_00() => OpenAndUse([("R05_Safe00_00", "Item_SmallKey_00", Script_Btn_R05_Safe00_01)]);

    public Task Btn_R04_Freezer00_01() =>
        OpenAndUse([("R04_Freezer00_01", "Item_SoftCream_00", Script_Btn_R04_Freezer00_02)]);

    public Task Btn_R02_Table00_00() =>
        OpenAndUse([("R02_Table00_00", "Item_CheeseCake_00", Script_Btn_R02_Table00_01)]);

    public Task Btn_R06_Straw00_00() => OpenAndUse([("R06_Straw00_00", "Item_Fork_00", Script_Btn_R06_Straw00_01)]);

    public Task Btn_R06_Cow00_00() =>
        OpenAndUse([
            ("R06_Cow00_00", "Item_IronBell_00", Script_Btn_R06_Cow00_01),
            ("R06_Cow00_01", "Item_GoldBell_00", Script_Btn_R06_Cow00_02),
        ]);

    public Task Btn_R00_Dog00_00() => OpenAndUse([("R00_Dog00_01", "Item_Bone_00", Script_Btn_R00_Dog00_03)]);

    /// <summary>Weighs what is held on the kitchen scale, as often as the player likes; nothing is spent or saved.</summary>
    public async Task Script_Btn_R04_Scale00_01()
    {
        var item = Weighable.FirstOrDefault(IsSelected);
        if (item is null)
            return;
        var name = item.Split('_')[1];
        Inventory.closeItemPanel();
        await Frame($"Movie_{name}00", 1.4);
        await Frame($"Movie_{name}01", 2);
        EndMovie();
    }

    public async Task Script_Btn_R01_Matryoshka00_01() => await OpenDoll(1);

    public async Task Script_Btn_R01_Matryoshka00_02() => await OpenDoll(2);

    public async Task Script_Btn_R01_Matryoshka00_03() => await OpenDoll(3);

    public async Task Script_Btn_R01_Matryoshka00_04() => await OpenDoll(4);

    Task OpenDoll(int doll)
    {
        Play("cork-plug2");
        return Replace($"R01_Matryoshka00_{doll:00}");
    }

    /// <summary>Whether a round of the route has been seen to its end in this game.</summary>
    bool routeSeenWhole;

    /// <summary>
    /// The kitchen's board lights the route through the pens, arrow after arrow, round after round. Once a round has
    /// been seen whole, the board opens with the whole route lit, held a while before the next round begins.
    /// </summary>
    public async Task Script_Btn_R04_News00()
    {
        if (IsBonusRun)
            return;
        await Open("R04_News00");
        var first = 1.4;
        if (routeSeenWhole)
        {
            foreach (var leg in RouteSprites())
                (leg.State, leg.Opacity) = (0, 1);
            first = LampShow.HoldWhole;
        }
        Meanwhile(visit => LampShow.Repeat(visit, () => LightRoute(visit), first, rest: LampShow.Rest));
    }

    Sprite[] RouteSprites() =>
        [.. Enumerable.Range(0, VA00_Set.RouteLegs).Select(leg => Sprite($"Anime_News{leg:00}"))];

    /// <summary>One round: each arrow lights over 0.8 s, a new one every 1.6 s, and all stay lit until the round ends.</summary>
    async Task LightRoute(Node on)
    {
        var legs = RouteSprites();
        try
        {
            foreach (var leg in legs)
                leg.State = Indicator.Hidden;
            foreach (var leg in legs)
            {
                (leg.State, leg.Opacity) = (0, 0);
                await on.Play(Tween.Fade(leg, 1, .8));
                await on.Wait(.8);
            }
            routeSeenWhole = true;
            await on.Wait(LampShow.HoldWhole);
        }
        finally
        {
            foreach (var leg in legs)
                leg.State = Indicator.Hidden;
        }
    }

    async Task PlayThreeFrames(string name)
    {
        await Frame($"Movie_{name}00", 1.4);
        await Frame($"Movie_{name}01", 1.4);
        await Frame($"Movie_{name}02", 1.4);
    }
}
