/*
 * Answers the taps that collect items, spend them on locks and combine them. Pick-ups pass an item
 * and its step number to PickUp, while locks go through Fit, SlideIn or Place, which name the view
 * concerned. Combining goes through Exchange, which swaps the spent items for the new one. Item,
 * view and flag names are plain strings shared with the other handlers, so a renamed one must
 * change everywhere.
 */
namespace Escape.Stages.XH00;

public sealed partial class XH00_GameObject
{
    public Task Btn_R01_Get_Rod00_00() => PickUp("Item_Rod00_00", step: 1);

    public Task Btn_R00_Get_Parts00_00() => PickUp("Item_Parts00_00", step: 4);

    /// <summary>
    /// Step 8 is passed only once CheckRoom02Door00 is set; before that the key is picked up with a
    /// null step.
    /// </summary>
    public Task Btn_R00_Get_PlateKey01_00() => PickUp("Item_PlateKey01_00", step: Is("CheckRoom02Door00") ? 8 : null);

    public Task Btn_R02_Get_Manju00_00() => PickUp("Item_Manju00_00", step: 10);

    public Task Btn_R02_Get_FoxStatue00_00() => PickUp("Item_FoxStatue00_00", step: 13);

    public Task Btn_R03_Get_Match00_00() => PickUp("Item_Match00_00", step: 19);

    public Task Btn_Item_Get_RazorBlade00_00() => PickUp("Item_RazorBlade00_00", step: 20);

    public Task Btn_R04_Get_WoodenTag01_00() => PickUp("Item_WoodenTag01_00", step: 23);

    public Task Btn_R02_Get_Manju01_00() => PickUp("Item_Manju01_00", step: 25);

    public Task Btn_Item_Get_KendamaBall00_00() => PickUp("Item_KendamaBall00_00", step: 28);

    public Task Btn_R01_Get_Handle00_00() => PickUp("Item_Handle00_00", step: 30);

    public Task Btn_R04_Get_PencilShavings00_00() => PickUp("Item_PencilShavings00_00", step: 32);

    public Task Btn_R05_Get_Manju02_00() => PickUp("Item_Manju02_00", step: 38);

    public Task Btn_R05_Get_WoodenTag02_00() => PickUp("Item_WoodenTag02_00", step: 41);

    public Task Btn_R02_Get_Magnet00_00() => PickUp("Item_Magnet00_00", step: 43);

    public Task Btn_R04_Get_LastKey00_00() => PickUp("Item_LastKey00_00", step: 47);

    public Task Script_Btn_R00_Box00_03() => Fit("Item_PlateKey00_00", "R00_Box00_03", "keyclose", step: 3);

    public Task Script_Btn_R02_Box02_03() => Fit("Item_PlateKey01_00", "R02_Box02_03", "keyclose", step: 9);

    public Task Script_Btn_R01_Box01_03() => Fit("Item_KendamaBall00_00", "R01_Box01_03", "Oku01", step: 29);

    /// <summary>
    /// The "kachako" sound takes the place of Clip.CoverOpen, which Fit plays with its movie frame
    /// when no other is given.
    /// </summary>
    public Task Script_Btn_R02_Room03Door00_03() =>
        Fit("Item_Room03Key00_00", "R02_Room03Door00_03", "keyin1", step: 16, then: "kachako");

    public Task Script_Btn_R04_Safe00_02() =>
        Fit("Item_SmallKey00_00", "R04_Safe00_02", "keyin1", step: 46, then: "kachako");

    public Task Script_Btn_R02_Shelf00_03() => SlideIn("Item_WoodenTag00_00", "R02_Shelf00_03", step: 12);

    public Task Script_Btn_R02_Shelf01_03() => SlideIn("Item_WoodenTag01_00", "R02_Shelf01_03", step: 24);

    public Task Script_Btn_R02_Shelf02_03() => SlideIn("Item_WoodenTag02_00", "R02_Shelf02_03", step: 42);

    public Task Script_Btn_R02_Hearth00_02() =>
        Place(
            "Item_PencilShavings00_00",
            "Set_Item_PencilShavings00_00",
            "R02_Hearth00_02",
            "sei_ge_kinuzure02",
            step: 33,
            pause: 0
        );

    /// <summary>
    /// The blade has only to be selected and is not removed here, since CutKendama needs it too.
    /// With anything else selected the tap does nothing.
    /// </summary>
    public Task Script_Btn_R04_Book00_03() => IsSelected("Item_RazorBlade00_00") ? Open("R04_Book00_03") : Done;

    /// <summary>
    /// Each half asks for the other to be selected, so the shovel can be put together starting from
    /// either one.
    /// </summary>
    public void Btn_Item_Parts00_00() => AssembleShovel(selected: "Item_Rod00_00");

    public void Btn_Item_Rod00_00() => AssembleShovel(selected: "Item_Parts00_00");

    public Task Script_Btn_Item_SnowShovel00_00() => TurnItem("Item_SnowShovel00_01");

    public void Btn_Item_Get_Match01_00() => Exchange(["Item_Match00_00"], "Item_Match01_00");

    public void Btn_Item_SeparatedKendama00_00() => TieMagnet(selected: "Item_Magnet00_00");

    public void Btn_Item_Magnet00_00() => TieMagnet(selected: "Item_SeparatedKendama00_00");

    void AssembleShovel(string selected)
    {
        if (!IsSelected(selected))
            return;
        Set("Combine_Item_SnowShovel00_00");
        Exchange(["Item_Rod00_00", "Item_Parts00_00"], "Item_SnowShovel00_00", step: 5);
    }

    void TieMagnet(string selected)
    {
        if (IsSelected(selected))
            Exchange(["Item_Magnet00_00", "Item_SeparatedKendama00_00"], "Item_KendamaMagnet00_00", step: 44);
    }

    /// <summary>
    /// The panel closes before the spent items go, so it is not left showing one of them. A null
    /// step, as for the match, is handed on to Reward unchanged.
    /// </summary>
    void Exchange(string[] spent, string made, int? step = null)
    {
        Inventory.closeItemPanel();
        delItem(spent);
        Reward(made, step);
    }

    /// <summary>
    /// The flag's name is built from the tag's: Item_WoodenTag00_00 sets Set_Item_WoodenTag00_00.
    /// </summary>
    Task SlideIn(string tag, string lockView, int step) => Place(tag, $"Set_{tag}", lockView, "kuwachaopen", step);

    /// <summary>
    /// Puts an item in the cover of a lock; a movie frame shows it pressed home or turned, and then the cover comes off.
    /// </summary>
    Task Fit(string item, string lockView, string sound, int step, string? then = null) =>
        Use(
            item,
            async () =>
            {
                Step(step);
                Play(sound);
                await Wait(.6);
                // The slice drops the four-character room prefix and the three-character view
                // suffix, so R00_Box00_03 gives Movie_Box00_00. A view name of another shape would
                // ask for the wrong frame.
                await Frame($"Movie_{lockView[4..^3]}_00", .3, then ?? Clip.CoverOpen, float_movieT01);
                await OpenAt(ObjectDepth, lockView);
            }
        );
}
