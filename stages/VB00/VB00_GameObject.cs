/*
 * Runs the conjurer's house from the first pickup to the exit: pickups, tricks done on items in
 * the item panel, hollows that take an item, locks and the way out. Button handlers are small and
 * pass item names, flags and step numbers to shared helpers. Progress lives in string flags, read
 * with Is, so a handler's branch depends on which flags are set and which item is selected. Item
 * tricks consume two things and reward a third, which a later handler asks for by name. Plates go
 * into door hollows, the locks from Locks open the views behind, and both routes out end in
 * Escape.
 */
using System.Runtime.CompilerServices;

namespace Escape.Stages.VB00;

/// <summary>The story of the conjurer's house: what its locks open, and what each trick does when an item is used.</summary>
public sealed partial class VB00_GameObject : StageController
{
    /// <summary>
    /// Names starting with Set_Item_ mark an item as used, and those starting with Check mark a
    /// lock as solved. setBonusStageLoad sets all of them, so a flag given to a new lock or item
    /// use belongs here too, or the bonus run would find that thing unsolved. The sword has two
    /// flags because it is used twice, first on a magic box (00_00) and then on the barrel (00_01).
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Item_Key00_00",
            "Set_Item_Coin00_00",
            "CheckBox01",
            "Set_Item_Plate00_00",
            "CheckRoom02Door00",
            "Set_Item_RedCloth00_01",
            "Set_Item_Barrel00_00",
            "Set_Item_Candle00_00",
            "Set_Item_LitCandle00_00",
            "Set_Item_Key02_00",
            "Set_Item_Plate01_00",
            "CheckRoom03Door00",
            "Set_Item_Magnet00_00",
            "Set_Item_BlueCloth00_00",
            "CheckShelf01",
            "Set_Item_Tarot00_00",
            "Set_Item_Tarot01_00",
            "Set_Item_Cup00_00",
            "Set_Item_CupWater00_00",
            "CheckStand01",
            "Set_Item_Stick00_00",
            "Set_Item_Sword00_00",
            "Set_Item_Plate02_00",
            "CheckRoom04Door00",
            "Set_Item_Sword00_01",
            "Set_Item_Fuse00_00",
            "CheckDevice00",
            "Set_Item_YellowCloth00_00",
            "CheckShelf02",
            "Set_Item_SilkHat00_00",
            "Set_Item_GoldenCard00_00",
            "Set_Item_Plate03_00",
            "CheckDoor00",
            "CheckShelf00",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R02_ShelfAll00_00", "Room03"];

    /// <summary>
    /// Shared by OpenExitDoor and the later tap on the door, so both ways out end on the same view.
    /// </summary>
    const string OpenExit = "R00_Door00_03";

    /// <summary>
    /// The step is a place in one sequence from 1 to 38 that pickups, tricks, placements and locks
    /// share: 3 takes the coin, 4 fits it into the box, 7 opens a door lock. Inserting a step means
    /// renumbering those after it, in the room scripts as well.
    /// </summary>
    public Task Btn_R00_Get_Key00_00() => PickUp("Item_Key00_00", step: 1);

    /// <summary>
    /// The photo and the folded red cloth can be taken in either order and together make up step 2.
    /// The first one taken passes null, and the second finds the other's flag set and passes 2.
    /// </summary>
    public Task Btn_R00_Get_Photo00_00() => PickUp("Item_Photo00_00", step: Is("Item_RedCloth00_00") ? 2 : null);

    public Task Btn_R00_Get_RedCloth00_00() => PickUp("Item_RedCloth00_00", step: Is("Item_Photo00_00") ? 2 : null);

    public Task Btn_Item_Get_Coin00_00() => PickUp("Item_Coin00_00", step: 3);

    public Task Btn_R00_Get_Plate00_00() => PickUp("Item_Plate00_00", step: 5);

    public Task Btn_R02_Get_Barrel00_00() => PickUp("Item_Barrel00_00", step: 9);

    public Task Btn_R02_Get_Plate01_00() => PickUp("Item_Plate01_00", step: 14);

    public Task Btn_R03_Get_Magnet00_00() => PickUp("Item_Magnet00_00", step: 17);

    public Task Btn_R01_Get_BlueCloth00_00() => PickUp("Item_BlueCloth00_00", step: 18);

    public Task Btn_R02_Get_Tarot00_00() => PickUp("Item_Tarot00_00", step: 20);

    public Task Btn_R00_Get_Stick00_00() => PickUp("Item_Stick00_00", step: 24);

    public Task Btn_R03_Get_Plate02_00() => PickUp("Item_Plate02_00", step: 27);

    public Task Btn_R04_Get_Fuse00_00() => PickUp("Item_Fuse00_00", step: 31);

    public Task Btn_R03_Get_YellowCloth00_00() => PickUp("Item_YellowCloth00_00", step: 33);

    public Task Btn_R02_Get_SilkHat00_00() => PickUp("Item_SilkHat00_00", step: 35);

    /// <summary>The folded red cloth shaken out: it is one spread cloth from now on, with a coin lying on it.</summary>
    public Task Btn_Item_Get_RedCloth00_01()
    {
        // The folded and the spread cloth are separate items. CoverShelf and LightCandle are given
        // only Item_RedCloth00_01, so the cloth has to be shaken out before it can do either
        // trick.
        Inventory.closeItemPanel();
        delItem("Item_RedCloth00_00");
        Reward("Item_RedCloth00_01");
        return Done;
    }

    /// <summary>
    /// Either key can be the one on show while the other is selected, and the shown key may lie on
    /// either side, so four handlers lead to JoinKeys. Without the other key in hand, a tap flips
    /// between the 00 and 01 sides.
    /// </summary>
    public Task Btn_Item_Key00_00() => IsSelected("Item_Key01_00") ? JoinKeys() : TurnItem("Item_Key00_01");

    public Task Btn_Item_Key00_01() => IsSelected("Item_Key01_00") ? JoinKeys() : TurnItem("Item_Key00_00");

    public Task Btn_Item_Key01_00() => IsSelected("Item_Key00_00") ? JoinKeys() : TurnItem("Item_Key01_01");

    public Task Btn_Item_Key01_01() => IsSelected("Item_Key00_00") ? JoinKeys() : TurnItem("Item_Key01_00");

    /// <summary>The photo burns only with the lit candle held to its front; tapped otherwise it turns over.</summary>
    public Task Script_Btn_Item_Photo00_00() =>
        IsSelected("Item_LitCandle00_00") ? BurnPhoto("Item_LitCandle00_00") : TurnItem("Item_Photo00_01");

    /// <summary>
    /// The back only turns over again; even with the lit candle selected, the photo has to be on
    /// its front to burn from a tap.
    /// </summary>
    public Task Btn_Item_Photo00_01() => TurnItem("Item_Photo00_00");

    public Task Script_Btn_Item_LitCandle00_00() => BurnPhoto("Item_Photo00_00");

    /// <summary>
    /// The argument names the item that must be in hand, not the one tapped. Candle and cloth each
    /// name the other, so the trick works from both sides; the cup and the golden card follow the
    /// same pattern with their cloths.
    /// </summary>
    public Task Script_Btn_Item_Candle00_00() => LightCandle("Item_RedCloth00_01");

    public Task Script_Btn_Item_RedCloth00_01() => LightCandle("Item_Candle00_00");

    public Task Btn_Item_Cup00_00() => FillCup("Item_BlueCloth00_00");

    public Task Btn_Item_BlueCloth00_00() => FillCup("Item_Cup00_00");

    public Task Btn_Item_GoldenCard00_00() => TurnCardToPlate("Item_YellowCloth00_00");

    public Task Btn_Item_YellowCloth00_00() => TurnCardToPlate("Item_GoldenCard00_00");

    /// <summary>
    /// Each lock ties an answer to the flag that records it as solved and to what happens then.
    /// Dial locks, sequence locks and the keypad differ in how the answer is entered: the
    /// Room04Door00 sequence, for instance, is keys 0, 1, 1, 0, 0, 1, that is left, right, right,
    /// left, left, right. The last lock runs OpenExitDoor instead of OpensTo, because solving it
    /// ends the stage.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(VB00_Answers.Box01, "CheckBox01", OpensTo("R00_Box01_03", .4, 1, depth: 1))
            {
                // Set for this lock alone; the others keep their default press sound.
                PressSound = "switchon",
            },
            new DialLock(
                VB00_Answers.Room02Door00,
                "CheckRoom02Door00",
                OpensTo("R01_Room02Door00_03", .4, 1, Clip.OpenDoor, step: 7, depth: 1)
            ),
            new DialLock(VB00_Answers.Shelf00, "CheckShelf00", OpensTo("R02_Shelf00_03", .4, 1)),
            new DialLock(
                VB00_Answers.Room03Door00,
                "CheckRoom03Door00",
                OpensTo("R01_Room03Door00_03", .4, 1, Clip.OpenDoor, step: 16, depth: 1)
            ),
            new SequenceLock(VB00_Answers.Shelf01, "CheckShelf01", OpensTo("R02_Shelf01_03", .4, .8)),
            new SequenceLock(VB00_Answers.Stand01, "CheckStand01", OpensTo("R00_Stand01_02", .4, .8)),
            new SequenceLock(
                VB00_Answers.Room04Door00,
                "CheckRoom04Door00",
                OpensTo("R01_Room04Door00_03", .4, .8, step: 29, depth: 1)
            ),
            new SequenceLock(VB00_Answers.Device00, "CheckDevice00", OpensTo("R03_Device00_02", .4, .8)),
            new Keypad(VB00_Answers.Shelf02, "CheckShelf02", OpensTo("R02_Shelf02_03", .8, 0)),
            new DialLock(VB00_Answers.Door00, "CheckDoor00", OpenExitDoor),
        ];

    /// <summary>The bonus run finds the house solved, and takes nothing from the player's hands.</summary>
    protected override void setBonusStageLoad()
    {
        // Item flags are set along with the progress flags because some handlers test them. With
        // Set_Item_Stick00_00 set but Item_Tarot01_00 unset, opening the mouse's view would
        // conjure the tarot card again. Items for which IsBonusItem is true stay unset.
        foreach (var flag in Flags.Concat(Stage.Set.Items.Where(item => !StageSet.IsBonusItem(item))))
            Set(flag);
    }

    /// <summary>
    /// Runs when the exit's dials are solved: the cover sounds after 0.4 seconds and the door a
    /// second later, before the escape begins.
    /// </summary>
    async Task OpenExitDoor()
    {
        await Wait(.4);
        Play(Clip.CoverOpen);
        await Wait(1);
        Play(Clip.OpenDoor);
        await Escape(OpenExit, 1.4);
    }

    /// <summary>
    /// The exit has no key: once its dials are solved it opens at a tap. In a bonus run it rattles until the five
    /// pendulums are found.
    /// </summary>
    public Task Script_Btn_R00_Door00_01()
    {
        // Has to come before the CheckDoor00 test: the bonus run starts with that flag already
        // set, so the door would otherwise open at the first tap.
        if (IsBonusRun && !IsBonusEnd)
        {
            Play(Clip.DoNotOpen);
            return Done;
        }
        // Reached in a bonus run only once it is complete; in a normal run the dials must have
        // been solved.
        if (IsBonusRun || Is("CheckDoor00"))
        {
            Play(Clip.OpenDoor);
            return Escape(OpenExit, 1.4);
        }
        // With the dials unsolved the tap moves in to the hollow. The plate is fitted on the way
        // only if it is selected and not yet placed; otherwise null means that the view just
        // opens.
        return OpenAndUse(
            !Is("Set_Item_Plate03_00") && IsSelected("Item_Plate03_00") ? Script_Btn_R00_Door00_02 : null
        );
    }

    // A hollow seen from further off takes the thing that fits it there too: the view goes in to it, and the thing
    // goes in at once.

    public Task Btn_R00_Door00_00() =>
        OpenAndUse(!Is("Set_Item_Plate03_00") && IsSelected("Item_Plate03_00") ? Script_Btn_R00_Door00_01 : null);

    /// <summary>
    /// The coin travels down a chain: this handler passes on to Btn_R00_Box01_01, which tests the
    /// same condition again and passes on to Script_Btn_R00_Box01_02, where Place puts it in. One
    /// tap from afar thus does the work of three.
    /// </summary>
    public Task Btn_R00_Box01_00() =>
        OpenAndUse(!Is("Set_Item_Coin00_00") && IsSelected("Item_Coin00_00") ? Btn_R00_Box01_01 : null);

    public Task Btn_R00_Box01_01() =>
        OpenAndUse(!Is("Set_Item_Coin00_00") && IsSelected("Item_Coin00_00") ? Script_Btn_R00_Box01_02 : null);

    public Task Btn_R01_Room02Door00_00() => OpenDoorAndFit(0, Btn_R01_Room02Door00_01);

    public Task Btn_R01_Room02Door00_01() => OpenDoorAndFit(0, Script_Btn_R01_Room02Door00_02);

    public Task Btn_R01_Room03Door00_00() => OpenDoorAndFit(1, Btn_R01_Room03Door00_01);

    public Task Btn_R01_Room03Door00_01() => OpenDoorAndFit(1, Script_Btn_R01_Room03Door00_02);

    public Task Btn_R01_Room04Door00_00() => OpenDoorAndFit(2, Btn_R01_Room04Door00_01);

    public Task Btn_R01_Room04Door00_01() => OpenDoorAndFit(2, Script_Btn_R01_Room04Door00_02);

    /// <summary>
    /// The index is the plate's number, not the room's: 0 is the door to Room02, 1 to Room03 and 2
    /// to Room04. The compiler fills handler with the calling button's method name, such as
    /// Btn_R01_Room02Door00_00, and passing it on gives OpenAndUse that name rather than this
    /// helper's.
    /// </summary>
    Task OpenDoorAndFit(int door, Func<Task> fit, [CallerMemberName] string handler = "") =>
        OpenAndUse(!Is($"Set_Item_Plate0{door}_00") && IsSelected($"Item_Plate0{door}_00") ? fit : null, handler);

    /// <summary>
    /// Reached by a tap on the hollow itself or through the door handlers above. Placing the plate
    /// sets the flag that stops them from trying to fit it again.
    /// </summary>
    public Task Script_Btn_R00_Door00_02() =>
        Place("Item_Plate03_00", "Set_Item_Plate03_00", "R00_Door00_02", "electricity_switch1", step: 38);

    public Task Script_Btn_R00_Box01_02() =>
        Place("Item_Coin00_00", "Set_Item_Coin00_00", "R00_Box01_02", "electricity_switch1", step: 4);

    public Task Script_Btn_R01_Room02Door00_02() =>
        Place("Item_Plate00_00", "Set_Item_Plate00_00", "R01_Room02Door00_02", "electricity_switch1", step: 6);

    public Task Script_Btn_R01_Room03Door00_02() =>
        Place("Item_Plate01_00", "Set_Item_Plate01_00", "R01_Room03Door00_02", "electricity_switch1", step: 15);

    public Task Script_Btn_R01_Room04Door00_02() =>
        Place("Item_Plate02_00", "Set_Item_Plate02_00", "R01_Room04Door00_02", "electricity_switch1", step: 28);

    /// <summary>The magnet clings to the poster's silver stud, and pulls its lower panel aside.</summary>
    public Task Script_Btn_R01_Poster00_01() =>
        Place("Item_Magnet00_00", "Set_Item_Magnet00_00", "R01_Poster00_01", then: Clip.OpenDoor);

    public Task Script_Btn_R03_Device00_01() =>
        Place("Item_Fuse00_00", "Set_Item_Fuse00_00", "R03_Device00_01", "electricity_switch1", step: 32);

    /// <summary>
    /// Needs no check of its own, as its callers have already seen that the other key is selected.
    /// The first key is still there to be joined because opening the magic box with it goes through
    /// UseAndKeep.
    /// </summary>
    Task JoinKeys()
    {
        Inventory.closeItemPanel();
        delItem("Item_Key00_00", "Item_Key01_00");
        Reward("Item_Key02_00", step: 13);
        return Done;
    }

    /// <summary>
    /// Covering the shelf keeps the red cloth, so it is still at hand for this trick, which uses it
    /// up.
    /// </summary>
    Task LightCandle(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_Candle00_00",
            async () =>
            {
                // Both items are removed by name, since either one may be the selected one and
                // UseAndKeep does not take it away.
                delItem("Item_Candle00_00", "Item_RedCloth00_01");
                await Frame("Movie_Candle00_00", 1.6);
                Play("Jajan");
                await Frame("Movie_Candle00_01", 1.6);
                Reward("Item_LitCandle00_00", step: 11);
            }
        );

    /// <summary>
    /// The lit candle and the photo are both spent, and what remains is the second key, which
    /// JoinKeys needs.
    /// </summary>
    Task BurnPhoto(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_LitCandle00_00",
            async () =>
            {
                delItem("Item_LitCandle00_00", "Item_Photo00_00");
                Play("kan_ge_takibi01");
                await Frame("Movie_Photo00_00", 1.6);
                // Cuts the fire sound when the 1.6-second frame ends, so that it does not run on
                // under the reward.
                Sounds.StopAudioSE();
                Reward("Item_Key01_00", step: 12);
            }
        );

    /// <summary>
    /// Turns the dog's cup and the blue cloth into the cup of water that the stand in R00 takes.
    /// The cloth survives covering its shelf, but not this.
    /// </summary>
    Task FillCup(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_Cup00_00",
            async () =>
            {
                delItem("Item_Cup00_00", "Item_BlueCloth00_00");
                await Frame("Movie_Cup00_00", 1.6);
                Play("Jajan");
                await Frame("Movie_Cup00_01", 1.6);
                Reward("Item_CupWater00_00", step: 22);
            }
        );

    /// <summary>
    /// Yields Item_Plate03_00, the plate that the exit's hollow asks for, so the exit's dials
    /// cannot be reached by fitting it until this trick is done.
    /// </summary>
    Task TurnCardToPlate(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_GoldenCard00_00",
            async () =>
            {
                delItem("Item_GoldenCard00_00", "Item_YellowCloth00_00");
                await Frame("Movie_Card00_00", 1.6);
                Play("Jajan");
                await Frame("Movie_Card00_01", 1.6);
                Reward("Item_Plate03_00", step: 37);
            }
        );
}
