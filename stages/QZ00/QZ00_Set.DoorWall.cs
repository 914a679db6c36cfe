/*
 * Builds Room00, the wall with the exit door, the chalked board, the candle and the pitcher, and
 * the still used for the title picture. AddDoorWall places the props and hands them to a helper
 * for each puzzle, where later states are copies of the same candle or pitcher under a flag. The
 * candle is used three times, by match, ladle and crayon, and each use needs the state left by the
 * one before.
 */
using static Escape.Stages.QZ00.Seaside;

namespace Escape.Stages.QZ00;

public sealed partial class QZ00_Set
{
    void AddDoorWall()
    {
        var door = new Door(new(110, 450, 300, 650), Navy)
        {
            Style = DoorStyle.Glazed,
            HasKeyhole = true,
            Trim = Cream,
            Beyond = Bay,
        }.Live("ExitDoor");
        // The board draws the phone keypad's own answer, so clue and lock cannot drift apart.
        var board = new Painting(new(480, 300, 320, 300), Teak)
        {
            Style = Painting.Styles.Blackboard,
            Subject = new ChalkedPhone(QZ00_Answers.RegisterNum00),
        };
        var table = new Table(new(500, 900, 280, 260), Espresso) { Round = true, Cloth = Cream };
        var place = table.Top.OnTop(.5f, 130, 230);
        // The key's place in the wax depends on where the candle's top is, which only a candle can
        // tell. A plain one is therefore made on the same rectangle just to be measured, and both
        // must go on using place. The pitcher finds its bottom for the sunken plate in the same
        // way.
        var candle = new PillarCandle(place)
        {
            InWax = SmallKey.At(Rect.Around(new PillarCandle(place).Top.At(.62f, .1f), 54, 24), -30),
        }.Live("Candle");
        var sideboard = new Cabinet(new(860, 820, 320, 300), Cream) { Fixed = true, Style = FurnitureStyle.Painted };
        var jug = sideboard.Top.OnTop(.36f, 150, 190);
        var pitcher = new Pitcher(jug) { Sunk = Plates[0].At(new Pitcher(jug).Bottom.Scale(.9f), 8) }.Live("Pitcher");
        var mat = new Rug(new(120, 1120, 300, 80), Coral, Cream) { Style = RugStyle.Stripes };

        // The second lamp of the evening light is the middle of the candle's flame, so the glow
        // moves with the candle if the table does.
        var wall = Room(
            "Room00",
            Cafe,
            door,
            board,
            Pendant(1010),
            new Sconce(new(830, 470, 70, 105), Palette.Brass),
            table,
            candle,
            new Chair(new(410, 940, 120, 230), Espresso),
            new Chair(new(750, 940, 120, 230), Espresso),
            sideboard,
            pitcher,
            new Cup(Coral) { Style = Cup.Styles.Teacup }.StandingIn(sideboard.Top.OnTop(.66f, 80, 64)),
            new PottedPlant(sideboard.Top.OnTop(.88f, 90, 150), Terracotta, PlantStyle.Leafy),
            mat,
            new Light(TimeOfDay.Evening) { Lamps = [new(1010, 420), candle.Flame.Centre] }
        );

        // The frame takes in the mat because the handle lies on it: .7 and .4 of a mat at (120,
        // 1120), 300 by 80, is the point (330, 1152), below the door.
        AddExitDoor(wall, door, framing: door.Bounds.Union(mat.Bounds))
            .PickUp("Item_Handle_00", Rect.Around(mat.Bounds.At(.7f, .4f), 110, 70), turn: 10);
        wall.CloseUp("R00_Signboard00_00", board);
        AddCandle(wall, candle);
        AddPitcher(wall, pitcher);
        OpensBeside("R00_Door00_00", "R00_Candle00_00");
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.1f, .2f, .8f, .7f));
    }

    /// <summary>
    /// Three states hang on the candle: cold, burning after Set_Match_00, and scooped out after
    /// Set_Ladle_01. Each puts a different button on the same candle, so the state showing decides
    /// what a press does.
    /// </summary>
    static void AddCandle(View wall, PillarCandle candle)
    {
        var lit = candle with { Lit = true };
        // Copied from the lit candle, so the flame goes on burning after the key is dug out; the
        // crayon is melted over it next.
        var scooped = lit with { Scooped = true, InWax = null };
        var cold = wall.CloseUp("R00_Candle00_00", candle.Bounds.Grow(10)).Button("Btn_R00_Candle00_01", candle);
        cold.Frame(
            "Movie_Candle00_00",
            new Matchstick { Lit = true }.At(Rect.Around(candle.Flame.At(.9f, .4f), 70, 170), 40)
        );
        var burning = cold.Variant("R00_Candle00_01", "Set_Match_00", lit).Button("Btn_R00_Candle00_02", candle);
        burning.Frame(
            "Movie_Ladle00_00",
            lit with
            {
                InWax = null,
            },
            Scoop.Touching(new(.12f, .5f), candle.Top.At(.5f, .4f), 300, -20),
            SmallKey.At(Rect.Around(candle.Top.At(.2f, -.6f), 90, 40), -10)
        );
        var scoopedOut = cold.Variant("R00_Candle00_02", "Set_Ladle_01", scooped).Button("Btn_R00_Candle00_03", candle);
        // The crayon melts over the flame and drips into the hollow the ladle left, and the next
        // frame shows a key in that same mould. Both frames measure from candle.Mould, so wax and
        // key stay lined up with the hollow.
        scoopedOut.Frame(
            "Movie_Crayon00_00",
            scooped,
            Crayon.At(Rect.Around(candle.Flame.At(.5f, .3f), 110), 30),
            new WaxDrip(candle.Mould.Scale(.5f))
        );
        scoopedOut.Frame(
            "Movie_Crayon00_01",
            scooped,
            CrayonKey.At(candle.Mould.Scale(1.1f)),
            Sparkle(candle.Mould.Grow(50))
        );
    }

    /// <summary>
    /// The movie and the lasting variant both clear Sunk, since the plate is lifted out in the
    /// first and must not be back in the water in the second.
    /// </summary>
    static void AddPitcher(View wall, Pitcher pitcher)
    {
        var full = wall.CloseUp("R00_Pitcher00_00", pitcher.Bounds.Grow(50)).Button("Btn_R00_Pitcher00_01", pitcher);
        full.Frame(
            "Movie_Pitcher00_00",
            pitcher with
            {
                Sunk = null,
            },
            Scoop.At(Rect.Around(pitcher.Bounds.At(.44f, .5f), 220, 120), -60),
            Plates[0].At(Rect.Around(pitcher.Bounds.At(.3f, .1f), 60), -10),
            new WaterSplash(Water).At(Rect.Around(pitcher.Bounds.At(.45f, .05f), 130))
        );
        full.Variant("R00_Pitcher00_01", "Set_Ladle_00", pitcher with { Sunk = null });
    }
}
