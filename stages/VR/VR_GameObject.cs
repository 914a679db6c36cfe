using static Escape.Stages.VR.VR_SoundManager;

namespace Escape.Stages.VR;

/// <summary>The story of the inn: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VR_GameObject : OlderStageController
{
    int tissuesPulled;
    int barks;

    protected override string[] Flags =>
        [
            "stopTissue",
            "checkLetter",
            "setCoin00",
            "setGardenKey",
            "isTop",
            "checkStone",
            "setCoal",
            "setTop",
            "isTop00",
            "setLadle01",
            "checkShishi",
            "setMatch00",
            "checkCushion",
            "setCoin01",
            "setSword",
            "checkDrum",
            "setLadle03",
            "setFlange",
            "checkBathColor",
            "checkBox",
            "setCard",
            "isCardOK",
            "setBulb",
            "checkPipe",
            "setSticker",
            "checkSafe",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room02", "R02_TVAll00_00"];

    public Task Btn_R02_Get_Coin00_00() => PickUp("Item_Coin00_00", step: 1);

    public Task Btn_R00_Get_GardenKey_00() => PickUp("Item_GardenKey_00", step: Is("Item_Stick_00") ? 3 : 2);

    public Task Btn_R01_Get_Stick_00() =>
        PickUp("Item_Stick_00", step: Is("Item_Coin00_00") ? (Is("Item_WoodParts_00") ? 4 : 3) : null);

    public Task Btn_R04_Get_WoodParts_00() => PickUp("Item_WoodParts_00", step: Is("Item_Stick_00") ? 4 : 2);

    public Task Btn_R02_Get_Ladle_00() => PickUp("Item_Ladle_00", step: 6);

    public Task Btn_R04_Get_Match_00() => PickUp("Item_Match_00", step: 8);

    public Task Btn_R05_Get_Coin01_00() => PickUp("Item_Coin01_00", step: 10);

    public Task Btn_R01_Get_Tong_00() => PickUp("Item_Tong_00", step: 12);

    /// <summary>The live coal is taken from the brazier only with the tongs, which are put down for it.</summary>
    public Task Btn_R00_Get_Coal_00()
    {
        if (!IsSelected("Item_Tong_00"))
            return Done;
        delItem("Item_Tong_00");
        return PickUp("Item_Coal_00", step: 13);
    }

    public Task Btn_R06_Get_Card_00() => PickUp("Item_Card_00", step: 18);

    public Task Btn_R02_Get_Bulb_00() => PickUp("Item_Bulb_00", step: 19);

    public Task Btn_R06_Get_Sticker_00() => PickUp("Item_Sticker_00", step: 20);

    public Task Btn_R05_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 21);

    public Task Btn_R00_Cushion00_01() =>
        Use(
            "Item_Coin00_00",
            "setCoin00",
            async () =>
            {
                Play(Bark);
                await Frame("Movie_Dog00_00");
                await Frame("Movie_Dog00_01");
                await Replace("R00_Cushion00_01");
            }
        );

    public Task Btn_R02_GardenDoor00_01() =>
        Use(
            "Item_GardenKey_00",
            "setGardenKey",
            async () =>
            {
                await TwoFrames("Movie_GardenDoor", Clip.KeyOpen);
                Play(Hikido);
                await Replace("R02_GardenDoor00_01");
            }
        );

    public Task Btn_R02_Top00_02() => Place("Item_Top_00", "setTop", "R02_Top00_02", PutCup, pause: 0);

    /// <summary>The cold kettle fills the empty ladle, and the live coal lights the hearth under it.</summary>
    public Task Btn_R01_Kettle00_01()
    {
        if (IsSelected("Item_Coal_00"))
            return Use(
                "Item_Coal_00",
                "setCoal",
                async () =>
                {
                    await Frame("Movie_Kettle01_00");
                    await Frame("Movie_Kettle01_01", Cook);
                    Sounds.StopAudioSE();
                    await Replace("R01_Kettle00_01");
                }
            );
        return Spend(
            "Item_Ladle_00",
            async () =>
            {
                await Frame("Movie_Kettle00_00");
                await Frame("Movie_Kettle00_01", Hishaku);
                Reward("Item_Ladle_01", step: 7);
            }
        );
    }

    public Task Btn_R01_Kettle00_02() =>
        Spend(
            "Item_Ladle_02",
            async () =>
            {
                await Frame("Movie_Kettle02_00");
                await Frame("Movie_Kettle02_01", Hishaku);
                Reward("Item_Ladle_03", step: 14);
            }
        );

    public Task Btn_R04_ShishiOdoshi() =>
        Use(
            "Item_Ladle_01",
            "setLadle01",
            async () =>
            {
                getItem("Item_Ladle_02");
                Play(Sosogu);
                await Frame("Movie_ShishiOdoshi00");
                await Frame("Movie_ShishiOdoshi01");
                await Knock("Movie_ShishiOdoshi02");
                await Replace("R04_ShishiOdoshi00_01");
            }
        );

    public Task Btn_R05_Lamp03_01() => Place("Item_Match_00", "setMatch00", "R05_Lamp03_01", LampOn, step: 9, pause: 0);

    public Task Btn_R05_Dog00_01()
    {
        if (IsSelected("Item_Coin01_00"))
            return Use(
                "Item_Coin01_00",
                "setCoin01",
                async () =>
                {
                    Play(Bark);
                    await Frame("Movie_Dog01_00");
                    await Frame("Movie_Dog01_01");
                    await Frame("Movie_Dog01_02");
                    Reward("Item_Sword_00", step: 11);
                }
            );
        // In the bonus run the dog answers once the glass by the alcove has been found.
        if (IsBonusRun && Is("Item_ExtraGlass_03"))
            Play(++barks > 5 ? Whine : Bark);
        return Done;
    }

    public Task Btn_R01_Drum00_01() =>
        UseAndKeep(
            "Item_Sword_00",
            "setSword",
            async () =>
            {
                Play(ReadyKatana);
                await Frame("Movie_Sword00");
                await Frame("Movie_Sword01", GoKatana);
                await Replace("R01_Drum00_01");
            }
        );

    public Task Btn_R01_TeaCup00_01() =>
        Use(
            "Item_Ladle_03",
            "setLadle03",
            async () =>
            {
                Step(Is("Item_Flange_00") ? 16 : 15);
                await Frame("Movie_TeaCup00");
                await Frame("Movie_TeaCup01", Sosogu);
                Sounds.StopAudioSE();
                // Far off, the cover of the bath door's panel slides away as the bowl is filled.
                await Frame("Movie_BathroomDoor00_00");
                await Frame("Movie_BathroomDoor00_01");
                await Replace("R01_TeaCup00_01");
            }
        );

    public Task Btn_R03_BathroomDoor00_02() =>
        Place("Item_Flange_00", "setFlange", "R03_BathroomDoor00_02", PutCup, pause: 0);

    public Task Btn_R02_Card00_02() => Place("Item_Card_00", "setCard", "R02_Card00_02", SwitchOn, pause: 0);

    /// <summary>
    /// The valves stand at their start each time their close-up is opened: a half-turned attempt is gone. The close-up
    /// opens over the wall, or in place of the open bath door's, at whose edge the valves show; tapped there with the
    /// valve handle, it goes on at once onto the bare spindle.
    /// </summary>
    public async Task Btn_R03_Pipe00_00()
    {
        if (Is("checkPipe"))
        {
            await OpenAt(1, "R03_Pipe00_02");
            return;
        }
        if (!Is("setBulb"))
        {
            await OpenAt(1, "R03_Pipe00_00");
            if (IsSelected("Item_Bulb_00"))
                await Btn_R03_Pipe00_01();
            return;
        }
        Mechanisms.Single(valves => valves.Flag == "checkPipe").Forget();
        await OpenAt(1, "R03_Pipe00_01");
    }

    public Task Btn_R03_Pipe00_01() => Place("Item_Bulb_00", "setBulb", "R03_Pipe00_01", Locker, pause: 0);

    public Task Btn_R05_Safe00_01() => Place("Item_Sticker_00", "setSticker", "R05_Safe00_01", PutCup, pause: 0);

    /// <summary>
    /// One tissue at a time, each laid on the pile beside the box; the stick under them shows from the third, and
    /// the fifth leaves it free.
    /// </summary>
    public async Task Btn_R01_Tissue00_01()
    {
        if (Is("stopTissue"))
            return;
        Play(Tissue);
        await Open("R01_Tissue00_01");
        await Wait(.4);
        if (++tissuesPulled >= 5)
        {
            Set("stopTissue");
            await OpenAt(1, "R01_Tissue00_02");
            return;
        }
        Sprite("TissuePile").State = tissuesPulled - 1;
        if (tissuesPulled >= 3)
            Sprite("StickInBox").State = 0;
        await Close();
    }

    /// <summary>
    /// The lanterns play the drums' strokes round after round while the player looks at them; between rounds the
    /// numbers of the last one rest, and the next begins as they clear and the light over the frame comes on.
    /// </summary>
    public async Task Btn_R04_Lantern00_00()
    {
        await Open("R04_Lantern00_00");
        if (IsBonusRun)
            return;
        Meanwhile(visit => LampShow.Repeat(visit, () => PlayLanterns(visit), first: 1.6, rest: LampShow.Rest));
    }

    /// <summary>
    /// One round of the lanterns: the light over the frame glows while it plays, and at each turn a lantern fades up
    /// for a second and down again, as its turn's number appears under it and stays. At the end the light goes out
    /// and the eight numbers stand together, the whole order at rest, until the next round clears them.
    /// </summary>
    async Task PlayLanterns(Node visit)
    {
        var mark = Sprite("Anime_Lantern00");
        Sprite[] lamps = [Sprite("Anime_Light00_0"), Sprite("Anime_Light00_1")];
        var tags = Enumerable.Range(0, 8).Select(turn => Sprite($"Anime_Turn00_{turn}")).ToArray();
        foreach (var sprite in tags.Concat(lamps))
            sprite.State = Indicator.Hidden;
        try
        {
            (mark.State, mark.Opacity) = (0, 0);
            await visit.Play(Tween.Fade(mark, 1, .3));
            foreach (var (turn, side) in VR_Answers.Drum00.Answer.Index())
            {
                var (lamp, tag) = (lamps[side], tags[turn]);
                (lamp.State, lamp.Opacity, tag.State, tag.Opacity) = (0, 0, 0, 0);
                await visit.Play(Tween.Fade(lamp, 1, 1).With(Tween.Fade(tag, 1, .3)));
                await visit.Play(Tween.Fade(lamp, 0, .6));
                lamp.State = Indicator.Hidden;
            }
            await visit.Play(Tween.Fade(mark, 0, .3));
        }
        finally
        {
            foreach (var sprite in lamps.Append(mark))
                sprite.State = Indicator.Hidden;
        }
    }

    public Task Btn_Item_Stick_00() =>
        IsSelected("Item_WoodParts_00") ? UseAndKeep("Item_WoodParts_00", "isTop", JoinTop) : TurnItem("Item_Stick_01");

    public Task Btn_Item_Stick_01() =>
        IsSelected("Item_WoodParts_00") ? UseAndKeep("Item_WoodParts_00", "isTop", JoinTop) : TurnItem("Item_Stick_00");

    public Task Btn_Item_WoodParts_00() => UseAndKeep("Item_Stick_00", "isTop", JoinTop);

    /// <summary>Once it has cut the drums' cord, the sword's guard comes off in the hand.</summary>
    public Task Btn_Item_Sword_00()
    {
        if (!Is("setSword") || Is("Item_Flange_00"))
            return Done;
        Inventory.closeItemPanel();
        delItem("Item_Sword_00");
        Reward("Item_Flange_00", step: Is("setLadle03") ? 16 : null);
        return Done;
    }

    /// <summary>Once the drums are solved they can still be played, but only in the bonus run.</summary>
    public Task Btn_R01_TapDrum00(int drum)
    {
        if (IsBonusRun)
            Play(Tsuzumi);
        return Done;
    }

    public Task Btn_R00_Door00_01() =>
        ExitDoor("R00_Door00_01", () => TwoFrames("Movie_Door", Clip.KeyOpen), HikidoOpen, linger: MovieTime);

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(VR_Answers.Letter00, "checkLetter", OpensTo("R02_LetterBox00_01", .5, 1))
            {
                PressSound = PushButton,
            },
            new DialLock(VR_Answers.Stone00, "checkStone", OpensTo("R04_Stone00_01", .5, 1))
            {
                PressSound = PushButton,
            },
            new DialLock(VR_Answers.Shishi00, "checkShishi", KnockAgain) { PressSound = PushButton },
            new DialLock(VR_Answers.Cushion00, "checkCushion", OpensTo("R05_Cushion00_01", .5, 1))
            {
                PressSound = Knob,
            },
            new DialLock(VR_Answers.BathColor00, "checkBathColor", OpenBathDoor) { PressSound = Knob },
            new DialLock(VR_Answers.Box00, "checkBox", OpensTo("R06_Box00_01", .5, 1)) { PressSound = Knob },
            new DialLock(VR_Answers.Safe00, "checkSafe", OpensTo("R05_Safe00_02", .5, 1)) { PressSound = Knob },
            new SequenceLock(VR_Answers.Drum00, "checkDrum", OpensTo("R01_Drum00_02", .2, 1))
            {
                ResetAfter = .4,
                PressSound = Tsuzumi,
                ResetSound = PushButton,
            },
            new SequenceLock(VR_Answers.Pipe00, "checkPipe", FillBath)
            {
                ResetAfter = .4,
                PressSound = MicroWaveClose,
                ResetSound = MicroWaveClose,
            },
            new OnceEachLock(VR_Answers.Top00, "isTop00", OpensTo("R02_Top00_03", 0, 1.2))
            {
                PressSound = MicroWaveClose,
                ResetAfter = 1.2,
            },
            new SwapBoard(VR_Answers.Card00, "isCardOK", OpensTo("R02_Card00_03", 0, 1.2)) { PressSound = SwitchOn },
        ];

    /// <summary>With the item selected: spends it and goes on, with no flag of its own. Otherwise nothing.</summary>
    Task Spend(string item, Func<Task> then)
    {
        if (!IsSelected(item))
            return Done;
        Inventory.closeItemPanel();
        delItem(item);
        return then();
    }

    Task JoinTop()
    {
        Play(SwitchOn);
        delItem("Item_WoodParts_00", "Item_Stick_00");
        Reward("Item_Top_00", step: 5);
        return Done;
    }

    /// <summary>The bamboo knocks on its stone, louder than the other sounds, and the loudness goes back after.</summary>
    async Task Knock(string frame)
    {
        var effects = Sounds.audioSource;
        var volume = effects.Volume;
        effects.Volume = Math.Min(1, volume * 1.5f);
        try
        {
            await Frame(frame, BambooKnock);
        }
        finally
        {
            effects.Volume = volume;
        }
    }

    async Task KnockAgain()
    {
        await Wait(.5);
        await Frame("Movie_ShishiOdoshi01");
        await Knock("Movie_ShishiOdoshi02");
        Play(Clip.CoverOpen);
        await Replace("R04_ShishiOdoshi00_02");
    }

    async Task OpenBathDoor()
    {
        Step(17);
        await Wait(1);
        Play(Clip.CoverOpen);
        await Frame("Movie_BathroomDoor01_00");
        await Frame("Movie_BathroomDoor01_01", Wind);
        Sounds.StopAudioSE();
        await Replace("R03_BathroomDoor00_03");
    }

    async Task FillBath()
    {
        await Wait(.2);
        Play(Clip.CoverOpen);
        await Wait(1);
        await Frame("Movie_Bath00");
        Play(Oyu);
        await Frame("Movie_Bath01", 3.5);
        Sounds.StopAudioSE();
        await Replace("R03_Pipe00_02");
    }
}
