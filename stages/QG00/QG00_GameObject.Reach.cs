namespace Escape.Stages.QG00;

/// <summary>
/// A thing that takes an item takes it from the views that look on it too: tapped there with the item, its close-up
/// opens and the item is used at once, as a tap on the thing in the close-up would use it. Where the thing lies two
/// close-ups deep (a door's card reader, the hatch of the shoe rack, the bolt of the slide), each view on the way
/// passes the item on. Without the item, or with another, the tap only opens the close-up.
/// </summary>
public sealed partial class QG00_GameObject
{
    public Task Script_Btn_R00_Door00_00() =>
        OpenAndUse([("R00_Door00_00", "Item_LastKey_00", Script_Btn_R00_Door00_01)]);

    public Task Script_Btn_R00_Dog00_00() => OpenAndUse([("R00_Dog00_00", "Item_Hat_00", Script_Btn_R00_Dog00_01)]);

    public Task Script_Btn_R00_Locker00_01() =>
        OpenAndUse([("R00_Locker00_01", "Item_LockerKey00_00", Script_Btn_R00_Locker00_02)]);

    public Task Script_Btn_R00_Locker01_01() =>
        OpenAndUse([("R00_Locker01_01", "Item_LockerKey01_00", Script_Btn_R00_Locker01_02)]);

    public Task Script_Btn_R00_Locker02_01() =>
        OpenAndUse([("R00_Locker02_01", "Item_TigerObject_00", Script_Btn_R00_Locker02_02)]);

    public Task Script_Btn_R00_ShoeRack00_00() =>
        OpenAndUse([("R00_ShoeRack00_00", "Item_NameTag_00", Script_Btn_R00_ShoeRack00_01)]);

    public Task Script_Btn_R00_ShoeRack00_01() =>
        OpenAndUse([("R00_ShoeRack00_01", "Item_NameTag_00", Script_Btn_Movie_ShoeRack00_00)]);

    public Task Script_Btn_R00_Room02Door00_00() =>
        OpenAndUse([("R00_Room02Door00_00", "Item_CardKey00_00", Script_Btn_R00_Room02Door00_01)]);

    public Task Script_Btn_R00_Room02Door00_01() =>
        OpenAndUse([("R00_Room02Door00_01", "Item_CardKey00_00", Script_Btn_R00_Room02Door00_02)]);

    public Task Script_Btn_R01_Room03Door00_00() =>
        OpenAndUse([("R01_Room03Door00_00", "Item_CardKey01_00", Script_Btn_R01_Room03Door00_01)]);

    public Task Script_Btn_R01_Room03Door00_01() =>
        OpenAndUse([("R01_Room03Door00_01", "Item_CardKey01_00", Script_Btn_R01_Room03Door00_02)]);

    public Task Script_Btn_R01_Room04Door00_00() =>
        OpenAndUse([("R01_Room04Door00_00", "Item_CardKey02_00", Script_Btn_R01_Room04Door00_01)]);

    public Task Script_Btn_R01_Room04Door00_01() =>
        OpenAndUse([("R01_Room04Door00_01", "Item_CardKey02_00", Script_Btn_R01_Room04Door00_02)]);

    public Task Script_Btn_R01_WaterSupply00_00() =>
        OpenAndUse([
            ("R01_WaterSupply00_00", "Item_DirtyObject_00", Script_Btn_R01_WaterSupply00_01),
            ("R01_WaterSupply00_00", "Item_Bucket_00", Script_Btn_R01_WaterSupply00_01),
        ]);

    /// <summary>The tap is turned on as its close-up opens; what is held under it is washed or filled there.</summary>
    public Task Script_Btn_R01_WaterSupply00_01()
    {
        Play("water_shed1");
        return OpenAndUse([
            ("R01_WaterSupply00_01", "Item_DirtyObject_00", Script_Btn_Movie_WaterSupply00),
            ("R01_WaterSupply00_01", "Item_Bucket_00", Script_Btn_Movie_WaterSupply00),
        ]);
    }

    public Task Script_Btn_R02_Box01_00() =>
        OpenAndUse([("R02_Box01_00", "Item_WaterBucket_00", Script_Btn_R02_Box01_01)]);

    public Task Script_Btn_R02_HorizontalBar00_00() =>
        OpenAndUse([("R02_HorizontalBar00_00", "Item_Scoop_00", Script_Btn_R02_HorizontalBar00_02)]);

    public Task Script_Btn_R02_HorizontalBar00_02() =>
        OpenAndUse([("R02_HorizontalBar00_02", "Item_Scoop_00", Script_Btn_R02_HorizontalBar00_03)]);

    public Task Script_Btn_R02_Slide00_00() =>
        OpenAndUse([("R02_Slide00_00", "Item_Spanner_00", Script_Btn_R02_Slide00_01)]);

    public Task Script_Btn_R02_Slide00_01() =>
        OpenAndUse([("R02_Slide00_01", "Item_Spanner_00", Script_Btn_R02_Slide00_02)]);

    public Task Script_Btn_R03_Pig00_00() => OpenAndUse([("R03_Pig00_00", "Item_NameTag_00", Script_Btn_R03_Pig00_01)]);

    public Task Script_Btn_R03_Shelf00_01() =>
        OpenAndUse([("R03_Shelf00_01", "Item_ToyKey00_00", Script_Btn_R03_Shelf00_02)]);

    public Task Script_Btn_R03_Shelf01_01() =>
        OpenAndUse([("R03_Shelf01_01", "Item_ToyKey01_00", Script_Btn_R03_Shelf01_02)]);

    public Task Script_Btn_R03_Shelf02_01() =>
        OpenAndUse([("R03_Shelf02_01", "Item_ToyKey02_00", Script_Btn_R03_Shelf02_02)]);

    public Task Script_Btn_R03_ClayAll00_00() =>
        OpenAndUse([("R03_ClayAll00_00", "Item_Scissors_00", Script_Btn_R03_ClayBox00_01)]);

    public Task Script_Btn_R03_ClayBox00_01() =>
        OpenAndUse([("R03_ClayBox00_01", "Item_Scissors_00", Script_Btn_R03_ClayBox00_02)]);

    public Task Script_Btn_R04_Envelope00_00() =>
        OpenAndUse([("R04_Envelope00_00", "Item_Scissors_00", Script_Btn_R04_Envelope00_01)]);

    public Task Script_Btn_R04_Cow00_00() =>
        OpenAndUse([("R04_Cow00_00", "Item_PaperCrown_00", Script_Btn_R04_Cow00_01)]);

    public Task Script_Btn_R04_Bear00_00() =>
        OpenAndUse([("R04_Bear00_00", "Item_Battery_00", Script_Btn_R04_Bear00_01)]);

    public Task Script_Btn_R04_Bear00_01() =>
        OpenAndUse([("R04_Bear00_01", "Item_Battery_00", Script_Btn_R04_Bear00_02)]);
}
