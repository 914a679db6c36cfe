/*
 * Builds Room04, the store room behind Room03, which holds clues for the attic and one lock of its
 * own. The memo shows the Safe00 code for the safe and the window stickers show Cabinet00 for the
 * cabinet, both in Room06. AddStoreRoom lays out the room first, then attaches the close-ups to
 * the view it gets back; Stickers builds the window's clue from the glass it is given.
 */
using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

public sealed partial class VL_Set
{
    void AddStoreRoom()
    {
        var crate = new Table(new(140, 860, 420, 260), Ash) { Style = FurnitureStyle.Rustic };
        var box = new LiddedBox(crate.Top.OnTop(.5f, 320, 240), Storm) { Style = LiddedBox.Styles.Tin }.Live("LampBox");
        var memo = new PaperNote(new(500, 270, 440, 190)).Live("Memo");
        var window = new RoomWindow(new(880, 300, 300, 380), Chalk) { Style = WindowStyle.Grid, Outside = Garden }.Live(
            "StickerWindow"
        );
        var shelf = new WallShelf(new(600, 760, 300, 40), Umber);
        // Takes VL_Answers.Sum, as the storm glass in the attic does, so the two agree.
        var glass = new StormGlass(shelf.Top.OnTop(.5f, 140, 260), VL_Answers.Sum).Live("StormGlass");

        var room = Room(
                "Room04",
                Storeroom,
                crate,
                box,
                memo,
                new RowClue(memo.Sheet.Inset(18), VL_Answers.Safe00, [.. VL_Answers.TurnWeathers.Select(w => w.Look)])
                {
                    Seed = 2,
                },
                window,
                new RainOnGlass(window.Glass, 5),
                Stickers(window),
                shelf,
                glass,
                new Bucket(Pewter).StandingIn(new(960, 960, 160, 160)),
                Afternoon
            )
            .BackTo("Room03");

        var face = new ButtonFace(box.Front.Inset(12), VL_Answers.Box00)
        {
            Style = LockStyle.Painted(Storm.Tone(-.2f)),
            HasReset = true,
            Layout = Arrangement.Row,
            Motif = new GlobeLamp(new(0, 0, 60, 250)),
        };
        // The open box holds two items side by side: the stone takes the width from 0 to .4 and
        // the raincoat from .45 to 1, so their click areas stay apart.
        room.CloseUp("R04_Box00_00", box.Bounds.Grow(30))
            .Framing(face)
            .Lock(face, "Btn_R04_Box00", "Btn_R04_enterBox00", "Btn_R04_RestBox00")
            .Variant("R04_Box00_01", "checkBox00", box with { Open = true }, face.Gone())
            .Framing(box.Bounds.Grow(40).Move(0, -60))
            .PickUp("Item_Stone_00", box.Inside.Part(0, .1f, .4f, .8f))
            .PickUp("Item_Raincoat_00", box.Inside.Part(.45f, 0, .55f, 1));
        room.CloseUp("R04_Memo00_00", memo);
        room.CloseUp("R04_Sticker00_00", window);
        room.CloseUp("R04_StormGlass00_00", glass).CloseUp("R04_StormGlass00_01", glass.Plate.Grow(30));
    }

    /// <summary>The drop stickers run across the pane under a cloud, with an arrow under them that says which way to read.</summary>
    static Prop Stickers(RoomWindow window)
    {
        var pane = window.Glass.Inset(20);
        // The looks come from the choices at position 0 and serve the whole row, which relies on
        // the code's other positions offering the same colours in the same order.
        var looks = VL_Answers.Cabinet00.ChoicesAt(0).Select(colour => (Prop)new DropSticker(colour)).ToArray();
        // The cloud fills the top .2 of the pane and the row runs from .3 to .66, which leaves
        // room under it for the arrow.
        return new Group(
            new Figure("cloud").At(pane.Part(.3f, 0, .4f, .2f)),
            new RowClue(pane.Part(.03f, .3f, .94f, .36f), VL_Answers.Cabinet00, looks) { Arrowed = true }
        );
    }
}
