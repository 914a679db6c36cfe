/*
 * Plays the scenes that follow when an item is used on a thing, another item or the dog. Each
 * handler gives Use or UseAndKeep an item, a flag name and a callback, which awaits its movie
 * before it grants a reward or opens the uncovered lock. Use serves items that are finished with,
 * and UseAndKeep those needed again or removed by hand in the callback. ClearCover and Uncover
 * hold the sequence shared by the covered locks.
 */
namespace Escape.Stages.XH00;

public sealed partial class XH00_GameObject
{
    /// <summary>
    /// The position in this list is the bun's number: Item_Manju01_00 is matched with the second
    /// entry and earns Item_Kendama00_00 at step 26. Reordering the entries would change which bun
    /// earns which gift.
    /// </summary>
    static readonly (string Gift, int Step)[] DogsGifts =
    [
        ("Item_WoodenTag00_00", 11),
        ("Item_Kendama00_00", 26),
        ("Item_Towel00_00", 39),
    ];

    /// <summary>
    /// The rod is kept because AssembleShovel still needs it for the snow shovel.
    /// </summary>
    public Task Script_Btn_R00_DoorBottom00_03() =>
        UseAndKeep(
            "Item_Rod00_00",
            "Set_Item_Rod00_00",
            async () =>
            {
                await Movie("Stick00", null, "keys02");
                Reward("Item_PlateKey00_00", step: 2);
                await Replace("R00_DoorBottom00_03");
            }
        );

    public Task Script_Btn_R01_Room02Door00_03() =>
        UseAndKeep(
            "Item_SnowShovel00_00",
            "Set_Item_SnowShovel00_00",
            async () =>
            {
                await Movie("Room02Door00", "Yukikaki", null);
                Sounds.StopAudioSE();
                await Uncover("R01_Room02Door00_03", step: 6);
            }
        );

    public Task Script_Btn_R01_Trii00_03() =>
        Use(
            "Item_FoxStatue00_00",
            "Set_Item_FoxStatue00_00",
            async () =>
            {
                await Movie("Torii00", "place_heavy_vase", Clip.CoverOpen);
                // The step travels with the reward, so the view is opened by OpenAt directly;
                // Uncover would record a step of its own.
                Reward("Item_Driver00_00", step: 14);
                await OpenAt(ObjectDepth, "R01_Trii00_03");
            }
        );

    public Task Script_Btn_Item_SnowShovel00_01() =>
        UseAndKeep(
            "Item_Driver00_00",
            "Set_Item_SnowShovel00_01",
            async () =>
            {
                // UseAndKeep is given the driver, so the shovel that it takes apart has to be
                // removed by hand. The driver stays for the box in R03.
                delItem("Item_SnowShovel00_00");
                await Movie("SnowShovel00", null, "electricity_switch1");
                Reward("Item_Room03Key00_00", step: 15);
            }
        );

    public Task Script_Btn_R03_Box03_03() =>
        Use(
            "Item_Driver00_00",
            "Set_Item_Driver00_00",
            async () =>
            {
                await Movie("Box03", null, "electricity_switch1");
                await Uncover("R03_Box03_03", step: 18);
            }
        );

    /// <summary>
    /// The blade is kept, as the book's sealed page and the kendama also have to be cut with it.
    /// </summary>
    public Task Script_Btn_R02_Room04Door00_03() =>
        UseAndKeep(
            "Item_RazorBlade00_00",
            "Set_Item_RazorBlade00_00",
            async () =>
            {
                await Frame("Movie_Room04Door00_00", float_movieT01, "cutter", float_movieT01);
                Sounds.StopAudioSE();
                await Frame("Movie_Room04Door00_01", float_movieT);
                await Uncover("R02_Room04Door00_03", step: 21);
            }
        );

    public Task Script_Btn_Item_Kendama00_00() => CutKendama(selected: "Item_RazorBlade00_00");

    public Task Script_Btn_Item_RazorBlade00_00() => CutKendama(selected: "Item_Kendama00_00");

    public Task Script_Btn_R04_Sharpener00_03() =>
        Use(
            "Item_Handle00_00",
            "Set_Item_Handle00_00",
            async () =>
            {
                await Movie("PencilSharpener00", "switchon");
                await Frame("Movie_PencilSharpener00_01", float_movieT01);
                Play("Pencil_Sharpener02");
                // The rotation is awaited, so the sharpening sound runs until the handle stops and
                // is then cut off before the pencil is given. Linear easing keeps the turning
                // even.
                await Animate(Tween.Rotate(Sprite("Anime_Handle00_00"), 1080, 3, Ease.Linear));
                Sounds.StopAudioSE();
                Reward("Item_Pencil00_00", step: 31);
                await OpenAt(ObjectDepth, "R04_Sharpener00_03");
            }
        );

    public Task Script_Btn_R02_Hearth00_03() =>
        Use(
            "Item_Match01_00",
            "Set_Item_Match01_00",
            async () =>
            {
                await Movie("Hearth00", "match1", "fire1", "electric_kettle");
                Sounds.StopAudioSE();
                Reward("Item_Kettle00_00", step: 34);
                await Replace("R02_Hearth00_03");
            }
        );

    /// <summary>
    /// The null holds the first place in the list of sounds, so that the water comes second.
    /// </summary>
    public Task Script_Btn_R01_Room05Door00_03() =>
        ClearCover("Item_Kettle00_00", "R01_Room05Door00_03", step: 35, "Room05Door00", null, "kitchen_01_water");

    public Task Script_Btn_R05_Box05_03() =>
        ClearCover("Item_Pencil00_00", "R05_Box05_03", step: 37, "Box05", "paint_pencil");

    public Task Script_Btn_R05_Cabinet00_03() =>
        ClearCover("Item_Towel00_00", "R05_Cabinet00_03", step: 40, "Cabinet00", "wipe1");

    public Task Script_Btn_R05_Bath00_02() =>
        Use(
            "Item_KendamaMagnet00_00",
            "Set_Item_KendamaMagnet00_00",
            async () =>
            {
                await Movie("Bath00", "sei_ge_mizu_dobon01", "sei_ge_picha01");
                Reward("Item_SmallKey00_00", step: 45);
            }
        );

    /// <summary>
    /// Looks for a selected bun and returns at the first match, so one tap feeds the dog one bun.
    /// The number picks everything else: bun 02 plays Dog02 and gives the towel at step 39.
    /// </summary>
    public Task Script_Btn_R00_Dog00_02()
    {
        foreach (var (i, (gift, step)) in DogsGifts.Index())
        {
            var bun = $"Item_Manju{i:00}_00";
            if (IsSelected(bun))
                return Use(
                    bun,
                    $"Set_{bun}",
                    async () =>
                    {
                        await Movie($"Dog{i:00}", null, null, "dog1");
                        Reward(gift, step);
                    }
                );
        }
        // Reached only when no bun is selected: the dog barks, or whines once the flag of the last
        // bun is set.
        Play(Is("Set_Item_Manju02_00") ? "dog_whine2" : "dog1");
        return Done;
    }

    public Task Script_Btn_R00_DoorTop00_03() =>
        ExitDoor(
            "R00_DoorTop00_03",
            () =>
            {
                // The flag is set before the movie starts, and the movie's task is returned so
                // that ExitDoor can wait for it.
                Set("Set_Item_LastKey00_00");
                return Movie("Door00", null, "keyin1");
            }
        );

    /// <summary>
    /// Either item may be the selected one, but the flag is the same for both. The callback removes
    /// the pair itself, so neither is left over whichever was tapped.
    /// </summary>
    Task CutKendama(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_Kendama00_00",
            async () =>
            {
                delItem("Item_Kendama00_00", "Item_RazorBlade00_00");
                await Movie("Kendama00", null, "cuttersound");
                Reward("Item_SeparatedKendama00_00", step: 27);
            }
        );

    /// <summary>Spends an item on what hides a lock, in a movie whose last sound ends with it.</summary>
    Task ClearCover(string item, string lockView, int step, string movie, params string?[] sounds) =>
        Use(
            item,
            $"Set_{item}",
            async () =>
            {
                await Movie(movie, sounds);
                // Stopping the sound only after the movie has been awaited lets it last through
                // the final frame without running on over the lock's view.
                Sounds.StopAudioSE();
                await Uncover(lockView, step);
            }
        );

    /// <summary>
    /// Records the step before opening the view, so progress is already up to date when the lock
    /// appears.
    /// </summary>
    Task Uncover(string lockView, int step)
    {
        Step(step);
        return OpenAt(ObjectDepth, lockView);
    }
}
