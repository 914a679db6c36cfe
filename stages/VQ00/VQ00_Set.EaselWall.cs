/*
 * Builds "Room02", the wall with the easel and the ceiling fan, and their close-ups. AddEaselWall
 * lays out the props, then AddFan and AddEasel each add a close-up, a frame of the tool at work,
 * the changed view and a repaint of the room. The order of those two calls matters, since the
 * repaints build on one another.
 */
using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

public sealed partial class VQ00_Set
{
    /// <summary>The boards' own colours, in the order that the palette numbers them.</summary>
    static readonly Colour[] BoardColours = [Sunny, Whitewash.Tone(-.06f), Lagoon.Tone(.15f)];

    void AddEaselWall()
    {
        var easel = new Easel(new(170, 520, 420, 660)).Live("Easel");
        // Done in a second step because the painting needs the canvas rectangle, which only a
        // finished easel can give. The picture is drawn from `VQ00_Answers.Sofa00`, so it changes
        // with that answer.
        easel = easel with { Picture = new DolphinCanvas(easel.Canvas, VQ00_Answers.Sofa00) };
        var fan = new CeilingFan(new(430, 175, 420, 130)) { Balloon = true }.Live("Fan");
        var frame = new Painting(new(700, 380, 170, 250), Driftwood) { Subject = new SuitPrint(), Ground = Whitewash };
        var stool = new Table(new(700, 900, 230, 250), Rattan) { Round = true };
        // Takes the whole array, so the order of its entries is what ties each colour to a board's
        // number.
        var palette = new PaintPalette(stool.Top.OnTop(.5f, 200, 140).Move(0, 30), BoardColours);
        var board = new Surfboard(
            new(1000, 470, 140, 660),
            BoardColours[1],
            BoardStickers.Symbols[0],
            BoardStickers.Symbols[2]
        )
        {
            Number = 2,
        }.Live("Surfboard");

        var wall = Room(
            "Room02",
            House,
            new PottedPlant(new(30, 880, 130, 300), Whitewash, PlantStyle.Leafy) { Leaves = Palm },
            frame,
            new WallShelf(new(920, 330, 260, 50), Teak),
            new PottedPlant(new(930, 230, 100, 110), Coral, PlantStyle.Cactus).StandingIn(new(940, 240, 90, 100)),
            easel,
            stool,
            palette,
            board,
            fan,
            Mat(new(160, 1250, 860, 150), Palm, Sand),
            Noon
        );
        wall.PickUp("Item_ExtraItem_01", Rect.Around(new(1120, 300), 56));

        wall.CloseUp("R02_Frame00_00", frame.Bounds);
        wall.CloseUp("R02_Palette00_00", palette.Bounds);
        wall.CloseUp("R02_Surfboard01_00", board.Bounds);
        // The fan's balloon comes down before the easel's box is opened: each repaint adds to those before it.
        AddFan(wall, fan);
        AddEasel(wall, easel);
    }

    /// <summary>The easel, whose paint box is screwed shut with slotted screws that a coin turns.</summary>
    static void AddEasel(View wall, Easel easel)
    {
        var open = easel with { Open = true };
        // The whole easel can be pressed, but the view is framed on the canvas and the paint box
        // together, with 20 to spare.
        var front = wall.CloseUp("R02_Easel00_00", easel.Bounds).Framing(easel.Canvas.Union(easel.Box).Grow(20));
        var box = front.CloseUp("R02_Easel00_01", easel.Box.Grow(40)).Button("Btn_R02_Easel00_02", easel.Box);
        box.Frame("Movie_Easel00_00", new Coin(Palette.Brass) { Value = "10" }.At(easel.Screw(0).Scale(2.4f), 60));
        // Hangs on the outer view and not on the close-up of the box, so the opened box and the
        // binoculars in it are seen from there.
        front.Variant("R02_Easel00_02", "Set_Coin_00", open).PickUp("Item_Binoculars_00", easel.Box.Scale(.9f));
        wall.Repaint("Room02_02", "Set_Coin_00", open);
    }

    /// <summary>The ceiling fan with a balloon caught in it, and the letters under its blades.</summary>
    static void AddFan(View wall, CeilingFan fan)
    {
        var caught = wall.CloseUp("R02_Sealingfan00_00", fan.Bounds)
            .Button("Btn_R02_Sealingfan00_01", fan.BalloonPlace);
        caught.Frame(
            "Movie_Fan00_00",
            BarbecueTongs.At(Rect.Around(fan.BalloonPlace.At(-.1f, 1.2f), 150, 45), -50),
            Sparkle(fan.BalloonPlace)
        );
        var free = caught.Variant("R02_Sealingfan00_01", "Set_Tongs00_01", fan with { Balloon = false });
        // Opens only under the balloon item's condition, not as soon as the fan is free. The
        // blades are drawn from the grill's answer, so the letters seen here and the grill's lock
        // stay in step.
        free.CloseUp("R02_Sealingfan00_02", fan.Bounds, (When)"Item_Balloon_00")
            .Showing(new FanFromBelow(Shot.Sheet, VQ00_Answers.Grill00))
            .Framing(WholeSheet);
        wall.Repaint("Room02_01", "Set_Tongs00_01", fan with { Balloon = false });
    }
}
