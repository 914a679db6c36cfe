using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

public sealed partial class QX00_Set
{
    void AddDiningRoom()
    {
        var cauldron = new Cauldron(new(470, 620, 340, 420)) { SocketRing = RedGem };
        var hood = new Sketch(
            new(430, 300, 420, 340),
            (b, r) =>
            {
                b.Polygon(Soot.Tone(.1f), r.At(.2f, 0), r.At(.8f, 0), r.At(1, 1), r.At(0, 1));
                b.Fill(r.Part(-.04f, .92f, 1.08f, .08f), Ebony, 4);
            }
        );
        var table = new Table(new(60, 900, 360, 320), Ebony) { Cloth = Blood };
        var table2 = new Table(new(860, 900, 360, 320), Ebony) { Cloth = Blood };
        var cabinet = new Cabinet(new(80, 380, 290, 470), Ebony) { Double = true, Glazed = false };
        // Only the bottles marked with a ghost, the cabinet's sign, spell its word; the others bear a pumpkin.
        var bottles = new MarkedBottles(new(890, 590, 290, 160), QX00_Answers.Cabinet00.Text, "AM", [1, 4]);
        var settings = PlaceSettings(table, table2);

        var room = Room(
                "Room03",
                [
                    Kitchen,
                    new RoomWindow(new(900, 240, 280, 300), Ebony) { Outside = Moonlit },
                    hood,
                    cabinet,
                    cauldron,
                    table,
                    table2,
                    bottles,
                    .. settings,
                    Candlelit(new(640, 560), new(240, 300)),
                ]
            )
            .BackTo("Room01");
        room.PickUp("Item_ExtraItem_02", Rect.Around(new(640, 1250), 80), turn: 10);

        var face = new DialFace(cabinet.Front.Part(.05f, .35f, .9f, .3f), QX00_Answers.Cabinet00)
        {
            Style = LockStyle.Wood,
            Motif = new Figure("ghost"),
        };
        var shut = room.CloseUp("R03_Cabinet00_00", cabinet.Bounds.Grow(30))
            .Framing(face)
            .Lock(face, "Btn_R03_ButtonCabinet00", "Btn_R03_EnterCabinet00");
        var open = cabinet with { Open = true };
        var rack = open.Inside.Fit(new(100, 100)).Scale(.85f);
        var pegs = new Sketch(
            rack,
            (b, r) =>
            {
                foreach (var peg in new[] { r.At(.45f, .25f), r.At(.45f, .75f) })
                {
                    b.Disc(peg + new Vector2(3, 5), r.Width * .035f, Soot.Faded(.4f));
                    b.Disc(peg, r.Width * .035f, Tarnish);
                }
            }
        );
        shut.Variant("R03_Cabinet00_01", "CheckCabinet00", cabinet.Becomes(open), face.Gone(), pegs)
            .Framing(cabinet.Bounds.Grow(30))
            .PickUp("Item_Bow_00", new BowAndArrow().At(rack, 10));

        room.CloseUp("R03_Bottle00_00", bottles.Bounds.Grow(30));
        AddCauldron(room, cauldron);

        var all = room.CloseUp("R03_TableAll00_00", table.Bounds.Union(table2.Bounds).Grow(20));
        // A tap on a place laid at either table goes straight to that place, not out to both tables at once.
        for (var i = 0; i < 6; i++)
            room.Opens(all.CloseUp($"R03_Table{i:00}_01", settings[i].Bounds.Grow(30)));
    }

    /// <summary>
    /// Three places laid at each table: a plate and a treat on it, and beside each something of the feast (a candle, an
    /// apple, a spider in the sugar), or a small fork laid on the plate itself.
    /// </summary>
    static Prop[] PlaceSettings(Table left, Table right)
    {
        string[] treats = ["cookie", "cupcake", "shortcake", "doughnut", "cookie", "cupcake"];
        Func<Rect, Prop>[] beside =
        [
            place =>
                new Figure("candle").At(
                    Rect.Standing(place.At(.12f, 0).X, place.At(0, .62f).Y, place.Width * .5f, place.Width * .8f)
                ),
            // Drawn after the plate, on its rim beside the cupcake: tableware, not something to take.
            place => new SilverFork(
                Rect.Standing(
                    place.At(.74f, 0).X,
                    place.Bottom - place.Width * .05f,
                    place.Width * .34f,
                    place.Width * .09f
                )
            ),
            place => new SugarBowl(
                Rect.Standing(place.At(.86f, 0).X, place.At(0, .6f).Y, place.Width * .6f, place.Width * .55f)
            ),
            place =>
                new Figure("red-apple").At(
                    Rect.Standing(place.At(.1f, 0).X, place.At(0, .62f).Y, place.Width * .45f, place.Width * .45f)
                ),
            place =>
                new Figure("teacup-without-handle").At(
                    Rect.Standing(place.At(.12f, 0).X, place.At(0, .6f).Y, place.Width * .45f, place.Width * .45f)
                ),
            place =>
                new Figure("candle").At(
                    Rect.Standing(place.At(.88f, 0).X, place.At(0, .6f).Y, place.Width * .42f, place.Width * .6f)
                ),
        ];
        return
        [
            .. new[] { left, right }
                .SelectMany(table => table.Top.Columns(3, 10))
                .Select(
                    (place, i) =>
                    {
                        var side = beside[i](place);
                        var dish = new Dish(Ivory).At(
                            Rect.Standing(place.MidX, place.Bottom, place.Width * .95f, place.Width * .3f)
                        );
                        var treat = new Figure(treats[i]).At(
                            Rect.Standing(
                                place.MidX,
                                place.Bottom - place.Width * .1f,
                                place.Width * .55f,
                                place.Width * .55f
                            )
                        );
                        return (Prop)(side is SilverFork ? new Group(dish, treat, side) : new Group(side, dish, treat));
                    }
                ),
        ];
    }

    /// <summary>The cauldron: cold; its fire lit by the red gem; blazing with straw; full of water; stirred.</summary>
    static void AddCauldron(View room, Cauldron cauldron)
    {
        var socket = cauldron.Socket;
        var cold = room.CloseUp("R03_Pot00_00", cauldron.Bounds.Grow(40))
            .Button("Btn_R03_Pot00_01", socket.Grow(20))
            .Placement("Set_Gem02_00", GemIn(socket, RedGem), "Set_Item_Gem02_00")
            .OnlyHere();
        var lit = cauldron with { Gem = RedGem, Fire = true };
        var bucket = new Bucket(Tarnish) { Wooden = true }.At(
            Rect.Standing(cauldron.Bounds.Right + 70, cauldron.Bounds.Bottom, 110, 130)
        );
        var burning = cold.Variant("R03_Pot00_01", "Set_Item_Gem02_00", cauldron.Becomes(lit))
            .Button("Btn_R03_Pot00_02", cauldron.Bounds.Part(.1f, .4f, .8f, .4f))
            .PickUp("Item_Bucket_00", bucket);
        burning.Frame(
            "Movie_Pot00_00",
            cauldron.Becomes(lit),
            Straw.At(Rect.Around(cauldron.Bounds.At(.5f, .7f), 140), 80)
        );
        var blaze = lit with { Blaze = true };
        burning.Frame("Movie_Pot00_01", cauldron.Becomes(blaze));
        var blazing = cold.Variant("R03_Pot00_02", "Set_Item_Straw_00", cauldron.Becomes(blaze))
            .Button("Btn_R03_Pot00_03", cauldron.Mouth.Grow(40))
            .PickUp("Item_Bucket_00", bucket);
        var full = blaze with { Filled = true };
        blazing.Frame(
            "Movie_Pot01_00",
            cauldron.Becomes(full),
            new Bucket(Tarnish) { Wooden = true, Liquid = Water }.At(
                Rect.Around(cauldron.Mouth.At(.5f, -.6f), 160),
                120
            )
        );
        var simmering = cold.Variant("R03_Pot00_03", "Set_Item_Bucket_02", cauldron.Becomes(full))
            .Button("Btn_R03_Pot00_04", cauldron.Mouth.Grow(40));
        var stirred = full with { Stirred = true };
        simmering.Frame(
            "Movie_Pot02_00",
            cauldron.Becomes(stirred),
            BareBroom.At(Rect.Around(cauldron.Mouth.At(.6f, -.3f), 240), 10)
        );
        cold.Variant("R03_Pot00_04", "Set_Item_Broom_01", cauldron.Becomes(stirred));
        room.Placement("BucketByHearth", bucket, When.All("Set_Item_Gem02_00", When.Not("Item_Bucket_00")));
        room.Repaint("Room03_01", "Set_Item_Gem02_00", cauldron.Becomes(lit));
        room.Repaint("Room03_02", "Set_Item_Bucket_02", cauldron.Becomes(full));
        room.Repaint(
            "Room03_03",
            When.All("Set_Item_Straw_00", When.Not("Set_Item_Bucket_02")),
            cauldron.Becomes(blaze)
        );
    }
}

/// <summary>A small silver fork laid on a plate, its tines to the right.</summary>
sealed record SilverFork(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Shape("M2 40 Q2 28 14 30 L58 40 L58 60 L14 70 Q2 72 2 60 Z", Palette.Steel.Tone(-.15f));
            b.Shape(
                "M56 38 Q66 24 74 20 H100 V30 H80 V40 H100 V50 H80 V60 H100 V70 H80 V80 H100 V82 H74 Q66 76 56 62 Z",
                Palette.Steel.Tone(-.15f)
            );
            b.Gleam("M8 44 L54 46", 3);
        }
    }
}

/// <summary>A bowl of sugar with a spider sitting on it.</summary>
sealed record SugarBowl(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.05f, .9f, .9f, .12f));
        using (b.Within(Bounds))
        {
            b.Oval(new(4, 20, 92, 26), Porcelain.Tone(-.1f));
            b.Shape("M4 33 Q6 90 50 94 Q94 90 96 33 Z", Porcelain);
            b.Oval(new(10, 24, 80, 18), Ivory.Tone(.15f));
            b.Stroke("M14 58 Q50 70 86 58", Pumpkin, 4);
            b.Gleam("M14 44 Q16 70 30 82", 3);
        }
        new Figure("spider").At(Rect.Around(Bounds.At(.55f, .2f), Bounds.Width * .5f)).Draw(b);
    }
}

/// <summary>
/// A shelf of tinted bottles, each labelled with a letter under a sign: the letters of <paramref name="Word"/> under a
/// ghost, in order from the left, and those of <paramref name="Others"/> under a pumpkin at the given places.
/// </summary>
sealed record MarkedBottles(Rect Bounds, string Word, string Others, int[] OtherPlaces) : Prop(Bounds)
{
    static readonly Colour[] Glass = [Moss, Blood.Tone(.1f), Verdigris.Tone(-.2f), Aubergine.Tone(.25f)];

    public override void Draw(Brush b)
    {
        var board = Bounds.Part(-.02f, .9f, 1.04f, .1f);
        foreach (var x in new[] { .1f, .9f })
            b.Fill(Rect.Around(board.At(x, 1.6f), board.Height * .8f, board.Height * 1.6f), Ebony.Tone(-.1f), 3);
        var count = Word.Length + Others.Length;
        var slots = Bounds.Part(0, 0, 1, .9f).Columns(count, Bounds.Width * .02f);
        var word = 0;
        var other = 0;
        for (var i = 0; i < count; i++)
        {
            var isOther = OtherPlaces.Contains(i);
            var letter = isOther ? Others[other++] : Word[word++];
            var slot = slots[i];
            var bottle = Rect.Standing(slot.MidX, slot.Bottom, slot.Width, slot.Width * 160 / 56).Fit(new(56, 160));
            bottle = Rect.Standing(slot.MidX, slot.Bottom, bottle.Width, bottle.Height);
            new Bottle(Glass[i % Glass.Length]) { Labelled = false, Liquid = Glass[i % Glass.Length].Tone(-.3f) }
                .At(bottle)
                .Draw(b);
            var label = bottle.Part(.04f, .4f, .92f, .48f);
            b.Slab(label, Ivory, 4, 1);
            b.Rim(label.Inset(2), Tarnish, 1.5f, 3);
            var sign = label.Part(.08f, .04f, .84f, .5f).Square();
            b.Figure(isOther ? "jack-o-lantern" : "ghost", sign);
            b.Text(letter.ToString(), label.Part(.1f, .54f, .8f, .44f), Soot);
        }
        b.Fill(board, Ebony, 3);
        b.Line(board.At(0, .1f), board.At(1, .1f), Ebony.Tone(.3f), 2);
    }
}
