using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

public sealed partial class XE_Set
{
    void AddEntranceHall()
    {
        var door = (PalaceDoor(new(480, 430, 320, 670), Royal, Snowfields) with { Double = true }).Live("GreatDoor");
        var chandelier = new Chandelier(new(460, 40, 360, 280), Gold) { Lit = true, Electric = true };
        var match = Matchstick.At(Rect.Around(chandelier.Bounds.At(.86f, .86f), 44, 120), -20);
        var statue = new Statue(new(110, 470, 260, 630), Statue.Figures.Lion)
        {
            Material = Statue.Materials.Marble,
            HasPlaque = false,
            Plinth = Statue.Materials.Marble,
            Facing = Statue.Facings.Right,
            Sockets = 5,
        }.Live("Lion");
        var clock = new PalaceClock(new(1010, 330, 210, 770)).Live("HallClock");
        var chest = new ChestOfDrawers(new(830, 890, 160, 210), Porcelain, Rows: 2)
        {
            Metal = Gold,
            Keyholes = [0],
            Bare = [1],
        }.Live("Chest");
        var drift = new SnowDrift(new(90, 1080, 430, 300)).Live("Drift");

        var wall = Room(
            "Room00",
            Hall,
            door,
            statue,
            clock,
            chest,
            new Rug(Rect.Around(new(700, 1230), 520, 120), Royal, Gold) { Style = RugStyle.Medallion },
            drift,
            chandelier,
            match,
            BlueHour with
            {
                Lamps = [chandelier.Bounds.At(.5f, .6f)],
            }
        );
        AddExit(wall, door);
        AddLion(wall, statue);
        AddClock(wall, clock);
        AddChest(wall, chest);
        AddDrift(wall, drift);
        // Seen from below, high over the great door, so that the match caught in it is plainly out of reach.
        var high = wall.CloseUp("R00_Chandelier00_00", chandelier.Bounds.Grow(40))
            .Framing(new Rect(360, 0, 560, 620))
            .Button("Btn_R00_Chandelier00_01", match.Bounds.Grow(40));
        high.Frame("Movie_Chandelier00_00", Hooking(match.Bounds.At(.5f, .15f)));
        high.Frame("Movie_Chandelier00_01", match.Gone(), Sparkle(match.Bounds.Grow(20)));
        high.Variant("R00_Chandelier00_01", "setFishingRod01", match.Gone());

        // The great door stands open once the seal wears its crown: in a bonus run only when the wands are found too.
        wall.Repaint("Room00_03", When.All("setCrown00", When.Not("BonusGame")), door with { Open = true });
        wall.Repaint("Room00_Bonus", When.All("setCrown00", "isExtraEnd"), door with { Open = true });
        // The close-ups that show the great door at their edge, as they are by the time of the crown, show it open too.
        foreach (var name in (string[])["R00_Statue00_00", "R00_Clock00_03", "R00_Drawer00_01", "R00_Snow00_03"])
            this[name]
                .Repaint($"{name}_DoorOpen", When.All("setCrown00", When.Not("BonusGame")), door with { Open = true });

        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.05f, .15f, .9f, .7f));
        Prop[] left =
        [
            door with
            {
                Open = true,
            },
            match.Gone(),
            drift.Becomes(drift with { Dug = true, Drilled = true }),
            chest.Becomes(chest with { Pulled = 0 }),
            clock.Becomes(clock with { PinIn = true, Open = true, Shows = (8, 20), Slid = clock.Bounds.Width * .62f }),
            .. Enumerable
                .Range(0, 5)
                .Select(hole => new Gem(Gems[XE_Answers.Jewelry00[hole]]).At(statue.Socket(hole).Scale(.8f))),
        ];
        wall.Still(EndingPicture, left).Framing(Shot.Sheet.Part(.05f, .15f, .9f, .7f));
        wall.Still(BonusEndingPicture, [.. left, new Figure("magic-wand").At(new(840, 1150, 130, 130))])
            .Framing(Shot.Sheet.Part(.05f, .15f, .9f, .7f));
    }

    /// <summary>The seal pup, dug out of the drift, sitting on it beside the ice.</summary>
    static Prop PupBeside(SnowDrift drift) =>
        new Seal { Mood = AnimalMood.Happy }.StandingIn(
            Rect.Standing(drift.Bounds.At(.5f, 0).X, drift.Bounds.At(0, .66f).Y, 200, 170)
        );

    static void AddExit(View wall, Door door)
    {
        var seen = wall.CloseUp("R00_Door00_00", door.Bounds.Grow(40)).Button("Btn_R00_Door00_01", door.Opening);
        seen.Variant("R00_Door00_01", when: null, door with { Open = true });
    }

    /// <summary>The lion of the hall, whose plinth has five holes for the gems; its face, close.</summary>
    static void AddLion(View wall, Statue statue)
    {
        var whole = wall.CloseUp("R00_Statue00_00", statue.Bounds.Grow(40));
        for (var hole = 0; hole < 5; hole++)
            whole.Button($"Btn_R00_Statue00[{hole}]", statue.Socket(hole).Inset(-12, -40));
        whole.CloseUp("R00_Statue00_01", statue.FigureArea.Grow(30));
        foreach (var view in (View[])[wall, whole])
            for (var hole = 0; hole < 5; hole++)
            for (var gem = 0; gem < 5; gem++)
                view.Placement(
                    GemIn(hole, gem),
                    new Gem(Gems[gem]).At(statue.Socket(hole).Scale(.8f)),
                    GemIn(hole, gem)
                );
    }

    /// <summary>
    /// The tall clock: its hands loose until the screw pins them; then the hands; open, the fishing rod in its case;
    /// slid aside once the lion has its gems, the piano key in the hollow behind.
    /// </summary>
    static void AddClock(View wall, PalaceClock clock)
    {
        var face = new ClockFace(clock.Bounds.Part(-.3f, .02f, 1.6f, .6f), XE_Answers.Clock00)
        {
            DialAt = clock.Face.Scale(.9f),
            LongHandFirst = true,
            HasEnter = false,
            Style = LockStyle.Bare,
        };
        var loose = wall.CloseUp("R00_Clock00_00", clock.Bounds.Grow(30))
            .Button("Btn_R00_Clock00_01", clock.Face)
            .Placement("Set_Screw_00", new Screw(Gold) { Flat = true }.At(clock.Pin), "setScrew00");
        var pinned = clock with { PinIn = true };
        loose
            .Variant("R00_Clock00_01", "setScrew00", clock.Becomes(pinned))
            .Framing(face)
            .Lock(face, "Btn_R00_ClockHand");
        var rod = FishingRod.At(clock.Case.Inset(10), 10);
        var set = pinned with { Open = true, Shows = (8, 20) };
        loose.Variant("R00_Clock00_02", "isOkClock", clock.Becomes(set)).PickUp("Item_FishingRod_00", rod);
        var slide = clock.Bounds.Width * .62f;
        var aside = clock.Bounds.Move(-slide, 0);
        Prop[] slid = [clock.Becomes(set with { Slid = slide })];
        loose.Frame("Movie_Clock00_00", clock.Becomes(set), Sparkle(clock.Bounds.Part(0, .2f, 1, .5f)));
        loose.Frame("Movie_Clock00_01", slid);
        loose
            .Variant("R00_Clock00_03", "setJewelry00", slid)
            .Framing(clock.Bounds.Union(aside).Grow(30))
            .PickUp("Item_PianoKey_00", PianoKey.At(Rect.Around(clock.Alcove.At(.5f, .62f), 110), -30));
    }

    /// <summary>The chest of drawers, its top drawer locked; open, the scoop inside.</summary>
    void AddChest(View wall, ChestOfDrawers chest)
    {
        var keyhole = Rect.Around(chest.Drawer(0).At(.5f, .55f), 36, 44);
        var shut = wall.CloseUp("R00_Drawer00_00", chest.Bounds.Grow(50))
            .Button("Btn_R00_Drawer00_01", chest.Drawer(0));
        shut.Frame("Movie_Drawer00_00", new InsertedKey(SmallKey).At(keyhole.Scale(1.6f)));
        var pulled = chest with { Pulled = 0 };
        shut.Frame("Movie_Drawer00_01", chest.Becomes(pulled), Sparkle(chest.Drawer(0)));
        shut.Variant("R00_Drawer00_01", "setSmallKey00", chest.Becomes(pulled))
            .PickUp("Item_Scoop_00", Scoop.At(chest.Inside(0).Scale(.8f), 80));
        // The clock's close-ups show the chest at their edge: its top drawer out once it is unlocked.
        foreach (var name in (string[])["R00_Clock00_00", "R00_Clock00_02", "R00_Clock00_03"])
            this[name].Repaint($"{name}_DrawerOut", "setSmallKey00", chest.Becomes(pulled));
    }

    /// <summary>
    /// The snow drift, a seal pup's tail wagging out of it; dug away, the pup sits free beside the ice with the lever
    /// where it lay; drilled, the ice has a hole to fish in.
    /// </summary>
    void AddDrift(View wall, SnowDrift drift)
    {
        var tail = new Indicator(new SealTail(drift.Tail, false), new SealTail(drift.Tail, true));
        var buried = wall.CloseUp("R00_Snow00_00", drift.Bounds.Grow(40)).Button("Btn_R00_Snow00_01", drift.Bounds);
        foreach (var view in (View[])[wall, buried])
            view.Sprite("Anime_Tail00", tail, When.Not("setScoop00"));
        var dug = drift.Becomes(drift with { Dug = true });
        var pup = PupBeside(drift);
        var lever = LeverLook.At(Rect.Around(drift.Bounds.At(.2f, .6f), 150, 50), -10);
        buried.Frame("Movie_Snow00_00", HeldTo(drift.Bounds.At(.55f, .3f), Scoop, 220, 20));
        buried.Frame("Movie_Snow00_01", dug, new WaterSplash(Snow).At(drift.Bounds.Part(.2f, -.2f, .6f, .6f)));
        buried.Frame("Movie_Snow00_02", dug, pup, FeelingBeside(Emote.Kinds.Hearts, pup.Bounds));
        var free = buried
            .Variant("R00_Snow00_01", "setScoop00", dug, pup)
            .Button("Btn_R00_Snow00_02", drift.IceSheet)
            .PickUp("Item_Lever_00", lever);
        wall.Repaint("Room00_01", "setScoop00", dug, pup);
        var drilled = drift.Becomes(drift with { Dug = true, Drilled = true });
        free.Frame("Movie_Drill00_00", dug, pup, new IceDrill().At(Rect.Around(drift.Hole.At(.5f, -.6f), 220), 0));
        free.Frame("Movie_Drill00_01", drilled, pup, Sparkle(drift.Hole.Grow(20)));
        var holed = free.Variant("R00_Snow00_02", "setIceDrill00", drilled, pup)
            .Button("Btn_R00_Snow00_03", drift.Hole.Grow(30));
        holed.Frame("Movie_Fishing00_00", drilled, pup, Hooking(drift.Hole.Centre));
        // As the fish comes up, the pup slides off out of the hall, so that its leaving is seen.
        var going = pup.Bounds.Move(-drift.Bounds.Width * .5f, 10);
        holed.Frame(
            "Movie_Fishing00_01",
            drilled,
            pup.Becomes(new Seal { Mood = AnimalMood.Happy }.StandingIn(going)),
            new MotionArcs().At(Rect.Around(going.At(1.15f, .6f), going.Height * .7f)),
            new WaterSplash(Water).At(drift.Hole.Grow(30)),
            FishLook.At(Rect.Around(drift.Hole.At(.5f, -.6f), 110), -30)
        );
        // Fished for, the pup leaves the hall for the dry bath upstairs, where it waits for water and then its throne.
        free.Variant("R00_Snow00_03", "setFishingRod02", drilled);
        wall.Repaint("Room00_02", "setIceDrill00", drilled, pup);
        wall.Repaint("Room00_PupGone", "setFishingRod02", pup.Gone());
        // The lion's close-up, which shows the drift at its foot, shows it as the room does.
        this["R00_Statue00_00"]
            .Repaint("R00_Statue00_00_Dug", "setScoop00", dug, pup)
            .Repaint("R00_Statue00_00_Drilled", "setIceDrill00", drilled)
            .Repaint("R00_Statue00_00_PupGone", "setFishingRod02", pup.Gone());
    }
}
