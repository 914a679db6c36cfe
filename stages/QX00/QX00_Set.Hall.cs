/*
 * Builds the hall, Room00: its props, the close-ups reached from it, the pictures that follow the
 * player's progress, and the title and ending stills. AddHallWall lays out the props first,
 * because the repaints and the helpers take those same objects and derive changed ones from them
 * with Becomes, Gone or a with-copy. AddExit, AddCoffin, AddClock and AddChest each hang a
 * close-up on the wall and give it variants, keyed by flag names except for the great door's.
 * Several wall repaints use the same flags, so a change to an object's look or flag must be made
 * both in its helper and in AddHallWall.
 */
using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

public sealed partial class QX00_Set
{
    void AddHallWall()
    {
        var door = (CastleDoor(new(440, 420, 340, 700), Ebony, Moonlit) with { Double = true }).Live("GreatDoor");
        // At 1.1 times the opening's width and centred on it, the bar overhangs the doorway by a
        // twentieth of that width on each side.
        var bar = new DoorBar(Rect.Around(door.Opening.At(.5f, .55f), door.Opening.Width * 1.1f, 50));
        var coffin = new Coffin(new(70, 430, 290, 700)).Live("Coffin");
        // The tags need the knobs' positions, and the knobs are worked out from the coffin, so the
        // coffin is built first and then copied with a tag at the middle of each knob. This must
        // come before Room, or the wall would be given the untagged coffin.
        coffin = coffin with { HandTagsAt = [.. CoffinKnobs(coffin).Keys.Select(key => key.MidX)] };
        var clock = new TallClock(new(1000, 360, 220, 780), 4, 10).Live("HallClock");
        // Only the top drawer opens: the lower one's front bears the dials, with no handle of its own.
        var chest = new ChestOfDrawers(new(810, 880, 170, 250), Aubergine, Rows: 2) { Bare = [1] }.Live("Chest");
        var keyhole = new Escutcheon(Tarnish)
            .At(Rect.Around(chest.Bounds.Part(0, 0, 1, .5f).At(.5f, .62f), 40, 50))
            .Live("ChestKeyhole");
        var chandelier = new Chandelier(new(470, 110, 280, 200), Tarnish) { Lit = true };
        var balloon = new Figure("balloon")
            .At(Rect.Standing(chandelier.Bounds.MidX + 60, chandelier.Bounds.Bottom + 170, 140, 190))
            .Live("Balloon");
        // A height of 1.12 lies past the balloon's bottom edge: the balloon is 190 tall, so the
        // sweet's centre hangs about 23 below it.
        var candy = new WrappedSweet(Pumpkin).At(Rect.Around(balloon.Bounds.At(.5f, 1.12f), 100, 60));
        var web = new Figure("spider-web").At(new(1120, 60, 150, 150));

        var wall = Room(
            "Room00",
            Hall,
            web,
            chandelier,
            door,
            bar,
            balloon,
            candy,
            coffin,
            clock,
            chest,
            keyhole,
            new Rug(Rect.Around(new(610, 1230), 560, 130), Pumpkin, Aubergine) { Style = RugStyle.Braided },
            Candlelit(chandelier.Bounds.At(.5f, .5f), new(620, 300))
        );
        wall.PickUp("Item_ExtraItem_00", Rect.Around(new(900, 1210), 80), turn: -15);

        AddExit(wall, door, bar);
        AddCoffin(wall, coffin);
        AddClock(wall, clock);
        AddChest(wall, chest, keyhole);
        var high = wall.CloseUp("R00_Chandelier00_00", chandelier.Bounds.Union(balloon.Bounds).Grow(40))
            .Button("Btn_R00_Chandelier00_01", balloon.Bounds.Union(candy.Bounds));
        high.Frame(
            "Movie_Chandelier00_00",
            new BowAndArrow { Drawn = true }.At(Rect.Around(balloon.Bounds.At(-.5f, 1.25f), 200), 130)
        );
        high.Frame("Movie_Chandelier00_01", balloon.Gone(), candy.Gone(), Sparkle(balloon.Bounds));
        // Set_Item_Bow_00 also selects Room00_02 below, so the balloon and the sweet leave the
        // close-up and the wall on the same flag.
        high.Variant("R00_Chandelier00_01", "Set_Item_Bow_00", balloon.Gone(), candy.Gone());
        wall.Repaint("Room00_01", "Set_Item_Screw_00", clock.Becomes(clock with { ScrewIn = true, PanelAside = true }));
        // The top drawer, once open, stands open in every view of the hall; its keyhole plate is on its front.
        wall.Repaint("Room00_04", "CheckDrawer00", chest.Becomes(chest with { Pulled = 0 }), keyhole.Gone());
        // This picture restates the clock's change from Room00_01, and Room00_03 restates both and
        // takes the bar away, so each later step carries the earlier ones. A new look for the
        // opened clock has to go into these three, the endings' list and AddClock.
        wall.Repaint(
            "Room00_02",
            "Set_Item_Bow_00",
            clock.Becomes(clock with { ScrewIn = true, PanelAside = true }),
            balloon.Gone(),
            candy.Gone()
        );
        wall.Repaint(
            "Room00_03",
            "Set_Item_Hat_00",
            clock.Becomes(clock with { ScrewIn = true, PanelAside = true }),
            balloon.Gone(),
            candy.Gone(),
            bar.Gone()
        );

        // No changes are passed, so the title shows the hall as first laid out; the endings repeat
        // its framing, which keeps the three pictures cropped alike.
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.05f, .2f, .9f, .65f));
        // The endings show the hall as the player leaves it: everything in it opened, and the great door too.
        Prop[] left =
        [
            clock.Becomes(clock with { ScrewIn = true, PanelAside = true }),
            balloon.Gone(),
            candy.Gone(),
            chest.Becomes(chest with { Pulled = 0 }),
            keyhole.Gone(),
            coffin.Becomes(coffin with { Open = true }),
            bar.Gone(),
            door with
            {
                Open = true,
            },
        ];
        wall.Still(EndingPicture, left).Framing(Shot.Sheet.Part(.05f, .2f, .9f, .65f));
        // The bonus ending spreads the same list and adds only the lollipop, so a change made to
        // the list reaches both endings.
        wall.Still(BonusEndingPicture, [.. left, new Figure("lollipop").At(new(820, 1120, 120, 120))])
            .Framing(Shot.Sheet.Part(.05f, .2f, .9f, .65f));
    }

    /// <summary>The great door, barred until the castle's master sits on his throne again.</summary>
    static void AddExit(View wall, Door door, Prop bar)
    {
        var seen = wall.CloseUp("R00_Door00_00", door.Bounds.Grow(30)).Button("Btn_R00_Door00_01", door.Opening);
        seen.Variant("R00_Door00_01", when: null, door with { Open = true }, bar.Gone());
    }

    /// <summary>The coffin: a cross-shaped hollow in its lid; the cross in it and the knobs; open, a broom inside.</summary>
    static void AddCoffin(View wall, Coffin coffin)
    {
        var whole = wall.CloseUp("R00_Coffin00_00", coffin.Bounds.Grow(30));
        var hollow = whole
            .CloseUp("R00_Coffin00_01", coffin.Hollow.Grow(60))
            .Button("Btn_R00_Coffin00_02", coffin.Hollow)
            .Placement("Set_Cross_00", new LatinCross(Gold).At(coffin.Hollow), "Set_Item_Cross_00")
            .OnlyHere();
        _ = hollow;
        // These come from the same helper that placed the hand tags, so the knobs of the lock line
        // up with the tags on the coffin.
        var knobs = CoffinKnobs(coffin);
        var crossed = coffin with { CrossIn = true };
        whole
            .Variant("R00_Coffin00_02", "Set_Item_Cross_00", coffin.Becomes(crossed))
            .Framing(coffin.Bounds.Part(.05f, .05f, .9f, .75f))
            .Lock(knobs, "Btn_R00_ImageRotateCoffinButton", "Btn_R00_EnterCoffinButton");
        var open = coffin with { Open = true };
        // The broom has the same place and tilt in both frames and in the pick-up below; change
        // all three together, or it will jump when the movie ends.
        whole.Frame("Movie_Coffin00_00", coffin.Becomes(open), Broom.At(coffin.Inside.Part(.1f, .1f, .8f, .8f), 10));
        whole.Frame(
            "Movie_Coffin00_01",
            coffin.Becomes(open),
            Broom.At(coffin.Inside.Part(.1f, .1f, .8f, .8f), 10),
            new Figure("bat").At(Rect.Around(coffin.Bounds.At(.7f, .1f), 160))
        );
        whole
            .Variant("R00_Coffin00_03", "CheckCoffin00", coffin.Becomes(open))
            .PickUp("Item_Broom_00", Broom.At(coffin.Inside.Part(.1f, .1f, .8f, .8f), 10));
    }

    /// <summary>The coffin's lock: a knob for the clock's short hand and one for its long hand.</summary>
    static KnobFace CoffinKnobs(Coffin coffin) =>
        new(coffin.Knobs, QX00_Answers.Coffin00)
        {
            Pointers = [ClockHands.Pointer(false), ClockHands.Pointer(true)],
            Style = LockStyle.Brass,
        };

    /// <summary>The clock, stopped; the empty socket on its panel; the panel aside on a chain cutter.</summary>
    static void AddClock(View wall, TallClock clock)
    {
        var whole = wall.CloseUp("R00_Clock00_00", clock.Bounds.Grow(30));
        var works = whole
            .CloseUp("R00_Clock00_01", clock.Panel.Grow(60))
            .Button("Btn_R00_Clock00_02", clock.Socket.Grow(30));
        var screwed = clock with { ScrewIn = true, PanelAside = true };
        var panel = new ClockPanel(clock.Panel, clock.Socket);
        // One placed cutter serves both the movie and the pick-up, so it does not shift when the
        // movie gives way to the variant.
        var cutter = new Pliers(Blood).At(clock.Panel.Part(.15f, .1f, .7f, .8f), 20);
        // The framing joins the panel's resting place to the same rectangle moved left by
        // ClockSlide, so the panel stays in shot at both ends of its slide.
        works
            .Frame("Movie_Clock00_00", clock.Becomes(screwed), cutter)
            .Framing(clock.Panel.Union(clock.Panel.Move(-ClockSlide, 0)).Grow(40))
            .Sprite("Anime_Clock00", panel);
        whole
            .Variant("R00_Clock00_02", "Set_Item_Screw_00", clock.Becomes(screwed))
            .PickUp("Item_ChainCutter_00", cutter);
    }

    /// <summary>
    /// The chest goes through three states: shut, where the top drawer takes the small key; key in,
    /// under Set_Item_SmallKey_00, where the dials can be worked; and open, under CheckDrawer00,
    /// with the green gem to pick up. The escutcheon must be the plate laid on the wall, since its
    /// bounds place the key and it is removed with the drawer's front.
    /// </summary>
    static void AddChest(View wall, ChestOfDrawers chest, Prop escutcheon)
    {
        var top = chest.Bounds.Part(0, 0, 1, .5f);
        var keyhole = escutcheon.Bounds;
        var shut = wall.CloseUp("R00_Drawer00_00", chest.Bounds.Grow(40))
            .Button("Btn_R00_Drawer00_01", top)
            .Placement("Set_SmallKey_00", new InsertedKey(SmallKey).At(keyhole.Scale(1.6f)), "Set_Item_SmallKey_00");
        // The dials start at .55 of the chest's height, just under the top drawer, which ends at
        // .5, so they lie on the lower front. The motif is a telescope because the plaque beside
        // the music room's telescope is built from this same answer.
        var dials = new DialFace(chest.Bounds.Part(.08f, .55f, .84f, .38f), QX00_Answers.Drawer00)
        {
            Style = LockStyle.Brass,
            Motif = new Telescope(new(0, 0, 330, 560)),
        };
        // The key keeps the rectangle it had in the placement above, 1.6 times the plate (40 by 50
        // becomes 64 by 80), so it stays put once inserted.
        shut.Variant("R00_Drawer00_01", "Set_Item_SmallKey_00", new InsertedKey(SmallKey).At(keyhole.Scale(1.6f)))
            .Framing(dials)
            .Lock(dials, "Btn_R00_ButtonDrawer00", "Btn_R00_EnterDrawer00");
        // Pulled holds a drawer's index, not an amount: 0 is the top drawer, as 1 in Bare is the
        // lower one.
        var pulled = chest with { Pulled = 0 };
        shut.Variant("R00_Drawer00_02", "CheckDrawer00", chest.Becomes(pulled), escutcheon.Gone())
            .PickUp("Item_Gem00_00", GemIn(Rect.Around(top.At(.5f, .2f), 60), GreenGem));
    }
}
