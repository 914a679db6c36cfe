/*
 * Answers taps in the R00 and R01 views and on some of the items themselves. Most methods pass an
 * item name, a flag name and a callback to Use, UseAndKeep or Place, with step numbers marking
 * progress through the game. The mirror box and the casket build up state over several taps: the
 * box in a flag per plate and one for the pair, the casket in a number per socket.
 * Btn_R00_TiaraBox00 changes a socket's number, ShowJewels turns the numbers into picture flags,
 * and CheckJewelry compares them with QV00_Answers.Jewelry00 before the seal rolls away.
 */
namespace Escape.Stages.QV00;

public sealed partial class QV00_GameObject
{
    public Task Btn_R00_Get_Chocolate_00() => PickUp("Item_Chocolate_00", step: 1);

    public Task Btn_R00_Get_JanuaryKey_00() => PickUp("Item_JanuaryKey_00", step: 4);

    public Task Btn_R00_Get_Compact_00() => PickUp("Item_Compact_00", step: 9);

    public Task Btn_R01_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 37);

    public Task Btn_R01_Get_Jewelry00_00() => PickUpJewel(0);

    public Task Btn_R01_Get_Jewelry01_00() => PickUpJewel(1);

    public Task Btn_R01_Get_Jewelry02_00() => PickUpJewel(2);

    public Task Btn_R01_Get_Jewelry03_00() => PickUpJewel(3);

    public Task Btn_R01_Get_Jewelry04_00() => PickUpJewel(4);

    public Task Script_Btn_R00_CardBox00_01() =>
        Place("Item_CardKey_00", "Set_Item_CardKey_00", "R00_CardBox00_01", "StickerOn", step: 3);

    /// <summary>One plate goes in with each tap. With the second, the dials are freed at once, and saved with it.</summary>
    public Task Script_Btn_R00_MirrorBox00_01()
    {
        // This flag means both plates are in, so later taps do nothing, even during the pause
        // before the view is replaced.
        if (Is("Set_Item_Plate_00"))
            return Done;
        if (!Is("Set_Item_Plate00_00") && IsSelected("Item_Plate00_00"))
            return SetPlate("Item_Plate00_00", "Set_Item_Plate00_00", other: "Set_Item_Plate01_00");
        if (!Is("Set_Item_Plate01_00") && IsSelected("Item_Plate01_00"))
            return SetPlate("Item_Plate01_00", "Set_Item_Plate01_00", other: "Set_Item_Plate00_00");
        return Done;
    }

    Task SetPlate(string plate, string flag, string other) =>
        Use(
            plate,
            flag,
            async () =>
            {
                Play("StickerOn");
                // The first plate finds the other's flag unset and stops here; the second, in
                // either order, goes on to free the dials.
                if (!Is(other))
                    return;
                Step(8);
                Set("Set_Item_Plate_00");
                await Wait(1);
                await Replace("R00_MirrorBox00_01");
            }
        );

    /// <summary>The seal on the key chest trades the card key for a bar of chocolate.</summary>
    public Task Script_Btn_R01_KeyBox00_01() =>
        Use(
            "Item_Chocolate_00",
            "Set_Item_Chocolate_00",
            async () =>
            {
                await Frame("Movie_Seal00_00", T);
                await Frame("Movie_Seal00_01", T);
                await Frame("Movie_Seal00_02", T);
                Reward("Item_CardKey_00", step: 2);
            }
        );

    public Task Script_Btn_R01_JewelBox00_01() =>
        Use(
            "Item_SmallKey_00",
            "Set_Item_SmallKey_00",
            async () =>
            {
                await Frame("Movie_JewelBox00_00", T1, "keyin1", T1);
                Play(Clip.CoverOpen);
                await Replace("R01_JewelBox00_01");
            }
        );

    /// <summary>
    /// Passes step 35 only for the jewel that completes the set: taking jewel 2 counts if 0, 1, 3
    /// and 4 are already held, whatever order they came in. Otherwise the step is null.
    /// </summary>
    Task PickUpJewel(int number)
    {
        var others = Enumerable.Range(0, Slots).Where(other => other != number).All(other => Is(Jewel(other)));
        return PickUp(Jewel(number), step: others ? 35 : null);
    }

    /// <summary>
    /// A socket with a jewel in it gives the jewel back; an empty one takes the jewel that is held. Each placing is
    /// checked, and the right five set off the seal.
    /// </summary>
    public Task Btn_R00_TiaraBox00(int slot)
    {
        if (Is("setJewelry00"))
            return Done;
        // A socket's number is 0 when empty and otherwise the jewel's index plus one, so 4 means
        // jewel 3.
        var lying = Number(SocketKey(slot));
        if (lying > 0)
        {
            Play("cup_put1");
            SetNumber(SocketKey(slot), 0);
            // The socket is already emptied by now, so a number above Slots is cleared without
            // giving out a jewel that does not exist.
            if (lying <= Slots)
                getItem(Jewel(lying - 1));
            ShowJewels();
            return Done;
        }
        // The default of -1 tells "no jewel selected" apart from jewel 0, and held is bound only
        // for an index of 0 or more.
        if (Enumerable.Range(0, Slots).FirstOrDefault(jewel => IsSelected(Jewel(jewel)), -1) is not (>= 0 and var held))
            return Done;
        Play("cup_put1");
        delItem(Jewel(held));
        SetNumber(SocketKey(slot), held + 1);
        ShowJewels();
        return CheckJewelry();
    }

    async Task CheckJewelry()
    {
        // Taking one off turns an empty socket into -1, which matches no answer, so a part-filled
        // casket fails. Stored numbers 4, 1, 5, 2, 3 become 3, 0, 4, 1, 2 and pass.
        int[] entered = [.. Enumerable.Range(0, Slots).Select(slot => Number(SocketKey(slot)) - 1)];
        Log.Note($"hoge {string.Join(":", entered)}");
        if (!entered.SequenceEqual(QV00_Answers.Jewelry00))
            return;
        // Set before the wait, so the sockets already ignore taps during the pause and the seal's
        // movie.
        Set("setJewelry00");
        Step(36);
        await Wait(.6);
        await SendSealRolling();
    }

    /// <summary>The seal on the key chest looks up at the casket's jewels, and rolls away over the floor.</summary>
    async Task SendSealRolling()
    {
        await Frame("Movie_Seal01_00", T);
        await Frame("Movie_Seal01_01", .2);
        Play("rotate");
        var seal = Sprite("Anime_Seal00");
        // The move and the turn run together for 2.4 seconds; 720 degrees makes two full turns, at
        // an even pace.
        await Animate(
            Tween.Move(seal, seal.Offset(new(368, 204)), 2.4).With(Tween.RotateBy(seal, 720, 2.4, Ease.Linear))
        );
        Sounds.StopAudioSE();
        EndMovie();
    }

    void ShowJewels()
    {
        // Every pair of slot and jewel is written, false as well as true, so the picture of a
        // jewel just taken out is cleared too.
        for (var slot = 0; slot < Slots; slot++)
        for (var jewel = 0; jewel < Slots; jewel++)
            Set(QV00_Set.JewelIn(slot, jewel), Number(SocketKey(slot)) == jewel + 1);
    }

    public Task Btn_Item_Compact_00() => TurnItem("Item_Compact_01");

    public Task Btn_Item_Compact_01() => TurnItem("Item_Compact_00");

    public Task Btn_Item_Get_Parts00_00() => PickUp("Item_Parts00_00", step: 10);

    public Task Btn_Item_Parts00_00() => JoinParts(selected: "Item_Parts01_00");

    public Task Btn_Item_Parts01_00() => JoinParts(selected: "Item_Parts00_00");

    public Task Script_Btn_Item_PaperKnife_00() => CutEnvelope(selected: "Item_Envelope_00");

    public Task Script_Btn_Item_Envelope_00() => CutEnvelope(selected: "Item_PaperKnife_00");

    /// <summary>The bit and the bow make the February key, whichever of the two is held to the other.</summary>
    Task JoinParts(string selected) =>
        UseAndKeep(
            selected,
            "Get_Item_FebruaryKey_00",
            () =>
            {
                // The held half and the tapped half both go, as the key replaces them.
                delItem("Item_Parts00_00", "Item_Parts01_00");
                Reward("Item_FebruaryKey_00", step: 16);
                return Done;
            }
        );

    /// <summary>
    /// Both taps share one flag and one result. The knife can go along with the envelope because
    /// its work on the balloon is done by then: the balloon's coin is what buys the envelope from
    /// the piggy bank.
    /// </summary>
    Task CutEnvelope(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_PaperKnifeEnvelope_00",
            async () =>
            {
                delItem("Item_PaperKnife_00", "Item_Envelope_00");
                Play("cutter");
                await Frame("Movie_Envelope00_00", T);
                Reward("Item_Parts01_00", step: 15);
            }
        );
}
