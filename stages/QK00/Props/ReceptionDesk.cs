using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>The oak reception desk under a cream top, with the row of the services' marks along its front.</summary>
sealed record ReceptionDesk(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Solid(r, .06f, Palette.Oak.Tone(.15f));
        b.Grain(r, Palette.Oak);
        b.Solid(new(r.Left - 12, r.Top - 18, r.Width + 24, 22), .07f, Cream);
        b.Slab(r.Part(.02f, .08f, .96f, .26f), Cream, 8, -2);
        new RowClue(r.Part(.04f, .1f, .92f, .22f), QK00_Answers.Shelf00) { Arrowed = true }.Draw(b);
    }
}

/// <summary>The reception's bell: a brass dome with its plunger, seated on a dark base.</summary>
sealed record DeskBell(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(-.04f, .8f, 1.08f, .2f));
        using var sheet = b.Within(r, 76, 60);
        b.Slab(new(2, 47, 72, 13), 0x4a3434, 4, 2);
        b.Slab(new(34, 4, 8, 12), Palette.Steel, 2);
        b.Slab(new(28, 1, 20, 6), Palette.Steel, 3);
        b.Mould("M7 49 Q7 14 38 14 Q69 14 69 49Z", Palette.Brass, 4);
        b.Slab(new(4, 45, 68, 5), Palette.Brass.Tone(-.18f), 2);
        b.Gleam("M17 38 Q19 26 29 21", 3);
    }
}
