using static Escape.Stages.QJ00.Diner;
using static Escape.Stages.QJ00.QJ00_Answers;

namespace Escape.Stages.QJ00;

public sealed partial class QJ00_Set
{
    void AddFrontWall()
    {
        var door = new Door(new(125, 480, 275, 620), Cherry)
        {
            Style = DoorStyle.Shop,
            Handle = DoorHandle.Lever,
            HasKeyhole = true,
            Trim = Chrome,
            Metal = Chrome,
            Beyond = Harbour,
        }.Live("ExitDoor");
        var window = new RoomWindow(new(470, 420, 340, 290), Chrome) { Style = WindowStyle.Picture, Outside = Harbour };
        var floats = window.Glass.Part(.05f, .64f, .9f, .2f).Columns(PinDeck.Pins.Length, 8);
        window = window with
        {
            Contents = [.. floats.Select((place, i) => new PinFloat(place, Suits[PinDeck.Pins[i]]))],
        };
        var curtain = new Curtain(window.Bounds.Inset(-40, -22), Palette.Pink) { Rod = Chrome }.Live("Curtain");
        var counter = new SodaCounter(new(450, 900, 370, 260), Mint.Tone(-.1f));
        var clock = new CounterClock(counter.Top.OnTop(.5f, 140, 140)).Live("Clock");
        var poster = new LetterPoster(new(900, 480, 210, 280));
        var bulbs = new BulbSign(new(880, 240, 200, 200));
        var cover = new CoverPlate(new(1104, 350, 84, 84), Chrome).Live("BatteryBox");
        var lead = new Tubing(bulbs.Bounds.Union(cover), "M1076 290H1126Q1146 290 1146 310V356", Palette.Orange, 6);
        var deck = new PinDeck(new(860, 830, 300, 390));

        var wall = Room(
            "Room00",
            Hall,
            new NeonSign(new(440, 240, 400, 126), "DINER", NeonPink) { Boarded = true },
            new NeonSign(new(180, 386, 165, 66), "EXIT", NeonCyan) { Boarded = true },
            door,
            window,
            curtain,
            lead,
            bulbs,
            cover,
            poster,
            new BallChute(Rect.Standing(1160, 900, 90, 110)),
            deck,
            counter,
            new Figure("hamburger").StandingIn(counter.Top.OnTop(.15f, 74, 74)),
            new Bottle(Cherry) { Labelled = true }.StandingIn(counter.Top.OnTop(.8f, 34, 84)),
            new Bottle(Palette.Yellow) { Labelled = true }.StandingIn(counter.Top.OnTop(.9f, 34, 84)),
            clock,
            Stool(520, 1290, 240),
            Stool(740, 1290, 240)
        );

        AddExitDoor(wall, door);
        AddCurtain(wall, curtain, window, floats);
        AddClock(wall, clock);
        wall.CloseUp("R00_Poster00_00", poster);
        AddLights(wall, bulbs, cover);
        AddPins(wall, deck);
        AddEnding(wall, door, clock, bulbs, deck);
    }

    /// <summary>
    /// The way out, open on the harbour at night, with the dog on the step and the neon above the lettering. The room is
    /// as the player leaves it: the curtain drawn, the clock turned round with its back open.
    /// </summary>
    static void AddEnding(View wall, Door door, CounterClock clock, BulbSign bulbs, PinDeck deck) =>
        wall.Still(
                EndingPicture,
                door with
                {
                    Open = true,
                },
                clock with
                {
                    Turned = true,
                    Open = true,
                },
                bulbs with
                {
                    Lit = false,
                },
                deck with
                {
                    Struck = true,
                },
                (HappyDomino with { Pose = Dog.Poses.Running }).StandingIn(new(170, 900, 260, 236)),
                new Emote(Emote.Kinds.Hearts).At(new(310, 790, 100, 100))
            )
            .Framing(Shot.Sheet.Part(0, .03f, .7f, .76f));

    static void AddCurtain(View wall, Curtain curtain, RoomWindow window, Rect[] floats)
    {
        Prop Seal(int suit, int turn)
        {
            var place = floats[PinDeck.Pins.IndexOf(suit)].OnTop(.5f, 66, 66).Move(0, 14);
            var ball = Rect.Around(place.At(.5f, -.2f), 34);
            // Under the number, a dot for each of the seal's places, so that one showing is seen to be one of four.
            return new Group([
                new Figure("seal").At(place),
                new Ball(NeonGold).At(ball),
                new Lettering(ball.Scale(.8f), $"{turn + 1}") { Ink = Screen },
                new TurnDots(Rect.Around(ball.Centre + new Vector2(0, -30), 56, 10), Room02Door00.Length, turn),
            ]);
        }

        // Framed a little high, so that the alarm clock below the sill stays out of the view and out from under the
        // back arrow.
        wall.CloseUp("R00_Curtain00_00", curtain)
            .Framing(window.Bounds.Move(0, -window.Bounds.Height * .24f))
            .OnlyHere()
            .Repaint("R00_Curtain00_01", "isCurtainOpen", curtain with { Open = true })
            .Button("Btn_R00_Curtain00_01", curtain)
            .Sprite(
                "Anime_Seal00",
                new Indicator([.. Room02Door00.Answer.Select(Seal)]),
                When.All("isCurtainOpen", When.Not(BonusRun))
            )
            .PickUp("Item_PowerCord_00", window.Sill.OnTop(.5f, 84, 45).Move(0, 8), when: "isCurtainOpen")
            .PickUp("Item_ExtraItem_00", window.Sill.OnTop(.5f, 44, 40), when: "isCurtainOpen");
    }

    static void AddClock(View wall, CounterClock clock)
    {
        var (turned, opened) = (clock with { Turned = true }, clock with { Turned = true, Open = true });
        var front = wall.CloseUp("R00_Clock00_00", clock).TurnsRound(clock);

        // The red arrow that says the clock has a back turns it as well as the clock itself does.
        var arrow = Rect.Around(clock.Bounds.At(1, .86f), clock.Bounds.Width * .24f);
        front
            .CloseUp("R00_Clock00_01", clock.Bounds.Union(arrow), turned)
            .Framing(clock)
            .Button("Btn_R00_Clock00_02", clock.Cap)
            .Frame(
                "Movie_Clock00_00",
                SilverCoin.At(clock.Cap.Scale(.56f).Move(0, -12)),
                new MotionArcs { Style = MotionArcs.Styles.Turn }.At(clock.Cap.Scale(1.5f))
            );
        front.Variant("R00_Clock00_02", "Set_Item_Coin00_00", opened);
    }

    static void AddLights(View wall, BulbSign bulbs, CoverPlate cover)
    {
        const string Emptied = "Set_Item_Driver_00";
        Prop Unscrewed(int filled) => cover.Becomes(new BatteryBox(cover.Bounds, filled));
        Prop[] dark = [bulbs with { Lit = false }, Unscrewed(0)];
        wall.Repaint("Room00_01", Emptied, dark);

        var all = wall.CloseUp("R00_LightAll00_00", bulbs.Bounds.Union(cover));

        // What taking the battery out does, seen at once: the bulbs go out, and the numbers under them show.
        all.Frame("Movie_Light00_02", dark);
        all.Repaint("R00_LightAll00_01", Emptied, dark);
        all.CloseUp("R00_Light00_01", bulbs).Variant("R00_Light00_02", Emptied, dark);
        var box = all.CloseUp("R00_BatteryBox00_01", cover)
            .Framing(cover.Bounds.Grow(20))
            .Button("Btn_R00_BatteryBox00_02", cover);
        box.Frame(
            "Movie_Light00_00",
            cover with
            {
                Screws = 1,
            },
            Driver.At(Rect.Around(cover.ScrewAt(3).Centre + new Vector2(-30, 21), 76), -35),
            Sparkle(cover.ScrewAt(3).Grow(10))
        );
        // The plate off, the battery in its holder is there to take.
        box.Frame("Movie_Light00_01", Unscrewed(1), Sparkle(cover.Bounds.Part(.55f, .1f, .5f, .5f)));
        // Emptied, the box is seen with the sign beside it, so that the numbers that show as the bulbs go out are
        // seen where the player is.
        box.Variant("R00_BatteryBox00_02", Emptied, dark).Framing(bulbs.Bounds.Union(cover).Grow(20));
    }

    static void AddPins(View wall, PinDeck deck)
    {
        var struck = deck with { Struck = true };
        wall.Repaint("Room00_02", "isHatch", struck);
        var landed = PluggedBall.StandingIn(deck.Bounds.Part(.6f, .87f, .3f, .22f));
        // Framed down to the red arrows on the boards, which the room shows too.
        var lane = wall.CloseUp("R00_BowlingBox00_00", deck).Framing(deck.Bounds.Union(deck.Arrows).Grow(8));

        // Where the ball from the music room's chute comes down: a strike, seen from the diner.
        lane.Frame(
            "Movie_BowlingBall00_01",
            struck,
            landed,
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(deck.Bounds.Part(.86f, .84f, .2f, .2f)),
            Sparkle(deck.Bounds.Part(.3f, .22f, .4f, .26f))
        );
        lane.Variant("R00_BowlingBox00_01", "isHatch", struck)
            .PickUp("Item_BowlingBall_00", landed)
            .CloseUp("R00_BowlingBox00_02", deck.Spots);
    }
}
