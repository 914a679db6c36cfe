/*
 * Builds the garden, Room05, with its close-ups, the well and the mouse. AddGarden first makes the
 * props as locals, then the room from them, and only then the close-ups, because these hang from
 * the finished view and take their frames from the props' own bounds. AddWell and AddMouse receive
 * that view and add the movie frames and the changed states. A Variant shows how a view looks once
 * its flag is set, while a Frame is one picture of a movie.
 */
using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

public sealed partial class VV_Set
{
    void AddGarden()
    {
        var well = new Well(new(60, 640, 300, 480)).Live("Well");
        var parasol = new Umbrella(new(430, 300, 440, 820), Indigo)
        {
            Style = Umbrella.Styles.Parasol,
            Shaft = Cedar,
            Second = RiceWhite,
        };
        // Drawn from the same answer as the dial on the hearth room's flower box, so clue and lock
        // change together.
        var strip = new MorseStrip(new(740, 700, 190, 220), VV_Answers.Box01, 3, 2).Live("GardenStrip");
        var bench = new Chair(new(440, 960, 400, 180), Cedar) { HasBack = false, Style = FurnitureStyle.Japanese };
        // Negative insets enlarge: the cloth overhangs the bench top by 8 at each side, then moves
        // up by 6.
        var cloth = new Slab(bench.Top.Inset(-8, -2).Move(0, -6), Vermilion, 6);
        var book = new OpenBook(bench.Top.OnTop(.3f, 150, 100), Indigo).Live("Book");
        var post = new Table(new(920, 810, 220, 300), Cedar) { Style = FurnitureStyle.Japanese };
        // The box stands exactly on the post: 640 + 170 = 810, the post's top, with 10 to spare on
        // either side.
        var keypadBox = new LiddedBox(new(930, 640, 200, 170), Cedar) { Style = LiddedBox.Styles.Chest }.Live(
            "KeypadBox"
        );
        var keypad = new KeypadFace(keypadBox.Front.Inset(-8, -6), VV_Answers.Box02)
        {
            Digits = 9,
            MarksAnswer = true,
            Style = LockStyle.Wood,
        };
        var lantern = new StoneLantern(new(1070, 900, 160, 320), Stone);
        var mouse = Chuta.StandingIn(new(900, 1160, 130, 140)).Live("Mouse");

        var garden = Room(
                "Room05",
                Garden,
                new Fence(new(-20, 760, 1320, 240), Bamboo, FenceStyle.Bamboo),
                new GardenTree(new(180, 100, 560, 700), BlossomPink, TreeStyle.Broadleaf),
                well,
                parasol,
                strip,
                bench,
                cloth,
                book,
                new MorsePage(book.RightPage.Inset(book.RightPage.Width * .12f, book.RightPage.Height * .08f)),
                post,
                keypadBox,
                keypad,
                lantern,
                mouse,
                new Bush(new(140, 1200, 260, 170), Leaf) { Flowers = Sakura },
                new Snowfall { Colour = BlossomPink },
                Spring
            )
            .BackTo("Room02");

        AddWell(garden, well);
        // The right edge, 930, is where the strip ends (740 + 190), and the bottom lies 10 below
        // it (700 + 220 = 920). The second close-up hangs from this one, so the strip is reached
        // through the parasol.
        garden
            .CloseUp("R05_Umbrella01_00", Rect.Edges(430, 300, 930, 930))
            .CloseUp("R05_Umbrella01_01", strip.Bounds.Inset(-40, -40));
        var page = new MorsePage(Shot.Sheet.Part(.2f, .1f, .6f, .8f));
        // Three steps inwards: book with margin, book alone, right half. The last shows a separate
        // large page, on plaster grown by 300 so that it runs past the sheet's edges.
        garden
            .CloseUp("R05_Book00_00", book.Bounds.Inset(-80, -60))
            .CloseUp("R05_Book00_01", book.Bounds)
            .CloseUp("R05_Book00_02", book.Bounds.Part(.5f, 0, .5f, 1))
            .Showing(new Plaster(Paper).Over(Shot.Sheet.Grow(300)), page);
        // The keypad's lock opens to R05_Box02_01 by name. There the keypad is taken off the
        // opened box, and the frame widens from the keypad to the whole box.
        garden
            .CloseUp("R05_Box02_00", keypad.Bounds.Inset(-16, -16))
            .Lock(keypad, "Btn_R05_Box02Num", "Btn_R05_EnterCalc00")
            .Variant("R05_Box02_01", "SetBox02Calc", keypadBox with { Open = true }, keypad.Gone())
            .Framing(keypadBox.Bounds.Inset(-40, -40))
            .PickUp("Item_Tongs_00", keypadBox.Inside.Scale(.8f), turn: 40);
        AddMouse(garden, mouse);
        garden.PickUp("Item_ExtraItem_04", Rect.Around(new(700, 1330), 60));
    }

    void AddWell(View garden, Well well)
    {
        var look = garden
            .CloseUp("R05_Well00_00", well.Bounds.Inset(-30, -30))
            .Button("Btn_R05_Well00_00", well.Mouth.Inset(-20, -60));
        // Fractions below zero lie above the mouth: the pot hangs .4 of the mouth's height over
        // it, and comes up full at .6.
        var lowered = IronPot.At(Rect.Around(well.Mouth.At(.5f, -.4f), 120));
        look.Frame("Movie_Well00_00", lowered);
        look.Frame("Movie_Well00_01", new WaterSplash(Water).At(Rect.Around(well.Mouth.Centre, 200)));
        look.Frame("Movie_Well00_02", FullPot.At(Rect.Around(well.Mouth.At(.5f, -.6f), 140)));
    }

    void AddMouse(View garden, Placed mouse)
    {
        var hungry = garden
            .CloseUp("R05_Mouse00_00", mouse.Bounds.Inset(-120, -80))
            .Button("Btn_R05_Mouse00_01", mouse.Bounds);
        // The bowl stands to the left of the mouse, which is why the close-up's margin is wider
        // sideways (120) than upwards (80).
        var bowl = new TeaBowl(TeaBowl.Contents.Tea).At(Rect.Around(mouse.Bounds.At(-.3f, .8f), 90));
        hungry.Frame("Movie_Mouse00_00", bowl);
        // The with expression copies Chuta, so the shared figure keeps its own mood for the other
        // pictures.
        hungry.Frame(
            "Movie_Mouse00_01",
            new TeaBowl(TeaBowl.Contents.Empty).At(bowl.Bounds),
            mouse.Becomes((Chuta with { Mood = AnimalMood.Happy }).StandingIn(mouse.Bounds)),
            FeelingBeside(Emote.Kinds.Hearts, mouse.Bounds)
        );
        hungry.Frame(
            "Movie_Mouse00_02",
            mouse.Becomes((Chuta with { Mood = AnimalMood.Happy, Holding = Blossom }).StandingIn(mouse.Bounds))
        );
        // The lasting state after setCup02 keeps the happy face and the empty bowl, but not the
        // blossom, which was held only in the last frame.
        hungry.Variant(
            "R05_Mouse00_01",
            "setCup02",
            mouse.Becomes((Chuta with { Mood = AnimalMood.Happy }).StandingIn(mouse.Bounds)),
            new TeaBowl(TeaBowl.Contents.Empty).At(bowl.Bounds)
        );
    }
}
