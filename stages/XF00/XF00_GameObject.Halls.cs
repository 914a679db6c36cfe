/*
 * Taps in the banquet hall, stage and salon close-ups are answered here: the right item, used on
 * the right thing, plays a short movie, gives a reward and swaps in the view of the changed thing.
 * A handler is reached by a tap in its own close-up, or through OpenAndUse when the item is used
 * on the thing from further off. Story steps are reported by Step or by the step argument, and a
 * used item leaves a flag behind. The flashlight handlers differ: they play no movie and give
 * nothing, but only show a lit view.
 */
namespace Escape.Stages.XF00;

public sealed partial class XF00_GameObject
{
    public Task Script_Btn_R02_WeddingCake00_03()
    {
        if (!IsSelected("Item_Flashlight00_00"))
            return Done;
        // The flag is read before it is set, so step 13 is reported on the first lighting alone;
        // later ones just show the view.
        if (!Is("Set_Item_Flashlight00_00"))
            Step(13);
        Set("Set_Item_Flashlight00_00");
        return LightUp("R02_WeddingCake00_03");
    }

    /// <summary>
    /// The umbrella serves three times, so each use has a flag of its own: Umbrella00 at the
    /// chandelier (step 4), Umbrella01 at the projector (12) and Umbrella02 here (14). The first
    /// two go through UseAndKeep, since the umbrella is still needed after them.
    /// </summary>
    public Task Script_Btn_R02_WeddingCake00_04() =>
        Use(
            "Item_Umbrella00_00",
            "Set_Item_Umbrella02_00",
            async () =>
            {
                Step(14);
                await Movie("WeddingCake00", null, "sei_ge_atashu_op01");
                Reward("Item_Card01_00");
                await Replace("R02_WeddingCake00_04");
            }
        );

    /// <summary>
    /// Bear and crank can be had in either order, and step 33 means having both. Bear first gives
    /// 32 here and 33 when the crank is picked up; crank first reports no step at its pickup and
    /// gives 33 here.
    /// </summary>
    public Task Script_Btn_R02_Stand00_02() =>
        Uncover(
            "Item_StuffedBear00_00",
            "R02_Stand00_02",
            step: Is("Item_Handle01_00") ? 33 : 32,
            placing: null,
            "electricity_switch1"
        );

    public Task Script_Btn_R02_Stand00_03() =>
        Use(
            "Item_Handle01_00",
            async () =>
            {
                Step(34);
                await Movie("Stand00", "electricity_switch1");
                // The crank turns between the movie's first frame and its second, which is why the
                // second is shown by Frame and not by Movie.
                await SpinCrank("Anime_Handle01_00");
                await Frame("Movie_Stand00_01", float_movieT01);
                var stairs = Sprite("Anime_Stairs00_00");
                await Animate(Tween.Move(stairs, stairs.Offset(new(0, XF00_Set.StairsDrop)), 3.4));
                // The gear sound begun in SpinCrank may run on under the sinking stairs, so it is
                // cut only once they have come to rest.
                Sounds.StopAudioSE();
                await Replace("R02_Stand00_03");
            }
        );

    public Task Script_Btn_R02_Candle00_02() =>
        Use(
            "Item_LitCandleTorch00_00",
            async () =>
            {
                await Movie("Candle00", null, null);
                Play(Clip.CoverOpen);
                Reward("Item_Card03_00", step: 39);
                await Replace("R02_Candle00_02");
            }
        );

    public Task Script_Btn_R03_Projector00_02() =>
        UseAndKeep(
            "Item_Umbrella00_00",
            "Set_Item_Umbrella01_00",
            async () =>
            {
                await Movie("Projector00", null, null);
                Reward("Item_Flashlight00_00", step: 12);
                await Replace("R03_Projector00_02");
            }
        );

    /// <summary>
    /// Unlike the cake, the card keeps no flag and reports no step, so its lit view has to be asked
    /// for with the flashlight each time.
    /// </summary>
    public Task Script_Btn_R03_BingoCard00_02() =>
        IsSelected("Item_Flashlight00_00") ? LightUp("R03_BingoCard00_02") : Done;

    /// <summary>
    /// The ring is kept, because JoinRings still needs it at step 23.
    /// </summary>
    public Task Script_Btn_R03_BingoCard00_03() =>
        UseAndKeep(
            "Item_Ring00_00",
            "Set_Item_Ring00_00",
            async () =>
            {
                await Movie("BingoCard00", null, Clip.CoverOpen);
                Reward("Item_CloakroomBill01_00", step: 20);
                await Replace("R03_BingoCard00_03");
            }
        );

    public Task Script_Btn_R03_Album00_02() =>
        Use(
            "Item_Photograph00_00",
            async () =>
            {
                await Movie("Album00", null, null, null, null);
                Reward("Item_Handle00_00", step: 26);
                await Replace("R03_Album00_02");
            }
        );

    public Task Script_Btn_R04_PolaroidCamera00_03() =>
        Use(
            "Item_Battery00_00",
            async () =>
            {
                await Movie("PolaroidCamera00", "switchon", "Camera_Lens01_4");
                Reward("Item_Photograph00_00", step: 25);
                // The bay lies two close-ups deep, so the next view is opened by OpenAt and not
                // put in place by Replace.
                await OpenAt(2, "R04_PolaroidCamera00_03");
            }
        );

    public Task Script_Btn_R04_BingoMachine00_03() =>
        Use(
            "Item_Handle00_00",
            async () =>
            {
                await Movie("BingoMachine00", "Bingo_Machine_Spin");
                await SpinCrank("Anime_Handle00_00");
                Play("Bingo_Machine_Drop");
                await Frame("Movie_BingoMachine00_01", float_movieT);
                Reward("Item_Coin00_00", step: 27);
                await OpenAt(2, "R04_BingoMachine00_03");
            }
        );

    public Task Script_Btn_R04_Piano00_03() =>
        Use(
            "Item_SmallKey00_00",
            async () =>
            {
                await Movie("Piano00", null, Clip.KeyOpen);
                await OpenAt(2, "R04_Piano00_03");
            }
        );

    public Task Script_Btn_R05_RingPillow00_02() =>
        Uncover("Item_TwoRings00_00", "R05_RingPillow00_02", step: 35, placing: null);

    public Task Script_Btn_R05_Box00_02() =>
        Uncover("Item_BirdObject00_00", "R05_Box00_02", step: 42, "sei_ge_magnet02", "kuwachaopen");

    /// <summary>The cake's close-up or the stage's, tapped from the other, comes in place of it.</summary>
    public Task Btn_R02_Beside(int view) => Replace(AsItIs(view == 0 ? "R02_WeddingCake00_01" : "R02_Stage00_01"));

    Task LightUp(string view)
    {
        Inventory.closeItemPanel();
        return Replace(view);
    }
}
