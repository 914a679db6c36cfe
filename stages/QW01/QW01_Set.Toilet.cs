/*
 * Builds Room02, the toilet, with the close-ups that open from it. The props come first as locals,
 * and nearly every view, button and frame then takes its rectangle from a prop's bounds, so moving
 * a prop carries its close-ups along. What the clues show is read from QW01_Answers and
 * ShelfSigns, so the room follows a changed answer without edits here.
 */
using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

public sealed partial class QW01_Set
{
    void AddToilet()
    {
        // Flushed from the top, so that nothing sticks out from behind the numerals' tiles.
        var toilet = new Toilet(new(500, 690, 280, 432), Porcelain) { Seat = Porcelain, Flush = Toilet.Flushes.Button };
        // Placed by fractions of the toilet: the left edge falls at 500 + .14 × 280 = 539.2 and
        // the width is .72 × 280 = 201.6.
        var numerals = new NumeralTiles(toilet.Bounds.Part(.14f, .09f, .72f, .11f), QW01_Answers.Trunk00.Text);
        var hatch = new CeilingHatch(new(520, 60, 240, 130)).Live("Hatch");
        var plan = new FloorPlan(new(110, 330, 330, 220), QW01_Answers.Shelf00, ShelfSigns[0].Look);
        // Low on the wall, well under the plan, so that its close-up shows none of the plan.
        var card = new PasswordCard(new(130, 860, 290, 145), QW01_Answers.PC00.Text);
        // The answer holds indices into Colours, and their order is kept; an index outside Colours
        // would throw while the set is being constructed.
        var toiletries = new Toiletries(
            new(880, 380, 300, 330),
            [.. QW01_Answers.Hanger00.Answer.Select(i => QW01_Answers.Colours[i])]
        );
        var plant = new PottedPlant(new(920, 800, 220, 340), Cream, PlantStyle.Leafy);
        // Both sides scale with the pot's height, so the sticker keeps its proportions if the
        // plant is resized.
        var stickerPlace = Rect.Around(plant.Pot.Centre, plant.Pot.Height * .8f, plant.Pot.Height * .95f);
        // Shelf 0 gives the seed 0 × 17 + 5 = 5 and the same sign as the floor plan and the phone
        // below; change the index in all three together.
        var sticker = Sticker(0).At(stickerPlace).Live("PlantCode");

        var room = Room(
                "Room02",
                Tiled,
                hatch,
                plan,
                card,
                new PendantLamp(new(330, 170, 110, 200), Gilt) { Lit = true },
                toilet,
                numerals,
                toiletries,
                plant,
                sticker,
                new Rug(Rect.Around(new(640, 1230), 420, 110), TileMint.Tone(-.2f), Porcelain)
                {
                    Style = RugStyle.Plain,
                },
                Midnight(new Vector2(385, 330))
            )
            .BackTo("Room01");
        // Spans x 415 to 485, just clear of the toilet's left edge at 500.
        room.PickUp("Item_ExtraItem_01", Rect.Around(new(450, 1140), 70), turn: -20);

        var up = room.CloseUp("R02_Ceiling00_00", hatch.Bounds.Grow(60)).Button("Btn_R02_Ceiling00_01", hatch.Bounds);
        up.Frame(
            "Movie_Ceiling00_00",
            hatch.Becomes(hatch with { Open = true }),
            new DoorHanger(Back: true).At(Rect.Standing(hatch.Latch.MidX, hatch.Bounds.Bottom + 60, 40, 90)),
            ClosetKey.At(Rect.Around(hatch.Bounds.At(.5f, 1.4f), 60), 60)
        );
        // The hatch stays open here, but the hanger and key belong to the frame alone.
        up.Variant("R02_Ceiling00_01", "Set_Item_DoorPlate_01", hatch.Becomes(hatch with { Open = true }));

        var wall = room.CloseUp("R02_MapAll00_00", plan.Bounds.Union(card.Bounds).Grow(40));
        wall.CloseUp("R02_Map00_01", plan.Bounds.Grow(30));
        // The inner close-up repeats the outer one's rectangle, so only the card's look changes
        // between them.
        wall.CloseUp("R02_Password00_01", card.Bounds.Grow(30))
            .CloseUp("R02_Password00_02", card.Bounds.Grow(30), card.Becomes(card with { ThroughLenses = true }));

        room.CloseUp("R02_Object00_00", toiletries.Bounds.Grow(30));
        room.CloseUp("R02_Toilet00_00", toilet.Bounds.Grow(30)).CloseUp("R02_Toilet00_01", numerals.Bounds.Grow(40));

        var pot = room.CloseUp("R02_QRCode00_00", plant.Bounds.Grow(20));
        var code = pot.CloseUp("R02_QRCode00_01", stickerPlace.Grow(40)).Button("Btn_R02_QRCode00_02", stickerPlace);
        code.Frame(
            "Movie_QRcode00_00",
            new Smartphone(true, ShelfSigns[0].Look).At(
                Rect.Around(stickerPlace.Centre + new Vector2(40, 20), 60, 110),
                10
            )
        );
    }
}
