using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

public sealed partial class QY00_Set
{
    /// <summary>The loft under the roof: the pattern book on its desk, a locked box, a kimono on its rack and a yellow umbrella.</summary>
    void AddLoft()
    {
        var desk = new Table(new(110, 900, 380, 200), Cedar) { Style = FurnitureStyle.Japanese };
        var book = new OpenBook(desk.Top.OnTop(.5f, 300, 200), Indigo).Live("PatternBook");
        var page = new PatternPage(book.LeftPage, [.. QY00_Answers.LoomBands], [.. QY00_Answers.LoomThrowsLeft]);
        // All three shuttles on the facing page, one under another, so that none seems to come first.
        var shuttle = new Group([
            .. book
                .RightPage.Inset(book.RightPage.Width * .06f, book.RightPage.Height * .08f)
                .Rows(3, 6)
                .Zip(QY00_Answers.Threads, (row, thread) => new Shuttle(thread).At(row.Fit(new(360, 110)))),
        ]);
        var box = new LiddedBox(new(540, 1010, 260, 170), Lacquer) { Style = LiddedBox.Styles.Lacquer }.Live("LoftBox");
        var kimono = new KimonoOnRack(new(880, 420, 300, 660), Moss, Komon.Patterns.Checks, Lacquer).Live("Kimono");
        var umbrella = new TaggedUmbrella(new(690, 620, 170, 420), ShopUmbrella.Colours.Yellow).Live("Umbrella");

        // A round window on the rain, a lantern from the ridge and a folded quilt on the mats.
        var window = new RoomWindow(new(500, 430, 170, 170), Cedar) { Style = WindowStyle.Round, Outside = RainyHills };
        var lantern = new PaperLantern(new(560, 190, 90, 140), Rice) { Lit = true };
        var quilt = new Bed(new(180, 1200, 420, 130), Indigo) { Style = FurnitureStyle.Japanese };
        var loft = Room("Room06", Loft, window, lantern, desk, book, page, shuttle, umbrella, kimono, box, quilt, Rainy)
            .BackTo("Room02");

        loft.CloseUp("R06_Book00_00", book);
        var umbrellaView = loft.CloseUp("R06_Umbrella02_00", umbrella);
        var kimonoView = loft.CloseUp("R06_Kimono02_00", kimono);
        kimonoView
            .CloseUp("R06_Kimono02_01", kimono.Sleeve)
            .PickUp("Item_ExtraItem_04", kimono.Sleeve.Part(.3f, .3f, .4f, .5f), 20);
        var opened = AddLoftBox(loft, box);
        // The box at the foot of the umbrella's and the kimono's views stands open once it is opened.
        umbrellaView.Repaint("R06_Umbrella02_BoxOpen", "CheckBox02", opened);
        kimonoView.Repaint("R06_Kimono02_BoxOpen", "CheckBox02", opened);
    }

    /// <returns>What the box's opening changes, for the views that look on it.</returns>
    static Prop[] AddLoftBox(View loft, LiddedBox box)
    {
        var face = new ButtonFace(box.Front.Scale(1.1f), QY00_Answers.Box02) { Style = LockStyle.Wood };
        loft.Furnish(face);
        var shut = loft.CloseUp("R06_Box02_00", box);
        shut.CloseUp("R06_Box02_01", box.Front)
            .Lock(face, "Btn_R06_ButtonBox02Button", "Btn_R06_EnterBox02")
            .Framing(face.Bounds);
        var open = box with { Open = true };
        Prop[] opened = [open, face.Gone()];
        shut.Variant("R06_Box02_02", "CheckBox02", opened)
            .PickUp("Item_Handle_00", open.Inside.Part(.1f, .3f, .8f, .5f), 20);
        loft.Repaint("Room06_BoxOpen", "CheckBox02", opened);
        return opened;
    }
}
