using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>Six rolled yoga mats standing in a rack, each in its colour, with a letter on its tag.</summary>
sealed record YogaMats(Rect Bounds, IReadOnlyList<char> Letters) : Prop(Bounds)
{
    public Rect Mat(int i) => Bounds.Part(.03f, .06f, .94f, .9f).Columns(6, Bounds.Width * .02f)[i];

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds.Part(0, .8f, 1, .2f), Maple.Tone(-.3f), 6, 3);
        for (var i = 0; i < Letters.Count; i++)
        {
            var mat = Mat(i);
            var roll = mat.Part(.06f, 0, .88f, .9f);
            b.Slab(roll, Six[i], roll.Width / 2.2f, 3);
            b.Oval(Rect.Around(roll.At(.5f, .06f), roll.Width * .92f, roll.Width * .5f), Six[i].Tone(.2f));
            b.Ring(roll.At(.5f, .06f), roll.Width * .2f, Six[i].Tone(-.3f), 3);
            b.Line(roll.At(0, .55f), roll.At(1, .55f), Graphite.Tone(-.1f), 6);
            var tag = Rect.Around(roll.At(.5f, .72f), roll.Width * .7f);
            b.Slab(tag, Cream, 6, 2);
            b.Text($"{Letters[i]}", tag.Inset(4), Ink);
        }
        b.Slab(Bounds.Part(0, .5f, 1, .05f), Chrome, 3, 2);
    }
}

/// <summary>The near right corner of a mat on the floor, curled up a little by the breeze, to show that it lifts.</summary>
sealed record MatCurl(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var sheet = new Rect(0, 0, 600, 300);
        using var plane = b.OnPlane(sheet, b.FloorCorners(Bounds));
        b.Shape("M600 196L500 300H600Z", Colour.Night.Faded(.45f), 0);
        b.Shape("M598 198L502 298Q520 232 500 200Q560 214 598 198Z", Colour.Tone(.3f), .2f);
        b.Stroke("M598 198L502 298", Colour.Tone(-.2f), 6);
    }
}
