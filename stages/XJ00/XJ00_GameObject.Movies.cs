namespace Escape.Stages.XJ00;

public sealed partial class XJ00_GameObject
{
    /// <summary>
    /// The clock's last frame: the wheel turns all through it, at the pace of 520 degrees in 10.8 s; a second in, the
    /// door's sound starts, and the door slides open after a further 0.4 s, in 2 s, a second before the movie ends.
    /// </summary>
    const double BeforeTheDoor = 1,
        DoorWaits = .4,
        DoorSlides = 2,
        AfterTheDoor = 1;

    const float WheelDegreesPerSecond = 520 / 10.8f;

    static Tween Turning(Sprite wheel, double seconds) =>
        Tween.RotateBy(wheel, WheelDegreesPerSecond * (float)seconds, seconds, Ease.Linear);

    public Task Script_Btn_R00_Book00_02() =>
        Use(
            "Item_Scissors00_00",
            async () =>
            {
                await Frame("Movie_Book00_00", float_movieT01, "scissors1", float_movieT01);
                EndMovie();
                await Replace("R00_Book00_02");
            }
        );

    public Task Script_Btn_R01_Room02Door00_03() =>
        Use(
            "Item_CardKey00_00",
            async () =>
            {
                Step(5);
                await Movie("Room02Door00", "electricity_switch1", Clip.KeyOpen);
                EndMovie();
                Play("hikidoOpen");
                await OpenAt(2, "R01_Room02Door00_03");
            }
        );

    /// <summary>The dog eats the first sweet potato and then the second, and after that only whines.</summary>
    public Task Script_Btn_R01_Dog00_02()
    {
        if (Is("Set_Item_SweetPotato00_00") && Is("Set_Item_SweetPotato01_00"))
        {
            Play("dog_whine2");
            return Done;
        }
        var second = Is("Set_Item_SweetPotato00_00");
        var potato = second ? "Item_SweetPotato01_00" : "Item_SweetPotato00_00";
        if (!IsSelected(potato))
        {
            Play("dog1");
            return Done;
        }
        return Use(
            potato,
            async () =>
            {
                await Movie(second ? "Dog01" : "Dog00", null, null, "dog1");
                if (second)
                    Reward("Item_Screw00_00", step: 29);
                else
                    Reward("Item_HookRod00_00", step: 7);
            }
        );
    }

    public Task Script_Btn_R00_Curtain00_02() =>
        UseAndKeep(
            "Item_HookRod00_00",
            "Set_Item_HookRod00_00",
            async () =>
            {
                await Frame("Movie_Curtain00_00", float_movieT01, "saif", float_movieT01);
                Reward("Item_PlateKey00_00", step: 8);
                await Replace("R00_Curtain00_02");
            }
        );

    public Task Script_Btn_Item_TeaCaddy01_01() => PriseFalseBottom();

    /// <summary>The skewer's point goes under the caddy's inner lid, at its notch, and lifts the false bottom.</summary>
    Task PriseFalseBottom() =>
        UseAndKeep(
            "Item_BambooSkewer00_00",
            "Set_Item_TeaCaddy01_01",
            async () =>
            {
                delItem("Item_TeaCaddy01_00");
                await Movie("TeaCaddy00", null, "op_metal_tool_box");
                Reward("Item_TeaCaddy02_00");
            }
        );

    public Task Script_Btn_R01_Abacus00_03() =>
        Use(
            "Item_Driver00_00",
            async () =>
            {
                await Movie("Abacus00", null, "electricity_switch1");
                Reward("Item_AbacusKey00_00", step: 15);
                await OpenAt(2, "R01_Abacus00_03");
            }
        );

    public Task Script_Btn_R03_MoonDumpling00_02() =>
        Use(
            "Item_BambooSkewer00_00",
            async () =>
            {
                await Movie("MoonDumpling00", "sen_ge_ya_sasaru02");
                Reward("Item_SkeweredDumplings00_00");
                await Replace("R03_MoonDumpling00_02");
            }
        );

    public Task Script_Btn_R03_Hearth00_02() =>
        Use(
            "Item_Match00_00",
            async () =>
            {
                Step(21);
                await Frame("Movie_Hearth00_00", float_movieT, "match1", float_movieT01);
                Play("takibi");
                await Frame("Movie_Hearth00_01", float_movieT);
                Sounds.StopAudioSE();
                EndMovie();
                await Replace("R03_Hearth00_02");
            }
        );

    /// <summary>The lit hearth cooks whichever of its three things is held out to it.</summary>
    public Task Script_Btn_R03_Hearth00_03()
    {
        if (IsSelected("Item_SkeweredDumplings00_00"))
            return Cook("Item_SkeweredDumplings00_00", "Hearth01", "takibi", frames: 2, "Item_BakedDumplings00_00", 22);
        if (IsSelected("Item_BrandingIron00_00"))
            return Cook("Item_BrandingIron00_00", "Hearth02", "takibi", frames: 2, "Item_HotBrandingIron00_00", 27);
        if (IsSelected("Item_Teapot01_00"))
            return Cook("Item_Teapot01_00", "Hearth03", "sosogu07", frames: 1, "Item_Teapot02_00", 35);
        return Done;
    }

    /// <summary>The embers under the steamer heat the branding iron too; nothing else is done there.</summary>
    public Task Btn_R02_Stove00_00() =>
        Use(
            "Item_BrandingIron00_00",
            async () =>
            {
                Play("takibi");
                await Wait(1);
                Sounds.StopAudioSE();
                Reward("Item_HotBrandingIron00_00", 27);
            }
        );

    public Task Script_Btn_R02_Manju00_03() =>
        Use(
            "Item_HotBrandingIron00_00",
            async () =>
            {
                await Movie("Manju00", "shoka", null, null);
                Sounds.StopAudioSE();
                Reward("Item_SweetPotato01_00", step: 28);
                await OpenAt(2, "R02_Manju00_03");
            }
        );

    /// <summary>
    /// The screw drives the clock's works, which turn the water wheel in the hearth room, and the wheel slides open the
    /// door of its wheelhouse.
    /// </summary>
    public Task Script_Btn_R02_Clock00_02() =>
        Use(
            "Item_Screw00_00",
            async () =>
            {
                Step(30);
                await Movie("Clock00", null, "meka_ge_neji");
                Sounds.StopAudioSE();
                await Frame("Movie_Clock00_02", float_movieT);
                Play("suisya");
                await Frame("Movie_Clock00_03", 0);
                var wheel = Sprite("Anime_Wheel00_00");
                var door = Sprite("Anime_WheelDoor00_00");
                await Animate(Turning(wheel, BeforeTheDoor));
                Play("hikidoOpen");
                var lastStep = XJ00_Set.WheelDoorSteps - 1;
                await Animate(
                    Turning(wheel, DoorWaits + DoorSlides + AfterTheDoor)
                        .With(
                            Tween
                                .Delay(DoorWaits)
                                .Then(
                                    Tween.Number(
                                        () => 0,
                                        lastStep,
                                        step => door.State = (int)MathF.Round(step),
                                        DoorSlides
                                    )
                                )
                        )
                );
                EndMovie();
                await Replace("R02_Clock00_02");
            }
        );

    public Task Script_Btn_R00_Cup00_02() =>
        Use(
            "Item_Teapot02_00",
            async () =>
            {
                await Movie("Cup00", "sei_ge_nomimono_sosogu09");
                Sounds.StopAudioSE();
                Play(Clip.CoverOpen);
                EndMovie();
                await Replace("R00_Cup00_02");
            }
        );

    /// <summary>
    /// The mortar's pestles light one after another, six times in the order that the mill shed's safe wants, round
    /// after round with a rest between, for as long as the mortar is looked at; the show runs in the bonus run as well.
    /// The way back waits for the first round, but the items stay at hand all the while.
    /// </summary>
    public async Task Script_Btn_R04_Mortar00_01()
    {
        await Open("R04_Mortar00_01");
        pestlesHoldTheView = true;
        Refresh();
        Meanwhile(async visit =>
        {
            try
            {
                await visit.Wait(PestlesBegin + XJ00_Answers.Safe00.Length * PestleLit * 2);
            }
            finally
            {
                pestlesHoldTheView = false;
                Refresh();
            }
        });
        Meanwhile(visit =>
            LampShow.Repeat(visit, () => LightPestles(visit, 0, PestleLit, 0), first: PestlesBegin, rest: LampShow.Rest)
        );
    }

    /// <summary>
    /// The room and its half with the safe in sight show the pestles too, from the moment they come up, each pestle
    /// held lit long enough to be caught from the safe, and with a dark rest between rounds.
    /// </summary>
    protected override void OnShown(string view)
    {
        var show = view switch
        {
            "Room04" => 1,
            "R04_R04Wall01_00" => 2,
            _ => -1,
        };
        if (show >= 0)
            Meanwhile(visit =>
                LampShow.Repeat(
                    visit,
                    () => LightPestles(visit, show, PestleLit / 2, LampShow.Hold),
                    first: .3,
                    rest: LampShow.Rest
                )
            );
    }

    /// <summary>The seconds from the mortar's opening to its first pestle, and that a pestle takes to light, or to go out.</summary>
    const double PestlesBegin = 1.4,
        PestleLit = .6;

    bool pestlesHoldTheView;

    protected override bool HidesNavigation => pestlesHoldTheView && Top.Name == "R04_Mortar00_01";

    /// <summary>One round of the mortar: each pestle of the safe's order lights with a thud and goes out again.</summary>
    /// <param name="show">Which view's pestles.</param>
    /// <param name="fade">The seconds a pestle takes to light, and again to go out.</param>
    /// <param name="hold">The seconds it stays fully lit between.</param>
    async Task LightPestles(Node on, int show, double fade, double hold)
    {
        Sprite[] pestles = [.. Enumerable.Range(0, 3).Select(i => Sprite($"Anime_Pestle{i:00}_{show:00}"))];
        try
        {
            foreach (var pestle in XJ00_Answers.Safe00.Answer.Select(i => pestles[i]))
            {
                Play("put_bag_roughly");
                (pestle.State, pestle.Opacity) = (0, 0);
                await on.Play(Tween.Fade(pestle, 1, fade));
                if (hold > 0)
                    await on.Wait(hold);
                await on.Play(Tween.Fade(pestle, 0, fade));
                if (hold > 0)
                    await on.Wait(fade);
            }
        }
        finally
        {
            foreach (var pestle in pestles)
                pestle.State = Indicator.Hidden;
        }
    }

    Task Cook(string item, string movie, string sound, int frames, string reward, int step) =>
        Use(
            item,
            async () =>
            {
                Play(sound);
                for (var i = 0; i < frames; i++)
                    await Frame($"Movie_{movie}_{i:00}", float_movieT);
                Sounds.StopAudioSE();
                Reward(reward, step);
            }
        );
}
