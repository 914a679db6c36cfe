/*
 * Plays the short scenes that follow when an item is used on something in a view. A handler names
 * the item that must be selected and hands Use or UseAndKeep a body, which shows frames and sounds
 * one after another, records the step, gives any reward and shows the changed view. UseAndKeep
 * leaves the item in hand, so a body that consumes something calls delItem itself. Set_ flags
 * remember what was done, and handlers test them so that a scene is not played again.
 */
namespace Escape.Stages.VJ00;

public sealed partial class VJ00_GameObject
{
    public Task Script_Btn_R00_Scale00_02() =>
        Use(
            "Item_Chisel00_00",
            async () =>
            {
                Play("shave_burdock_root1");
                await Frame("Movie_Scale00_00", float_movieT);
                Sounds.StopAudioSE();
                await Frame("Movie_Scale00_01", float_movieT);
                Reward("Item_Magnet00_00", step: 4);
                await Replace("R00_Scale00_02");
            }
        );

    public Task Script_Btn_R00_Mat00_03() =>
        Use(
            "Item_Magnet00_00",
            async () =>
            {
                Step(5);
                Play("sei_ge_magnet02");
                await Frame("Movie_Mat00_00", float_movieT);
                Play("OpneInput");
                await Replace("R00_Mat00_03");
            }
        );

    public Task Script_Btn_R01_HexBox00_03() =>
        Use(
            "Item_HexWrench00_00",
            async () =>
            {
                Step(11);
                Play("sei_ge_magnet02");
                await Frame("Movie_HexBox00_00", float_movieT);
                await Replace("R01_HexBox00_03");
            }
        );

    /// <summary>Battery 01 goes into the lighter's open handle, from the lighter's second picture only.</summary>
    public Task Script_Btn_Item_PlasmaLighter00_01() =>
        UseAndKeep(
            "Item_Battery01_00",
            "Set_Item_PlasmaLighter00_00",
            async () =>
            {
                // This button sits in the item's own picture, so the panel is closed before the
                // scene is shown.
                Inventory.closeItemPanel();
                // UseAndKeep takes neither part away, so the battery and the unlit lighter are
                // removed here and the lit lighter replaces both.
                delItem("Item_Battery01_00", "Item_PlasmaLighter00_00");
                Play("switchon");
                await Frame("Movie_PlasmaLighter00_00", float_movieT);
                Reward("Item_LitPlasmaLighter00_00", step: 14);
            }
        );

    public Task Script_Btn_R02_Candle00_02() => LightCandle();

    /// <summary>The candle takes the lit lighter, and then the small box, from the wall as well as from its own view.</summary>
    public Task Script_Btn_R02_Candle00_01()
    {
        var lit = Is("Set_Item_LitPlasmaLighter00_00");
        if (!lit && IsSelected("Item_LitPlasmaLighter00_00"))
            return LightCandle();
        // The box counts only after the candle is lit. Selected before that, it meets neither test
        // and the press just opens the close-up.
        if (lit && !Is("Set_Item_SmallBox00_00") && IsSelected("Item_SmallBox00_00"))
            return MeltBox();
        return Open(AsItIs("R02_Candle00_01"));
    }

    /// <summary>
    /// The lighter stays in hand after this, because Btn_Item_LitPlasmaLighter00_00 later takes a
    /// cell back out of it.
    /// </summary>
    Task LightCandle() =>
        UseAndKeep(
            "Item_LitPlasmaLighter00_00",
            "Set_Item_LitPlasmaLighter00_00",
            async () =>
            {
                Play("Electric_Shock04");
                await Frame("Movie_Candle00_00", float_movieT01);
                Play("rousoku");
                await Wait(float_movieT01);
                Play(Clip.CoverOpen);
                await Frame("Movie_Candle00_01", float_movieT);
                Reward("Item_Battery02_00", step: 15);
                await OpenAt(2, "R02_Candle00_02");
            }
        );

    /// <summary>Once the candle is lit the lighter's own button takes its cell back out, and the lighter is spent.</summary>
    public async Task Btn_Item_LitPlasmaLighter00_00()
    {
        // The first flag says that the candle is lit, the second that the cell is already out, so
        // a press too early or a repeated one does nothing.
        if (!Is("Set_Item_LitPlasmaLighter00_00") || Is("Set_Item_LitPlasmaLighter00_01"))
            return;
        // Set before the first wait, so a second press during the scene stops at the test above
        // and cannot reward the cell twice.
        Set("Set_Item_LitPlasmaLighter00_01");
        Inventory.closeItemPanel();
        delItem("Item_LitPlasmaLighter00_00");
        await Frame("Movie_PlasmaLighter01_00", float_movieT);
        Reward("Item_Battery03_00", step: 16);
    }

    public Task Script_Btn_R02_FloorHole00_03() => CutChain();

    /// <summary>The chain under the glass takes the cutter from every view that shows it, before any zoom.</summary>
    public Task Script_Btn_R02_FloorHole00_01() => CutChainOrOpen("R02_FloorHole00_01");

    public Task Script_Btn_R02_FloorHole00_02() => CutChainOrOpen("R02_FloorHole00_02");

    public Task Script_Btn_R02_FloorHole00_04() => CutChain();

    /// <summary>From the room the hatch leads to its wall, and the cutter, selected, goes on to cut the chain.</summary>
    public async Task Script_Btn_R02_FloorHole00_05()
    {
        // Read before the wall is opened, so the choice rests on what was selected at the press
        // and not on what changes during the wait.
        var cutting = !Is("Set_Item_ChainCutter00_00") && IsSelected("Item_ChainCutter00_00");
        await Open(AsItIs("R02_R02Wall00_00"));
        if (cutting)
            await CutChain();
    }

    /// <summary>
    /// The cutter stays in hand after the cut, so its being selected is not enough: the flag sends
    /// later presses on to the close-up.
    /// </summary>
    Task CutChainOrOpen(string closeUp) =>
        !Is("Set_Item_ChainCutter00_00") && IsSelected("Item_ChainCutter00_00") ? CutChain() : Open(AsItIs(closeUp));

    /// <summary>
    /// The chain that holds the scale's plate in the parlour is the one under the pantry's hatch: the cutter takes it
    /// there too, from the chain's own view and from the two views above it, and the plate's view shows it fallen.
    /// </summary>
    public Task Script_Btn_R01_Scale01_06() => CutChain(after: "R01_Scale01_03");

    /// <summary>
    /// Hands the cutter on to the plate's own handler, so a cut started here sets the same flag and
    /// step 23 as one made at the hatch, and one cut counts for both rooms.
    /// </summary>
    public Task Script_Btn_R01_Scale01_02() =>
        OpenAndUse([("R01_Scale01_02", "Item_ChainCutter00_00", Script_Btn_R01_Scale01_06)]);

    public Task Script_Btn_R01_Scale01_01() =>
        OpenAndUse([("R01_Scale01_01", "Item_ChainCutter00_00", Script_Btn_R01_Scale01_06)]);

    /// <summary>Cuts the chain, and shows where it was cut as it now is: the hatch, or the scale in the parlour.</summary>
    Task CutChain(string after = "R02_FloorHole00_03") =>
        UseAndKeep(
            "Item_ChainCutter00_00",
            "Set_Item_ChainCutter00_00",
            async () =>
            {
                Step(23);
                await Frame("Movie_FloorHole00_00", float_movieT);
                Play("gakin");
                await Frame("Movie_FloorHole00_01", float_movieT);
                await OpenAt(2, after);
            }
        );

    public Task Script_Btn_R02_Candle00_03() => MeltBox();

    Task MeltBox() =>
        Use(
            "Item_SmallBox00_00",
            async () =>
            {
                Play("takibi");
                await Frame("Movie_Candle01_00", float_movieT);
                Play("dropkey");
                await Frame("Movie_Candle01_01", float_movieT);
                Sounds.StopAudioSE();
                Reward("Item_SmallKey00_00", step: 25);
                await OpenAt(2, "R02_Candle00_03");
            }
        );

    /// <summary>
    /// The cutter's second job needs a flag of its own, Set_Item_ChainCutter01_00, because the one
    /// named after the item already records the cut chain.
    /// </summary>
    public Task Script_Btn_R03_Machine00_04() =>
        Use(
            "Item_ChainCutter00_00",
            "Set_Item_ChainCutter01_00",
            async () =>
            {
                Step(28);
                Play("meka_ge_reba03");
                await Frame("Movie_Machine00_00", float_movieT);
                Play("meka_ge_reba02");
                await Frame("Movie_Machine00_01", float_movieT);
                await Frame("Movie_Machine00_02", float_movieT);
                Play("drug_iron2");
                await Frame("Movie_Machine00_03", float_movieT);
                Sounds.StopAudioSE();
                await Replace("R03_Machine00_04");
            }
        );

    public Task Script_Btn_R04_Hole01_03() =>
        Use(
            "Item_Driver00_00",
            async () =>
            {
                // The cells may have been fetched before the cover came off. Cells first: no step
                // there, 34 here. Screwdriver first: 33 here, then 34 when the cells are picked
                // up.
                Step(Is("Item_TwoBatteries00_00") ? 34 : 33);
                await Frame("Movie_Driver00_00", float_movieT);
                Play("kuwachaopen");
                await OpenAt(2, "R04_Hole01_03");
            }
        );

    /// <summary>With its cells in, the train sets off along the track and into the tunnel to the study.</summary>
    public Task Script_Btn_R04_Hole01_04() =>
        Use(
            "Item_TwoBatteries00_00",
            async () =>
            {
                Step(35);
                Play("switchon");
                await Frame("Movie_Hole01_00", float_movieT);
                Play("kikansha");
                await Frame("Movie_Hole01_01", float_movieT);
                var train = Sprite("Anime_Model00_00");
                // The target is relative to where the sprite stands, so a train at x 300 would end
                // at x -150. Awaiting it lets the run finish before the view is replaced.
                await Animate(Tween.Move(train, train.Position + new Vector2(-450, 0), 8, Ease.Linear));
                await Replace("R04_Hole01_04");
            }
        );

    public Task Btn_Item_BatterySpacer00_00() => SleeveCells(selected: "Item_ThreeBatteries01_00");

    public Task Btn_Item_ThreeBatteries01_00() => SleeveCells(selected: "Item_BatterySpacer00_00");

    public Task Script_Btn_R00_Dog00_02()
    {
        // The second cookie ends the exchange: from then on the dog whines whatever is selected,
        // so this test must come before the treats.
        if (Is("Set_Item_Cookie01_00"))
        {
            Play("dog_whine2");
            return Done;
        }
        (string Treat, string Gift, int Step)[] gifts =
        [
            ("Item_Cookie00_00", "Item_HexWrench00_00", 10),
            ("Item_Cookie01_00", "Item_ChainCutter00_00", 22),
        ];
        // The place in the array picks the frames as well as the gift: the first cookie has index
        // 0 and plays Movie_Dog00_00 to Movie_Dog00_02, the second plays the Movie_Dog01 set.
        // Reordering the entries would swap the scenes.
        foreach (var (i, (treat, gift, step)) in gifts.Index())
            if (IsSelected(treat))
                return Use(
                    treat,
                    async () =>
                    {
                        await Frame($"Movie_Dog{i:00}_00", float_movieT);
                        await Frame($"Movie_Dog{i:00}_01", float_movieT);
                        Play("dog1");
                        await Frame($"Movie_Dog{i:00}_02", float_movieT);
                        Reward(gift, step);
                    }
                );
        Play("dog1");
        return Done;
    }

    /// <summary>
    /// An ordinary run only opens the door's view. A bonus run goes straight out with an empty
    /// scene once IsBonusEnd holds, and until then the press does nothing.
    /// </summary>
    public Task Script_Btn_R00_Door00_02() =>
        !IsBonusRun ? Open("R00_Door00_02")
        : IsBonusEnd ? ExitDoor("R00_Door00_03", () => Done)
        : Done;

    public Task Script_Btn_R00_Door00_03() =>
        ExitDoor(
            "R00_Door00_03",
            async () =>
            {
                Set("Set_Item_LastKey00_00");
                await Frame("Movie_Door00_00", float_movieT);
                Play("keyin1");
                await Frame("Movie_Door00_01", float_movieT);
            }
        );

    Task SleeveCells(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_BatterySpacer00_00",
            async () =>
            {
                Inventory.closeItemPanel();
                // One body serves both orders, so it removes both parts and not just the selected
                // one. The cell they become is fitted by Script_Btn_R01_Shelf03_03.
                delItem("Item_BatterySpacer00_00", "Item_ThreeBatteries01_00");
                Play("switchon");
                await Frame("Movie_BatterySpacer00_00", float_movieT);
                Reward("Item_DBattery00_00", step: 42);
            }
        );
}
