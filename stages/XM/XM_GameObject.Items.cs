/*
 * Answers the clicks on the study's things: picking up, placing, joining, taking apart and handing
 * over. Each button method passes an item name, often a flag and a follow-up, to an inherited
 * helper such as PickUp, Place, Use or UseAndKeep; the follow-ups play movie frames, remove what
 * is spent and give the reward. Things can be found in more than one order, so many calls work out
 * their hint step from the items and flags set at that moment. Item, flag and view names are plain
 * strings that must match those in Flags and in XM_Set.
 */
using static Escape.Stages.XM.XM_SoundManager;

namespace Escape.Stages.XM;

public sealed partial class XM_GameObject
{
    public Task Btn_R03_Get_Telescope_00() => PickUp("Item_Telescope_00", TelescopeStep());

    /// <summary>
    /// The halves can come in either order: the second one taken gives 3, whichever it is, while
    /// the first gives 2 here and 1 from Item_Statue01_00.
    /// </summary>
    public Task Btn_R02_Get_Statue00_00() => PickUp("Item_Statue00_00", Is("Item_Statue01_00") ? 3 : 2);

    public Task Btn_R03_Get_Statue01_00() => PickUp("Item_Statue01_00", Is("Item_Statue00_00") ? 3 : 1);

    public Task Btn_R00_Get_RedGear_00() => PickUp("Item_RedGear_00", 5);

    public Task Btn_R04_Get_Lightbulb_00() => PickUp("Item_Lightbulb_00", 7);

    public Task Btn_R01_Get_BlueGear_00() => PickUp("Item_BlueGear_00", 8);

    public Task Btn_R05_Get_Knife_00() => PickUp("Item_Knife_00", 10);

    public Task Btn_R04_Get_GreenGear_00() => PickUp("Item_GreenGear_00", 12);

    public Task Btn_R06_Get_Bone_00() => PickUp("Item_Bone_00", 14);

    /// <summary>
    /// Wrench and telescope can also be found in either order, so each pickup tests for the other.
    /// Once the bone is given, whichever comes second gives 22.
    /// </summary>
    public Task Btn_R06_Get_Wrench_00() => PickUp("Item_Wrench_00", WrenchStep());

    /// <summary>
    /// Button and compass lie in the same drawer; 18 waits until both are taken, and the first of
    /// them passes null.
    /// </summary>
    public Task Btn_R02_Get_Button_00() => PickUp("Item_Button_00", Is("Item_Compass_00") ? 18 : null);

    public Task Btn_R02_Get_Compass_00() => PickUp("Item_Compass_00", Is("Item_Button_00") ? 18 : null);

    public Task Btn_R02_Get_LastKey_00() => PickUp("Item_LastKey_00");

    /// <summary>The step that picking up the telescope leads to, which depends on how far the rest has gone.</summary>
    int? TelescopeStep()
    {
        // The tests count on Is staying true for an item that has been used up. A bone already
        // given must still pass the first test, so that setBone can tell 22 from 14.
        if (Is("Item_Wrench_00"))
            return !Is("Item_Bone_00") ? 13
                : Is("setBone") ? 22
                : 14;
        // Without the wrench, and with the hints past their start, only a dog already paid gives a
        // step.
        if (CurrentStep != 0)
            return Is("setBone") ? 15 : null;
        // The furthest stage is tested first. The joined robot gives 4, both loose halves 3,
        // Item_Statue00_00 alone 2; Item_Statue01_00 alone, or neither half, gives 1.
        return Is("Item_StatueAll_00") ? 4
            : Is("Item_Statue00_00") && Is("Item_Statue01_00") ? 3
            : Is("Item_Statue00_00") ? 2
            : 1;
    }

    /// <summary>
    /// The step that picking up the wrench leads to: once the goggles are in hand, taking them and the telescope apart,
    /// which comes before the key parts can be joined.
    /// </summary>
    int WrenchStep() =>
        !Is("Item_Bone_00") ? 13
        : !Is("setBone") ? 14
        : Is("Item_Telescope_00") ? 22
        : 0;

    public Task Btn_R03_YellowWindow00_01() => LookThrough("R03_YellowWindow00_01");

    public Task Btn_R04_RedWindow00_01() => LookThrough("R04_RedWindow00_01");

    public Task Btn_R05_BlueWindow00_01() => LookThrough("R05_BlueWindow00_01");

    public Task Btn_R06_GreenWindow00_01() => LookThrough("R06_GreenWindow00_01");

    /// <summary>
    /// Having the telescope is not enough: unless it is the selected item, the click ends with no
    /// view opened.
    /// </summary>
    Task LookThrough(string view) => IsSelected("Item_Telescope_00") ? Open(view) : Done;

    public Task Btn_R00_Statue00_01() =>
        Place("Item_StatueAll_00", "isSetStatueAll", "R00_Statue00_01", PutCup, pause: 1.2);

    public Task Btn_R01_RedDoor00_01() =>
        Place("Item_RedGear_00", "setRedGear", "R01_RedDoor00_01", PutPot, pause: 1.2);

    public Task Btn_R01_Light00_01() =>
        Place("Item_Lightbulb_00", "setLightbulb", "R01_Light00_01", FrostedGlass, pause: 1.4);

    public Task Btn_R02_BlueDoor00_01() =>
        Place("Item_BlueGear_00", "setBlueGear", "R02_BlueDoor00_01", PutPot, pause: 1.2);

    public Task Btn_R03_GreenDoor00_01() =>
        Place("Item_GreenGear_00", "setGGear", "R03_GreenDoor00_01", PutPot, pause: 1.2);

    public Task Btn_R05_Meter00_01() => Place("Item_Button_00", "setButton", "R05_Meter00_01", PutPot, pause: 1.2);

    /// <summary>
    /// The flag setCompass also brings up R02_KeyBox00_02, the view that carries the letter dials,
    /// so the word can be set only after the compass is in its socket.
    /// </summary>
    public Task Btn_R02_SetCompass() =>
        Place("Item_Compass_00", "setCompass", "R02_KeyBox00_02", PutCup, step: 20, pause: 1.4);

    /// <summary>
    /// The names cross over: the half that is clicked asks for the other one. Both directions share
    /// one flag and one follow-up, so the result is the same.
    /// </summary>
    public Task Btn_Item_Statue00_00() => UseAndKeep("Item_Statue01_00", "isSetStatue", JoinRobot);

    public Task Btn_Item_Statue01_00() => UseAndKeep("Item_Statue00_00", "isSetStatue", JoinRobot);

    public Task Btn_Item_KeyParts00_00() => UseAndKeep("Item_KeyParts01_00", "isKeyParts", JoinKey);

    public Task Btn_Item_KeyParts01_00() => UseAndKeep("Item_KeyParts00_00", "isKeyParts", JoinKey);

    public Task Btn_Item_Goggles_00() => UseAndKeep("Item_Wrench_00", "isGoggles", TakeGogglesApart);

    public Task Btn_Item_Telescope_00() => UseAndKeep("Item_Wrench_00", "isTelescope", TakeTelescopeApart);

    /// <summary>
    /// The same two jobs from the wrench's side, with the flags and follow-ups of the goggles' and
    /// telescope's own buttons. If the goggles are not selected, the telescope's call is made.
    /// </summary>
    public Task Btn_Item_Wrench_00() =>
        IsSelected("Item_Goggles_00")
            ? UseAndKeep("Item_Goggles_00", "isGoggles", TakeGogglesApart)
            : UseAndKeep("Item_Telescope_00", "isTelescope", TakeTelescopeApart);

    async Task JoinRobot()
    {
        Play(SwitchOn);
        await Wait(.6);
        delItem("Item_Statue00_00", "Item_Statue01_00");
        // Without the telescope the step goes back to 0. That lets TelescopeStep pass its
        // CurrentStep test later and answer 4 when the telescope is found.
        Reward("Item_StatueAll_00", Is("Item_Telescope_00") ? 4 : 0);
    }

    async Task JoinKey()
    {
        Play(SwitchOn);
        await Wait(.4);
        delItem("Item_KeyParts00_00", "Item_KeyParts01_00");
        Reward("Item_SmallKey_00", 17);
    }

    /// <summary>The wrench opens the goggles and a key part falls out; after the second of the two the wrench goes.</summary>
    async Task TakeGogglesApart()
    {
        Play(SwitchOn);
        await Frame("Movie_Goggles00", 1.8);
        Play(SwitchOn);
        await Frame("Movie_Goggles01", 2);
        delItem("Item_Goggles_00");
        if (Is("isTelescope"))
            delItem("Item_Wrench_00");
        // With one key part out, the hint turns to the telescope, which still holds the other.
        Reward("Item_KeyParts00_00", Is("Item_KeyParts01_00") ? 16 : 23);
    }

    async Task TakeTelescopeApart()
    {
        Play(SwitchOn);
        await Frame("Movie_Telescope00", 1.8);
        Play(SwitchOn);
        await Frame("Movie_Telescope01", 2);
        delItem("Item_Telescope_00");
        // Each of the two methods tests only the other's flag, so the first leaves the wrench in
        // hand for the second and does not depend on when its own flag is set.
        if (Is("isGoggles"))
            delItem("Item_Wrench_00");
        // The other key part is tested first, since having it means both are out. Failing that,
        // goggles in hand give 24, and goggles still with the dog give null.
        Reward(
            "Item_KeyParts01_00",
            Is("Item_KeyParts00_00") ? 16
                : Is("Item_Goggles_00") ? 24
                : null
        );
    }

    /// <summary>The dog takes the gold coin, is delighted, and gives the goggles it was keeping.</summary>
    public Task Btn_R00_Dog00_01() =>
        Use(
            "Item_Bone_00",
            "setBone",
            async () =>
            {
                Play(MoneyDrop);
                await Frame("Movie_Dog00", 1.6);
                await Frame("Movie_Dog01", 1.4);
                await Frame("Movie_Dog02", 1.4);
                // Covers a dog paid early or late: 0 while the telescope is missing, 15 while only
                // the wrench is, 24 if the telescope was already taken apart, and 22 if both it
                // and the goggles are still whole.
                var step =
                    !Is("Item_Telescope_00") ? 0
                    : !Is("Item_Wrench_00") ? 15
                    : Is("isTelescope") ? 24
                    : 22;
                // The goggles are given before the view is replaced because R00_Dog00_01 and the
                // repainted wall depend on Item_Goggles_00, not on setBone.
                Reward("Item_Goggles_00", step);
                await Replace("R00_Dog00_01");
            }
        );

    public Task Btn_R02_Drawer01_01() =>
        Use(
            "Item_SmallKey_00",
            "setSmallKey",
            async () =>
            {
                await Frame("Movie_Drawer00", 1.4);
                // The sound waits for the second frame, in which the key is drawn turned.
                Play(Clip.KeyOpen);
                await Frame("Movie_Drawer01", 1.4);
                await Replace("R02_Drawer01_01");
            }
        );

    public Task Btn_R04_Sofa00_01() =>
        Use(
            "Item_Knife_00",
            "setKnife",
            async () =>
            {
                // No item is given here, so there is no Reward to carry the step and it is set
                // directly.
                Step(11);
                await Frame("Movie_Sofa00", 1.4);
                Play(FoilCut);
                await Frame("Movie_Sofa01", 1.4);
                await Replace("R04_Sofa00_01");
            }
        );

    /// <summary>
    /// The movie numbers follow the meter's order: yellow, red, blue, green. The meter's answer 1,
    /// 3, 0, 3 counts from zero, so the needle must show marks 2, 4, 1 and 4 in movies 00 to 03.
    /// </summary>
    public Task Btn_R00_YellowGem() => LayCompass("Compass00");

    public Task Btn_R04_RedGem() => LayCompass("Compass01");

    public Task Btn_R05_BlueGem() => LayCompass("Compass02");

    public Task Btn_R06_GreenGem() => LayCompass("Compass03");

    /// <summary>The compass laid on a stone settles, and its needle shows the stone's reading. It can be done again.</summary>
    async Task LayCompass(string movie)
    {
        // No flag is set and the compass is not removed, which is what lets it be laid on every
        // stone and again later.
        if (!IsSelected("Item_Compass_00"))
            return;
        await Frame($"Movie_{movie}_00", 1.4);
        await Frame($"Movie_{movie}_01", 1.4);
    }

    public Task Btn_R00_Door00_01() =>
        ExitDoor(
            "R00_Door00_01",
            async () =>
            {
                await Frame("Movie_Door00", 1.4);
                Play(Clip.KeyOpen);
                await Frame("Movie_Door01", 1.4);
            }
        );
}
