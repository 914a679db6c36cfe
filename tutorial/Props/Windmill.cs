using static Escape.Tutorial.Playroom;

namespace Escape.Tutorial;

/// <summary>A model windmill, with room on its foot for a lock.</summary>
sealed record Windmill(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The windmill as a small sign.</summary>
    public static readonly Prop Sign = new WindmillTower();

    /// <summary>Its little door has swung open, lit from inside.</summary>
    public bool Open { get; init; }

    public Rect Foot => Bounds.Part(.04f, .63f, .92f, .37f);

    Rect Tower => Sign.StandingIn(Rect.Edges(Bounds.Left, Bounds.Top, Bounds.Right, Foot.Top - 4)).Bounds;

    /// <summary>The arch of the little door at the tower's foot.</summary>
    public Rect Doorway => Tower.Part(86 / 200f, 196 / 250f, 28 / 200f, 54 / 250f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Solid(Foot, .04f, Palette.Walnut, 6);
        var tower = Rect.Edges(Bounds.Left, Bounds.Top, Bounds.Right, Foot.Top - 4);
        Sign.StandingIn(tower).Draw(b);
        if (Open)
            new OpenWindmillDoor().StandingIn(tower).Draw(b);
    }
}

/// <summary>The windmill's tower, its roof and its four sails, on a sheet of 200 × 250.</summary>
sealed record WindmillTower() : Prop(new Rect(0, 0, 200, 250))
{
    public override void Draw(Brush b)
    {
        Vector2 hub = new(100, 92);
        b.Mould("M70 90 H130 L150 250 H50Z", PaleBlue, 7);
        b.Mould("M62 96 Q100 30 138 96Z", Palette.Red, 5);
        b.Mould("M86 250 V216 Q100 196 114 216 V250Z", DeepBlue, 2);
        for (var sail = 0; sail < 4; sail++)
        {
            using var turned = b.Turn(35 + sail * 90, hub);
            b.Slab(new(101, -4, 26, 76), Palette.Pine.Tone(.3f), 2, 2);
            foreach (var slat in new Rect(101, -4, 26, 76).Rows(4))
                b.Rim(slat, Palette.Walnut, 1.6f);
            b.Line(hub, new(100, -6), Palette.Walnut, 5);
        }
        b.Knob(hub, 9, Palette.Brass);
    }
}

/// <summary>The tower's little door swung open, lit from inside, on the tower's own sheet.</summary>
sealed record OpenWindmillDoor() : Prop(new Rect(0, 0, 200, 250))
{
    public override void Draw(Brush b)
    {
        const string arch = "M86 250 V216 Q100 196 114 216 V250Z";
        b.Mould(arch, Palette.Yellow.Tone(.3f), 2);
        using (b.Faded(.5f))
            b.Mould("M90 250 V218 Q100 204 110 218 V250Z", Colour.Day, 1);
        // The door leaf, swung out to the left on its hinge.
        b.Mould("M86 250 V214 Q80 206 72 210 V254Z", DeepBlue, 2);
        b.Knob(new(76, 234), 2.4f, Palette.Brass);
    }
}
