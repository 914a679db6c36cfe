using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

public sealed partial class QF00_Set
{
    /// <summary>
    /// A red flower, a yellow star and a blue ball, each the same after a quarter turn, so that they stand upright
    /// wherever the turned knobs of the tree's lock carry them.
    /// </summary>
    static readonly Symbol[] WreathOrnaments =
    [
        new(
            "red",
            new Sketch(
                new(0, 0, 100, 100),
                (b, r) =>
                {
                    b.Shape(Points(8, 48, 44, 22.5f, curved: true), Palette.Red, .1f);
                    b.Disc(r.Centre, 10, Palette.Yellow.Tone(-.06f), .1f);
                }
            )
        ),
        Symbols.Shaped("yellow", Points(8, 48, 25, 0, curved: false), Palette.Yellow.Tone(-.06f)),
        Symbols.Colours("blue")[0],
    ];

    /// <summary>A shape of <paramref name="count"/> points round the middle of a sheet of 100 by 100: petals or rays.</summary>
    static string Points(int count, float outer, float inner, float turn, bool curved)
    {
        string At(float degrees, float radius)
        {
            var (sin, cos) = MathF.SinCos((degrees + turn) * MathF.PI / 180);
            return FormattableString.Invariant($"{50 + sin * radius:0.#} {50 - cos * radius:0.#}");
        }
        var step = 360f / count;
        var path = new System.Text.StringBuilder();
        for (var point = 0; point < count; point++)
        {
            var tip = point * step;
            path.Append(
                curved
                    ? $"M50 50 Q{At(tip - step * .75f, inner)} {At(tip, outer)} Q{At(tip + step * .75f, inner)} 50 50Z"
                    : $"{(point == 0 ? "M" : "L")}{At(tip, outer)} L{At(tip + step / 2, inner)} "
            );
        }
        return curved ? path.ToString() : path.Append('Z').ToString();
    }

    static Prop DoorWreath(int knob, Rect place) =>
        new Wreath(WreathOrnaments[knob].Look, QF00_Answers.Tree.Answer[knob]).At(place);

    void AddWindowWall()
    {
        var door = new Door(new(125, 460, 280, 640), Fir.Tone(.15f))
        {
            HasKeyhole = true,
            Trim = Cream,
            Metal = Palette.Steel,
            Beyond = Street,
        };
        door = door with { Fittings = [DoorWreath(0, Rect.Around(door.SignPlace.Centre, 160))] };

        var window = new RoomWindow(new(455, 400, 390, 350), Cream) { Style = WindowStyle.Picture, Outside = Street };
        window = window with { Contents = [WindowLettering(window.Glass)] };
        var bar = new WallShelf(new(440, 872, 420, 56), Gingerbread);

        var word = QF00_Answers.Refrigerator00.Text;
        CafeChair[] chairs =
        [
            .. "UPY".Select((letter, i) => new CafeChair(new(410 + i * 156, 950, 140, 290), letter, word)),
        ];
        var cord = TiedCord(chairs[1].Rail);

        var tree = new ChristmasTree(
            new(830, 430, 380, 680),
            [.. QF00_Answers.Shelf01.Answer.Select(_ => new Bauble(Palette.Steel.Tone(-.2f)))]
        );
        var stand = new Cabinet(new(900, 1095, 240, 185), Fir.Tone(.3f))
        {
            Style = FurnitureStyle.Painted,
            Hung = true,
            Shelves = 1,
            Double = true,
        };
        // On the side wall, clear of the tree's lowest branches, with the cord led across the floor to the stand.
        var outlet = Outlet(new(1222, 996, 50, 62));
        // A plate screwed across the seam of the stand's two doors, which show round it: there from the start, so
        // that the stand is seen to be locked before the tree is lit.
        var face = new KnobFace(Rect.Around(stand.Bounds.At(.5f, .46f), 196, 120), QF00_Answers.Tree)
        {
            Style = LockStyle.Painted(Cream.Tone(.3f)),
            Pointers = [.. WreathOrnaments.Select(ornament => new Wreath(ornament.Look))],
        };

        var wall = Room(
            "Room00",
            [
                Shop,
                Swags,
                door,
                new Painting(new(175, 335, 180, 95), Cream)
                {
                    Style = Painting.Styles.Sign,
                    Ground = Fir,
                    Subject = Lettering("EXIT"),
                },
                window,
                new StringLights(new(450, 345, 400, 80), Lamplight, Palette.Red, Palette.Green, Ice),
                new Candle(Cream) { Lit = true }.StandingIn(window.Sill.OnTop(.1f, 36, 70)),
                bar,
                Standing("teapot", bar.Top.OnTop(.2f, 76, 76)),
                new Cup(Fir) { Liquid = Palette.Walnut, Steaming = true }.StandingIn(bar.Top.OnTop(.42f, 50, 60)),
                Standing("pretzel", bar.Top.OnTop(.72f, 56, 56)),
                TreePhoto(bar.Top.OnTop(.57f, 60, 80)),
                new Rug(new(90, 1125, 290, 90), Fir, Cream) { Style = RugStyle.Stripes },
                new Sketch(stand, (b, r) => b.ContactShadow(r)),
                outlet,
                stand,
                face,
                tree,
                .. chairs,
                cord,
                Gift(new(110, 1290, 170, 135), Fir),
                Gift(new(255, 1355, 110, 88), Cranberry),
                Lamps(tree.Bounds.Centre),
            ]
        );

        AddExit(wall, door);
        wall.CloseUp("R00_Window00_00", window).PickUp("Item_ExtraItem_00", window.Sill.OnTop(.88f, 36, 43));
        AddChairs(wall, chairs, cord);
        AddTree(wall, tree, stand, face, outlet, cord);
    }

    static void AddExit(View wall, Door door)
    {
        var shut = wall.CloseUp("R00_Door00_00", door)
            .CloseUp("R00_Door00_01", door.Keyhole.Grow(70))
            .Button("Btn_R00_Door00_02", door.Keyhole.Grow(50));
        shut.Frame("Movie_Door00_00", KeyIn(door.Keyhole, LastKey), Sparkle(door.Keyhole.Scale(3.4f)));
        shut.Variant("R00_Door00_02", when: null, door with { Open = true }).Framing(door);
    }

    static void AddChairs(View wall, CafeChair[] chairs, Prop cord)
    {
        var row = wall.CloseUp("R00_ChairAll00_00", new Group(chairs));
        row.CloseUp("R00_Chair00_01", chairs[0]);
        row.CloseUp("R00_Chair02_01", chairs[2]);
        var tied = row.CloseUp("R00_Chair01_01", chairs[1]).Button("Btn_R00_Chair01_02", cord.Bounds.Inset(-30, -40));
        var knot = cord.Bounds.At(.45f, .08f);
        tied.Frame(
                "Movie_Chair00_00",
                Cutters.At(Rect.Around(knot + new Vector2(46, 0), 100), -90),
                Sparkle(Rect.Around(knot, 44))
            )
            .Framing(cord.Bounds.Grow(40));
        tied.Variant("R00_Chair01_02", "Set_Item_Pliers_00", cord.Gone());
        wall.Repaint("Room00_Untied", "Set_Item_Pliers_00", cord.Gone());
    }

    static void AddTree(View wall, ChristmasTree tree, Cabinet stand, KnobFace face, Rect outlet, Prop cord)
    {
        var whole = tree.Bounds.Union(stand);
        // The bounds take in the whole cord, so that a cut-out of the plug does not clip it short.
        var plug = new Sketch(
            Rect.Edges(stand.Bounds.Right - 20, outlet.Top, outlet.Right, stand.Bounds.Bottom - 40),
            (b, _) =>
            {
                using var sheet = b.Within(outlet, 56, 70);
                b.Tubing("M24 40 C26 120 -30 170 -96 190", Palette.Iron, 6);
                b.Slab(new(8, 20, 32, 32), Palette.Red, 8);
            }
        );
        var lit = tree with { Lit = true };

        // Only the stand, the outlet and the low branches where the pliers hang: once the tree is lit this opens
        // the stand's lock, which a tap on the star or the top baubles should not.
        var low = Rect.Edges(tree.Bounds.Left, tree.Bounds.At(.5f, .62f).Y, outlet.Right, stand.Bounds.Bottom);
        var dark = wall.CloseUp("R00_Tree00_00", low)
            .Framing(whole.Scale(.88f).Move(0, 30))
            .PickUp("Item_Pliers_00", Rect.Around(tree.Bounds.At(.5f, .72f), 84), turn: 30)
            .Button("Btn_R00_Tree00_01", outlet.Union(stand))
            .Placement("Set_PowerCord_00", plug, "Set_Item_PowerCord_00");
        dark.Frame("Movie_Tree00_00", cord.Gone(), lit, plug, Sparkle(outlet.Grow(30)));
        dark.Variant("R00_Tree00_01", "Set_Item_PowerCord_00", lit, plug)
            .Lock(face, "Btn_R00_ImageRotateTreeButton", "Btn_R00_EnterTreeButton")
            .Framing(face);
        // The lock has taken: its plate glints and lies loose on the doors, so the player landing here sees the stand
        // is no longer held while the show plays before it swings open.
        var released = new Sketch(
            face.Bounds.Grow(40),
            (b, _) =>
            {
                b.Glow(face.Bounds.Centre, face.Bounds.Width * .7f, Lamplight.Faded(.5f));
                b.Rim(face.Bounds.Grow(4), Palette.Green.Tone(.2f), 5, 16);
            }
        );
        var showing = dark.Variant(
            "R00_Tree00_02",
            when: null,
            lit,
            plug,
            released,
            face with
            {
                IsSolved = true,
            },
            Sparkle(face.Bounds.Grow(10))
        );
        // Once the show has played, each bauble keeps a dim warmth and a faint mark of its turn between the shows,
        // so that the tree is seen from the shop to be worth another look.
        var waiting = new Group([
            .. tree
                .Baubles.Index()
                .Select(x => WaitingBauble(tree.Place(x.Index), QF00_Answers.TreeLights.IndexOf(x.Index) + 1)),
        ]);
        var opened = dark.Variant(
                "R00_Tree00_03",
                "isButton",
                lit,
                plug,
                stand with
                {
                    Open = true,
                },
                face.Gone(),
                waiting
            )
            .PickUp("Item_Cup_00", stand.Inside.OnFloor(.5f, 110, 100));
        foreach (var (lamp, _) in tree.Baubles.Index())
        {
            var glow = new Indicator(LitBauble(tree.Place(lamp), QF00_Answers.TreeLights.IndexOf(lamp) + 1))
            {
                Rest = Indicator.Hidden,
            };
            showing.Sprite($"Anime_Tree00_{lamp:00}", glow);
            opened.Sprite($"Anime_Tree01_{lamp:00}", glow);
        }
        opened.Sprite("Anime_Tree01_Star", new Indicator(tree.Blaze()) { Rest = Indicator.Hidden });
        wall.Repaint("Room00_01", "Set_Item_PowerCord_00", lit, plug);
        wall.Repaint("Room00_02", "isButton", lit, plug, stand with { Open = true }, face.Gone(), waiting);
    }

    static Prop Outlet(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.Slab(r.Inset(-12, 0).Move(-12, 0), Cream, 8, 3);
                using var sheet = b.Within(r, 56, 70);
                b.Disc(new(24, 35), 22, Cream.Tone(-.15f), -.1f);
                b.Stroke("M16 27 V43 M32 27 V43", Palette.Ink, 5);
            }
        );

    /// <summary>
    /// A bauble lit as brightly as a lamp, with its turn in the show on it, so that a glance that catches one lamp
    /// still tells where it comes in the order.
    /// </summary>
    /// <summary>
    /// A little framed photograph on the bar of the other tree, with its baubles where this tree has its own, so
    /// that the show here is seen to belong to that tree.
    /// </summary>
    static Prop TreePhoto(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.ContactShadow(r.Part(-.05f, .9f, 1.1f, .12f));
                b.Shadow(r.Move(4, 3), 6);
                b.Slab(r, Gingerbread.Tone(-.2f), 4);
                var picture = r.Inset(6);
                b.Fill(picture, Cream, 1, 0);
                new Plaster(Cream.Tone(-.05f)).Cover(b, picture);
                var twin = new ChristmasTree(
                    picture.Part(.06f, .04f, .88f, .92f),
                    [.. QF00_Answers.Shelf01.Solution.Select(symbol => new Bauble(Icing) { Emblem = symbol.Look })]
                )
                {
                    Lit = true,
                };
                twin.Draw(b);
                b.Gleam(
                    FormattableString.Invariant($"M{picture.X + 4} {picture.Y + 14} L{picture.X + 14} {picture.Y + 4}"),
                    2
                );
            }
        );

    static Prop LitBauble(Rect place, int turn) =>
        new Sketch(
            place.Scale(3),
            (b, r) =>
            {
                b.Glow(r.Centre, r.Width * .5f, Lamplight);
                b.Glow(r.Centre, r.Width * .4f, Lamplight);
                b.Glow(r.Centre, r.Width * .28f, Icing);
                ShowBauble(turn).At(place.Scale(1.55f)).Draw(b);
            }
        );

    /// <summary>An unlit bauble of the shown tree: a dim glow round it and its turn faintly on it.</summary>
    static Prop WaitingBauble(Rect place, int turn) =>
        new Sketch(
            place.Scale(2),
            (b, r) =>
            {
                b.Glow(place.Centre, place.Width * .85f, Lamplight.Faded(.6f));
                var middle = place.At(.5f, .6f);
                b.Disc(middle, place.Width * .3f, Cranberry.Faded(.45f), -.1f);
                b.Text($"{turn}", middle, place.Width * .42f, Icing.Faded(.5f));
            }
        );

    /// <summary>A bauble as the shop's tree lights it in its show, with its turn on it.</summary>
    static Prop ShowBauble(int turn) =>
        new Sketch(
            new(0, 0, 100, 120),
            (b, ball) =>
            {
                new Bauble(0xfff3b0) { Emblem = Blank }
                    .At(ball)
                    .Draw(b);
                var middle = ball.At(.5f, .6f);
                b.Disc(middle, ball.Width * .32f, Cranberry, -.1f);
                b.Text($"{turn}", middle, ball.Width * .46f, Icing);
            }
        );

    /// <summary>
    /// The first lit bauble of the shop tree's show, glowing as it does there, for the lock that its show opens.
    /// </summary>
    static Prop ShowSign =>
        new Sketch(
            new(0, 0, 100, 100),
            (b, r) =>
            {
                b.Glow(r.Centre, r.Width * .5f, Lamplight);
                ShowBauble(1).At(r.Scale(.86f)).Draw(b);
            }
        );

    static readonly Prop Blank = new Sketch(new(0, 0, 1, 1), (_, _) => { });

    static readonly Colour TwistTie = Palette.Yellow;

    static Prop TiedCord(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.DrawLying(Keepsakes.PowerCord.At(r.Move(0, 8)));
                using var sheet = b.Within(r);
                // A yellow twist tie wound twice round the rail and the coil, its two ends twisted together above the
                // rail. Two long loops, as it was first drawn, read as the handles of the pliers that cut it, and four
                // turns of bare steel wire as a spring.
                foreach (var y in (ReadOnlySpan<float>)[2, 11])
                    b.Tubing(
                        FormattableString.Invariant($"M36 {y + 2} Q47 {y + 8} 59 {y}"),
                        TwistTie.Tone(y < 10 ? 0 : -.12f),
                        4.5f
                    );
                b.Tubing("M45 1 Q42 -8 47 -14 Q52 -20 48 -27", TwistTie.Tone(-.1f), 3.2f);
                b.Tubing("M50 0 Q53 -8 48 -14 Q44 -20 49 -27", TwistTie, 3.2f);
            }
        );

    /// <summary>Painted to be read from the street, so that from the shop it is seen mirrored.</summary>
    static Prop WindowLettering(Rect glass) =>
        new Sketch(
            glass,
            (b, r) =>
            {
                var flakes = new Chance(1);
                for (var flake = 0; flake < 60; flake++)
                    b.Disc(flakes.In(r), flakes.Next(1.5f, 4), Icing.Faded(.8f));
                using var fromOutside = b.Mirror(r.MidX);
                b.Fill(r.Part(.08f, .3f, .84f, .36f), Colour.Night.Faded(.45f), 20, 0);
                b.Text(QF00_Answers.Box00.Text, r.Part(.14f, .32f, .72f, .32f), Icing);
                Bell.At(r.Part(.4f, .07f, .2f, .2f)).Draw(b);
            }
        );
}
