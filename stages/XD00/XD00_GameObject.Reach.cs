/*
 * Each method answers a tap on one button by handing OpenAndUse a list of triples: the close-up to
 * open, the item that may be in use, and the handler to run next when that item is the one. The
 * handler is that of the button one view nearer, so the methods form chains that carry the item
 * inwards until a handler places it. With Item_Umbrella00_00, the tap on the lamp runs Light00_01,
 * then Light00_02, then Light00_03. Each link checks the item for itself, so every link of a chain
 * must name the same one.
 */
namespace Escape.Stages.XD00;

/// <summary>
/// A thing that takes an item takes it from the views that look on it too: tapped there with the item, its close-up
/// opens and the item goes in at once, as a tap on the thing in the close-up would put it. Without the item, or with
/// another, the tap only opens the close-up.
/// </summary>
public sealed partial class XD00_GameObject
{
    // The front room by the street door.

    public Task Script_Btn_R00_Light00_01() =>
        OpenAndUse([("R00_Light00_01", "Item_Umbrella00_00", Script_Btn_R00_Light00_02)]);

    /// <summary>
    /// This is both the second link of the lamp's chain and a button of its own: a player already
    /// in R00_Light00_01 enters here, so it repeats the item check and does not rely on the first
    /// link having run.
    /// </summary>
    public Task Script_Btn_R00_Light00_02() =>
        OpenAndUse([("R00_Light00_02", "Item_Umbrella00_00", Script_Btn_R00_Light00_03)]);

    public Task Script_Btn_R00_Box00_01() => OpenAndUse([("R00_Box00_01", "Item_Paper01_00", Script_Btn_R00_Box00_02)]);

    public Task Script_Btn_R00_Box00_02() => OpenAndUse([("R00_Box00_02", "Item_Paper01_00", Script_Btn_R00_Box00_03)]);

    /// <summary>
    /// The longest chain here has three links. With Item_SmallKey00_00 it opens R00_Sample00_01,
    /// _02 and _03 in turn and ends in Script_Btn_R00_Sample00_04; leaving a link out would leave
    /// its close-up unopened on the way in.
    /// </summary>
    public Task Script_Btn_R00_Sample00_01() =>
        OpenAndUse([("R00_Sample00_01", "Item_SmallKey00_00", Script_Btn_R00_Sample00_02)]);

    public Task Script_Btn_R00_Sample00_02() =>
        OpenAndUse([("R00_Sample00_02", "Item_SmallKey00_00", Script_Btn_R00_Sample00_03)]);

    public Task Script_Btn_R00_Sample00_03() =>
        OpenAndUse([("R00_Sample00_03", "Item_SmallKey00_00", Script_Btn_R00_Sample00_04)]);

    public Task Script_Btn_R00_Sign00_01() =>
        OpenAndUse([("R00_Sign00_01", "Item_Driver00_00", Script_Btn_R00_Sign00_02)]);

    public Task Script_Btn_R00_Sign00_02() =>
        OpenAndUse([("R00_Sign00_02", "Item_Driver00_00", Script_Btn_R00_Sign00_03)]);

    /// <summary>
    /// One link is enough for the street door. The item is the same string that LastKey returns, so
    /// a renamed key has to change in both places.
    /// </summary>
    public Task Script_Btn_R00_Door00_01() =>
        OpenAndUse([("R00_Door00_01", "Item_LastKey00_00", Script_Btn_R00_Door00_02)]);

    // The dog's wall.

    public Task Script_Btn_R01_UmbrellaStand00_01() =>
        OpenAndUse([("R01_UmbrellaStand00_01", "Item_Scissors00_00", Script_Btn_R01_UmbrellaStand00_02)]);

    public Task Script_Btn_R01_Mailbox00_01() =>
        OpenAndUse([("R01_Mailbox00_01", "Item_Knob00_00", Script_Btn_R01_Mailbox00_02)]);

    public Task Script_Btn_R01_Room02Door00_01() =>
        OpenAndUse([("R01_Room02Door00_01", "Item_Handle00_00", Script_Btn_R01_Room02Door00_02)]);

    public Task Script_Btn_R01_Room02Door00_02() =>
        OpenAndUse([("R01_Room02Door00_02", "Item_Handle00_00", Script_Btn_R01_Room02Door00_03)]);

    public Task Script_Btn_R01_Note00_01() =>
        OpenAndUse([("R01_Note00_01", "Item_InkFountainPen00_00", Script_Btn_R01_Note00_02)]);

    public Task Script_Btn_R01_Note00_02() =>
        OpenAndUse([("R01_Note00_02", "Item_InkFountainPen00_00", Script_Btn_R01_Note00_03)]);

    /// <summary>
    /// Both cookies go to the same view and the same handler, because one triple holds one item.
    /// The triples do not tell the handler which cookie brought it there, so it has to find that
    /// out for itself.
    /// </summary>
    public Task Script_Btn_R01_Dog00_01() =>
        OpenAndUse([
            ("R01_Dog00_01", "Item_Cookie00_00", Script_Btn_R01_Dog00_02),
            ("R01_Dog00_01", "Item_Cookie01_00", Script_Btn_R01_Dog00_02),
        ]);

    // The counter.

    public Task Script_Btn_R02_Bear00_01() =>
        OpenAndUse([("R02_Bear00_01", "Item_CoffeePowder00_00", Script_Btn_R02_Bear00_02)]);

    public Task Script_Btn_R02_RecordPlayer00_01() =>
        OpenAndUse([("R02_RecordPlayer00_01", "Item_Record00_00", Script_Btn_R02_RecordPlayer00_02)]);

    // The seating room: each tulip token goes to the locker of its colour, whichever locker the whole unit was
    // tapped on.

    public Task Script_Btn_R03_ShelfAll00_01() =>
        OpenAndUse([
            ("R03_ShelfAll00_01", "Item_TulipPlate00_00", Script_Btn_R03_Shelf00_02),
            ("R03_ShelfAll00_01", "Item_TulipPlate01_00", Script_Btn_R03_Shelf01_02),
            ("R03_ShelfAll00_01", "Item_TulipPlate02_00", Script_Btn_R03_Shelf02_02),
            ("R03_ShelfAll00_01", "Item_TulipPlate03_00", Script_Btn_R03_Shelf03_02),
        ]);

    /// <summary>
    /// The chains of the four lockers start at _02, since the view of the whole unit leads straight
    /// to them. Item_TulipPlate02_00 tapped on the unit opens R03_ShelfAll00_01, then runs
    /// Shelf02_02 and Shelf02_03. A token tapped on a locker of another colour from here on matches
    /// nothing and only opens that close-up.
    /// </summary>
    public Task Script_Btn_R03_Shelf00_02() =>
        OpenAndUse([("R03_Shelf00_02", "Item_TulipPlate00_00", Script_Btn_R03_Shelf00_03)]);

    public Task Script_Btn_R03_Shelf01_02() =>
        OpenAndUse([("R03_Shelf01_02", "Item_TulipPlate01_00", Script_Btn_R03_Shelf01_03)]);

    public Task Script_Btn_R03_Shelf02_02() =>
        OpenAndUse([("R03_Shelf02_02", "Item_TulipPlate02_00", Script_Btn_R03_Shelf02_03)]);

    public Task Script_Btn_R03_Shelf03_02() =>
        OpenAndUse([("R03_Shelf03_02", "Item_TulipPlate03_00", Script_Btn_R03_Shelf03_03)]);

    public Task Script_Btn_R03_Clock00_01() =>
        OpenAndUse([("R03_Clock00_01", "Item_Battery00_00", Script_Btn_R03_Clock00_02)]);

    public Task Script_Btn_R03_Clock00_02() =>
        OpenAndUse([("R03_Clock00_02", "Item_Battery00_00", Script_Btn_R03_Clock00_03)]);

    public Task Script_Btn_R03_Pig00_01() =>
        OpenAndUse([("R03_Pig00_01", "Item_IcedCoffee00_00", Script_Btn_R03_Pig00_02)]);

    public Task Script_Btn_R03_Room04Door00_01() =>
        OpenAndUse([("R03_Room04Door00_01", "Item_SmallFork00_00", Script_Btn_R03_Room04Door00_02)]);

    /// <summary>
    /// The two doors of this room take different forks: the small one belongs to Room04Door00, the
    /// big one to Room05Door00. Swapping the item in one link only would break that door's chain
    /// halfway, with the close-up open and the fork still unused.
    /// </summary>
    public Task Script_Btn_R03_Room04Door00_02() =>
        OpenAndUse([("R03_Room04Door00_02", "Item_SmallFork00_00", Script_Btn_R03_Room04Door00_03)]);

    public Task Script_Btn_R03_Room05Door00_01() =>
        OpenAndUse([("R03_Room05Door00_01", "Item_BigFork00_00", Script_Btn_R03_Room05Door00_02)]);

    public Task Script_Btn_R03_Room05Door00_02() =>
        OpenAndUse([("R03_Room05Door00_02", "Item_BigFork00_00", Script_Btn_R03_Room05Door00_03)]);

    // The roasting room.

    public Task Script_Btn_R04_Roaster00_01() =>
        OpenAndUse([("R04_Roaster00_01", "Item_BookMatch00_00", Script_Btn_R04_Roaster00_02)]);

    public Task Script_Btn_R04_Roaster00_02() =>
        OpenAndUse([("R04_Roaster00_02", "Item_BookMatch00_00", Script_Btn_R04_Roaster00_03)]);

    public Task Script_Btn_R04_Mill00_01() =>
        OpenAndUse([("R04_Mill00_01", "Item_CoffeeBeans00_00", Script_Btn_R04_Mill00_02)]);

    // The back room.

    public Task Script_Btn_R05_Box03_01() =>
        OpenAndUse([("R05_Box03_01", "Item_Umbrella00_00", Script_Btn_R05_Box03_02)]);

    /// <summary>
    /// The item asked for is Item_Umbrella00_00, as at the lamp, yet the fallen box is drawn on the
    /// flag Set_Item_Umbrella01_00. The flag of this second use cannot be derived from the item's
    /// name.
    /// </summary>
    public Task Script_Btn_R05_Box03_02() =>
        OpenAndUse([("R05_Box03_02", "Item_Umbrella00_00", Script_Btn_R05_Box03_03)]);

    public Task Script_Btn_R05_Camera00_01() =>
        OpenAndUse([("R05_Camera00_01", "Item_NameTag01_00", Script_Btn_R05_Camera00_02)]);

    /// <summary>
    /// The chain ends at Btn_R05_Camera00_03, which lies over the camera's slot inside
    /// R05_Camera00_02; that is why two close-ups must open before the tag can go in.
    /// </summary>
    public Task Script_Btn_R05_Camera00_02() =>
        OpenAndUse([("R05_Camera00_02", "Item_NameTag01_00", Script_Btn_R05_Camera00_03)]);

    public Task Script_Btn_R05_Seal00_01() =>
        OpenAndUse([("R05_Seal00_01", "Item_Pudding00_00", Script_Btn_R05_Seal00_02)]);
}
