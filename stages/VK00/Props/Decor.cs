using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

/// <summary>
/// An old photograph of the harbour below the town, browned with age, in a thin dark frame behind a pale mount;
/// the fishing boat lies at its mooring a part of the way across.
/// </summary>
sealed record HarbourPhoto(Rect Bounds, float Boat = .44f) : Prop(Bounds)
{
    static readonly Colour Sky = 0xe6d2aa;
    static readonly Colour Water = 0xb89a6c;
    static readonly Colour Shore = 0x8a6a44;
    static readonly Colour Dark = 0x5a4028;

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 6), 10, .25f, 3);
        b.Slab(Bounds, Walnut, 3);
        var mount = Bounds.Inset(Bounds.Width * .06f, Bounds.Width * .06f);
        b.Fill(mount, Mascarpone, 0, .05f);
        var photo = mount.Inset(mount.Width * .09f, mount.Width * .09f);
        using (b.Clip(photo))
        using (b.Within(photo, 100, 70))
        {
            b.Gradient(new(0, 0, 100, 44), [Sky, Sky.Tone(-.08f)]);
            // The hill across the bay.
            b.Shape("M0 40 Q22 18 48 26 Q70 14 100 30 V46 H0Z", Shore, 0);
            b.Gradient(new(0, 44, 100, 26), [Water, Water.Tone(-.15f)]);
            // A fishing boat at its mooring, and the quay's edge in front.
            var x = Boat * 100;
            b.Shape($"M{x - 14} 56 H{x + 14} L{x + 10} 62 H{x - 10}Z", Dark, 0);
            b.Line(new(x, 56), new(x, 34), Dark, 1.4f);
            b.Line(new(x, 36), new(x + 12, 54), Dark.Tone(.2f), .8f);
            b.Fill(new(0, 64, 100, 6), Shore.Tone(-.1f), 0, 0);
        }
        b.Rim(photo, Dark.Tone(.3f), 1);
    }
}

/// <summary>A tin of peeled tomatoes, its red paper wrapped round it and the word on the front.</summary>
sealed record TomatoTin() : Prop(new Rect(0, 0, 60, 80))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(4, 74, 52, 8));
        b.Slab(new(4, 4, 52, 74), Steel, 4);
        b.Fill(new(4, 14, 52, 54), Tomato, 0, .2f);
        b.Fill(new(4, 30, 52, 20), Mozzarella, 0, .1f);
        b.Text("Pelati", new Rect(8, 32, 44, 16), Tomato.Tone(-.3f));
        b.Line(new(4, 10), new(56, 10), Steel.Tone(-.2f), 1.5f);
        b.Line(new(4, 72), new(56, 72), Steel.Tone(-.2f), 1.5f);
        b.Gleam("M12 16 V64", 2);
    }
}

/// <summary>A little blackboard of the day's courses, in words only, in a walnut frame.</summary>
sealed record ChalkMenu(Rect Bounds) : Prop(Bounds)
{
    static readonly string[] Courses = ["Pasta", "Pizza", "Vino"];

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 6), 12, .25f, 4);
        b.Slab(Bounds, Walnut, 4);
        var board = Bounds.Inset(Bounds.Width * .07f, Bounds.Width * .07f);
        b.Fill(board, Chalkboard, 2, -.1f);
        using (b.Faded(.9f))
        {
            b.Text("Menu", board.Part(.15f, .04f, .7f, .22f), Chalk);
            b.Line(board.At(.25f, .29f), board.At(.75f, .29f), Chalk, 1.5f);
            for (var i = 0; i < Courses.Length; i++)
                b.Text(Courses[i], board.Part(.18f, .36f + i * .21f, .64f, .16f), Chalk.Tone(-.05f));
        }
    }
}

/// <summary>
/// A steel rail on two wall brackets, with an S-hook at each of the given places along it, from which the kitchen's
/// ladles hang by their handles.
/// </summary>
sealed record UtensilRail(Rect Bounds, params float[] Hooks) : Prop(Bounds)
{
    /// <summary>Where a hook's lower end lies, for the handle that hangs from it.</summary>
    public Vector2 Hook(int i) => new(Bounds.Left + Bounds.Width * Hooks[i], Bounds.Top + 26);

    public override void Draw(Brush b)
    {
        foreach (var x in new[] { Bounds.Left, Bounds.Right - 12 })
        {
            b.Shadow(new(x + 2, Bounds.Top + 2, 12, 16), 4, .25f, 2);
            b.Slab(new(x, Bounds.Top, 12, 16), Steel.Tone(-.15f), 3);
            b.Disc(new(x + 6, Bounds.Top + 8), 2, Soot);
        }
        for (var i = 0; i < Hooks.Length; i++)
        {
            var end = Hook(i);
            b.Stroke(
                $"M{end.X} {Bounds.Top + 4} Q{end.X + 7} {Bounds.Top + 8} {end.X} {Bounds.Top + 15} Q{end.X - 7} {Bounds.Top + 20} {end.X} {end.Y}",
                Steel.Tone(-.25f),
                2.4f
            );
        }
        b.Tubing($"M{Bounds.Left + 6} {Bounds.Top + 8} H{Bounds.Right - 6}", Steel, 6);
        b.Gleam($"M{Bounds.Left + 12} {Bounds.Top + 6} H{Bounds.Right - 12}", 1.5f);
    }
}
