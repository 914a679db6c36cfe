namespace Escape.Stages.VC00;

public sealed partial class VC00_GameObject
{
    /// <summary>How often the gramophone's crank turns before it plays; the count lasts only as long as the scene.</summary>
    const int CrankTurns = 3;

    int animeCt;
    string? lastShown;

    public Task Btn_R00_Door00_01() =>
        ExitDoor(
            "R00_Door00_01",
            async () =>
            {
                await Frame("Movie_Door00", 1.6);
                Play(Clip.KeyOpen);
                await Frame("Movie_Door01", 1.6);
            },
            linger: 1.6
        );

    public Task Btn_R01_Freezer00_02() =>
        UseAndKeep(
            "Item_Kettle_00",
            "setKettle00",
            async () =>
            {
                await Frame("Movie_Freezer00", 1.6);
                Play("bath-addwater1");
                await Frame("Movie_Freezer01", 1.6);
                Sounds.StopAudioSE();
                await Replace("R01_Freezer00_02");
            }
        );

    public Task Btn_R00_DogHouse00_01() =>
        Use(
            "Item_MilkDish_00",
            "setMilkDish00",
            async () =>
            {
                Play("cup-put1");
                Step(5);
                await Frame("Movie_DogHouse00", 1.6);
                await Frame("Movie_DogHouse01", 1.6);
                Play("dog1");
                await Replace("R00_DogHouse00_01");
            }
        );

    public Task Btn_R03_Stairs00_01()
    {
        Play("dog1");
        return Done;
    }

    public Task Btn_R03_Shelf00_02() =>
        Place("Item_DiamondPlate_00", "setDiamondPlate", "R03_Shelf00_02", "putting_a_box", step: 7, pause: 1.2);

    public Task Btn_R03_Shelf01_02() =>
        Place("Item_HeartPlate_00", "setHeartPlate", "R03_Shelf01_02", "putting_a_box", step: 19, pause: 1.2);

    public Task Btn_R03_Shelf02_02() =>
        Place("Item_CloverPlate_00", "setCloverPlate", "R03_Shelf02_02", "putting_a_box", step: 26, pause: 1.2);

    public Task Btn_R03_Shelf03_02() =>
        Place("Item_SpadePlate_00", "setSpadePlate", "R03_Shelf03_02", "putting_a_box", step: 37, pause: 1.2);

    public Task Btn_R01_Cabinet00_01() =>
        Place("Item_PepperMill_00", "setPepperMill", "R01_Cabinet00_01", "putting_a_box", step: 35, pause: 1.2);

    public Task Btn_R01_Toaster00_01() =>
        Place("Item_Cord_00", "setCord00", "R01_Toaster00_01", "Oku01", step: 17, pause: 1.2);

    public Task Btn_R01_CoffeeMaker00_01() =>
        Place("Item_Powder_00", "setPowder00", "R01_CoffeeMaker00_01", "magic-cap-open1", step: 10, pause: 1.2);

    public Task Btn_R04_Machine00_01() =>
        Place(
            "Item_Disk_01",
            "setDisk01",
            "R04_Machine00_01",
            "putting_a_box",
            step: Is("Item_Handle_02") ? 33 : 32,
            pause: 1.2
        );

    /// <summary>A tap on the mill in the room, with its crank held, fits the crank there and then.</summary>
    public Task Btn_R00_CoffeeMill00_00() => MillWantsHandle ? FitMillHandle() : Open(AsItIs("R00_CoffeeMill00_00"));

    /// <summary>Anywhere on the mill in its own view, the held crank goes on as it does at the hopper.</summary>
    public Task Btn_R00_CoffeeMill00_01() => MillWantsHandle ? FitMillHandle() : Open("R00_CoffeeMill00_01");

    public Task Btn_R00_CoffeeMill00_02() => FitMillHandle();

    bool MillWantsHandle => !Is("setHandle00") && IsSelected("Item_Handle_00");

    /// <summary>The crank fitted to the coffee mill turns once round and a little more, grinding the beans.</summary>
    Task FitMillHandle() =>
        Use(
            "Item_Handle_00",
            "setHandle00",
            async () =>
            {
                // From the room or the mill's first view the eye goes in to the hopper, where the crank turns.
                if (Depth < 1)
                    await Open("R00_CoffeeMill00_00");
                if (Depth < 2)
                    await Open("R00_CoffeeMill00_01");
                Play("electricity-switch1");
                inVisibleBtn();
                await Wait(.6);
                Play("sweet-bag-open1");
                await Animate(Tween.RotateBy(Sprite("Anime_CoffeeMill00"), -360.9f, 2, Ease.Linear));
                Sounds.StopAudioSE();
                await Wait(1.2);
                await OpenAt(1, "R00_CoffeeMill00_02");
            }
        );

    public Task Btn_R01_CoffeeMaker00_02() =>
        Use(
            "Item_Kettle_00",
            "setKettle01",
            async () =>
            {
                Step(Is("Item_Cup_00") ? 12 : 11);
                await Frame("Movie_Pot00", 1.6);
                Play("bath-addwater1");
                await Frame("Movie_Pot01", 1.6);
                Sounds.StopAudioSE();
                await Replace("R01_CoffeeMaker00_02");
            }
        );

    /// <summary>The cup under the jug fills with coffee. The cup of coffee is its own mark of having been done.</summary>
    public Task Btn_R01_Get_Coffee() =>
        Use(
            "Item_Cup_00",
            "Item_CoffeeCup_00",
            async () =>
            {
                await Frame("Movie_Cup00", 1.6);
                Play("pouring_Japanese_tea");
                await Frame("Movie_Cup01", 1.6);
                Sounds.StopAudioSE();
                Reward("Item_CoffeeCup_00", step: 13);
            }
        );

    /// <summary>A tap on the coffee maker in the room, or at the edge of a neighbour, with what it wants next held.</summary>
    public Task Btn_R01_CoffeeMaker00_00() =>
        OpenAndUse(
            !Is("setPowder00") ? (IsSelected("Item_Powder_00") ? Btn_R01_CoffeeMaker00_01 : null)
            : !Is("setKettle01") ? (IsSelected("Item_Kettle_00") ? Btn_R01_CoffeeMaker00_02 : null)
            : !Is("Item_CoffeeCup_00") && IsSelected("Item_Cup_00") ? Btn_R01_Get_Coffee
            : null
        );

    /// <summary>A tap on the breakfast table in the room, with the coffee or the fried-egg toast held.</summary>
    public Task Btn_R02_Table00_00() =>
        OpenAndUse(
            !Is("setCoffee") ? (IsSelected("Item_CoffeeCup_00") ? Btn_R02_Table00_01 : null)
            : !Is("setFriedEggToast") && IsSelected("Item_FriedEggToast_00") ? Btn_R02_Table00_02
            : null
        );

    /// <summary>The smell of coffee on the table wakes the pig, who comes down to breakfast.</summary>
    public Task Btn_R02_Table00_01() =>
        Use(
            "Item_CoffeeCup_00",
            "setCoffee",
            async () =>
            {
                Play("cup-put1");
                Step(Is("Item_Handle_01") ? 15 : 14);
                await Frame("Movie_Table00", 1.6);
                await Frame("Movie_Table01", 1.6);
                await Replace("R02_Table00_01");
            }
        );

    public Task Btn_R02_Table00_02() =>
        Use(
            "Item_FriedEggToast_00",
            "setFriedEggToast",
            async () =>
            {
                Play("cup-put1");
                await Frame("Movie_Pig00", 1.6);
                await Frame("Movie_Pig01", 1.6);
                await Frame("Movie_Pig02", 1.6);
                Reward("Item_CloverPlate_00", step: 25);
                await Replace("R02_Table00_02");
            }
        );

    public Task Btn_R02_Get_EggPan_01() =>
        Use(
            "Item_EggPan_00",
            "setEggPan00",
            async () =>
            {
                await Frame("Movie_Pan00", 1.6);
                Play("sei_ge_yaku01");
                await Frame("Movie_Pan01", 1.6);
                Sounds.StopAudioSE();
                Reward("Item_EggPan_01", step: 23);
            }
        );

    public Task Btn_R02_Get_Disk_00() =>
        Use(
            "Item_Poker_00",
            "setPoker00",
            async () =>
            {
                await Frame("Movie_Stove00", 1.6);
                Play("blind");
                await Frame("Movie_Stove01", 1.6);
                Reward("Item_Disk_00", step: 30);
            }
        );

    public Task Btn_R02_BathroomDoor00_01()
    {
        if (!IsSelected("Item_BathroomKey_00"))
        {
            Play(Clip.DoNotOpen);
            return Done;
        }
        return Use(
            "Item_BathroomKey_00",
            "setBathroomKey",
            async () =>
            {
                Step(28);
                await Frame("Movie_BathroomDoor00", 1.6);
                Play(Clip.KeyOpen);
                await Frame("Movie_BathroomDoor01", 1.6);
                Play(Clip.OpenDoor);
                await Replace("R02_BathroomDoor00_01");
            }
        );
    }

    /// <summary>The sooty record washed clean under the basin's running tap.</summary>
    public Task Btn_R05_Get_Disk_01() =>
        Use(
            "Item_Disk_00",
            "Item_Disk_01",
            () =>
            {
                Play("water-shed1");
                Reward("Item_Disk_01", step: 31);
                return Done;
            }
        );

    /// <summary>
    /// With the crank held, it is fitted to the foot of the bed and turned, which slides the painting aside; without
    /// it, the crank that has been turned is taken off again. The turning is all one deed, so that a game left in the
    /// middle of it comes back with the crank still in hand.
    /// </summary>
    public async Task Btn_R04_SetHandleBed()
    {
        if (Is("setHandle01"))
        {
            if (!Is("Item_Handle_02"))
            {
                getItem("Item_Handle_02");
                Step(Is("setDisk01") ? 33 : null);
            }
            return;
        }
        await Use(
            "Item_Handle_01",
            "setHandle01",
            async () =>
            {
                await OpenAt(1, "R04_Bed00_02");
                inVisibleBtn();
                Play("electricity-switch1");
                var handle = Sprite("Anime_Bed00");
                handle.State = 0;
                await Wait(1.2);
                Meanwhile(async visit =>
                {
                    await visit.Wait(.4);
                    Play("classroom-door-open1");
                });
                await Animate(Tween.RotateBy(handle, -360.9f, 2, Ease.Linear));
                Sounds.StopAudioSE();
                // The turning crank gives way to the fitted one standing still.
                handle.State = Indicator.Hidden;
                Set("endHandleAnime00");
                Refresh();
                await Frame("Movie_Painting00", 1.6);
                EndMovie();
            }
        );
    }

    /// <summary>The bed's foot; a crank held to it there is fitted at once.</summary>
    public Task Btn_R04_Bed00_02() =>
        !Is("setHandle01") && IsSelected("Item_Handle_01") ? Btn_R04_SetHandleBed() : Open("R04_Bed00_02");

    public Task Btn_R04_Machine00_02() =>
        Use(
            "Item_Handle_02",
            "setHandle02",
            () =>
            {
                Play("electricity-switch1");
                return Done;
            }
        );

    /// <summary>A turn of the gramophone's crank; the third sets it playing, and its drawer opens.</summary>
    public async Task Btn_R04_AnimeSet_Disk_01()
    {
        if (!Is("setHandle02") || animeCt >= CrankTurns)
            return;
        Play("electricity-switch1");
        await Animate(Tween.RotateBy(Sprite("Anime_Machine00"), -120, .6, Ease.Linear));
        if (++animeCt < CrankTurns)
            return;
        inVisibleBtn();
        await Wait(1.2);
        Play("cup-put1");
        await Replace("R04_Machine00_02");
    }

    protected override void OnStarting()
    {
        // A bed crank that was fitted has stopped turning by the time the game is opened again.
        if (Is("setHandle01") && !Is("endHandleAnime00"))
            Set("endHandleAnime00");
    }

    protected override void OnShown(string view)
    {
        switch (view)
        {
            case "Room04":
                SwellBubble();
                break;
            case "R04_Bed00_00" when !Is("setCoffee"):
                Meanwhile(visit => LampShow.Repeat(visit, () => BlowBubbles(visit), first: 1.6, rest: LampShow.Rest));
                break;
            // The hen clucks when she is first looked at close, not when the player comes back from her nest.
            case "R00_Chicken00_01" when lastShown != "R00_Chicken00_02":
                Play("ani_ge_chicken_koke01");
                break;
            case "R05_Basin00_01":
                Play("water-shed1");
                break;
        }
        lastShown = view;
    }

    /// <summary>The sleeping pig's bubble swells and shrinks at its snout for as long as the bedroom is seen.</summary>
    void SwellBubble()
    {
        var bubble = Sprite("Image_pigChochin");
        bubble.Rest();
        if (bubble.Active)
            Meanwhile(visit => visit.Play(Tween.Scale(bubble, 2, 1.8).Then(Tween.Scale(bubble, 1, 1.8)).Loop()).Task);
    }

    /// <summary>
    /// One round of the pig's dream: its bubble swells at each of six places round its head in turn, with the turn's
    /// number beside it, the numbers staying until the round ends.
    /// </summary>
    Task BlowBubbles(Node on) =>
        LampShow.PlayNumbered(
            on,
            Sprite("Image_Hana00"),
            [.. Enumerable.Range(0, 6).Select(spot => Sprite($"Anime_Hana00_{spot}"))],
            [.. Enumerable.Range(0, 6).Select(turn => Sprite($"Anime_HanaTurn00_{turn}"))],
            VC00_Answers.Shelf00.Answer,
            turnsStay: true
        );
}
