/*
 * Handles the hall's things that take an item: the box cut with the knife, the chest with three
 * sockets, the table that gets the fried rice and the covers on three doors. The chest and the
 * doors go through SetToken and SetPlate, which build item, flag and view names from an index
 * before calling Place.
 */
namespace Escape.Stages.QE00;

public sealed partial class QE00_GameObject
{
    public Task Script_Btn_R01_Box00_02() =>
        UseAndKeep(
            "Item_Knife00_00",
            "Set_Item_Knife00_00",
            async () =>
            {
                Step(2);
                await Frame("Movie_Box00_00", ShortBeat, "kiru", ShortBeat);
                EndMovie();
                await Replace("R01_Box00_02");
            }
        );

    /// <summary>The knife only finds the chest's seam too tight to pry; the fish token fits the first socket.</summary>
    public Task Script_Btn_R01_Box01_02()
    {
        // Checked before the token, because SetToken would otherwise be tried with the knife in
        // hand; this branch sets no flag and leaves the chest as it was.
        if (IsSelected("Item_Knife00_00"))
        {
            Inventory.closeItemPanel();
            return Open("R01_Box01_02");
        }
        return SetToken(0, "R01_Box01_03", pause: 1);
    }

    public Task Script_Btn_R01_Box01_04() => SetToken(1, "R01_Box01_04", pause: 0);

    /// <summary>
    /// Only the third token passes a step; for the first two it stays null.
    /// </summary>
    public Task Script_Btn_R01_Box01_05() => SetToken(2, "R01_Box01_05", pause: 1, step: 39);

    public Task Script_Btn_R01_SquareTable00_02() =>
        Use(
            "Item_FriedRice00_00",
            async () =>
            {
                await Movie("SquareTable00", "Oku01", Clip.CoverOpen);
                Reward("Item_CrystalBall01_00", step: 30);
                await Replace("R01_SquareTable00_02");
            }
        );

    /// <summary>
    /// Plate n belongs to room n + 4, so index 0 gives Item_MetalPlate00_00 and the view
    /// R01_Room04Door00_03.
    /// </summary>
    public Task Script_Btn_R01_Room04Door00_03() => SetPlate(0, step: 17);

    public Task Script_Btn_R01_Room05Door00_03() => SetPlate(1, step: 26);

    public Task Script_Btn_R01_Room06Door00_03() => SetPlate(2, step: 34);

    Task SetToken(int token, string view, double pause, int? step = null) =>
        Place(
            $"Item_WoodenObject{token:00}_00",
            $"Set_Item_WoodenObject{token:00}_00",
            view,
            "electricity_switch1",
            step,
            pause,
            then: "kuwachaopen"
        );

    /// <summary>A door's plate, set in its socket, lifts the cover off the door's lock.</summary>
    Task SetPlate(int plate, int step) =>
        Place(
            $"Item_MetalPlate{plate:00}_00",
            $"Set_Item_MetalPlate{plate:00}_00",
            $"R01_Room{plate + 4:00}Door00_03",
            "sei_ge_magnet02",
            step,
            then: Clip.CoverOpen,
            depth: 2
        );
}
