/*
 * Plays out what happens when things in rooms R02 to R05 are clicked: items are picked up, used on
 * fittings or turned over. The handlers hand an item, a flag and what follows to shared helpers
 * such as PickUp, Use and Seat, and the flags then decide which variant of a view QL_Set shows.
 * Where two things can be done in either order, the step they share is passed only by the second.
 * OnShown sets the fan turning in the two views that animate it.
 */
namespace Escape.Stages.QL;

public sealed partial class QL_GameObject
{
    /// <summary>
    /// Step 6 needs both knobs. If Item_Knob00_00 is already held this passes 6; otherwise it
    /// passes null, and no step is named.
    /// </summary>
    public Task Btn_R02_Get_Knob01_00() => PickUp("Item_Knob01_00", step: Is("Item_Knob00_00") ? 6 : null);

    public Task Btn_R02_WaterSeverSetKnob00() => Use("Item_Knob00_00", "setKnob00", MountKnob);

    public Task Btn_R02_WaterSeverSetKnob01() => Use("Item_Knob01_00", "setKnob01", MountKnob);

    /// <summary>A knob goes on; with both on, the server's buttons light up at once.</summary>
    async Task MountKnob()
    {
        Play("switchon");
        // Both knobs end here, in either order: the first finds the other's flag unset and stops
        // after the click, the second goes on. The test counts the knob just mounted, so its flag
        // has to be set before this runs.
        if (!Is("setKnob00") || !Is("setKnob01"))
            return;
        // The view R02_WaterServer00_01 hangs on this flag, so it is set before that view replaces
        // the present one.
        Set("setWKnob00");
        Step(7);
        await Replace("R02_WaterServer00_01");
    }

    /// <summary>The open server is heard running as it comes into view; what is selected is used on it at once.</summary>
    public async Task Script_Btn_R02_WaterServer00_00()
    {
        if (Is("WaterServer00"))
            Play("water_01");
        // The server has a view for its knobs, one for its lit buttons and one for its open bay.
        // The one to show is found once, so that opening and using act on the same view.
        var server = AsItIs("R02_WaterServer00_00");
        await Open(server);
        await UseAtWaterServer(server);
    }

    /// <summary>
    /// Run by the SequenceLock in Locks once its answer is given. The two waits bring the cover's
    /// sound .4 seconds after the step and the tap's .8 seconds after it.
    /// </summary>
    async Task OpenWaterServer()
    {
        Step(8);
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Wait(.4);
        Play("water_01");
        await Replace("R02_WaterServer00_02");
    }

    /// <summary>
    /// The full shaker's own name serves as the flag. The tap's two buttons in QL_Set are switched
    /// by it: once it is held, the same bay wets the towel instead.
    /// </summary>
    public Task Btn_R02_Get_Container02() =>
        Use(
            "Item_Container01_00",
            "Item_Container02_00",
            async () =>
            {
                Step(9);
                Play("pouring_Japanese_tea");
                await Frame("Movie_WaterServer00_00", Pace.Hold);
                Reward("Item_Container02_00");
            }
        );

    public Task Btn_R02_Get_WetTowel() =>
        Use(
            "Item_Towel_00",
            "Item_WetTowel_00",
            async () =>
            {
                // Step 25 needs the disc in the player and the towel wet. With the disc in first,
                // the player has passed 24 and 25 comes from here; with the towel wet first,
                // nothing is passed here and the player passes 25.
                if (Is("SetCd00"))
                    Step(25);
                await Frame("Movie_WaterServer01_00", Pace.Hold);
                Reward("Item_WetTowel_00");
            }
        );

    /// <summary>The full shaker on the scale: the weight shows, and the first time a card springs out of its side.</summary>
    public async Task Btn_R02_Get_ShowerCardKey()
    {
        // The selection is tested here instead of through Use, so the shaker can be weighed again
        // after the card is out. The next test then stops once the reading has shown, and no
        // second card is given.
        if (!IsSelected("Item_Container02_00"))
            return;
        await Frame("Movie_Scale00_00", Pace.Hold);
        if (Is("Item_ShowerCardKey00_00"))
            return;
        Play("decision2");
        await Frame("Movie_Scale00_01", Pace.Hold);
        Reward("Item_ShowerCardKey00_00", step: 10);
    }

    public Task Script_Btn_R02_ShowerDoor00_02() =>
        Seat("Item_ShowerCardKey00_00", "SetShowerCardKey00", "R02_ShowerDoor00_02", 11);

    /// <summary>
    /// Null silences Seat's default "switchon", and "lockeropen2" is handed on as the sound that
    /// follows. The key stays in view for Seated, .8 seconds, before the open locker shows.
    /// </summary>
    public Task Script_Btn_R02_Locker00_02() =>
        Seat("Item_LockerKey00_00", "SetLockerKey00", "R02_Locker00_02", null, sound: null, then: "lockeropen2");

    public Task Script_Btn_R02_Locker01_02() =>
        Seat("Item_LockerKey01_00", "SetLockerKey01", "R02_Locker01_02", null, sound: null, then: "lockeropen2");

    public Task Btn_R02_Get_StudioCardKey00_00() => PickUp("Item_StudioCardKey00_00", step: 15);

    /// <summary>
    /// Disc and towel lie in the same locker and go in either order: the first taken passes null,
    /// the second finds the other held and passes 23.
    /// </summary>
    public Task Btn_R02_Get_Cd_00() => PickUp("Item_Cd_00", step: Is("Item_Towel_00") ? 23 : null);

    public Task Btn_R02_Get_Towel_00() => PickUp("Item_Towel_00", step: Is("Item_Cd_00") ? 23 : null);

    /// <summary>The cord goes into the socket under the fan, which starts to turn.</summary>
    public Task Script_Btn_R02_Fan00_01() =>
        Use(
            "Item_Code_00",
            "SetCode00",
            async () =>
            {
                Step(21);
                await Frame("Movie_Fan00_00", 0, "switchon", Pace.Hold);
                await Frame("Movie_Fan00_01", Pace.Hold);
                await Frame("Movie_Fan00_02", Pace.Hold * 1.5);
                await Replace("R02_Fan00_01");
            }
        );

    // Named with "Script_", so that the towel's pick-up in the locker, whose name ends alike, is not bound to it.
    public Task Script_Btn_Item_Get_Towel_00() => TurnItem("Item_Towel_01");

    /// <summary>
    /// Turns the towel back. The buttons ending in 00 lead to 01 and those ending in 01 to 00, so
    /// repeated clicks go round the two.
    /// </summary>
    public Task Btn_Item_Get_Towel_01() => TurnItem("Item_Towel_00");

    public Task Btn_Item_Get_WetTowel_00() => TurnItem("Item_WetTowel_01");

    public Task Btn_Item_Get_WetTowel_01() => TurnItem("Item_WetTowel_00");

    public Task Script_Btn_R03_Drain00_01() =>
        Use(
            "Item_Hanger_00",
            "SetHanger00",
            async () =>
            {
                await Frame("Movie_Drain00_00", Pace.Hold);
                Play("pickupkey");
                await Frame("Movie_Drain00_01", Pace.Hold);
                Reward("Item_LockerKey00_00", step: 14);
                await Replace("R03_Drain00_01");
            }
        );

    public Task Script_Btn_R03_Ceiling00_01() =>
        Use(
            "Item_GolfClub_00",
            "SetGolfClub00",
            async () =>
            {
                await Frame("Movie_Ceiling00_00", Pace.Hold);
                Play("kuwachaopen");
                await Frame("Movie_Ceiling00_01", Pace.Hold);
                Reward("Item_Code_00", step: 20);
                await Replace("R03_Ceiling00_01");
            }
        );

    public Task Script_Btn_R03_Timer00_02() => Seat("Item_Battery_00", "SetBattery00", "R03_Timer00_02", 33, depth: 1);

    public Task Btn_R03_Get_EntranceCardKey00_00() => PickUp("Item_EntranceCardKey00_00", step: 34);

    public Task Script_Btn_R04_Aroma00_02() =>
        Use(
            "Item_Container02_00",
            "SetContainer02",
            async () =>
            {
                Play("pouring_Japanese_tea");
                await Frame("Movie_Aroma00_00", 2);
                // Cuts the pouring after its 2 seconds, so that it cannot run on under the cover's
                // sound.
                Sounds.StopAudioSE();
                await Wait(.4);
                Play(Clip.CoverOpen);
                await Replace("R04_Aroma00_02");
            }
        );

    public Task Btn_R04_Get_GolfBall_00() => PickUp("Item_GolfBall_00", step: 18);

    public Task Btn_R04_Get_LockerKey01_00() => PickUp("Item_LockerKey01_00", step: 22);

    public Task Script_Btn_R04_Player00_02() =>
        Seat("Item_Cd_00", "SetCd00", "R04_Player00_02", Is("Item_WetTowel_00") ? 25 : 24, sound: null);

    public Task Btn_R04_Get_RemoteController_00() => PickUp("Item_RemoteController_00", step: 26);

    public Task Btn_R05_Get_Coin_00() => PickUp("Item_Coin_00", step: 31);

    public Task Script_Btn_R05_Machine00_01() =>
        Use(
            "Item_WetTowel_00",
            "SetWetTowel00",
            async () =>
            {
                Step(30);
                Play("wipe1");
                await Frame("Movie_Machine00_00", Pace.Hold);
                await Replace("R05_Machine00_01");
            }
        );

    protected override void OnShown(string view)
    {
        // Wings in all views are put to rest before any is spun, so a turn broken off in an
        // earlier view leaves none askew.
        foreach (
            var wing in Views.SelectMany(node => node.Sprites).Where(sprite => sprite.Name.StartsWith("Anime_Wing"))
        )
            wing.Rest();
        // Room02 is shown both before and after the cord is plugged in, so the flag is tested.
        // R02_Fan00_01 is itself the variant for SetCode00 and needs no such test.
        if (view == "Room02" && Is("SetCode00"))
            Spin("Anime_Wing00");
        if (view == "R02_Fan00_01")
        {
            Spin("Anime_Wing01");
            Meanwhile(async visit =>
            {
                // The loop has no exit of its own: it waits through the visit, not the plain Wait,
                // so that the hum is bound to this view.
                while (true)
                {
                    Play("electricfan");
                    await visit.Wait(FanHum);
                }
            });
        }
    }

    /// <summary>How long one round of the fan's hum lasts; it is played again and again while the fan is watched.</summary>
    const double FanHum = 2;

    /// <summary>Turns a fan's head for as long as the view is open; it comes to rest upright when the view goes.</summary>
    void Spin(string name)
    {
        var wing = Sprite(name);
        // One full turn every .5 seconds, two a second. Linear easing and a whole -360 let each
        // round join the next without a jerk.
        Meanwhile(visit => visit.Play(Tween.RotateBy(wing, -360, .5, Ease.Linear).Loop()).Task);
    }
}
