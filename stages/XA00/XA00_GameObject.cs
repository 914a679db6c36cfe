/*
 * Runs the first half of the bath's story and holds the set-up the whole stage shares: the flag
 * names, the frame time, the advertising choices and the locks. A tap arrives at a Btn_ or
 * Script_Btn_ method, which picks up an item, turns it in the panel or uses it on a thing; a use
 * may play frames, change the view and end in a Reward. Placed items often lead to a view with a
 * lock, and solving that lock, listed in Locks, opens the next view. The strings tie the parts
 * together, so an item, flag or view name must be spelled alike wherever it appears.
 */
using Escape.Ads;

namespace Escape.Stages.XA00;

/// <summary>The story of the public bath: each locker opened gives what opens the next.</summary>
public sealed partial class XA00_GameObject : CameraStageController
{
    /// <summary>
    /// Names beginning with Set_ record an item put to use; the others belong one to one to the
    /// mechanisms in Locks. A Set_ name normally repeats the item's name, but
    /// Set_Item_LadleKey00_01 marks the second use of a key whose own flag the glass door already
    /// takes.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Item_Screw00_00",
            "isButton",
            "Set_Item_CardKey00_00",
            "CheckValuablesLocker00",
            "Set_Item_WoodenTag00_00",
            "CheckShoeLocker00",
            "Set_Item_Razor00_00",
            "Set_Item_Soap00_00",
            "Set_Item_Coin00_00",
            "Set_Item_Coin01_00",
            "Set_Item_LockerKey00_00",
            "CheckChangingLocker00",
            "Set_Item_WoodenTag01_00",
            "CheckShoeLocker01",
            "Set_Item_Cord00_00",
            "Set_Item_Wrench00_00",
            "Set_Item_Case01_00",
            "Set_Item_LockerKey01_00",
            "isCLButton",
            "Set_Item_Razor00_01",
            "Set_Item_RazorBlade00_00",
            "Set_Item_SaunaKey00_00",
            "Set_Item_Towel01_00",
            "Set_Item_Ladle00_00",
            "Set_Item_LadleKey00_00",
            "Set_Item_LadleKey00_01",
            "Set_Item_Dall00_00",
            "CheckSaunaBox00",
            "Set_Item_BoilerKey00_00",
            "Set_Item_WoodenTag02_00",
            "CheckShoeLocker02",
            "Set_Item_Hanafuda00_00",
            "isLantern00OK",
            "Set_Item_CardKey01_00",
            "CheckValuablesLocker01",
            "Set_Item_Valve00_00",
            "CheckBoiler00",
            "Set_Item_Snorkel00_00",
            "Set_Item_Juice00_00",
            "Set_Item_LockerKey02_00",
            "CheckChangingLocker02",
            "Set_Item_LastKey00_00",
        ];

    /// <summary>Each movie frame is held this long.</summary>
    const double FrameTime = 1.4;

    /// <summary>
    /// Only Hold differs from the base pace, and it takes the same 1.4 that the scripts pass to
    /// Frame, so one constant changes both.
    /// </summary>
    protected override Pace Pace => base.Pace with { Hold = FrameTime };

    protected override bool ReadsAdsAtStart => false;
    protected override bool HasAndroidBanners => false;
    protected override bool AsksForAdsOnAndroid => false;

    protected override string[] ViewsWithNativeFrame =>
        ["R01_R01Wall01_00", "R02_R02Wall00_00", "R02_ChangingLockerAll00_01", "R04_R04Wall01_00"];

    /// <summary>Coming back to the game brings both banners back, and no app-open advertisement.</summary>
    protected override void OnResume()
    {
        // The base OnResume is not called, so whatever it does on return is left out here.
        BannerController.Instance.ShowBanner();
        BannerController.Instance.ShowBanner01();
    }

    /// <summary>
    /// Each mechanism joins an answer, the flag it owns and what runs when it is solved. Most go
    /// straight to a view through OpensTo, but the boiler runs FillBath, which shows the tub
    /// filling before it opens R07_Boiler00_05. CheckValuablesLocker01 opens a view of
    /// ValuablesLocker00, as one cabinet has both locks.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(XA00_Answers.Button, "isButton", OpensTo("R01_Clock00_03", 0, .8)) { PressSound = Clip.Knob },
            new SequenceLock(
                XA00_Answers.ValuablesLocker00,
                "CheckValuablesLocker00",
                OpensTo("R01_ValuablesLocker00_04", .4, 1, depth: 2)
            ),
            new DialLock(XA00_Answers.ShoeLocker00, "CheckShoeLocker00", OpensTo("R00_ShoeLocker00_04", .4, 1)),
            new DialLock(
                XA00_Answers.ChangingLocker00,
                "CheckChangingLocker00",
                OpensTo("R02_ChangingLocker00_04", .4, 1)
            ),
            new SequenceLock(XA00_Answers.ShoeLocker01, "CheckShoeLocker01", OpensTo("R00_ShoeLocker01_04", .4, .8)),
            new DialLock(XA00_Answers.ChangingLocker01, "isCLButton", OpensTo("R02_ChangingLocker01_04", 0, .8))
            {
                PressSound = Clip.Knob,
            },
            new DialLock(XA00_Answers.SaunaBox00, "CheckSaunaBox00", OpensTo("R06_SaunaBox00_03", .4, 1)),
            new Keypad(XA00_Answers.ShoeLocker02, "CheckShoeLocker02", OpensTo("R00_ShoeLocker02_04", 0, .8)),
            new SwapBoard(XA00_Answers.Lantern00, "isLantern00OK", OpensTo("R07_Lantern00_04", .4, 1.2, depth: 2))
            {
                PressSound = "electricity_switch1",
            },
            new DialLock(
                XA00_Answers.ValuablesLocker01,
                "CheckValuablesLocker01",
                OpensTo("R01_ValuablesLocker00_07", .4, 1, depth: 2)
            ),
            new SequenceLock(XA00_Answers.Boiler00, "CheckBoiler00", FillBath),
            new DialLock(
                XA00_Answers.ChangingLocker02,
                "CheckChangingLocker02",
                OpensTo("R02_ChangingLocker02_04", .4, 1)
            ),
        ];

    /// <summary>
    /// Step numbers follow the story across the whole class, from 1 to 47, each used once: the
    /// screw is taken at 1, set in the clock at 2, and the card key taken at 3. A new step in
    /// between means renumbering the later ones.
    /// </summary>
    public Task Btn_R00_Get_Screw00_00() => PickUp("Item_Screw00_00", step: 1);

    public Task Btn_R01_Get_CardKey00_00() => PickUp("Item_CardKey00_00", step: 3);

    public Task Btn_R01_Get_WoodenTag00_00() => PickUp("Item_WoodenTag00_00", step: 5);

    public Task Btn_R00_Get_Razor00_00() => PickUp("Item_Razor00_00", step: 7);

    public Task Btn_R02_Get_Case00_00() => PickUp("Item_Case00_00", step: 9);

    /// <summary>The soap that lies in the opened case.</summary>
    public void Btn_Item_Get_Soap00_00()
    {
        // The soap is tapped inside the item panel, so the panel is closed before the reward is
        // given.
        Inventory.closeItemPanel();
        Reward("Item_Soap00_00", step: 10);
    }

    public Task Btn_R02_Get_WoodenTag01_00() => PickUp("Item_WoodenTag01_00", step: 14);

    public Task Btn_R00_Get_Cord00_00() => PickUp("Item_Cord00_00", step: 16);

    /// <summary>The soap case opens, and is a case with soap in it from then on.</summary>
    public Task Btn_Item_Get_Case01_00()
    {
        // The shut case is swapped for the open one before the panel turns to it, so the item on
        // show is one the player holds. Item_Case01_00 is also the one the bath box takes later.
        delItem("Item_Case00_00");
        getItem("Item_Case01_00");
        return TurnItem("Item_Case01_00");
    }

    /// <summary>
    /// This and the next method flip the case between its two sides; only the picture turns, and
    /// the inventory is left as it is.
    /// </summary>
    public Task Btn_Item_Case01_00() => TurnItem("Item_Case01_01");

    public Task Btn_Item_Case01_01() => TurnItem("Item_Case01_00");

    /// <summary>
    /// Soap and razor can be combined from either side: select one and tap the other. Without the
    /// razor in hand a tap on the soap does nothing.
    /// </summary>
    public Task Btn_Item_Soap00_00() => IsSelected("Item_Razor00_00") ? ShaveSoap() : Done;

    /// <summary>With the soap in hand the razor shaves it; otherwise the razor turns to show its back.</summary>
    public Task Btn_Item_Razor00_00() => IsSelected("Item_Soap00_00") ? ShaveSoap() : TurnItem("Item_Razor00_01");

    /// <summary>
    /// The first argument has to be the item in hand, which may be either of the two. If the soap
    /// is tapped with the razor selected it is the razor, and the other way round it is the soap;
    /// the flag is the soap's in both cases.
    /// </summary>
    Task ShaveSoap() =>
        UseAndKeep(
            IsSelected("Item_Razor00_00") ? "Item_Razor00_00" : "Item_Soap00_00",
            "Set_Item_Soap00_00",
            async () =>
            {
                // UseAndKeep leaves the inventory alone, so the soap is removed here, while the
                // razor stays to be taken apart for its blade later.
                delItem("Item_Soap00_00");
                Play("cut_Napa_cabbage");
                await Frame("Movie_Soap00_00", FrameTime);
                Reward("Item_Coin00_00", step: 11);
            }
        );

    /// <summary>The dog takes a coin for what it guards, and whines once it has both.</summary>
    public Task Script_Btn_R01_Stand00_02()
    {
        // This test comes before the selection is looked at, so once the second coin is given the
        // dog only whines, whatever is in hand.
        if (Is("Set_Item_Coin01_00"))
        {
            Play("dog_whine2");
            return Done;
        }
        if (IsSelected("Item_Coin00_00"))
            return Use(
                "Item_Coin00_00",
                async () =>
                {
                    await Movie("Dog00", null, null, "dog1");
                    // The reward waits for the movie to end, so the key appears only after the dog
                    // has been seen taking the coin.
                    Reward("Item_LockerKey00_00", step: 12);
                }
            );
        if (IsSelected("Item_Coin01_00"))
            return Use(
                "Item_Coin01_00",
                async () =>
                {
                    await Movie("Dog01", null, null, "dog1");
                    Reward("Item_Towel00_00", step: 24);
                }
            );
        // Reached with nothing or with some other item in hand: the dog barks and nothing is
        // spent.
        Play("dog1");
        return Done;
    }

    /// <summary>
    /// The key is only half of this locker: it leads to view 03, where the CheckChangingLocker00
    /// dial must be solved to reach view 04. The shoe lockers, the clock and the valuables locker
    /// follow the same pattern.
    /// </summary>
    public Task Script_Btn_R02_ChangingLocker00_03() =>
        Place(
            "Item_LockerKey00_00",
            "Set_Item_LockerKey00_00",
            "R02_ChangingLocker00_03",
            "keyin1",
            step: 13,
            then: "kachako"
        );

    public Task Script_Btn_R00_ShoeLocker01_03() =>
        Place("Item_WoodenTag01_00", "Set_Item_WoodenTag01_00", "R00_ShoeLocker01_03", "kuwachaopen", step: 15);

    public Task Script_Btn_R03_ElectricFan00_02() =>
        Use(
            "Item_Cord00_00",
            async () =>
            {
                Play("electricity_switch1");
                await Frame("Movie_ElectricFan00_00", FrameTime);
                Play("senpuki");
                await Frame("Movie_ElectricFan00_01", FrameTime);
                // The fan's sound is cut before the view changes, so it does not run on under the
                // reward.
                Sounds.StopAudioSE();
                await Replace("R03_ElectricFan00_02");
                Reward("Item_Wrench00_00", step: 17);
            }
        );

    public Task Script_Btn_R02_Room04Door00_03() =>
        Use(
            "Item_Wrench00_00",
            async () =>
            {
                // No item is gained here, so there is no Reward to carry the step and it is
                // reported directly.
                Step(18);
                Play("wrench");
                await Frame("Movie_Room04Door00_00", FrameTime);
                // Stopping the wrench first keeps its sound from running into that of the sliding
                // door.
                Sounds.StopAudioSE();
                Play("op_dish_drawer");
                await OpenAt(2, "R02_Room04Door00_03");
            }
        );

    public Task Script_Btn_R01_Clock00_02() =>
        Place("Item_Screw00_00", "Set_Item_Screw00_00", "R01_Clock00_02", "electricity_switch1", step: 2);

    public Task Script_Btn_R01_ValuablesLocker00_03() =>
        Place("Item_CardKey00_00", "Set_Item_CardKey00_00", "R01_ValuablesLocker00_03", "decision2", step: 4);

    public Task Script_Btn_R00_ShoeLocker00_03() =>
        Place("Item_WoodenTag00_00", "Set_Item_WoodenTag00_00", "R00_ShoeLocker00_03", "kuwachaopen", step: 6);

    /// <summary>The razor cuts the rope that ties the sliding door shut, and is kept.</summary>
    public Task Script_Btn_R01_Room02Door00_03() =>
        UseAndKeep(
            "Item_Razor00_00",
            "Set_Item_Razor00_00",
            async () =>
            {
                // As with the bolted door, the step is reported on its own because cutting the
                // rope gives no item.
                Step(8);
                Play("cut_Napa_cabbage");
                await Frame("Movie_Room02Door00_00", FrameTime);
                Play("hikido_open");
                await OpenAt(2, "R01_Room02Door00_03");
            }
        );
}
