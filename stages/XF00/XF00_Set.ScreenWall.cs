using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

public sealed partial class XF00_Set
{
    const int MissingSnapshot = 3;

    void AddScreenWall()
    {
        // White and gold like the lobby's own doors, and not pink like the door in from the cloakroom: it leads on to
        // the lobby, not back the way the player came.
        var door = ArchedDoor(new(85, 590, 220, 510), Ivory, Lobby) with
        {
            Open = true,
        };
        var card = new BingoCard(new(375, 530, 220, 320)).Live("BingoCard");
        var canopy = new Curtain(new(325, 490, 320, 400), Plum) { Open = true };
        var table = DrapedTable(new(350, 1010, 260, 220), Lilac);
        var album = new OpenBook(table.Top.OnTop(.5f, 170, 112).Move(0, 8), RosePink).Live("Album");
        var screen = new ProjectionScreen(new(700, 640, 470, 310));
        var projector = new Projector(new(850, 490, 170, 76)).Live("Projector");
        var flashlight = Flashlight.At(projector.Bounds.OnTop(.3f, 84, 35));
        var dinner = DrapedTable(new(770, 1080, 360, 240), Ivory);

        var room = Room(
            "Room03",
            Hall,
            Window(195, 310, 170, 240),
            Window(745, 310, 150, 260),
            Window(1120, 310, 140, 260),
            Swags(),
            GiltChandelier(new(360, 130, 250, 280)),
            door,
            canopy,
            card,
            screen,
            projector,
            flashlight,
            table,
            album,
            new Chair(new(690, 1010, 130, 270), Gold),
            new Chair(new(1080, 1010, 130, 270), Gold),
            dinner,
            Urn(dinner.Bounds.MidX, dinner.Top.Top, 140),
            new Cup(Ivory) { Style = Cup.Styles.Goblet, Liquid = Gold }.StandingIn(dinner.Top.OnTop(.12f, 70, 60)),
            // Turned upright, so that the bottle stands on the cloth instead of leaning on nothing.
            new Figure("bottle-with-popping-cork").At(dinner.Top.OnTop(.84f, 96, 96).Move(0, 2), 42),
            Urn(170, 1440, 220),
            Morning
        );
        var (left, right) = Halves(room, split: 665, top: 420);

        left.CloseUp("R03_Room00Door00_01", door).Doorway("Btn_R03_BackRoom00", door.Opening, "Room00");
        AddBingoCard(left, card);
        // While the ring is carried and not yet fitted, its place on the card glitters, in the room and its half too.
        var glint = Sparkle(card.Socket.Grow(34));
        room.Placement("Image_BingoCard_Glint", glint, RingCarried);
        left.Placement("Image_BingoCard_Glint", glint, RingCarried);
        // The book's own table opens it too, so that a tap on the table is not lost, while the camera stays on the book.
        AddAlbum(
            left.CloseUp("R03_Album00_01", album.Bounds.Grow(20).Union(table.Bounds)).Framing(album.Bounds.Grow(20))
        );

        var slide = new WeddingSlide(screen.Bounds.Inset(18), TwoRings, Groom, BrideBear);
        Prop[] running = [projector with { On = true }, flashlight.Gone(), slide];
        AddProjector(right, screen, projector, flashlight, slide, running);
        room.Repaint("Room03_01", "Set_Item_Umbrella01_00", running);
        right.Repaint("R03_R03Wall01_01", "Set_Item_Umbrella01_00", running);

        // Beside the way back to the lobby stand the bingo card and the album's table; over the screen, the projector.
        this["R03_Room00Door00_01"].Beside(this["R03_BingoCard00_01"]).Beside(this["R03_Album00_01"]);
        foreach (var screenView in new[] { this["R03_Screen00_01"], this["R03_Screen00_02"] })
            screenView.Beside(this["R03_Projector00_01"]);
    }

    /// <summary>The screen and the projector, which the umbrella switches on: the slide shows, and the torch falls.</summary>
    static void AddProjector(
        View wall,
        ProjectionScreen screen,
        Projector projector,
        Placed flashlight,
        Prop slide,
        Prop[] running
    )
    {
        wall.CloseUp("R03_Screen00_01", screen)
            .Framing(screen.Bounds.Scale(.88f))
            .Variant("R03_Screen00_02", "Set_Item_Umbrella01_00", running);
        var subject = projector.Bounds.Union(flashlight).Grow(24);
        var off = wall.CloseUp("R03_Projector00_01", subject).Button("Btn_R03_Projector00_02", subject);
        off.Frame("Movie_Projector00_00", Brolly.At(Rect.Around(projector.Switch.Centre, 260).Move(10, 122), -12));
        off.Frame(
            "Movie_Projector00_01",
            running[0],
            slide,
            flashlight with
            {
                Bounds = flashlight.Bounds.Move(-40, 130),
                Turn = -50,
            },
            // The torch, knocked off the projector, is falling.
            new MotionArcs { Style = MotionArcs.Styles.Dash, Colour = Plum.Faded(.6f) }.At(
                Rect.Around(flashlight.Bounds.Centre + new Vector2(-34, 84), 36),
                90
            ),
            Sparkle(projector.Switch.Grow(16))
        );
        off.Variant("R03_Projector00_02", "Set_Item_Umbrella01_00", running);
    }

    /// <summary>The ring has been found and not yet fitted to the card.</summary>
    static readonly When RingCarried = When.All("Item_Ring00_00", When.Not("Set_Item_Ring00_00"));

    static void AddBingoCard(View wall, BingoCard card)
    {
        var opened = card with { Lit = true, HatchOpen = true };
        // The ring set into its keyhole, band and stone filling their cuts.
        var ring = GoldRing.At(card.RingInLock);
        var held = Rect.Around(card.Bounds.At(-.1f, 1.02f), 110, 46);
        var dark = wall.CloseUp("R03_BingoCard00_01", card)
            .Framing(card.Bounds.Scale(.92f))
            // No glint in the dark: there it asked for the ring at once, which the card takes only once it is lit, as
            // it was lit before to be read. The hall's glint brings a player who carries the ring to the card.
            .Button("Btn_R03_BingoCard00_02", card);
        var lit = dark.Variant(
                "R03_BingoCard00_02",
                when: null,
                card with
                {
                    Lit = true,
                },
                new Darkness { Beam = card.Bounds.Grow(50), Strength = .7f },
                // The torch stays in the picture: the card is lit only while it is held there.
                (Flashlight with { Lit = true }).At(held, -50)
            )
            .Button("Btn_R03_BingoCard00_03", card.Socket.Grow(16))
            // Lit, the keyhole cut in the ring's shape glitters while the ring is carried: without it, a player read the
            // cut as a picture printed in the free cell, and walked past it.
            .Placement("Image_BingoCard_LitGlint", Sparkle(card.Socket.Grow(16)), RingCarried);
        lit.Frame("Movie_BingoCard00_00", ring, Sparkle(card.Socket.Grow(20))).Framing(card.Socket.Grow(50));
        // The tag slides out below the hatch, so that the numbers in the hatch are not hidden behind it.
        var slid = Rect.Around(
            new(card.Hatch.MidX, card.Bounds.Bottom + card.Hatch.Height * .35f),
            card.Hatch.Width * .42f,
            card.Hatch.Height * 1.5f
        );
        // The card opens and gives the ring back: it rises out of its slit, which is left empty, as the player keeps
        // it; the open card is drawn with the box empty from then on.
        var lifted = card.Seat.Move(card.Seat.Width * .2f, -card.Seat.Height * .7f);
        var rising = new RingShadow(card.Seat);
        dark.Frame(
            "Movie_BingoCard00_01",
            opened,
            rising,
            GoldRing.At(lifted, 12),
            new MotionArcs { Style = MotionArcs.Styles.Dash, Colour = Ivory }.At(
                Rect.Around(new(lifted.MidX, lifted.Bottom + card.Seat.Height * .2f), card.Seat.Width * .5f),
                90
            ),
            Tags[1].At(slid, -8)
        );
        dark.Variant("R03_BingoCard00_03", "Set_Item_Ring00_00", opened);
    }

    static void AddAlbum(View album)
    {
        // Pasted in out of order, so that only the dots tell which comes first.
        int[] pressAt = [4, 0, 2, 5, MissingSnapshot, 1];
        var book = new OpenBook(new(20, 190, 1240, 1080), RosePink);
        Rect[] places = [.. book.LeftPage.Rows(3, 16), .. book.RightPage.Rows(3, 16)];
        Placed[] photos =
        [
            .. places.Select((place, i) => new Snapshot(pressAt[i]).At(place.Move(i % 2 == 0 ? -90 : 90, 0))),
        ];
        var missing = photos[pressAt.IndexOf(MissingSnapshot)];
        var gap = missing.Bounds.Fit(missing.Thing.Bounds.Size);
        var trimmings = new AlbumTrimmings(book, gap, places);
        var hollow = new Hollow(book.RightPage.Inset(20, 160), Lilac, .1f);
        var cloth = new Carpet(Lilac).Over(Shot.Sheet);
        var turning = new TurningPage(book);
        Prop[] all = [cloth, book, trimmings, .. photos.Where(photo => photo != missing)];

        album.Showing(all).Button("Btn_R03_Album00_02", gap.Grow(50));
        album.Frame("Movie_Album00_00", missing.Thing.At(gap.Scale(1.5f).Move(-40, 190), 12));
        album.Frame("Movie_Album00_01", missing, Sparkle(gap.Grow(60)));
        album.Frame("Movie_Album00_02", missing, turning);
        album
            .Frame("Movie_Album00_03")
            .Showing(
                cloth,
                book,
                new Figure("wedding").At(book.LeftPage.Scale(.8f)),
                hollow,
                TaggedCrank(0).At(hollow.Bounds.Scale(.85f), -30)
            );
        album
            .Variant("R03_Album00_02", "Set_Item_Photograph00_00", missing)
            .CloseUp("R03_Album00_03", book.LeftPage.Union(book.RightPage))
            .Framing(book.Bounds.Scale(.68f));
    }
}
