/*
 * Handles the taps that collect the stage's items, fit them into locks and break the brick open.
 * An item picked up here, or given as a reward by a movie handler, is later named by the handler
 * that uses it, so the item, flag and view names must agree across the class. Handlers ending in
 * _03 do the fitting, and those ending in _02 lead to them from the view above. The step numbers
 * follow the order of play, and no two handlers in the class pass the same one.
 */
namespace Escape.Stages.XB01;

public sealed partial class XB01_GameObject
{
    public Task Btn_R01_Get_SmallKey00_00() => PickUp("Item_SmallKey00_00", step: 1);

    public Task Btn_R00_Get_Driver00_00() => PickUp("Item_Driver00_00", step: 3);

    /// <summary>
    /// No step is passed for the blank paper; it counts only when the fire turns it into
    /// Item_Paper01_00, at step 16.
    /// </summary>
    public Task Btn_R01_Get_Paper00_00() => PickUp("Item_Paper00_00");

    public Task Btn_R01_Get_Handle00_00() => PickUp("Item_Handle00_00", step: 4);

    public Task Btn_R00_Get_Room02Key00_00() => PickUp("Item_Room02Key00_00", step: 6);

    public Task Btn_R02_Get_Hat00_00() => PickUp("Item_Hat00_00", step: 9);

    public Task Btn_R02_Get_Pliers00_00() => PickUp("Item_Pliers00_00", step: 12);

    public Task Btn_R02_Get_Milk00_00() => PickUp("Item_Milk00_00", step: 18);

    public Task Btn_R03_Get_Card01_00() => PickUp("Item_Card01_00", step: 22);

    public Task Btn_R02_Get_Stick00_00() => PickUp("Item_Stick00_00", step: 24);

    public Task Btn_R02_Get_Snowman00_00() => PickUp("Item_Snowman00_00", step: 29);

    public Task Btn_R04_Get_Card02_00() => PickUp("Item_Card02_00", step: 33);

    public Task Btn_R02_Get_Battery00_00() => PickUp("Item_Battery00_00", step: 35);

    public Task Btn_R01_Get_Tire00_00() => PickUp("Item_Tire00_00", step: 38);

    public Task Btn_R04_Get_LastKey00_00() => PickUp("Item_LastKey00_00", step: 41);

    /// <summary>
    /// The small key from step 1 goes in here as step 2. The flag is the item's name with Set_ in
    /// front, a pattern that the other fittings keep too.
    /// </summary>
    public Task Script_Btn_R00_Note00_02() =>
        Place("Item_SmallKey00_00", "Set_Item_SmallKey00_00", "R00_Note00_02", "keyin1", step: 2, then: "kuwachaopen");

    public Task Script_Btn_R01_Room02Door00_03() => FitKey("Room02", "R01_Room02Door00_03", step: 7);

    public Task Script_Btn_R02_Room03Door00_03() => FitKey("Room03", "R02_Room03Door00_03", step: 20);

    public Task Script_Btn_R02_Room04Door00_03() => FitKey("Room04", "R02_Room04Door00_03", step: 31);

    public Task Script_Btn_R02_Shelf00_03() => SlideCard(0, step: 11);

    public Task Script_Btn_R02_Shelf01_03() => SlideCard(1, step: 23);

    public Task Script_Btn_R02_Shelf02_03() => SlideCard(2, step: 34);

    /// <summary>
    /// The paper placed here is Item_Paper01_00, the one the fire gives, not the blank
    /// Item_Paper00_00 that was picked up.
    /// </summary>
    public Task Script_Btn_R02_Refrigerator00_03() =>
        Place("Item_Paper01_00", "Set_Item_Paper01_00", "R02_Refrigerator00_03", step: 17);

    public Task Script_Btn_R02_Freezer00_03() =>
        Place("Item_Coin00_00", "Set_Item_Coin00_00", "R02_Freezer00_03", "zihanki_insert", step: 28);

    public Task Script_Btn_R04_Cabinet00_03() =>
        Place("Item_Car00_00", "Set_Item_Car00_00", "R04_Cabinet00_03", "switchon", step: 40);

    // A key, a card, the paper, the coin and the toy car go in from the view above their own close-up too: a tap
    // there with the thing selected opens the close-up and uses it at once.
    public Task Script_Btn_R01_Room02Door00_02() =>
        OpenAndUse([("R01_Room02Door00_02", "Item_Room02Key00_00", Script_Btn_R01_Room02Door00_03)]);

    /// <summary>
    /// Each entry gives the close-up to open, the item that must be selected and the handler that
    /// uses it. That item must be the one the _03 handler places: here FitKey builds
    /// Item_Room03Key00_00 from "Room03". The step and flag stay in the _03 handler, so both routes
    /// record the same progress.
    /// </summary>
    public Task Script_Btn_R02_Room03Door00_02() =>
        OpenAndUse([("R02_Room03Door00_02", "Item_Room03Key00_00", Script_Btn_R02_Room03Door00_03)]);

    public Task Script_Btn_R02_Room04Door00_02() =>
        OpenAndUse([("R02_Room04Door00_02", "Item_Room04Key00_00", Script_Btn_R02_Room04Door00_03)]);

    public Task Script_Btn_R02_Shelf00_02() =>
        OpenAndUse([("R02_Shelf00_02", "Item_Card00_00", Script_Btn_R02_Shelf00_03)]);

    public Task Script_Btn_R02_Shelf01_02() =>
        OpenAndUse([("R02_Shelf01_02", "Item_Card01_00", Script_Btn_R02_Shelf01_03)]);

    public Task Script_Btn_R02_Shelf02_02() =>
        OpenAndUse([("R02_Shelf02_02", "Item_Card02_00", Script_Btn_R02_Shelf02_03)]);

    public Task Script_Btn_R02_Refrigerator00_02() =>
        OpenAndUse([("R02_Refrigerator00_02", "Item_Paper01_00", Script_Btn_R02_Refrigerator00_03)]);

    public Task Script_Btn_R02_Freezer00_02() =>
        OpenAndUse([("R02_Freezer00_02", "Item_Coin00_00", Script_Btn_R02_Freezer00_03)]);

    public Task Script_Btn_R04_Cabinet00_02() =>
        OpenAndUse([("R04_Cabinet00_02", "Item_Car00_00", Script_Btn_R04_Cabinet00_03)]);

    /// <summary>A door's key goes in its keyhole, and the door's own lock shows in place of the plate.</summary>
    Task FitKey(string room, string lockView, int step) =>
        Place(
            $"Item_{room}Key00_00",
            $"Set_Item_{room}Key00_00",
            lockView,
            "keyin1",
            step,
            then: "kachako",
            depth: ObjectDepth
        );

    /// <summary>
    /// The cupboard number is padded to two digits, so 1 gives Item_Card01_00, Set_Item_Card01_00
    /// and R02_Shelf01_03. The view's room is fixed as R02, so a cupboard in another room would not
    /// fit this helper.
    /// </summary>
    Task SlideCard(int cupboard, int step) =>
        Place(
            $"Item_Card{cupboard:00}_00",
            $"Set_Item_Card{cupboard:00}_00",
            $"R02_Shelf{cupboard:00}_03",
            "switchon",
            step,
            then: "kachako"
        );

    /// <summary>
    /// The brick and the hammer work either way round: tapping one needs the other to be selected,
    /// and both routes run the same BreakBrick under the same flag.
    /// </summary>
    public Task Btn_Item_Brick00_00() => BreakBrick(selected: "Item_Hammer00_00");

    public Task Btn_Item_Hammer00_00() => BreakBrick(selected: "Item_Brick00_00");

    /// <summary>The hammer cracks the loose brick from the fireplace, and the coin hidden in it falls out.</summary>
    Task BreakBrick(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_Brick00_00",
            async () =>
            {
                // Both pieces are removed by name, because selected names just one of them and may
                // be either. The coin comes only after both frames have been shown.
                delItem("Item_Brick00_00", "Item_Hammer00_00");
                await Frame("Movie_Brick00_00", float_movieT);
                Play("ishi");
                await Frame("Movie_Brick00_01", float_movieT);
                Reward("Item_Coin00_00", step: 27);
            }
        );
}
