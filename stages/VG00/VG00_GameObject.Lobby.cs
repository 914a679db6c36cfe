/*
 * Carries a selected item from a tap on a wall, through closer and closer views, to the spot where
 * it is used. Wall handlers ask Due for the first use whose item is selected and whose flag is
 * unset, and pass it to OpenAndUse; the nearer handlers pair a view name with an item and the next
 * handler. The last handler of a chain gives the same flag to Use, UseAndKeep or Place, then plays
 * its frames and brings a reward, a new view or both. Flag names must therefore match along a
 * chain and in Flags, and the step numbers interlock with those of the pickups and of the locks in
 * Locks.
 */
namespace Escape.Stages.VG00;

/// <summary>The lobby, the reception and the meeting room.</summary>
public sealed partial class VG00_GameObject
{
    /// <summary>
    /// With the umbrella selected and Set_Item_Umbrella_00 unset, Due returns the sofa's handler,
    /// and the chain runs Sofa00_01, Sofa00_02, Sofa00_03. Once that flag is set the same tap gets
    /// null from Due, even if the umbrella is still selected.
    /// </summary>
    public Task Script_Btn_R00_R00Wall00_00() =>
        OpenAndUse(
            Due(
                ("Item_Umbrella_00", "Set_Item_Umbrella_00", Script_Btn_R00_Sofa00_01),
                ("Item_Handle_00", "Set_Item_Handle_00", Script_Btn_R00_Drawer00_01),
                ("Item_SmallKey_00", "Set_Item_SmallKey_00", Script_Btn_R00_Room03Door00_01)
            )
        );

    public Task Script_Btn_R00_Sofa00_01() =>
        OpenAndUse(Due(("Item_Umbrella_00", "Set_Item_Umbrella_00", Script_Btn_R00_Sofa00_02)));

    public Task Script_Btn_R00_Sofa00_02() =>
        OpenAndUse([("R00_Sofa00_02", "Item_Umbrella_00", Script_Btn_R00_Sofa00_03)]);

    /// <summary>
    /// The umbrella is kept because the vent needs it again, under its own flag
    /// Set_Item_Umbrella_01.
    /// </summary>
    public Task Script_Btn_R00_Sofa00_03() =>
        UseAndKeep(
            "Item_Umbrella_00",
            "Set_Item_Umbrella_00",
            async () =>
            {
                Play("sei_ge_atashu_op01");
                await Frame("Movie_Sofa00_00", FrameHold);
                Reward("Item_Gum00_00", step: 2);
                await Replace("R00_Sofa00_03");
            }
        );

    /// <summary>
    /// A drawer needs no Due here: the item is tied to the view R00_Drawer00_01 itself, and the
    /// flag was already tested by the wall's handler.
    /// </summary>
    public Task Script_Btn_R00_Drawer00_01() =>
        OpenAndUse([("R00_Drawer00_01", "Item_Handle_00", Script_Btn_R00_Drawer00_02)]);

    /// <summary>
    /// No step is passed, since the pickup of the handle already gave 6 and step 7 belongs to the
    /// magnet and the cloth, whichever is taken second.
    /// </summary>
    public Task Script_Btn_R00_Drawer00_02() =>
        Place(
            "Item_Handle_00",
            "Set_Item_Handle_00",
            "R00_Drawer00_02",
            "meka_ge_mezamashi_swi01",
            then: "sei_ge_hikidashi_op01"
        );

    public Task Script_Btn_R00_Room03Door00_01() =>
        OpenAndUse(Due(("Item_SmallKey_00", "Set_Item_SmallKey_00", Script_Btn_R00_Room03Door00_02)));

    public Task Script_Btn_R00_Room03Door00_02() =>
        OpenAndUse([("R00_Room03Door00_02", "Item_SmallKey_00", Script_Btn_R00_Room03Door00_03)]);

    public Task Script_Btn_R00_Room03Door00_03() =>
        Use(
            "Item_SmallKey_00",
            "Set_Item_SmallKey_00",
            async () =>
            {
                // There is no Reward here to carry the step, so it is set on its own; the small
                // key itself brought step 10.
                Step(11);
                Play("keyin1");
                await Frame("Movie_Room03Door00_00", FrameHold);
                Play(Clip.OpenDoor);
                await OpenAt(2, "R00_Room03Door00_03");
            }
        );

    /// <summary>
    /// The vent's three items lead to one close-up, and the order among them is settled there, not
    /// here. The umbrella is tested against Set_Item_Umbrella_01, because the sofa has its own flag
    /// and would otherwise make the vent look finished.
    /// </summary>
    public Task Script_Btn_R01_R01Wall00_00() =>
        OpenAndUse(
            Due(
                ("Item_IDCard00_00", "Set_Item_IDCard00_00", Script_Btn_R01_Room02Door00_01),
                ("Item_Hanger_00", "Set_Item_Hanger_00", Script_Btn_R01_Vent00_01),
                ("Item_Driver_00", "Set_Item_Driver_00", Script_Btn_R01_Vent00_01),
                ("Item_Umbrella_00", "Set_Item_Umbrella_01", Script_Btn_R01_Vent00_01)
            )
        );

    public Task Script_Btn_R01_R01Wall01_00() =>
        OpenAndUse(
            Due(
                ("Item_Gum00_00", "Set_Item_Gum00_00", Script_Btn_R01_Reception00_01),
                ("Item_Gum01_00", "Set_Item_Gum01_00", Script_Btn_R01_Reception00_01),
                ("Item_IDCard01_00", "Set_Item_IDCard01_00", Script_Btn_R01_Room04Door00_01)
            )
        );

    public Task Script_Btn_R01_Room02Door00_01() =>
        OpenAndUse(Due(("Item_IDCard00_00", "Set_Item_IDCard00_00", Script_Btn_R01_Room02Door00_02)));

    public Task Script_Btn_R01_Room02Door00_02() =>
        OpenAndUse([("R01_Room02Door00_02", "Item_IDCard00_00", Script_Btn_R01_Room02Door00_03)]);

    /// <summary>
    /// Only the card is dealt with here, at step 4; the dial lock on CheckRoom02Door00 then brings
    /// step 5 and the view R01_Room02Door00_04.
    /// </summary>
    public Task Script_Btn_R01_Room02Door00_03() =>
        Place("Item_IDCard00_00", "Set_Item_IDCard00_00", "R01_Room02Door00_03", "decision2", step: 4);

    public Task Script_Btn_R01_Room04Door00_01() =>
        OpenAndUse(Due(("Item_IDCard01_00", "Set_Item_IDCard01_00", Script_Btn_R01_Room04Door00_02)));

    public Task Script_Btn_R01_Room04Door00_02() =>
        OpenAndUse([("R01_Room04Door00_02", "Item_IDCard01_00", Script_Btn_R01_Room04Door00_03)]);

    /// <summary>
    /// The card brings step 17, and the sequence lock on CheckRoom04Door00 follows with 18.
    /// </summary>
    public Task Script_Btn_R01_Room04Door00_03() =>
        Place("Item_IDCard01_00", "Set_Item_IDCard01_00", "R01_Room04Door00_03", "decision2", step: 17);

    /// <summary>
    /// Each item is tied to the view that the one before it leaves: the hanger's handler ends in
    /// R01_Vent00_02, where the driver belongs, and the driver's in R01_Vent00_03, where the
    /// umbrella belongs. Renaming a view in one Replace breaks the link after it.
    /// </summary>
    public Task Script_Btn_R01_Vent00_01() =>
        OpenAndUse([
            ("R01_Vent00_01", "Item_Hanger_00", Script_Btn_R01_Vent00_02),
            ("R01_Vent00_02", "Item_Driver_00", Script_Btn_R01_Vent00_03),
            ("R01_Vent00_03", "Item_Umbrella_00", Script_Btn_R01_Vent00_04),
        ]);

    public Task Script_Btn_R01_Vent00_02() =>
        Use(
            "Item_Hanger_00",
            "Set_Item_Hanger_00",
            async () =>
            {
                Play("sei_ge_atashu_op01");
                await Frame("Movie_Vent00_00", FrameHold);
                Reward("Item_SmallKey_00", step: 10);
                await Replace("R01_Vent00_02");
            }
        );

    /// <summary>
    /// The driver is kept, as the clock in R05 takes it later under Set_Item_Driver_01.
    /// </summary>
    public Task Script_Btn_R01_Vent00_03() =>
        UseAndKeep(
            "Item_Driver_00",
            "Set_Item_Driver_00",
            async () =>
            {
                Step(13);
                Play("switchon");
                await Frame("Movie_Vent01_00", FrameHold);
                await Replace("R01_Vent00_03");
            }
        );

    public Task Script_Btn_R01_Vent00_04() =>
        Use(
            "Item_Umbrella_00",
            "Set_Item_Umbrella_01",
            async () =>
            {
                Play("sei_ge_atashu_op01");
                await Frame("Movie_Vent02_00", FrameHold);
                Reward("Item_LockerKey00_00", step: 14);
                await Replace("R01_Vent00_04");
            }
        );

    /// <summary>
    /// Both chews are tied to the same view, because Fetch ends without a Replace and the dog's
    /// close-up stays as it was.
    /// </summary>
    public Task Script_Btn_R01_Reception00_01() =>
        OpenAndUse([
            ("R01_Reception00_01", "Item_Gum00_00", Script_Btn_R01_Reception00_02),
            ("R01_Reception00_01", "Item_Gum01_00", Script_Btn_R01_Reception00_02),
        ]);

    /// <summary>The dog: it fetches a card for each chew, barks for one until it has had both, then only whines.</summary>
    public Task Script_Btn_R01_Reception00_02()
    {
        // Tested before any selection, so once the second chew's flag is set no item can start
        // another fetch.
        if (Is("Set_Item_Gum01_00"))
        {
            Play("dog_whine2");
            return Done;
        }
        if (IsSelected("Item_Gum01_00"))
            return Use("Item_Gum01_00", "Set_Item_Gum01_00", () => Fetch("Dog01", "Item_IDCard02_00", 29));
        if (IsSelected("Item_Gum00_00"))
            return Use("Item_Gum00_00", "Set_Item_Gum00_00", () => Fetch("Dog00", "Item_IDCard00_00", 3));
        Play("dog1");
        return Done;
    }

    /// <summary>
    /// The movie name is a stem: "Dog01" plays Movie_Dog01_00, _01 and _02, with the bark just
    /// before the last. The card and its step come only after the third frame.
    /// </summary>
    async Task Fetch(string movie, string card, int step)
    {
        await Frame($"Movie_{movie}_00", FrameHold);
        await Frame($"Movie_{movie}_01", FrameHold);
        Play("dog1");
        await Frame($"Movie_{movie}_02", FrameHold);
        Reward(card, step);
    }

    public Task Script_Btn_R02_R02Wall00_00() =>
        OpenAndUse(
            Due(
                ("Item_Cloth00_00", "Set_Item_Cloth00_00", Script_Btn_R02_Whiteboard00_01),
                ("Item_Magnet_00", "Set_Item_Magnet_00", Script_Btn_R02_Whiteboard00_01)
            )
        );

    public Task Script_Btn_R02_R02Wall01_00() =>
        OpenAndUse(Due(("Item_Clip01_00", "Set_Item_Clip01_00", Script_Btn_R02_Tablet00_01)));

    /// <summary>
    /// The magnet is tied to the wiped board, R02_Whiteboard00_02, so the cloth has to come first
    /// even though the wall leads here with either item.
    /// </summary>
    public Task Script_Btn_R02_Whiteboard00_01() =>
        OpenAndUse([
            ("R02_Whiteboard00_01", "Item_Cloth00_00", Script_Btn_R02_Whiteboard00_02),
            ("R02_Whiteboard00_02", "Item_Magnet_00", Script_Btn_R02_Whiteboard00_03),
        ]);

    /// <summary>
    /// The cloth is kept to be wetted at the tap later, under Set_Item_Cloth00_01.
    /// </summary>
    public Task Script_Btn_R02_Whiteboard00_02() =>
        UseAndKeep(
            "Item_Cloth00_00",
            "Set_Item_Cloth00_00",
            async () =>
            {
                // The magnet's pickup gives 8 as well when this flag is already set, so wiping the
                // board before taking the magnet doesn't send the hint back to 7.
                Step(8);
                Play("Fuku");
                await Frame("Movie_Whiteboard00_00", FrameHold);
                await Replace("R02_Whiteboard00_02");
            }
        );

    /// <summary>
    /// The magnet is kept for the whiteboard in R05, which has its own flag, Set_Item_Magnet_01.
    /// </summary>
    public Task Script_Btn_R02_Whiteboard00_03() =>
        UseAndKeep(
            "Item_Magnet_00",
            "Set_Item_Magnet_00",
            async () =>
            {
                Step(9);
                Play("sei_ge_magnet02");
                await Frame("Movie_Whiteboard01_00", FrameHold);
                // No step goes with the hanger, since Step(9) above has already set it.
                Reward("Item_Hanger_00");
                await Replace("R02_Whiteboard00_03");
            }
        );

    public Task Script_Btn_R02_Tablet00_01() =>
        OpenAndUse(Due(("Item_Clip01_00", "Set_Item_Clip01_00", Script_Btn_R02_Tablet00_02)));

    public Task Script_Btn_R02_Tablet00_02() =>
        OpenAndUse([("R02_Tablet00_02", "Item_Clip01_00", Script_Btn_R02_Tablet00_03)]);

    public Task Script_Btn_R02_Tablet00_03() =>
        Use(
            "Item_Clip01_00",
            "Set_Item_Clip01_00",
            async () =>
            {
                Play("switchon");
                await Frame("Movie_Tablet00_00", FrameHold);
                // OfficeStep skips the entry for 37 itself and looks for the first other thing
                // undone. With only 38 and later left it returns 37; with CheckDesktop00 still
                // unset it returns 33, so the hint goes back to the computer.
                Reward("Item_SDCard_00", step: OfficeStep(37));
                await OpenAt(2, "R02_Tablet00_03");
            }
        );
}
