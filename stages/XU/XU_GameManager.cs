/*
 * Runs the ski lodge's puzzle chain, where taps on hotspots use items, set flags, play short
 * movies and open the next view. The Btn_ methods are the entry points: some pick an item up, some
 * place or use one, and some open a close-up and pass the selected item to another Btn_ method
 * here. Locks pairs the codes in XU_Answers with their flags and with what follows a right answer.
 * The step numbers handed out along the way run from 1 to 22, so a change to one item's route has
 * to keep them in order.
 */
using Escape.Ads;
using static Escape.Stages.XU.XU_SoundManager;

namespace Escape.Stages.XU;

/// <summary>The story of the ski lodge: what its locks open, and what each thing does when it is used.</summary>
public sealed class XU_GameManager : OlderStageController
{
    /// <summary>Seconds between the frames of a movie; the fan's first frame is held longer, while it winds up.</summary>
    const double Hold = 1.4;

    /// <summary>
    /// These names are repeated as plain strings in the locks and item uses below, and the compiler
    /// does not check that they match. A flag renamed here has to be renamed there too, such as
    /// isMovieFan, which is set by the fan and read by the kitchen key.
    /// </summary>
    protected override string[] Flags =>
        [
            "checkJukeAlpha",
            "isPoker",
            "checkBox",
            "isCoin01",
            "checkJukeNum",
            "isCoin00",
            "isBathroom",
            "isDriver",
            "isDogCoin",
            "isDogBedKey",
            "isDogWing",
            "isSetBattery",
            "isMovieFan",
            "isKitchen",
            "checkCabinet",
            "isSoap",
            "isOvenOn",
            "isOkOven",
            "isSetCookie",
            "isOkCookie",
            "isBedroom",
            "checkPaint",
            "checkWindNum",
            "isSetWing",
            "isSetBellows",
            "isSetMatch",
            "isSetFireBellows",
            "isSetLadle",
            "isSetDish",
            "checkTableNum",
            "isSetDish01",
        ];

    protected override Pace Pace =>
        new()
        {
            Fade = 0,
            Hold = Hold,
            FrameRate = 30,
        };

    protected override double MovieTime => Hold;

    protected override string[] ViewsWithNativeFrame => ["Room01", "R01_TV00_00"];

    // Pick-ups. Where two things are found together, the step moves on with whichever is taken second.
    public Task Btn_Get_Poker_00() => PickUp("Item_Poker_00", step: 1);

    public Task Btn_Get_BathroomKey_00() => PickUp("Item_BathroomKey_00", step: 4);

    public Task Btn_Get_Driver_00() => PickUp("Item_Driver_00", step: 5);

    /// <summary>
    /// Battery and orange can be taken in either order. Taking the battery first finds no orange
    /// and passes null, so the step stays put; taking the orange next finds the battery and passes
    /// 6.
    /// </summary>
    public Task Btn_Get_Battery_00() => PickUp("Item_Battery_00", step: Is("Item_Orange00_00") ? 6 : null);

    public Task Btn_Get_Orange00_00() => PickUp("Item_Orange00_00", step: Is("Item_Battery_00") ? 6 : null);

    public Task Btn_Get_RemoteController_00() => PickUp("Item_RemoteController_00", step: 8);

    /// <summary>
    /// The key cannot be had before the fan has been run with the remote, since Btn_Movie_Fan00_00
    /// is what uses the isMovieFan flag. Until then a tap does nothing.
    /// </summary>
    public Task Btn_Get_KitchenKey_00() => Is("isMovieFan") ? PickUp("Item_KitchenKey_00", step: 9) : Done;

    public Task Btn_Get_Dish_00() => PickUp("Item_Dish_00", step: Is("Item_Soap_00") ? 10 : null);

    public Task Btn_Get_Soap_00() => PickUp("Item_Soap_00", step: Is("Item_Dish_00") ? 10 : null);

    public Task Btn_Get_Cookie_00() => PickUp("Item_Cookie_00", step: 12);

    public Task Btn_Get_Orange01_00() => PickUp("Item_Orange01_00", step: 13);

    public Task Btn_Get_Orange02_00() => PickUp("Item_Orange02_00", step: Is("Item_Bellows_00") ? 15 : null);

    public Task Btn_Get_Bellows_00() => PickUp("Item_Bellows_00", step: Is("Item_Orange02_00") ? 15 : null);

    public Task Btn_Get_Match_00() => PickUp("Item_Match_00", step: 18);

    public Task Btn_Get_Ladle_00() => PickUp("Item_Ladle_00", step: 19);

    public Task Btn_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 22);

    // The open tin: its coin is taken out, and the tin is left behind.
    public Task Btn_GetCoin()
    {
        // A second tap after the coin is taken stops here, otherwise the tin would be deleted and
        // the coin given again.
        if (Is("Item_Coin00_00"))
            return Done;
        // The panel is closed before the tin it may be showing is deleted, and the coin is shown
        // only once it has been given. OpenTin swaps its two tins in the same order.
        Inventory.closeItemPanel();
        delItem("Item_Box_01");
        Step(3);
        getItem("Item_Coin00_00");
        Inventory.visibleItemPanel("Item_Coin00_00");
        return Done;
    }

    // Item uses that open another view after a pause.
    public Task Btn_R00_Jukebox00_01() => Place("Item_Coin00_00", "isCoin00", "R00_Jukebox00_01", PutPot, pause: 1);

    public Task Btn_R00_Jukebox00_03() => Place("Item_Coin01_00", "isCoin01", "R00_Jukebox00_03", PutPot, pause: 1);

    public Task Btn_R00_Box00_01()
    {
        Log.Note($"hoge:{Inventory.getSelectItemName()}");
        return Place("Item_Driver_00", "isDriver", "R00_Box00_01", pause: .8, then: PutPot);
    }

    public Task Btn_R05_Oven00_01() => Place("Item_Knob_00", "isOvenOn", "R05_Oven00_01", SwitchOn, pause: .6);

    public Task Btn_R01_Cookie00_01() =>
        Place("Item_Cookie_00", "isSetCookie", "R01_Cookie00_01", SwitchOn, pause: 1.2);

    public Task Btn_R02_Windmill00_01() => Place("Item_Wing_00", "isSetWing", "R02_Windmill00_01", SwitchOn, pause: 0);

    public Task Btn_R01_Fireplace_02() => Place("Item_Match_00", "isSetMatch", "R01_Fireplace_02", Match, pause: .2);

    public Task Btn_R05_Pot00_02() => Place("Item_Ladle_00", "isSetLadle", "R05_Pot00_02", pause: 0, depth: 1);

    /// <summary>
    /// The dish wanted here is the one Btn_R05_Pot00_03 gives in return for Item_Dish_00, so the
    /// pot must be served first: step 20 comes from there and 21 from here.
    /// </summary>
    public Task Btn_R02_Table00_01() =>
        Place("Item_Dish_01", "isSetDish01", "R02_Table00_01", PutCup, step: 21, pause: 1.2, then: PutPot);

    // A thing that takes an item takes it from the view above its close-up too: the close-up opens and the item goes in.
    public Task Btn_R00_Box00_00() => OpenAndUse([("R00_Box00_00", "Item_Driver_00", Btn_R00_Box00_01)]);

    public Task Btn_R00_Door00_00() => OpenAndUse([("R00_Door00_00", "Item_LastKey_00", Btn_R00_Door00_01)]);

    public Task Btn_R01_BathroomDoor00_00() =>
        OpenAndUse([("R01_BathroomDoor00_00", "Item_BathroomKey_00", Btn_R01_BathroomDoor00_01)]);

    public Task Btn_R02_KitchenDoor00_00() =>
        OpenAndUse([("R02_KitchenDoor00_00", "Item_KitchenKey_00", Btn_R02_KitchenDoor00_01)]);

    public Task Btn_R03_BedroomDoor00_00() =>
        OpenAndUse([("R03_BedroomDoor00_00", "Item_BedroomKey_00", Btn_R03_BedroomDoor00_01)]);

    /// <summary>
    /// Rows pair a view with the item it takes and the method that uses it. They follow the
    /// fireplace's progress: the poker leads from _00 to _01, the match from _01 to _02 and the
    /// bellows from _02 to _03. A renamed view must change both in its row and in the method that
    /// opens it.
    /// </summary>
    public Task Btn_R01_Fireplace_00() =>
        OpenAndUse([
            ("R01_Fireplace_00", "Item_Poker_00", Btn_R01_Fireplace_01),
            ("R01_Fireplace_01", "Item_Match_00", Btn_R01_Fireplace_02),
            ("R01_Fireplace_02", "Item_Bellows_00", Btn_R01_Fireplace_03),
        ]);

    public Task Btn_R01_Cookie00_00() => OpenAndUse([("R01_Cookie00_00", "Item_Cookie_00", Btn_R01_Cookie00_01)]);

    public Task Btn_R02_Windmill00_00() =>
        OpenAndUse([
            ("R02_Windmill00_00", "Item_Wing_00", Btn_R02_Windmill00_01),
            ("R02_Windmill00_01", "Item_Bellows_00", Btn_R02_Windmill00_02),
        ]);

    public Task Btn_R02_Table00_00() => OpenAndUse([("R02_Table00_00", "Item_Dish_01", Btn_R02_Table00_01)]);

    public Task Btn_R05_Oven00_00() => OpenAndUse([("R05_Oven00_00", "Item_Knob_00", Btn_R05_Oven00_01)]);

    /// <summary>
    /// The ladle has no row for R05_Pot00_01 here, because the method in the first row is itself an
    /// OpenAndUse call that deals with that view. The dish has its turn only at R05_Pot00_02, after
    /// the ladle is in.
    /// </summary>
    public Task Btn_R05_Pot00_00() =>
        OpenAndUse([
            ("R05_Pot00_00", "Item_Ladle_00", Btn_R05_Pot00_01),
            ("R05_Pot00_02", "Item_Dish_00", Btn_R05_Pot00_03),
        ]);

    /// <summary>
    /// This middle step lies between the closed-up pot and the ladle being placed: it opens
    /// R05_Pot00_01 and hands the ladle on to Btn_R05_Pot00_02, which sets isSetLadle.
    /// </summary>
    public Task Btn_R05_Pot00_01() => OpenAndUse([("R05_Pot00_01", "Item_Ladle_00", Btn_R05_Pot00_02)]);

    /// <summary>
    /// Only the remote with its battery in, Item_RemoteController_02, works the fan;
    /// Btn_Item_RemoteController_00 is where that version is made.
    /// </summary>
    public Task Btn_R03_Fan00_00() => OpenAndUse([("R03_Fan00_00", "Item_RemoteController_02", Btn_Movie_Fan00_00)]);

    // The side rooms' doors, which rattle when tapped without their key.
    public Task Btn_R01_BathroomDoor00_01() =>
        Unlock("Item_BathroomKey_00", "isBathroom", "Movie_Bathroom", "R01_BathroomDoor00_01");

    public Task Btn_R02_KitchenDoor00_01() =>
        Unlock("Item_KitchenKey_00", "isKitchen", "Movie_Kitchen", "R02_KitchenDoor00_01");

    public Task Btn_R03_BedroomDoor00_01() =>
        Unlock("Item_BedroomKey_00", "isBedroom", "Movie_Bedroom", "R03_BedroomDoor00_01");

    public Task Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => TwoFrames("Movie_Door", Clip.KeyOpen), linger: Hold);

    // Movies that end in something given.
    public Task Btn_R01_Fireplace_01() =>
        Use(
            "Item_Poker_00",
            "isPoker",
            async () =>
            {
                // The step moves on before the movie starts, so the reward at the end passes no
                // step of its own. The tin is given last, once the view behind the movie has been
                // replaced.
                Step(2);
                await TwoFrames("Movie_Poker", Poker);
                await Replace("R01_Fireplace_01");
                Reward("Item_Box_00");
            }
        );

    public Task Btn_R01_Fireplace_03() =>
        Use(
            "Item_Bellows_00",
            "isSetFireBellows",
            async () =>
            {
                await TwoFrames("Movie_Fireplace", Wind);
                Play(PutCup);
                await Replace("R01_Fireplace_03");
            }
        );

    public Task Btn_Get_Knob() =>
        Use(
            "Item_Soap_00",
            "isSoap",
            async () =>
            {
                Step(11);
                await TwoFrames("Movie_Soap");
                Reward("Item_Knob_00");
            }
        );

    /// <summary>
    /// The bellows are kept because Btn_R01_Fireplace_03 asks for the same item to fan the fire.
    /// Using them up here would leave the fireplace unable to reach its last view.
    /// </summary>
    public Task Btn_R02_Windmill00_02() =>
        UseAndKeep(
            "Item_Bellows_00",
            "isSetBellows",
            async () =>
            {
                Step(17);
                await TwoFrames("Movie_Windmill", Wind);
                await Replace("R02_Windmill00_02");
            }
        );

    public Task Btn_R05_Pot00_03() =>
        Use(
            "Item_Dish_00",
            "isSetDish",
            async () =>
            {
                await TwoFrames("Movie_Pot");
                await Replace("R05_Pot00_03");
                Reward("Item_Dish_01", step: 20);
            }
        );

    public Task Btn_Movie_Fan00_00() =>
        Use(
            "Item_RemoteController_02",
            "isMovieFan",
            async () =>
            {
                // The three frames are held for 1.8, 1.4 and 1.4 seconds, 4.6 in all, and the
                // second sound waits for the last of them.
                Play(FanSound);
                await Frame("Movie_Fan00", 1.8);
                await Frame("Movie_Fan01", Hold);
                Play(PutPot);
                await Frame("Movie_Fan02", Hold);
            }
        );

    /// <summary>One dog takes all three oranges; the orange offered decides what it brings back.</summary>
    public async Task Btn_Get_DogCoin()
    {
        // The pairs are fixed: the first orange brings the second jukebox coin at step 7, the next
        // the bedroom key at step 14, and the last the windmill's wing at step 16. Separate flags
        // keep the three feedings apart.
        await Use("Item_Orange00_00", "isDogCoin", () => FeedDog("Dog00", "Item_Coin01_00", 7));
        await Use("Item_Orange01_00", "isDogBedKey", () => FeedDog("Dog01", "Item_BedroomKey_00", 14));
        await Use("Item_Orange02_00", "isDogWing", () => FeedDog("Dog02", "Item_Wing_00", 16));
    }

    /// <summary>The remote turns over at a tap; on its back, with the battery selected, the battery goes in.</summary>
    public async Task Btn_Item_RemoteController_00()
    {
        // Both conditions are needed: with the front showing, or with something else selected, the
        // tap falls through and only turns the remote. A null Shown also fails the test.
        if (Inventory.Shown?.Name == "Item_RemoteController_01" && IsSelected("Item_Battery_00"))
        {
            // The battery is kept by this call because the action removes it itself, together with
            // the empty remote, when it hands over the powered one.
            await UseAndKeep(
                "Item_Battery_00",
                "isSetBattery",
                async () =>
                {
                    // This picture of the battery going in is shown for 1.2 seconds and then
                    // closed; it is not added to the inventory.
                    Inventory.visibleItemPanel("Item_RemoteController_SetBattery");
                    Play(SwitchOn);
                    await Wait(1.2);
                    Inventory.closeItemPanel();
                    delItem("Item_RemoteController_00", "Item_Battery_00");
                    getItem("Item_RemoteController_02");
                    Inventory.visibleItemPanel("Item_RemoteController_02");
                }
            );
            // Leaving here stops the tap that fitted the battery from also turning the remote
            // over.
            return;
        }
        // The back turns to the front, and anything else turns to the back.
        await TurnItem(
            Inventory.Shown?.Name == "Item_RemoteController_01"
                ? "Item_RemoteController_00"
                : "Item_RemoteController_01"
        );
    }

    // Back from the background: the app-open advertisement first (unless a full-screen one is already up), then the
    // bottom banner, in every case.
    protected override void OnResume()
    {
        if (!AdController.Instance.isNowLoadingManager)
            AdController.Instance.ShowAppOpenAd();
        BannerController.Instance.ShowBanner();
    }

    /// <summary>
    /// Filled in by Locks as it builds its list, and null until then, which is why OnShown uses a
    /// null-conditional call. It is the same object as the one in the list, so resetting it resets
    /// the lock being played.
    /// </summary>
    PaintingRun? painting;

    // Opening the painting's close-up starts its count again, and forgives a wrong press.
    protected override void OnShown(string view)
    {
        // Only the unsolved close-up resets the run. If the second press is 0 where Paint wants 1,
        // later runs stay spoiled even when pressed correctly, until this view is shown again.
        if (view == "R06_Painting00_00")
            painting?.LookAfresh();
    }

    /// <summary>
    /// The tin is an inventory item and not a view, so its lock ends in OpenTin, while the others
    /// end in OpensTo with the view that replaces the locked one. The painting's lock is also
    /// stored in the field on the way.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(XU_Answers.Box, "checkBox", OpenTin),
            new DialLock(XU_Answers.JukeNum, "checkJukeNum", OpensTo("R00_Jukebox00_02", .2, .6, Receiver)),
            new DialLock(XU_Answers.JukeAlpha, "checkJukeAlpha", OpensTo("R00_Jukebox00_03_1", .2, .6, Receiver)),
            new DialLock(XU_Answers.Cabinet, "checkCabinet", OpensTo("R05_Cabinet00_01", .2, 1.4))
            {
                PressSound = Knob,
            },
            new DialLock(XU_Answers.WindNum, "checkWindNum", OpensTo("R02_Windmill00_03", .2, 1.4)),
            new DialLock(XU_Answers.TableNum, "checkTableNum", OpensTo("R02_Table00_02", 1.4, 0)),
            new DialLock(XU_Answers.Oven, "isOkOven", OpensTo("R05_Oven00_02", 0, 1.4)) { PressSound = Knob },
            new DialLock(XU_Answers.Cookie, "isOkCookie", OpensTo("R01_Cookie00_02", 0, .8)) { PressSound = Knob },
            painting = new PaintingRun(XU_Answers.Paint, "checkPaint", OpensTo("R06_Painting00_01", .2, 1)),
        ];

    /// <summary>The tin's lid springs, and the open tin takes the shut one's place in the bar.</summary>
    async Task OpenTin()
    {
        // The lid sound comes after half a second and the swap a second later, so the shut tin
        // stays up for 1.5 seconds after the right answer.
        await Wait(.5);
        Play(Receiver);
        await Wait(1);
        Inventory.closeItemPanel();
        delItem("Item_Box_00");
        getItem("Item_Box_01");
        Inventory.visibleItemPanel("Item_Box_01");
    }

    /// <summary>A key turns in a side room's door, and the door stands open.</summary>
    Task Unlock(string key, string flag, string movie, string opened)
    {
        // Without the right key selected, the door rattles only while its flag is unset; a door
        // already unlocked stays silent. Either way the method ends before anything is used.
        if (!IsSelected(key))
        {
            if (!Is(flag))
                Play(Clip.DoNotOpen);
            return Done;
        }
        return Use(
            key,
            flag,
            async () =>
            {
                // The movie is awaited first, so the open door appears only after the key has
                // turned.
                await TwoFrames(movie, KeyOpen2);
                await Replace(opened);
            }
        );
    }

    /// <summary>The dog eats the orange, and brings what it was keeping.</summary>
    async Task FeedDog(string movie, string gift, int step)
    {
        // The movie name is built from the argument, so "Dog00" plays Movie_Dog00_00, _01 and _02.
        await Frame($"Movie_{movie}_00", Hold);
        Play(Splash);
        await Frame($"Movie_{movie}_01", .6);
        // The eating sound is cut after .6 seconds while the second frame stays up for the
        // remaining .8, giving it the same 1.4 seconds as its neighbours.
        Sounds.StopAudioSE();
        await Wait(Hold - .6);
        await Frame($"Movie_{movie}_02", Hold);
        // The gift and its step come last, so the item is not handed over before the third frame
        // has been held.
        Reward(gift, step);
    }
}
