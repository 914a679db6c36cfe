/*
 * Builds the labels, buttons, sliders and painted grounds of the interface from one set of colours
 * and sizes. The button makers join a painted face to the press animation of Springy, and the
 * sliders move their parts by listening to their own Changed event. Painting is passed on as
 * callbacks that draw from back to front, so the order of calls within a painter decides what
 * covers what. Dialog lays out its rows with the same ButtonHeight and Gap.
 */
namespace Escape.Art;

/// <summary>How much a button asks to be pressed.</summary>
public enum Emphasis
{
    Primary,
    Secondary,
    Quiet,

    /// <summary>A quiet button on a dark ground.</summary>
    OnDark,
}

/// <summary>The one look of every panel, button and label outside the rooms.</summary>
public static class Skin
{
    public const float ButtonHeight = 128;
    public const float Gap = 28;

    /// <summary>
    /// These colours stand above AppIcon because static initialisers run in the order of the text,
    /// and its painter reads Plum.
    /// </summary>
    public static readonly Colour Plum = 0x2f2838;
    public static readonly Colour Cream = Palette.Paper;
    public static readonly Colour Gold = 0xf1be4e;
    public static readonly Colour Teal = 0x3f7f86;
    public static readonly Colour Sand = 0xe9dcc0;
    public static readonly Colour Muted = 0x8a7c80;

    /// <summary>The game's own icon: a lit keyhole.</summary>
    public static Picture AppIcon { get; } = new DrawnPicture("Icon_Android", new(192), PaintAppIcon);

    /// <summary>An image painted on the spot.</summary>
    public static Image Drawing(string name, Rect bounds, Action<Brush, Rect> paint) =>
        new(name, bounds, new DrawnPicture(name, bounds.Size, paint));

    /// <summary>A stage's place with rounded corners. It is slow to paint, so it appears when it is ready.</summary>
    public static Picture Cover(string name, Vector2 size, float round, Action<Brush, Rect> paint) =>
        new DrawnPicture(
            $"Cover_{name}",
            size,
            (b, r) =>
            {
                // The clip lasts until the callback ends, so it cuts everything that paint draws
                // to the rounded corners.
                using var frame = b.Clip(r, round);
                paint(b, r);
            }
        )
        {
            IsSlow = true,
        };

    /// <summary>
    /// The colour defaults to null and becomes ink inside, since a default argument must be a
    /// compile-time constant.
    /// </summary>
    public static Label Heading(
        Rect bounds,
        string text,
        float size = 60,
        Colour? colour = null,
        string name = "Heading"
    ) =>
        new(name, bounds, text)
        {
            FontSize = size,
            Bold = true,
            Colour = colour ?? Palette.Ink,
        };

    public static Label Body(Rect bounds, string text, float size = 46, Colour? colour = null, string name = "Text") =>
        new(name, bounds, text) { FontSize = size, Colour = colour ?? Palette.Ink };

    public static Image IconImage(Icon icon, Rect bounds, Colour colour) =>
        Drawing("Icon", bounds, (b, r) => icon.Draw(b, r, colour));

    /// <summary>A button with a caption, which is its child "Caption".</summary>
    public static Button TextButton(
        string name,
        Rect bounds,
        string caption,
        Action tapped,
        Emphasis emphasis = Emphasis.Primary,
        Icon? icon = null
    )
    {
        var (face, ink) = ColoursOf(emphasis);
        var button = Springy(new(name, bounds, tapped));
        // The face is 8 shorter than the button, which leaves a darker lip showing below it: 120
        // of 128 at the usual height.
        var top = button.Area with { Height = bounds.Height - 8 };
        button.Add(
            Drawing(
                "Face",
                button.Area,
                (b, r) =>
                {
                    b.Fill(r, face.Tone(-.3f), 34, 0);
                    b.Fill(top, face, 34, .1f);
                }
            )
        );
        var room = top.Inset(26, 12);
        if (icon is not null)
        {
            button.Add(IconImage(icon, new(room.Left + 6, room.MidY - 30, 60, 60), ink));
            // The icon takes 78 on the left: 6 before it, its own 60 and 12 after. Above a width
            // of 700 the right gives up 78 too, so the caption's room stays in the middle. A full
            // dialog row of 952 does this, while half a row, 462, keeps the space for text.
            room = Rect.Edges(room.Left + 78, room.Top, room.Right - (bounds.Width > 700 ? 78 : 0), room.Bottom);
        }
        // Narrow buttons get smaller text: 462 wide gives about 44, and from 506 upwards the size
        // stays at 48.
        button.Add(Heading(room, caption, Math.Min(48, bounds.Width / 11.5f + 4), ink, "Caption"));
        return button;
    }

    public static Button IconButton(
        string name,
        Rect bounds,
        Icon icon,
        Action tapped,
        Colour ground,
        Colour? ink = null
    )
    {
        var button = Springy(new(name, bounds, tapped));
        button.Add(
            Drawing(
                "Face",
                button.Area,
                (b, r) =>
                {
                    // The disc is smaller than the button's bounds: on 128 by 128 its radius is
                    // about 54, and the icon over it is 64 wide.
                    b.Disc(r.Centre, r.ShortSide * .42f, ground);
                    icon.Draw(b, r.Square().Scale(.5f), ink ?? Cream);
                }
            )
        );
        return button;
    }

    /// <summary>Makes a button give way while it is pressed.</summary>
    public static Button Springy(Button button, float pressedScale = .95f)
    {
        // Handlers are added, not replaced, so call this once for a button.
        button.Pressed += () =>
        {
            // A release still springing back would otherwise go on driving the scale towards 1
            // under the finger.
            button.KillTweens();
            button.Scale = new(pressedScale);
        };
        button.Released += () => button.Play(Tween.Scale(button, 1, .12), realTime: true);
        return button;
    }

    public static Slider NewSlider(string name, Rect bounds)
    {
        var slider = new Slider(name, bounds);
        var track = slider.Travel.Grow(12);
        slider.Add(new Pane("Track", track, Sand.Tone(-.12f)) { Round = 12 });
        var filled = slider.Add(new Pane("Filled", track, Teal) { Round = 12 });
        var knob = slider.Add(Drawing("Knob", new(0, 0, 96, 96), (b, r) => b.Knob(r.Centre, 34, Palette.Brass)));
        void Follow(float value)
        {
            knob.Position = slider.Travel.At(value, 0);
            // Reads the position set just above, so the knob must move first for the fill to end
            // at it.
            filled.Bounds = track with { Width = knob.Position.X - track.Left };
        }
        slider.Changed += Follow;
        // The knob is built at the origin and the fill at full length, so both need placing before
        // Changed is first raised.
        Follow(0);
        return slider;
    }

    /// <summary>A slider that only shows.</summary>
    public static Slider ProgressBar(string name, Rect bounds)
    {
        var bar = new Slider(name, bounds) { Solid = false };
        bar.Add(new Pane("Track", bar.Area, Plum.Tone(.14f)) { Round = bounds.Height / 2 });
        var filled = bar.Add(
            new Pane("Filled", bar.Area with { Width = bounds.Height }, Palette.Brass) { Round = bounds.Height / 2 }
        );
        // The fill's ends are rounded by half its height, so its width starts at the height and
        // not at zero. A bar of 600 by 40 goes from 40 through 320 at one half to 600. It is built
        // at the width for zero and needs no first call.
        bar.Changed += value =>
            filled.Bounds = bar.Area with { Width = float.Lerp(bounds.Height, bounds.Width, value) };
        return bar;
    }

    /// <summary>The dark ground of a whole scene, with a faint pattern of keyholes.</summary>
    public static Image Backdrop() =>
        Drawing(
            "Backdrop",
            Game.Canvas,
            (b, r) =>
            {
                b.Fill(r, Plum, relief: .04f);
                foreach (var cell in r.Grid(7, 10).Where((_, i) => i % 2 == 0))
                    PaintKeyhole(b, cell.Square().Scale(.36f), Cream.Faded(.035f));
            }
        );

    /// <summary>Makes a node spring into view.</summary>
    public static void Pop(Node node)
    {
        // Set before the tween is played, so the node does not show at full size first. It then
        // grows past its size to 1.2 and settles at 1.
        node.Scale = new(.01f);
        node.Play(Tween.Scale(node, 1.2f, .4).Then(Tween.Scale(node, 1, .3)), realTime: true);
    }

    public static void PaintCoin(Brush b, Rect r)
    {
        var radius = r.ShortSide * .46f;
        // The dark edge is the same disc lowered by .08 of the radius. It reaches .46 * 1.08, or
        // .497 of the short side, from the centre and so stays just inside the area.
        b.Disc(r.Centre + new Vector2(0, radius * .08f), radius, Palette.Brass.Tone(-.35f));
        b.Disc(r.Centre, radius, Palette.Brass, .3f);
        b.Disc(r.Centre, radius * .76f, Palette.Brass.Tone(-.06f), -.2f);
        PaintKeyhole(b, Rect.Around(r.Centre, radius * 1.05f), Palette.Brass.Tone(-.42f));
    }

    public static void PaintKeyhole(Brush b, Rect r, Colour colour)
    {
        using var sheet = b.Within(r.Square());
        // The large arc of radius 24 goes over the top from one side of the neck to the other. The
        // foot then widens from 22 at the neck to 40 at its base.
        b.Shape("M39 53 A24 24 0 1 1 61 53 L70 92 H30Z", colour, relief: 0);
    }

    /// <summary>
    /// The last arm serves OnDark, and would also silently take a new member of Emphasis that has
    /// no arm of its own.
    /// </summary>
    static (Colour Face, Colour Ink) ColoursOf(Emphasis emphasis) =>
        emphasis switch
        {
            Emphasis.Primary => (Gold, Palette.Ink),
            Emphasis.Secondary => (Teal, Cream),
            Emphasis.Quiet => (Sand, Palette.Ink),
            _ => (Plum.Tone(.14f), Cream),
        };

    static void PaintAppIcon(Brush b, Rect r)
    {
        b.Fill(r, Plum.Tone(.06f), r.Width * .22f);
        // The glow goes under the coin and shows as a ring round it: at 192 wide it reaches 96
        // from the centre, the coin's face about 69.
        b.Glow(r.Centre, r.Width / 2, Palette.Brass.Faded(.55f));
        PaintCoin(b, r.Scale(.78f));
    }
}
