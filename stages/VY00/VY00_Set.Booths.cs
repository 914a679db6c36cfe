/*
 * Builds the three booths, Room03 to Room05, with their close-ups, clues and pick-ups. AddBooth
 * lays out what the booths share, then switches on the booth's index for what is particular to
 * one: the heat-marked, locked cupboard, the banknote, or the three sushi. The clues are drawn
 * from VY00_Answers, the same values the stage's locks check, so a changed answer changes the
 * picture and the lock together. Booths are counted from 0 in the code, while room, purse and
 * badge numbers each add their own offset.
 */
using static Escape.Stages.VY00.SushiBar;

namespace Escape.Stages.VY00;

public sealed partial class VY00_Set
{
    /// <summary>
    /// These three places serve every booth. The badge, the lanterns and the things on the table
    /// are measured from them and move along, but the curtain, the cushions and the purse have
    /// fixed places of their own.
    /// </summary>
    static readonly Rect CupboardPlace = new(60, 560, 280, 540);
    static readonly Rect WindowPlace = new(880, 300, 340, 380);
    static readonly Rect TablePlace = new(300, 880, 700, 220);

    /// <summary>The sushi on each booth's own plate: the one that goes on the register's plate of that booth's colour.</summary>
    static Prop BoothSushi(int booth) => SushiLooks[VY00_Answers.Register00[booth]];

    void AddBooths()
    {
        // Three is also the number of register plates, and BoothColours, Register00 and
        // LanternsPerWindow are indexed by booth, so each needs an entry for 0, 1 and 2.
        for (var booth = 0; booth < 3; booth++)
            AddBooth(booth);
    }

    void AddBooth(int booth)
    {
        // Booth 0 is Room03, with view names beginning R03, the badge number 1 and the purse
        // Item_ExtraItem_02; booth 2 is Room05, with badge 3 and purse 04.
        var number = booth + 3;
        var code = $"R0{number}";
        var colour = BoothColours[booth];
        var window = new RoomWindow(WindowPlace, DarkCedar)
        {
            Style = WindowStyle.Picture,
            Outside = Street,
            Contents = WindowLanterns(booth),
        }.Live($"Window{booth}");
        var badge = new NumberBadge(Rect.Around(WindowPlace.At(.5f, -.08f), 70), booth + 1, colour) { Raised = true };
        // The first booth's cupboard alone starts shut, since it has a lock to solve; the other
        // two stand open and show their shelves at once.
        var cupboard = new Cabinet(CupboardPlace, Cedar)
        {
            Style = FurnitureStyle.Classic,
            Shelves = 2,
            Open = booth != 0,
        }.Live($"Cupboard{booth}");
        var table = new Table(TablePlace, DarkCedar);
        var plate = new BoothPlate(colour, BoothSushi(booth)).At(table.Top.OnTop(.13f, 170, 105)).Live($"Plate{booth}");
        var book = new LyingThing(new MenuBook(colour).At(table.Top.OnTop(.88f, 100, 134), -8)).Live(
            $"MenuBook{booth}"
        );
        // Null for the third booth, which has nothing served. Both this and the faint fan are
        // optional, so the scenery below spreads them in only when they exist, and the switch uses
        // them with "!" only in the cases where they were made.
        var served = Served(booth, table);
        var faint = booth == 0 ? FaintFan(cupboard) : null;
        Prop[] scenery =
        [
            Booth,
            window,
            badge,
            new Noren(new(420, 280, 400, 160), colour) { Flaps = 3, Crest = new Figure("sushi") },
            cupboard,
            .. faint is null ? [] : new[] { faint },
            table,
            plate,
            book,
            .. served is null ? [] : new[] { served },
            new Cushion(new(440, 1130, 180, 70), colour.Tone(-.2f)),
            new Cushion(new(680, 1130, 180, 70), colour.Tone(-.2f)),
            Evening,
        ];
        var room = Room($"Room0{number}", scenery).BackTo("Room01");
        room.PickUp($"Item_ExtraItem_0{booth + 2}", new Figure("purse").At(new(990, 1150, 70, 70)));
        // The frame joins the window and its badge, so that the lanterns are seen together with
        // the booth's number and colour; the closer view inside it shows the glass alone.
        var outside = room.CloseUp($"{code}_Window0{booth}_00", window.Bounds.Grow(60).Union(badge.Bounds));
        outside.CloseUp($"{code}_Window0{booth}_01", window.Glass).Framing(window.Glass.Grow(10));
        room.CloseUp($"{code}_Dish0{booth}_00", plate.Bounds.Grow(10));
        var page = new MenuPage(Rect.Around(Shot.Sheet.At(.5f, .46f), 1000, 1160), colour);
        room.CloseUp($"{code}_MenuBook0{booth}_00", book.Bounds.Grow(10))
            .Showing(new Plaster(DarkCedar).Over(Shot.Sheet), page, MenuContent(booth, page.Bounds.Inset(120, 140)));
        switch (booth)
        {
            case 0:
                AddBurntCupboard(room, cupboard, faint!);
                room.CloseUp("R03_RolledSushi00_00", served!.Bounds.Grow(10));
                break;
            case 1:
                // Laid flat on the lower shelf, at a banknote's size beside the cupboard.
                var lower = cupboard.Shelf(1);
                room.CloseUp("R04_Cabinet01_00", cupboard.Bounds.Grow(20))
                    .PickUp(
                        "Item_Bill01_00",
                        new LyingThing(
                            new Banknote().At(
                                Rect.Around(lower.At(.5f, .84f), lower.Width * .44f, lower.Width * .22f),
                                -6
                            )
                        )
                    );
                room.CloseUp("R04_InariSushi00_00", served!.Bounds.Grow(10));
                break;
            default:
                var show = room.CloseUp("R05_Cabinet02_00", cupboard.Bounds.Grow(20));
                // The top shelf is split into three columns, one for each sushi. The index picks
                // the look, the column and the item name alike, so sushi 2 is SushiLooks[2] in the
                // last column, taken as Item_Sushi02_00.
                var shelf = cupboard.Shelf(0);
                for (var sushi = 0; sushi < 3; sushi++)
                    show.PickUp(
                        $"Item_Sushi0{sushi}_00",
                        SushiLooks[sushi].At(shelf.Columns(3, 8)[sushi].Part(0, .45f, 1, .5f))
                    );
                break;
        }
    }

    /// <summary>
    /// The row clues are made with default bounds because their place depends on the board; Board
    /// then fills it in on a copy. The first booth's row spells the sliding door's answer in roll
    /// slices, the second's the answer of shelf 01 in two kinds of inari.
    /// </summary>
    static Prop? Served(int booth, Table table) =>
        booth switch
        {
            0 => Board(
                table,
                new RowClue(
                    default,
                    VY00_Answers.SlideDoor00,
                    SlideDoorFillings.Select(c => (Prop)new RollSlice(c)).ToArray()
                )
                {
                    Arrowed = true,
                }
            ),
            1 => Board(
                table,
                new RowClue(default, VY00_Answers.Shelf01, new Inari(true), new Inari(false)) { Arrowed = true }
            ),
            _ => null,
        };

    /// <summary>A serving board across the middle of the table, with a row clue laid along it.</summary>
    static Prop Board(Table table, RowClue row)
    {
        var place = table.Top.OnTop(.5f, 300, 110).Move(0, 14);
        return new ServingBoard(place, row with { Bounds = place.Part(.03f, -.12f, .94f, .9f) });
    }

    static Prop[] WindowLanterns(int booth)
    {
        // The lanterns of all the windows together spell the answer of shelf 02, read booth by
        // booth. The start is the sum of the earlier booths' counts: with counts of 2, 1 and 2,
        // say, the last booth would begin at entry 3. The counts must not add up to more than the
        // answer holds.
        var from = VY00_Answers.LanternsPerWindow.Take(booth).Sum();
        var count = VY00_Answers.LanternsPerWindow[booth];
        var glass = WindowPlace.Inset(24);
        // The row is cut into three whatever the count, so a lantern keeps its size in every
        // window; a count above 3 would run past the columns.
        var row = glass.Part(.04f, .12f, .92f, .72f).Columns(3, 10);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new SignLantern(VY00_Answers.Shelf02.Solution[from + i].Look).At(row[i].Fit(new(.6f, 1)))),
        ];
    }

    /// <summary>
    /// The second booth's legend takes the same answer and the same two inari, in the same order,
    /// as the row on its table, so the two can be read against each other. The third page shows the
    /// register and its plates without giving the order.
    /// </summary>
    static Prop MenuContent(int booth, Rect page) =>
        booth switch
        {
            0 => new PriceList(page),
            1 => new Legend(page.Part(.1f, .2f, .8f, .5f), VY00_Answers.Shelf01, new Inari(true), new Inari(false)),
            _ => new Group(
                new CashRegister(Rect.Around(page.At(.5f, .62f), 400, 320), Lacquer) { Reading = "?" },
                new RegisterPlates(Rect.Around(page.At(.5f, .3f), 640, 150))
            ),
        };

    /// <summary>The kitchen fan drawn on the first booth's cupboard in an ink that only heat brings up.</summary>
    static HiddenInk FaintFan(Cabinet cupboard) => new(cupboard.Front.Part(.1f, .08f, .8f, .3f));

    /// <summary>
    /// Takes the cupboard through three states: shut with the faint ink, scorched with its lock
    /// showing once Set_Item_GasBurner_01 is set, and open with the small key once CheckCabinet00
    /// is set. The stage's sequence lock sets that last flag and opens R03_Cabinet00_02 by name.
    /// </summary>
    static void AddBurntCupboard(View room, Cabinet cupboard, HiddenInk faint)
    {
        var door = cupboard.Front;
        var plain = room.CloseUp("R03_Cabinet00_00", cupboard.Bounds.Grow(20));
        plain.Button("Btn_R03_Cabinet00_01", door);
        plain.Frame(
            "Movie_Cabinet00_00",
            faint,
            new GasBurner { Flame = true }.At(Rect.Around(door.At(.9f, .4f), 200, 220), -20),
            new SteamWisps().At(door.Part(.1f, .1f, .7f, .4f))
        );
        var face = new ButtonFace(door.Part(.08f, .44f, .84f, .44f), VY00_Answers.Cabinet00)
        {
            Style = LockStyle.Wood,
            // The kitchen fan, large on a plaque of its own, its two lamps lit as the show lights them.
            Motif = new ExtractorFan(new(0, 0, 200, 120)) { LampsLit = true },
            MotifSize = 2.2f,
        };
        // A heated copy of the same ink, so the marking comes up exactly where it was faint. The
        // open state removes both it and the buttons, which would otherwise hang in front of the
        // open shelves.
        var scorched = faint with { Heated = true };
        var locked = plain
            .Variant("R03_Cabinet00_01", "Set_Item_GasBurner_01", scorched)
            .Lock(face, "Btn_R03_ButtonCabinet00Button", "Btn_R03_EnterCabinet00")
            .Framing(door.Part(-.05f, .05f, 1.1f, .9f));
        locked
            .Variant("R03_Cabinet00_02", "CheckCabinet00", cupboard with { Open = true }, face.Gone(), scorched.Gone())
            .PickUp("Item_SmallKey_00", SmallKey.At(Rect.Around(cupboard.Shelf(1).At(.5f, .6f), 120, 60), -20));
    }
}
