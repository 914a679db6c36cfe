/*
 * Plays out the use of an item on the thing that takes it. A handler gives Use, UseAndKeep or
 * Place the item and the flag that records the use; with the first two it also gives a callback
 * that awaits the film's frames and sounds in turn, hands out a reward if there is one and mostly
 * ends by replacing the view. The flag names have to match those listed in Flags. An item with two
 * uses has a flag for each, ending in _00 and _01, and its first use goes through UseAndKeep so
 * that it is still there for the second.
 */
namespace Escape.Stages.QN00;

public sealed partial class QN00_GameObject
{
    public Task Script_Btn_R00_ToolBox00_02() =>
        Use(
            "Item_Hexwrench_00",
            "Set_Item_Hexwrench_00",
            async () =>
            {
                Step(3);
                await Frame("Movie_ToolBox00_00", .8, "switchon", .8);
                await Replace("R00_ToolBox00_02");
            }
        );

    public Task Script_Btn_R00_WoodBox00_01() =>
        Place("Item_Sheet_00", "Set_Item_Sheet_00", "R00_WoodBox00_01", "cup_put1", step: 5, pause: 0);

    public Task Script_Btn_R00_WoodBox00_02() =>
        Use(
            "Item_Spray_00",
            "Set_Item_Spray_00",
            async () =>
            {
                Step(6);
                await Frame("Movie_WoodBox00_00", .8, "spray", .8);
                Sounds.StopAudioSE();
                await Replace("R00_WoodBox00_02");
            }
        );

    public Task Script_Btn_R00_Device00_02() =>
        Use(
            "Item_Gear_00",
            "Set_Item_Gear_00",
            async () =>
            {
                // The story's step is set before the film, as in the other handlers that call Step
                // themselves; where a reward ends the film, its step is mostly passed to Reward
                // instead.
                Step(27);
                Play("electricity_switch1");
                await Frame("Movie_Device00_00", 1.6);
                Play("meka_ge_haguruma_mid01");
                // The middle gear turns against its two neighbours, as meshed gears must. All
                // three take the same angle and time at a steady speed, about 100 degrees a
                // second, so their teeth keep pace; a change to one has to be made to all. The
                // angle is a tenth of a degree short of a full turn.
                await Animate(
                    Tween
                        .RotateBy(Sprite("Anime_Gear00"), -359.9f, 3.6, Ease.Linear)
                        .With(Tween.RotateBy(Sprite("Anime_Gear01"), 359.9f, 3.6, Ease.Linear))
                        .With(Tween.RotateBy(Sprite("Anime_Gear02"), -359.9f, 3.6, Ease.Linear))
                );
                // Ends the gears' noise before the film moves up to the loft, where the door has a
                // sound of its own.
                Sounds.StopAudioSE();
                // Up in the loft the locker slides aside from the doorway behind it.
                await Frame("Movie_Device00_01", 1.6);
                Play("sei_ge_hikido_op01");
                // Looked up after Movie_Device00_01 has been shown, since the locker belongs to
                // that frame and not to the gears' one.
                var locker = Sprite("Anime_Locker00");
                // The goal is reckoned from where the locker stands, with nothing added to its
                // height, so it slides sideways only and slows towards the end.
                await Animate(Tween.Move(locker, locker.Offset(new(QN00_Set.LockerSlide, 0)), 2.8, Ease.OutQuad));
                // Lets the sliding sound run on a little after the locker has come to rest, before
                // it is cut off.
                await Wait(.6);
                Sounds.StopAudioSE();
                await Replace("R00_Device00_02");
            }
        );

    public Task Script_Btn_R01_Vise00_02() =>
        Use(
            "Item_Rod00_00",
            "Set_Item_Rod00_00",
            async () =>
            {
                await Frame("Movie_Vise00_00", 1.6);
                Play("ishiusu");
                // Nearly two full turns in the time that the gears take for one, so the rod spins
                // twice as fast, about 200 degrees a second.
                await Animate(Tween.RotateBy(Sprite("Anime_Rod00"), -719.9f, 3.6, Ease.Linear));
                Sounds.StopAudioSE();
                // The step goes with the reward, so the story moves to 9 only when the key is
                // handed over and not when the rod goes in.
                Reward("Item_ShelfKey00_00", step: 9);
                await Replace("R01_Vise00_02");
            }
        );

    public Task Script_Btn_R01_Shelf00_02() =>
        Place("Item_ShelfKey00_00", "Set_Item_ShelfKey00_00", "R01_Shelf00_02", "keyin1", step: 10);

    public Task Script_Btn_R01_Shelf01_02() =>
        Place("Item_ShelfKey01_00", "Set_Item_ShelfKey01_00", "R01_Shelf01_02", "keyin1", step: 25);

    public Task Script_Btn_R01_Shelf02_02() =>
        Place("Item_ShelfKey02_00", "Set_Item_ShelfKey02_00", "R01_Shelf02_02", "keyin1", step: 34);

    /// <summary>
    /// The scraper is kept because the locker in the loft needs it too. No step is set here, so
    /// opening the can leaves the story's count where it was.
    /// </summary>
    public Task Script_Btn_R01_PaintCan00_02() =>
        UseAndKeep(
            "Item_Scraper_00",
            "Set_Item_Scraper_00",
            async () =>
            {
                await Frame("Movie_PaintCan00_00", .8, "futaopen02", .8);
                await Replace("R01_PaintCan00_02");
            }
        );

    public Task Script_Btn_R01_PaintCan00_03() =>
        Use(
            "Item_Roller_00",
            "Set_Item_Roller_00",
            async () =>
            {
                Step(36);
                Play("paint");
                await Frame("Movie_PaintCan01_00", 1.6);
                Sounds.StopAudioSE();
                // The painted roller is the outcome here and no new view follows, so the can stays
                // as it was shown. Step 36 was already set above, which is why Reward gets none.
                Reward("Item_PaintRoller_00");
            }
        );

    public Task Script_Btn_R01_Jukebox00_01() =>
        Place("Item_Coin_00", "Set_Item_Coin_00", "R01_Jukebox00_01", "zihanki_insert", step: 13);

    public Task Script_Btn_R01_Ladder00_01() =>
        Use(
            "Item_ChainCutter_00",
            "Set_Item_ChainCutter_00",
            async () =>
            {
                Step(16);
                await Frame("Movie_Ladder00_00", .8, "katana_storage2", .8);
                Play("shutter");
                await Frame("Movie_Ladder00_01", 1.2);
                await Replace("R01_Ladder00_01");
            }
        );

    /// <summary>
    /// The rod may be found before the jack or after it. Without the rod the step is 19; with the
    /// rod already found, 19 is passed over and the story goes straight to 20.
    /// </summary>
    public Task Script_Btn_R01_Tire00_02() =>
        Place(
            "Item_Jack_00",
            "Set_Item_Jack_00",
            "R01_Tire00_02",
            "Oku01",
            step: Is("Item_Rod01_00") ? 20 : 19,
            pause: 0
        );

    /// <summary>
    /// Sets no step, since 19 or 20 came with the jack or the rod; the next one, 21, comes with the
    /// magnet.
    /// </summary>
    public Task Script_Btn_R01_Tire00_03() =>
        Use(
            "Item_Rod01_00",
            "Set_Item_Rod01_00",
            async () =>
            {
                await Frame("Movie_Car00_00", 1.6);
                // Starts after the first frame and runs through the three that follow, until
                // StopAudioSE ends it.
                Play("jacki");
                await Frame("Movie_Car00_01", .8);
                await Frame("Movie_Car00_02", .8);
                await Frame("Movie_Car00_03", 1.6);
                Sounds.StopAudioSE();
                await Replace("R01_Tire00_03");
            }
        );

    /// <summary>
    /// The scraper's second and last use, so it goes through Use and has its own flag, apart from
    /// the paint can's.
    /// </summary>
    public Task Script_Btn_R02_Locker00_02() =>
        Use(
            "Item_Scraper_00",
            "Set_Item_Scraper_01",
            async () =>
            {
                Step(17);
                await Frame("Movie_Locker00_00", .8, "futaopen02", .8);
                await Replace("R02_Locker00_02");
            }
        );

    /// <summary>
    /// The magnet on its rod is kept here, for the mirror in the washroom takes it as well.
    /// </summary>
    public Task Script_Btn_R02_ExhaustPort00_01() =>
        UseAndKeep(
            "Item_RodMagnet_00",
            "Set_Item_RodMagnet_00",
            async () =>
            {
                await Frame("Movie_ExhaustPort00_00", 1.6);
                Reward("Item_ShelfKey01_00", step: 24);
                await Replace("R02_ExhaustPort00_01");
            }
        );

    /// <summary>
    /// The cutter is kept for the papered wall, where Script_Btn_R04_Wall00_02 uses it for the last
    /// time.
    /// </summary>
    public Task Script_Btn_R02_Cushion00_02() =>
        UseAndKeep(
            "Item_Cutter_00",
            "Set_Item_Cutter_00",
            async () =>
            {
                await Frame("Movie_Cushion00_00", .8, "cutter", .8);
                Sounds.StopAudioSE();
                Reward("Item_Fuse_00", step: 30);
                await Replace("R02_Cushion00_02");
            }
        );

    public Task Script_Btn_R03_Mirror00_03() =>
        Use(
            "Item_RodMagnet_00",
            "Set_Item_RodMagnet_01",
            async () =>
            {
                await Frame("Movie_Mirror00_00", .8, Clip.CoverOpen, .8);
                await Replace("R03_Mirror00_03");
            }
        );

    public Task Script_Btn_R03_Room04Door00_01() =>
        Place("Item_Fuse_00", "Set_Item_Fuse_00", "R03_Room04Door00_01", "switchon", step: 31);

    /// <summary>The washroom's door, still locked: its knob rattles.</summary>
    public Task Btn_R03_Room04Door00_03()
    {
        Play(Clip.DoNotOpen);
        // Nothing is awaited and no flag, step or view changes, so the knob can be tried again and
        // again.
        return Done;
    }

    public Task Script_Btn_R04_Wall00_01() =>
        Use(
            "Item_PaintRoller_00",
            "Set_Item_PaintRoller_00",
            async () =>
            {
                Step(37);
                Play("roller");
                await Frame("Movie_Wall00_00", 1.6);
                await Replace("R04_Wall00_01");
            }
        );

    public Task Script_Btn_R04_Wall00_02() =>
        Use(
            "Item_Cutter_00",
            "Set_Item_Cutter_01",
            async () =>
            {
                Step(38);
                await Frame("Movie_Wall01_00", .8, "cutter", .8);
                Sounds.StopAudioSE();
                await Replace("R04_Wall00_02");
            }
        );

    public Task Script_Btn_R00_DogHouse00_02() => GiveFrisbee(0, "Item_Rod00_00", step: 8);

    /// <summary>
    /// No step is passed because GiveFrisbee sets step 15 for this dog itself, before the film.
    /// </summary>
    public Task Script_Btn_R00_DogHouse01_02() => GiveFrisbee(1, "Item_ChainCutter_00", step: null);

    public Task Script_Btn_R00_DogHouse02_02() => GiveFrisbee(2, "Item_Cutter_00", step: 29);

    /// <summary>The dog runs for its own frisbee and brings back what it kept in its kennel. Anything else it barks at, or whines at once it has its frisbee.</summary>
    Task GiveFrisbee(int dog, string fetched, int? step)
    {
        // The dog's number is padded to two digits: dog 1 gives Item_Frisbee01_00 and
        // Set_Item_Frisbee01_00. The film's frames below are named in the same way.
        var frisbee = $"Item_Frisbee{dog:00}_00";
        var given = $"Set_Item_Frisbee{dog:00}_00";
        // Catches both a wrong item and no item at all. The flag only picks the sound here, and
        // nothing else changes.
        if (!IsSelected(frisbee))
        {
            Play(Is(given) ? "dog_whine2" : "dog1");
            return Done;
        }
        return Use(
            frisbee,
            given,
            async () =>
            {
                // Dog 1 moves the story on as it sets off; the other two do so when Reward hands
                // over what they fetched.
                if (dog == 1)
                    Step(15);
                await Frame($"Movie_Dog{dog:00}_00", 1.6);
                await Frame($"Movie_Dog{dog:00}_01", 1.6);
                Play("dog1");
                await Frame($"Movie_Dog{dog:00}_02", 1.6);
                // No view is replaced afterwards. The step is null for dog 1, whose step has been
                // set already.
                Reward(fetched, step);
            }
        );
    }
}
