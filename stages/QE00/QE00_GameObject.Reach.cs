/*
 * Carries a selected item from a tap on a room's wall down to the handler that uses it. A wall
 * handler lists item, readiness and next handler; OpenHalf picks the first entry both ready and
 * selected and gives its handler to OpenAndUse. Close-up handlers list view, item and next handler
 * instead, each leading one step deeper. Readiness is worked out at each tap from a flag and the
 * close-up's present state, so the names here must match those that the using handlers set and
 * show.
 */
namespace Escape.Stages.QE00;

/// <summary>
/// A thing that takes an item takes it from the views that look on it too: tapped there with the item, its close-up
/// opens and the item is used at once, as a tap on the thing in the close-up would use it. Where the thing lies two
/// close-ups deep (a door's latch, the till's keyhole), each view on the way passes the item on. Without the item, or
/// with another, the tap only opens the close-up. A whole room passes the item on to the half that holds its thing.
/// </summary>
public sealed partial class QE00_GameObject
{
    /// <summary>
    /// With the hammer selected, its flag unset and the door at its first view, the tap goes
    /// through Door00_01 and Door00_02 to Door00_03, which does the hammering. If no entry fits,
    /// FirstOrDefault yields a default tuple and OpenAndUse gets a null Use. OpenHalf also passes
    /// on this method's own name, taken by CallerMemberName, so renaming a wall handler changes the
    /// string that OpenAndUse receives.
    /// </summary>
    public Task Script_Btn_R00_R00Wall00_00() =>
        OpenHalf([
            (
                "Item_NailHammer00_00",
                Takes("R00_Room02Door00_01", "Set_Item_NailHammer00_00"),
                Script_Btn_R00_Room02Door00_01
            ),
        ]);

    /// <summary>
    /// The chair takes the cookie only in the state R00_Chair00_02; in any other, the tap stops at
    /// the half. The till and the door name no state, so Takes compares them with their own first
    /// view.
    /// </summary>
    public Task Script_Btn_R00_R00Wall01_00() =>
        OpenHalf([
            ("Item_SmallKey00_00", Takes("R00_Register00_01", "Set_Item_SmallKey00_00"), Script_Btn_R00_Register00_01),
            (
                "Item_Cookie01_00",
                Takes("R00_Chair00_01", "Set_Item_Cookie01_00", "R00_Chair00_02"),
                Script_Btn_R00_Chair00_01
            ),
            (LastKey, Takes("R00_Door00_01", "Set_Item_LastKey00_00"), Script_Btn_R00_Door00_01),
        ]);

    /// <summary>
    /// Three tokens share one chest and one next handler, and the state keeps them in order: token
    /// 0 waits for R01_Box01_01, token 1 for R01_Box01_03 and token 2 for R01_Box01_04. With token
    /// 2 in hand and the chest at R01_Box01_03, Takes is false and the token isn't passed on.
    /// </summary>
    public Task Script_Btn_R01_R01Wall00_00() =>
        OpenHalf([
            ("Item_Knife00_00", Takes("R01_Box00_01", "Set_Item_Knife00_00"), Script_Btn_R01_Box00_01),
            ("Item_WoodenObject00_00", Takes("R01_Box01_01", "Set_Item_WoodenObject00_00"), Script_Btn_R01_Box01_01),
            (
                "Item_WoodenObject01_00",
                Takes("R01_Box01_01", "Set_Item_WoodenObject01_00", "R01_Box01_03"),
                Script_Btn_R01_Box01_01
            ),
            (
                "Item_WoodenObject02_00",
                Takes("R01_Box01_01", "Set_Item_WoodenObject02_00", "R01_Box01_04"),
                Script_Btn_R01_Box01_01
            ),
            (
                "Item_FriedRice00_00",
                Takes("R01_SquareTable00_01", "Set_Item_FriedRice00_00"),
                Script_Btn_R01_SquareTable00_01
            ),
        ]);

    /// <summary>
    /// These pairs are written out, but SetPlate works out the same names from the plate's index,
    /// so a renamed door, item or flag must change in both places.
    /// </summary>
    public Task Script_Btn_R01_R01Wall01_00() =>
        OpenHalf([
            (
                "Item_MetalPlate00_00",
                Takes("R01_Room04Door00_01", "Set_Item_MetalPlate00_00"),
                Script_Btn_R01_Room04Door00_01
            ),
            (
                "Item_MetalPlate01_00",
                Takes("R01_Room05Door00_01", "Set_Item_MetalPlate01_00"),
                Script_Btn_R01_Room05Door00_01
            ),
            (
                "Item_MetalPlate02_00",
                Takes("R01_Room06Door00_01", "Set_Item_MetalPlate02_00"),
                Script_Btn_R01_Room06Door00_01
            ),
        ]);

    public Task Script_Btn_R02_R02Wall00_00() =>
        OpenHalf([
            (
                "Item_HexWrench00_00",
                Takes("R02_Room03Door00_01", "Set_Item_HexWrench00_00"),
                Script_Btn_R02_Room03Door00_01
            ),
        ]);

    /// <summary>
    /// The nail is used twice, here under Set_Item_Nail00_00 and at the ladder under
    /// Set_Item_Nail01_00; one shared flag would make the ladder seem done as soon as the cabinet
    /// was.
    /// </summary>
    public Task Script_Btn_R02_R02Wall01_00() =>
        OpenHalf([
            ("Item_SmallStick00_00", Takes("R02_Gong00_01", "Set_Item_SmallStick00_00"), Script_Btn_R02_Gong00_01),
            ("Item_Nail00_00", Takes("R02_CabinetAll00_01", "Set_Item_Nail00_00"), Script_Btn_R02_CabinetAll00_01),
        ]);

    /// <summary>
    /// The ladder's four entries follow its stages: cookie at R03_Ladder00_01, board at 02, nail at
    /// 03, hammer at 04. Each using handler replaces the view with the next stage, so a nail
    /// selected before the board is laid meets state 02 instead of 03 and goes no further than the
    /// half.
    /// </summary>
    public Task Script_Btn_R03_R03Wall00_00() =>
        OpenHalf([
            ("Item_Cookie00_00", Takes("R03_Ladder00_01", "Set_Item_Cookie00_00"), Script_Btn_R03_Ladder00_01),
            (
                "Item_WoodenBoard00_00",
                Takes("R03_Ladder00_01", "Set_Item_WoodenBoard00_00", "R03_Ladder00_02"),
                Script_Btn_R03_Ladder00_01
            ),
            (
                "Item_Nail00_00",
                Takes("R03_Ladder00_01", "Set_Item_Nail01_00", "R03_Ladder00_03"),
                Script_Btn_R03_Ladder00_01
            ),
            (
                "Item_NailHammer00_00",
                Takes("R03_Ladder00_01", "Set_Item_NailHammer01_00", "R03_Ladder00_04"),
                Script_Btn_R03_Ladder00_01
            ),
            (
                "Item_ChainCutter00_00",
                Takes("R03_CarryingBox00_01", "Set_Item_ChainCutter00_00"),
                Script_Btn_R03_CarryingBox00_01
            ),
        ]);

    /// <summary>
    /// The knife is kept after the hall's box, which has the flag Set_Item_Knife00_00, so the bear
    /// needs its own, Set_Item_Knife01_00. The egg waits for R03_Bear00_02, the view that the cut
    /// leaves behind.
    /// </summary>
    public Task Script_Btn_R03_R03Wall01_00() =>
        OpenHalf([
            ("Item_Knife00_00", Takes("R03_Bear00_01", "Set_Item_Knife01_00"), Script_Btn_R03_Bear00_01),
            ("Item_Egg00_00", Takes("R03_Bear00_01", "Set_Item_Egg00_00", "R03_Bear00_02"), Script_Btn_R03_Bear00_01),
        ]);

    public Task Script_Btn_R04_R04Wall01_00() =>
        OpenHalf([
            (
                "Item_CrystalBall00_00",
                Takes("R04_Dragon00_01", "Set_Item_CrystalBall00_00"),
                Script_Btn_R04_Dragon00_01
            ),
        ]);

    public Task Script_Btn_R05_R05Wall01_00() =>
        OpenHalf([
            (
                "Item_CrystalBall01_00",
                Takes("R05_Dragon01_01", "Set_Item_CrystalBall01_00"),
                Script_Btn_R05_Dragon01_01
            ),
        ]);

    public Task Script_Btn_R06_R06Wall01_00() =>
        OpenHalf([
            (
                "Item_CrystalBall02_00",
                Takes("R06_Dragon02_01", "Set_Item_CrystalBall02_00"),
                Script_Btn_R06_Dragon02_01
            ),
        ]);

    /// <summary>
    /// A half of a whole room, opened from the room: if the item selected is one that a thing on that half takes now,
    /// the tap goes on into that thing's close-up and the item is used there, as a tap on the thing in the half would.
    /// </summary>
    Task OpenHalf(
        (string Item, bool Takes, Func<Task> Use)[] things,
        [System.Runtime.CompilerServices.CallerMemberName] string handler = ""
    ) => OpenAndUse(things.FirstOrDefault(thing => thing.Takes && IsSelected(thing.Item)).Use, handler);

    /// <summary>Whether the thing whose close-up is <paramref name="closeUp"/> still waits for its item, in the state
    /// <paramref name="state"/> (its first, unless named) in which that item goes in.</summary>
    bool Takes(string closeUp, string flag, string? state = null) => !Is(flag) && AsItIs(closeUp) == (state ?? closeUp);

    public Task Script_Btn_R00_Room02Door00_01() =>
        OpenAndUse([("R00_Room02Door00_01", "Item_NailHammer00_00", Script_Btn_R00_Room02Door00_02)]);

    /// <summary>
    /// The chain ends here, since Door00_03 uses the hammer instead of opening another view.
    /// </summary>
    public Task Script_Btn_R00_Room02Door00_02() =>
        OpenAndUse([("R00_Room02Door00_02", "Item_NailHammer00_00", Script_Btn_R00_Room02Door00_03)]);

    public Task Script_Btn_R00_Register00_01() =>
        OpenAndUse([("R00_Register00_01", "Item_SmallKey00_00", Script_Btn_R00_Register00_02)]);

    public Task Script_Btn_R00_Register00_02() =>
        OpenAndUse([("R00_Register00_02", "Item_SmallKey00_00", Script_Btn_R00_Register00_03)]);

    /// <summary>
    /// The entry names R00_Chair00_02, the same state that the wall's Takes asks for; if one
    /// changes, so must the other.
    /// </summary>
    public Task Script_Btn_R00_Chair00_01() =>
        OpenAndUse([("R00_Chair00_02", "Item_Cookie01_00", Script_Btn_R00_Chair00_03)]);

    /// <summary>
    /// Door00_02 branches on the kind of run: it opens the lock's view in a normal run, and in the
    /// bonus run leaves or does nothing. The key itself is spent in Door00_03.
    /// </summary>
    public Task Script_Btn_R00_Door00_01() => OpenAndUse([("R00_Door00_01", LastKey, Script_Btn_R00_Door00_02)]);

    public Task Script_Btn_R01_Box00_01() => OpenAndUse([("R01_Box00_01", "Item_Knife00_00", Script_Btn_R01_Box00_02)]);

    /// <summary>
    /// Each entry's view is the state the chest must be in, and its handler moves the chest to the
    /// next entry's view: Box01_02 sets token 0 and leads to R01_Box01_03, where token 1 fits. The
    /// knife isn't listed, so it is tried on the seam only by a tap that reaches Box01_02 itself.
    /// </summary>
    public Task Script_Btn_R01_Box01_01() =>
        OpenAndUse([
            ("R01_Box01_01", "Item_WoodenObject00_00", Script_Btn_R01_Box01_02),
            ("R01_Box01_03", "Item_WoodenObject01_00", Script_Btn_R01_Box01_04),
            ("R01_Box01_04", "Item_WoodenObject02_00", Script_Btn_R01_Box01_05),
        ]);

    public Task Script_Btn_R01_SquareTable00_01() =>
        OpenAndUse([("R01_SquareTable00_01", "Item_FriedRice00_00", Script_Btn_R01_SquareTable00_02)]);

    public Task Script_Btn_R01_Room04Door00_01() =>
        OpenAndUse([("R01_Room04Door00_01", "Item_MetalPlate00_00", Script_Btn_R01_Room04Door00_02)]);

    public Task Script_Btn_R01_Room04Door00_02() =>
        OpenAndUse([("R01_Room04Door00_02", "Item_MetalPlate00_00", Script_Btn_R01_Room04Door00_03)]);

    public Task Script_Btn_R01_Room05Door00_01() =>
        OpenAndUse([("R01_Room05Door00_01", "Item_MetalPlate01_00", Script_Btn_R01_Room05Door00_02)]);

    public Task Script_Btn_R01_Room05Door00_02() =>
        OpenAndUse([("R01_Room05Door00_02", "Item_MetalPlate01_00", Script_Btn_R01_Room05Door00_03)]);

    public Task Script_Btn_R01_Room06Door00_01() =>
        OpenAndUse([("R01_Room06Door00_01", "Item_MetalPlate02_00", Script_Btn_R01_Room06Door00_02)]);

    public Task Script_Btn_R01_Room06Door00_02() =>
        OpenAndUse([("R01_Room06Door00_02", "Item_MetalPlate02_00", Script_Btn_R01_Room06Door00_03)]);

    /// <summary>
    /// The first view is named CabinetAll and the deeper ones CabinetTop, so the next handler can't
    /// be told from this one's name by counting up.
    /// </summary>
    public Task Script_Btn_R02_CabinetAll00_01() =>
        OpenAndUse([("R02_CabinetAll00_01", "Item_Nail00_00", Script_Btn_R02_CabinetTop00_02)]);

    public Task Script_Btn_R02_CabinetTop00_02() =>
        OpenAndUse([("R02_CabinetTop00_02", "Item_Nail00_00", Script_Btn_R02_CabinetTop00_03)]);

    public Task Script_Btn_R02_Room03Door00_01() =>
        OpenAndUse([("R02_Room03Door00_01", "Item_HexWrench00_00", Script_Btn_R02_Room03Door00_02)]);

    public Task Script_Btn_R02_Room03Door00_02() =>
        OpenAndUse([("R02_Room03Door00_02", "Item_HexWrench00_00", Script_Btn_R02_Room03Door00_03)]);

    public Task Script_Btn_R02_Gong00_01() =>
        OpenAndUse([("R02_Gong00_01", "Item_SmallStick00_00", Script_Btn_R02_Gong00_02)]);

    /// <summary>
    /// The handler's number needn't follow the view's: the egg is taken in view R03_Bear00_02 but
    /// used by Bear00_04.
    /// </summary>
    public Task Script_Btn_R03_Bear00_01() =>
        OpenAndUse([
            ("R03_Bear00_01", "Item_Knife00_00", Script_Btn_R03_Bear00_02),
            ("R03_Bear00_02", "Item_Egg00_00", Script_Btn_R03_Bear00_04),
        ]);

    /// <summary>
    /// A stage added or renumbered here must also be changed in the kitchen wall's list and in the
    /// Replace call of the stage before it, or the item stops being passed on.
    /// </summary>
    public Task Script_Btn_R03_Ladder00_01() =>
        OpenAndUse([
            ("R03_Ladder00_01", "Item_Cookie00_00", Script_Btn_R03_Ladder00_02),
            ("R03_Ladder00_02", "Item_WoodenBoard00_00", Script_Btn_R03_Ladder00_03),
            ("R03_Ladder00_03", "Item_Nail00_00", Script_Btn_R03_Ladder00_04),
            ("R03_Ladder00_04", "Item_NailHammer00_00", Script_Btn_R03_Ladder00_05),
        ]);

    public Task Script_Btn_R03_CarryingBox00_01() =>
        OpenAndUse([("R03_CarryingBox00_01", "Item_ChainCutter00_00", Script_Btn_R03_CarryingBox00_02)]);

    public Task Script_Btn_R04_Dragon00_01() =>
        OpenAndUse([("R04_Dragon00_01", "Item_CrystalBall00_00", Script_Btn_R04_Dragon00_02)]);

    public Task Script_Btn_R05_Dragon01_01() =>
        OpenAndUse([("R05_Dragon01_01", "Item_CrystalBall01_00", Script_Btn_R05_Dragon01_02)]);

    /// <summary>
    /// Dragon02_02 calls SetPearl with 2, which builds Item_CrystalBall02_00 and, from 2 + 4, the
    /// view R06_Dragon02_02; the item named here must be that same one.
    /// </summary>
    public Task Script_Btn_R06_Dragon02_01() =>
        OpenAndUse([("R06_Dragon02_01", "Item_CrystalBall02_00", Script_Btn_R06_Dragon02_02)]);
}
