/*
 * Items are worked on here in their own panel: cut open, turned over, joined or filled. Where two
 * items act on each other, both have a handler and share one helper, so it doesn't matter which is
 * selected and which is tapped. What is used up is deleted before its product is given.
 */
namespace Escape.Stages.XF00;

public sealed partial class XF00_GameObject
{
    public Task Script_Btn_Item_Envelope00_00() => CutEnvelope(selected: "Item_Knife00_00", "paper_box_cutter");

    public Task Script_Btn_Item_Knife00_00() => CutEnvelope(selected: "Item_Envelope00_00", sound: null);

    public void Btn_Item_Get_Ring01_00()
    {
        Inventory.closeItemPanel();
        Reward("Item_Ring01_00", step: 22);
    }

    public void Btn_Item_Ring00_00() => JoinRings(selected: "Item_Ring01_00");

    public void Btn_Item_Ring01_00() => JoinRings(selected: "Item_Ring00_00");

    public Task Btn_Item_Flashlight00_00() => TurnItem("Item_Flashlight00_01");

    public Task Btn_Item_CandleTorch00_00() => TurnItem("Item_CandleTorch00_01");

    /// <summary>
    /// The two rings are kept, for the ring pillow takes them at step 35. The flashlight itself
    /// goes, leaving its battery for the camera.
    /// </summary>
    public Task Script_Btn_Item_Flashlight00_01() =>
        UseAndKeep(
            "Item_TwoRings00_00",
            "Set_Item_Flashlight00_01",
            async () =>
            {
                delItem("Item_Flashlight00_00");
                await Movie("Flashlight00", null, "switchon");
                Reward("Item_Battery00_00", step: 24);
            }
        );

    public Task Btn_Item_CandleTorch00_01() =>
        Use(
            "Item_GasCylinder00_00",
            "Set_Item_CandleTorch00_01",
            async () =>
            {
                // The unlit torch goes by its front's name, 00_00, though the gas is put in on the
                // turned side, 00_01.
                delItem("Item_CandleTorch00_00");
                await Movie("CandleTorch00", "sei_ge_supure_f02");
                Reward("Item_LitCandleTorch00_00", step: 38);
            }
        );

    Task CutEnvelope(string selected, string? sound) =>
        UseAndKeep(
            selected,
            "Set_Item_Envelope00_00",
            async () =>
            {
                delItem("Item_Envelope00_00", "Item_Knife00_00");
                // The list holds one entry even when the sound is null, so the movie keeps its
                // single frame and plays it silently.
                await Movie("Envelope00", [sound]);
                Reward("Item_Plate00_00", step: 9);
            }
        );

    /// <summary>
    /// No flag is set: the joined rings in the inventory are the only trace.
    /// </summary>
    void JoinRings(string selected)
    {
        if (!IsSelected(selected))
            return;
        Inventory.closeItemPanel();
        delItem("Item_Ring00_00", "Item_Ring01_00");
        Reward("Item_TwoRings00_00", step: 23);
    }
}
