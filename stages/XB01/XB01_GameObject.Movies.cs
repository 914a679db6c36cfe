/*
 * Plays the scenes in which an item or a button changes something in the rooms. Most handlers pass
 * Use the item they need and a callback that shows the frames, then gives a reward or opens the
 * changed view. Where a Reward follows, it carries the step and EndMovie is not called; where none
 * does, the handler calls EndMovie itself before the next view. The exit door leaves its ending to
 * ExitDoor. Movie takes one sound for each frame, with null for a silent one, so frames shown by
 * hand afterwards carry on the numbering.
 */
namespace Escape.Stages.XB01;

public sealed partial class XB01_GameObject
{
    /// <summary>
    /// The screwdriver is kept, because the fireplace needs Item_Driver00_00 again for step 14.
    /// </summary>
    public Task Script_Btn_R01_PhotoFrame00_03() =>
        UseAndKeep(
            "Item_Driver00_00",
            "Set_Item_Driver00_00",
            async () =>
            {
                await Movie("PhotoFrame00", null, "kachako");
                EndMovie();
                await OpenAt(ObjectDepth, "R01_PhotoFrame00_03");
            }
        );

    /// <summary>The crank goes into the chest's socket from the sideboard's close-up too.</summary>
    public Task Script_Btn_R00_MusicBox00_02() =>
        OpenAndUse([("R00_MusicBox00_02", "Item_Handle00_00", Script_Btn_R00_MusicBox00_03)]);

    public Task Script_Btn_R00_MusicBox00_03() =>
        Use(
            "Item_Handle00_00",
            async () =>
            {
                // No reward follows to carry the step, so it is recorded here, before the scene
                // starts.
                Step(5);
                await Movie("MusicBox00", "switchon", null);
                Play("se_reel01");
                // The crank makes three full turns, 3 × 360 = 1080, at an even speed. The reel
                // sound starts just before and is stopped once the turning ends, so that the cover
                // opens without it.
                await Animate(Tween.Rotate(Sprite("Anime_Handle00_00"), -1080, 5, Ease.Linear));
                Sounds.StopAudioSE();
                Play(Clip.CoverOpen);
                await Frame("Movie_MusicBox00_02", float_movieT);
                EndMovie();
                await OpenAt(ObjectDepth, "R00_MusicBox00_03");
            }
        );

    public Task Script_Btn_R00_Dog00_02() =>
        DressDog("Item_Hat00_00", "Dog00", "Item_Card00_00", step: 10, "R00_Dog00_02");

    public Task Script_Btn_R00_Dog00_03() =>
        DressDog("Item_Muffler00_00", "Dog01", "Item_Hammer00_00", step: 26, "R00_Dog00_03");

    public void Script_Btn_R00_Dog00_04() => Play("dog_whine2");

    public Task Script_Btn_R01_Fireplace00_03() =>
        Use(
            "Item_Pliers00_00",
            async () =>
            {
                // The frames are shown by hand because two sounds, with a pause between them, fall
                // on the first one.
                Step(13);
                await Frame("Movie_Fireplace00_00", float_movieT);
                Play("kachi");
                await Wait(float_movieT01);
                Play("kachako");
                await Frame("Movie_Fireplace00_01", float_movieT);
                EndMovie();
                await OpenAt(ObjectDepth, "R01_Fireplace00_03");
            }
        );

    /// <summary>
    /// This second use of the screwdriver has a flag of its own, Set_Item_Driver01_00, since the
    /// photo frame already uses Set_Item_Driver00_00. With one shared flag the two uses could not
    /// be told apart.
    /// </summary>
    public Task Script_Btn_R01_Fireplace00_04() =>
        Use(
            "Item_Driver00_00",
            "Set_Item_Driver01_00",
            async () =>
            {
                await Movie("Fireplace01", null, "kachako");
                Reward("Item_Brick00_00", step: 14);
                await Replace("R01_Fireplace00_04");
            }
        );

    /// <summary>
    /// Once the fire is lit, further taps do nothing.
    /// </summary>
    public Task Script_Btn_R01_Fireplace00_05()
    {
        if (Is("Set_Fireplace00Button"))
            return Done;
        return LightFire();
    }

    async Task LightFire()
    {
        Inventory.closeItemPanel();
        // The flag is set before the first await, so a second tap during the movie already finds
        // it and cannot start the scene again.
        Set("Set_Fireplace00Button");
        Step(15);
        await Movie("Fireplace02", "switchon", "fire1");
        EndMovie();
        await Replace("R01_Fireplace00_05");
    }

    /// <summary>The lit fire takes the blank paper, whose hidden lines brown in the heat, and then melts the snowman.</summary>
    public Task Btn_R01_Fireplace00_06()
    {
        // An item is accepted only while it is selected and its own flag is unset; with anything
        // else the tap does nothing.
        if (IsSelected("Item_Paper00_00") && !Is("Set_Item_Paper00_00"))
            return Burn("Item_Paper00_00", "Fireplace03", "Item_Paper01_00", step: 16, "fire1");
        if (IsSelected("Item_Snowman00_00") && !Is("Set_Item_Snowman00_00"))
            return Burn("Item_Snowman00_00", "Fireplace04", "Item_Room04Key00_00", step: 30, null);
        return Done;
    }

    /// <summary>
    /// The view is not replaced afterwards, so the same fire can still take the other item. The
    /// sound is stopped before the reward, as the paper's "fire1" may still be playing.
    /// </summary>
    Task Burn(string item, string movie, string reward, int step, string? sound) =>
        Use(
            item,
            async () =>
            {
                await Movie(movie, sound, null);
                Sounds.StopAudioSE();
                Reward(reward, step);
            }
        );

    public Task Script_Btn_R02_Pig00_02() =>
        Use(
            "Item_Milk00_00",
            async () =>
            {
                // Only the pouring frame goes through Movie, so that its sound can be stopped
                // before frames _01 and _02 follow in silence.
                await Movie("Pig00", "sosogu");
                Sounds.StopAudioSE();
                await Frame("Movie_Pig00_01", float_movieT);
                await Frame("Movie_Pig00_02", float_movieT);
                Reward("Item_Room03Key00_00", step: 19);
                await Replace("R02_Pig00_02");
            }
        );

    public Task Script_Btn_R01_Rat00_02() =>
        Use(
            "Item_Stick00_00",
            async () =>
            {
                await Movie("Rat00", null, null, null, null, null);
                Reward("Item_Muffler00_00", step: 25);
                await Replace("R01_Rat00_02");
            }
        );

    /// <summary>The battery goes into its open box from the clock's close-up too, not only from the box's own.</summary>
    public Task Script_Btn_R04_Clock00_02() =>
        OpenAndUse([("R04_Clock00_02", "Item_Battery00_00", Script_Btn_R04_Clock00_03)]);

    public Task Script_Btn_R04_Clock00_03() =>
        Use(
            "Item_Battery00_00",
            async () =>
            {
                Step(36);
                // The alarm starts on the second frame, _01, and is cut off before _02 shows the
                // result.
                await Movie("Clock00", "switchon", "Clock_Alarm");
                Sounds.StopAudioSE();
                await Frame("Movie_Clock00_02", float_movieT);
                EndMovie();
                await OpenAt(ObjectDepth, "R04_Clock00_03");
            }
        );

    public async Task Script_Btn_R04_Bed00_04()
    {
        // The button works once. As with the fire, the flag is set before anything is awaited, so
        // a quick second press returns here.
        if (Is("Set_PushButton"))
            return;
        Inventory.closeItemPanel();
        Set("Set_PushButton");
        Step(37);
        await Movie("Bed00", "electricity_switch1", null, null);
        EndMovie();
        await Replace("R04_Bed00_04");
    }

    public Task Script_Btn_R03_Workbench00_04() =>
        Use(
            "Item_Tire00_00",
            async () =>
            {
                await Movie("Workbench00", null, null, null);
                Reward("Item_Car00_00", step: 39);
                await Replace("R03_Workbench00_04");
            }
        );

    /// <summary>
    /// In a normal run this opens the door's close-up. In a bonus run it goes straight to the exit
    /// if the end has been reached, and otherwise the tap does nothing.
    /// </summary>
    public Task Script_Btn_R00_Door00_02() =>
        !IsBonusRun ? Open("R00_Door00_02")
        : IsBonusEnd ? Script_Btn_R00_Door00_03()
        : Done;

    /// <summary>
    /// ExitDoor gets the movie as a callback that marks the last key as used and then returns the
    /// movie's task, so the flag is set before the first frame.
    /// </summary>
    public Task Script_Btn_R00_Door00_03() =>
        ExitDoor(
            "R00_Door00_03",
            () =>
            {
                Set("Set_Item_LastKey00_00");
                return Movie("Door00", null, "keyin1");
            }
        );

    /// <summary>The dog takes what it wished for, and brings something back in its mouth.</summary>
    Task DressDog(string item, string movie, string gift, int step, string dressed)
    {
        // Without the wished-for item selected the dog only barks, and no step, flag or view
        // changes. The hat earns Item_Card00_00 at step 10, and the muffler Item_Hammer00_00 at
        // step 26.
        if (!IsSelected(item))
        {
            Play("dog1");
            return Done;
        }
        return Use(
            item,
            async () =>
            {
                await Movie(movie, null, null, "dog1");
                Reward(gift, step);
                await Replace(dressed);
            }
        );
    }
}
