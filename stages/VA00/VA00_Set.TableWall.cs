/*
 * Builds the wall with the laid table, Room02, whose pictures are clues for locks in other rooms.
 * Crossword and Route are shared builders: they fix the answer, grid size and seed, so a clue
 * drawn in several places stays the same and the callers only choose which part of it shows. The
 * table is the one spot here that changes, when the cheesecake is set on the stand and
 * Set_Item_CheeseCake_00 takes effect in this room and at the stocker in Room01.
 */
using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

public sealed partial class VA00_Set
{
    /// <summary>The crossword's grid and the cow's spots in the cowshed's picture, which fall on its letters.</summary>
    static GridClue Crossword(Rect place, GridPart part) => new(place, VA00_Answers.Stocker01, part, 5, 5) { Seed = 7 };

    /// <summary>The farm's pens on the map, and the route through them that the kitchen's board lights.</summary>
    static PathClue Route(Rect place) => new(place, VA00_Answers.Box00, 4, 3) { Seed = 3, Station = Whey };

    void AddTableWall()
    {
        var crossword = new Painting(new(120, 300, 230, 260), Walnut)
        {
            Style = Painting.Styles.Thin,
            Ground = Palette.Paper,
            Subject = Crossword(new(0, 0, 100, 100), GridPart.Symbols),
        };
        // The subject's 160 by 120 gives the 4 by 3 route square cells of 40. The path is hidden,
        // so the map shows the pens without the way through them, which the kitchen's board
        // supplies.
        var map = new Painting(new(410, 270, 460, 340), Walnut)
        {
            Style = Painting.Styles.Wooden,
            Ground = Pasture,
            Subject = Route(new(0, 0, 160, 120)) with { ShowsPath = false },
        };
        var mill = MillPicture(new(950, 300, 200, 240), 1);
        var table = new Table(new(360, 830, 560, 300), Walnut) { Cloth = Gingham, Checks = Whey }.Live("Table");
        var stand = new Dish(Whey).StandingIn(table.Top.OnTop(.5f, 190, 54));
        // Its base lies 10 below the stand's upper edge, so the cake sits in the dish and doesn't
        // hover on the rim.
        var cake = new Cheesecake().StandingIn(Rect.Standing(stand.Bounds.MidX, stand.Bounds.Top + 10, 150, 106));

        var wall = Room(
            "Room02",
            Shop,
            crossword,
            map,
            mill,
            new Chair(new(200, 850, 170, 330), Walnut) { Style = FurnitureStyle.Rustic },
            new Chair(new(910, 850, 170, 330), Walnut) { Style = FurnitureStyle.Rustic },
            table,
            stand,
            new PosyVase(SkimBlue, Curd, Whey, Gingham).StandingIn(table.Top.OnTop(.15f, 70, 110)),
            new Cup(Whey) { Liquid = Tea }.StandingIn(table.Top.OnTop(.85f, 70, 58)),
            new Rug(new(300, 1180, 680, 150), Clover, Whey) { Style = RugStyle.Braided },
            new PendantLamp(new(565, 0, 150, 240), Enamel),
            Afternoon with
            {
                Lamps = [new(640, 225)],
            }
        );
        // The room and the close-up's variant use the same cake and the same condition, so it
        // appears in both at once.
        wall.Placement("Set_CheeseCake_00", cake, "Set_Item_CheeseCake_00");

        wall.CloseUp("R02_Crossword00_00", crossword);
        wall.CloseUp("R02_Map00_00", map);
        wall.CloseUp("R02_Windmill00_00", mill);
        var plate = wall.CloseUp("R02_Table00_00", table.Top.Union(stand.Bounds).Grow(60).Move(0, -60))
            .Button("Btn_R02_Table00_01", stand.Bounds.Grow(50));
        // Shows the cake landing: a copy of the stand is drawn 10 lower for this frame only, while
        // the cake keeps its place.
        plate.Frame(
            "Movie_Stocker00",
            cake,
            stand with
            {
                Bounds = stand.Bounds.Move(0, 10),
            },
            Sparkle(stand.Bounds.Grow(40))
        );
        plate.Variant("R02_Table00_01", "Set_Item_CheeseCake_00", cake);
    }
}
