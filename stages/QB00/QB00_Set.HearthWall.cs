namespace Escape.Stages.QB00;

public sealed partial class QB00_Set
{
    void AddHearthWall()
    {
        var door = new Door(new(135, 450, 290, 650), FaluRed)
        {
            Style = DoorStyle.Plank,
            HasKeyhole = true,
            Trim = Linen,
            Beyond = Lake,
        };
        var sign = new LetterSign(Rect.Around(door.SignPlace.Centre, 236, 112), "my velkin", QB00_Answers.Bear00);
        door = door with { Fittings = [sign] };

        var hearth = new Fireplace(new(455, 720, 440, 440), new Stonework(0xb9b2ab, StoneStyle.Rubble))
        {
            Breast = Linen,
        };
        var trivet = hearth.Inside.OnFloor(.26f, 136, 92).Move(0, 10);
        hearth = hearth with { Contents = [Pan(trivet, new CinnamonRoll(Baked: false)), Grate(hearth.Inside)] };

        var print = new Painting(new(570, 270, 210, 300), Palette.Walnut) { Ground = 0x35597c };
        print = print with { Subject = new Group(new Lily(QB00_Answers.Box00.Answer) { Leaves = .3f }, UpwardArrow) };

        var cupboard = new Cabinet(new(925, 610, 225, 560), LakeBlue)
        {
            Style = FurnitureStyle.Painted,
            Double = true,
            Shelves = 1,
        };
        var wire = WireLashing(Rect.Around(cupboard.Front.Centre, 96, 64));

        var wall = Room(
            "Room00",
            House,
            door,
            hearth,
            print,
            new Candle(Linen) { Lit = true }.StandingIn(hearth.Top.OnTop(.13f, 50, 100)),
            new Kettle(0xc9784a).StandingIn(hearth.Top.OnTop(.5f, 110, 96)),
            new PosyVase(LakeBlue, Palette.Yellow, Linen, Palette.Pink).StandingIn(hearth.Top.OnTop(.86f, 80, 120)),
            cupboard,
            wire,
            Linens(cupboard.Top.OnTop(.52f, 170, 66)),
            RagRug(new(230, 1250, 820, 170), LakeBlue, Linen),
            Morning
        );

        AddExit(wall, door);
        wall.CloseUp("R00_Lily00_00", print);

        // Inside, a shelf of folded blankets over the space where the stick stands.
        var shelf = cupboard.Inside.Part(0, .2f, 1, .025f);
        var blankets = new Sketch(
            cupboard.Inside,
            (b, r) =>
            {
                b.Slab(shelf, LakeBlue.Tone(.12f), 2, 3);
                var layer = shelf.Height * 1.6f;
                Colour[] folds = [Linen, FaluRed, Linen.Tone(-.1f)];
                foreach (var (i, colour) in folds.Index())
                    b.Slab(
                        Rect.Standing(r.At(.38f, 0).X + i * 2, shelf.Top - i * layer, r.Width * .56f, layer),
                        colour,
                        layer * .45f,
                        3
                    );
            }
        );
        var opened = cupboard with { Open = true, Contents = [blankets] };
        var tied = wall.CloseUp("R00_Cabinet00_00", cupboard).Button("Btn_R00_Cabinet00_01", wire.Bounds.Grow(30));
        tied.Frame(
                "Movie_Cabinet00_00",
                Cutters.At(Rect.Around(wire.Bounds.At(.9f, 1.5f), 150), -30),
                Sparkle(wire.Bounds.Grow(14))
            )
            .Framing(wire.Bounds.Grow(110));
        tied.Variant("R00_Cabinet00_01", "Set_Pliers_00", opened, wire.Gone())
            .PickUp(
                "Item_Stick_00",
                Stick.At(
                    Rect.Edges(
                        cupboard.Inside.Left + 16,
                        shelf.Bottom + 10,
                        cupboard.Inside.Right - 16,
                        cupboard.Inside.Bottom - 14
                    )
                )
            );
        wall.Repaint("Room00_01", "Set_Pliers_00", opened, wire.Gone());

        AddFire(wall, hearth, trivet);
        // The title shows the room as the player finds it: the fire cold behind its grate with the raw bun waiting,
        // the dog out in the garden and the pig at the table.
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.2f, .42f, .64f, .52f));
    }

    static void AddExit(View wall, Door door)
    {
        var shut = wall.CloseUp("R00_Door00_00", door)
            .Framing(door.Bounds.Part(0, .04f, 1, .7f))
            .Button("Btn_R00_Door00_01", door.Opening);
        shut.Frame(
                "Movie_Door00_00",
                new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2)),
                Sparkle(door.Keyhole.Scale(3.4f))
            )
            .Framing(door.Keyhole.Grow(90));
        shut.Variant("R00_Door00_01", when: null, door with { Open = true });
    }

    static void AddFire(View wall, Fireplace hearth, Rect trivet)
    {
        var inside = hearth.Inside;
        // In the fire the key lies on the burning logs, glowing red itself: plainly too hot for any hand or tool. It is
        // a deep red against the flames' orange, edged with the glow of its heat: orange on orange, it was seen as
        // something in the fire but not as a key.
        var hotPlace = inside.Part(.58f, .54f, .38f, .3f);
        var hotKey = Tagged(new Key(Palette.Red.Tone(-.25f)) { Tag = Palette.Red.Tone(-.45f) });
        var ember = new Sketch(
            hotPlace,
            (b, r) =>
            {
                using (b.Silhouette(Palette.Yellow.Mix(Colour.Day, .35f)))
                    foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-5, 0), (5, 0), (0, -5), (0, 5)])
                        b.Draw(hotKey.At(r.Move(x, y), 20));
                b.Draw(hotKey.At(r, 20));
            }
        );
        var heat = new Sketch(
            hotPlace.Grow(50),
            (b, r) =>
            {
                b.Glow(r.Centre, r.Width * .55f, Palette.Orange.Faded(.35f));
                b.Glow(r.Centre, r.Width * .3f, Palette.Yellow.Faded(.45f));
            }
        );
        // Once doused it has cooled to plain steel, with no glow or heat left, and lies in the wet ash at the back,
        // behind the black logs, which still smoke, and behind the grate: seen, but no hand gets through the bars.
        var keyPlace = inside.Part(.6f, .6f, .3f, .13f);
        var key = new Group(
            new Sketch(keyPlace.Grow(30), (b, r) => b.Glow(r.Centre, r.Width * .5f, Palette.Ink.Faded(.3f))),
            SaunaKey.At(keyPlace, -6)
        );
        var puddle = new Sketch(inside.Part(.0f, .83f, .38f, .08f), (b, r) => b.Oval(r, Palette.Ink.Faded(.35f)));
        var lit = hearth with { Fire = FireState.Lit, Contents = [heat, ember, Pan(trivet, null), Grate(inside)] };
        var doused = hearth with
        {
            Fire = FireState.Doused,
            Contents = [puddle, key, Pan(trivet, null), Grate(inside)],
        };
        var raked = doused with { Contents = [puddle, Pan(trivet, null), Grate(inside)] };

        var cold = wall.CloseUp("R00_Fireplace00_00", hearth).Button("Btn_R00_Fireplace00_01", inside);
        cold.Frame("Movie_Fireplace00_00", new Matchstick { Lit = true }.At(inside.Part(.56f, .42f, .4f, .5f), -50))
            .Framing(inside.Grow(20));
        cold.Frame(
                "Movie_Fireplace00_01",
                lit with
                {
                    Contents =
                    [
                        heat,
                        ember,
                        Pan(trivet, new CinnamonRoll()),
                        new SteamWisps().At(trivet.Move(0, -64)),
                        Grate(inside),
                    ],
                }
            )
            .Framing(inside.Grow(20));

        var burning = cold.Variant("R00_Fireplace00_01", "Set_Match_00", lit).Button("Btn_R00_Fireplace00_02", inside);
        burning.Frame(
            "Movie_Fireplace01_00",
            FullScoop.At(inside.Part(.4f, -.05f, .75f, .5f), -30),
            new WaterSplash(Water).At(inside.Part(.2f, .35f, .6f, .55f)),
            new Steam(inside)
        );

        var wet = cold.Variant("R00_Fireplace00_02", "Set_WaterCassotte00_00", doused)
            .Button("Btn_R00_Fireplace00_03", inside);
        wet.Frame("Movie_Fireplace02_00", Stick.Touching(StickBladeTip, keyPlace.At(.1f, -.25f), 380, 190));

        cold.Variant("R00_Fireplace00_03", "Set_Stick_02", raked)
            .PickUp("Item_ExtraItem_00", hearth.Top.OnTop(.29f, 34, 32));
        wall.Repaint("Room00_02", "Set_Match_00", lit).Repaint("Room00_03", "Set_WaterCassotte00_00", raked);
    }

    /// <summary>Tells the player to read the lily from the ground up.</summary>
    static Prop UpwardArrow =>
        new Sketch(
            new(0, 0, 200, 300),
            (b, _) => b.Stroke("M188 294 V236 M178 250 L188 234 L198 250", Palette.Yellow, 5)
        );

    /// <summary>
    /// The iron fire guard across the lower part of the opening: what lies at the back of the fire is seen between
    /// its bars, but is out of a hand's reach.
    /// </summary>
    static Prop Grate(Rect opening) =>
        new Sketch(
            opening.Part(-.04f, .5f, 1.08f, .6f),
            (b, r) =>
            {
                b.Shadow(Rect.Edges(r.Left, r.Bottom - 10, r.Right, r.Bottom + 8).Move(6, 4), 8, .45f);
                const int bars = 11;
                foreach (var i in Enumerable.Range(0, bars))
                {
                    var x = r.Left + r.Width * (i + .5f) / bars;
                    b.Line(new(x + 2, r.Top + 6), new(x + 2, r.Bottom), Palette.Ink.Faded(.35f), 7);
                    b.Line(new(x, r.Top + 4), new(x, r.Bottom), Palette.Iron, 6);
                    b.Line(new(x - 1.5f, r.Top + 6), new(x - 1.5f, r.Bottom - 4), Palette.Iron.Tone(.35f), 1.5f);
                    b.Glow(new(x, r.Top + 2), 7, Palette.Iron.Tone(.15f));
                }
                b.Solid(Rect.Edges(r.Left, r.Top, r.Right, r.Top + 12), .02f, Palette.Iron, 4);
                b.Solid(Rect.Edges(r.Left, r.Bottom - 14, r.Right, r.Bottom), .02f, Palette.Iron.Tone(-.1f), 3);
            }
        );

    /// <summary>
    /// A small baking tray lined with baking paper, its creased corners turned up over the rim; the dough sits on the
    /// paper as a bun does before it goes in the oven.
    /// </summary>
    static Prop Pan(Rect place, Prop? dough) =>
        new Sketch(
            place,
            (b, r) =>
            {
                var tray = r.Part(0, .6f, 1, .36f);
                b.ContactShadow(tray.Part(-.02f, .3f, 1.04f, .8f));
                b.Polygon(Palette.Ink, tray.At(.02f, .12f), tray.At(.98f, .12f), tray.At(1, 1), tray.At(0, 1));
                b.Polygon(Palette.Iron, tray.At(.06f, 0), tray.At(.94f, 0), tray.At(.98f, .7f), tray.At(.02f, .7f));
                b.Line(tray.At(.02f, .72f), tray.At(.98f, .72f), Palette.Iron.Tone(.3f), 2);
                Colour paper = 0xe6dccb;
                var sheet = tray.Part(.06f, -.12f, .88f, .78f);
                b.Polygon(
                    paper,
                    sheet.At(0, .2f),
                    sheet.At(.05f, -.18f),
                    sheet.At(.2f, .05f),
                    sheet.At(.8f, .05f),
                    sheet.At(.96f, -.22f),
                    sheet.At(1, .25f),
                    sheet.At(.98f, 1),
                    sheet.At(.02f, 1)
                );
                b.Stroke(
                    $"M{sheet.At(.05f, -.18f).X} {sheet.At(.05f, -.18f).Y} L{sheet.At(.2f, .05f).X} {sheet.At(.2f, .05f).Y} "
                        + $"M{sheet.At(.96f, -.22f).X} {sheet.At(.96f, -.22f).Y} L{sheet.At(.8f, .05f).X} {sheet.At(.8f, .05f).Y}",
                    paper.Tone(-.18f),
                    1.4f
                );
                if (dough is null)
                    return;
                var bun = r.Part(.14f, .06f, .72f, .78f);
                b.ContactShadow(bun.Part(.04f, .7f, .92f, .3f));
                dough.At(bun).Draw(b);
            }
        );

    /// <summary>
    /// Spare quilts folded flat and stacked on top of the cupboard, pushed back against the wall: stored away, as
    /// the blankets on the shelf inside are.
    /// </summary>
    static Prop Linens(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.Shadow(r.Part(.02f, .78f, .96f, .24f).Move(4, 2), 6, .3f);
                Colour[] quilts = [LakeBlue.Tone(.25f), Linen, FaluRed.Tone(.1f), Linen.Tone(-.08f)];
                var layer = r.Height / quilts.Length;
                foreach (var (i, colour) in quilts.Index())
                {
                    var fold = Rect.Edges(
                        r.Left + (i % 2) * 6,
                        r.Bottom - (i + 1) * layer,
                        r.Right - ((i + 1) % 2) * 6,
                        r.Bottom - i * layer + 1
                    );
                    b.Slab(fold, colour, layer * .45f, 2);
                    b.Line(fold.At(.04f, .55f), fold.At(.96f, .55f), colour.Tone(-.16f), 1.2f);
                }
            }
        );

    static Prop WireLashing(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                using var sheet = b.Within(r, 96, 64);
                b.Tubing(
                    "M14 20 C34 10 62 46 84 38 M12 32 C36 26 60 34 84 28 M14 44 C34 52 62 14 82 18 M14 20 Q6 32 14 44 M82 18 Q90 28 84 38 M48 32 Q42 50 54 60",
                    Palette.Iron,
                    5
                );
            }
        );
}
