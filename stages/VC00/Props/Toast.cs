using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

/// <summary>A slice of bread toasted pale, golden or dark, with a fried egg on it if one has been served.</summary>
sealed record Toast(Toast.Shades Shade = Toast.Shades.Golden) : Prop(new Rect(0, 0, 120, 120))
{
    public enum Shades
    {
        Pale,
        Golden,
        Dark,
    }

    /// <summary>The slice's outline: a loaf's domed top over straight sides.</summary>
    public const string Outline =
        "M14 52 C-2 44 0 10 30 8 C46 0 74 0 90 8 C120 10 122 44 106 52 V108 Q106 118 96 118 H24 Q14 118 14 108Z";

    /// <summary>The slice's outline with its lower left corner folded up over it.</summary>
    const string TurnedOutline =
        "M14 52 C-2 44 0 10 30 8 C46 0 74 0 90 8 C120 10 122 44 106 52 V108 Q106 118 96 118 H42 L14 90Z";

    public bool FriedEgg { get; init; }

    /// <summary>The lower left corner is turned up, showing a scorched mark of the underside: the slice turns over.</summary>
    public bool CornerTurned { get; init; }

    public Colour Crumb =>
        Shade switch
        {
            Shades.Pale => 0xf8eed8,
            Shades.Golden => 0xe09a3e,
            _ => 0x6a3a20,
        };

    public override void Draw(Brush b)
    {
        var outline = CornerTurned ? TurnedOutline : Outline;
        b.Mould(
            outline,
            Crust.Tone(
                Shade == Shades.Dark ? -.45f
                : Shade == Shades.Pale ? .15f
                : -.1f
            ),
            4
        );
        using (b.Within(new(9, 8, 102, 104), 120, 120))
            b.Shape(outline, Crumb);
        var chance = new Chance(7);
        for (var hole = 0; hole < 14; hole++)
            b.Disc(chance.In(new(28, 30, 64, 72)), chance.Next() * 2 + 1.2f, Crumb.Tone(-.12f), -.2f);
        if (CornerTurned)
        {
            // The folded corner shows the underside, and the edge of a burnt pip on it.
            b.Shape("M14 90 L42 118 L46 86Z", Crust.Tone(-.7f).Faded(.35f));
            b.Mould("M14 90 L42 118 L42 90Z", Crumb.Tone(-.04f), 2);
            b.Disc(new(35, 97), 4.5f, Crust.Tone(-.55f));
        }
        if (!FriedEgg)
            return;
        b.Mould(
            "M22 50 C18 28 44 24 58 34 C72 22 104 30 98 56 C108 76 90 100 70 94 C52 108 22 98 26 78 C12 70 14 58 22 50Z",
            Milk,
            2
        );
        b.Plump(Rect.Around(new(62, 62), 40, 36), Yolk);
    }
}

/// <summary>The underside of the toast: three dice and a small heart, burnt in by the toaster's grill.</summary>
sealed record ToastBack(Code Dice) : Prop(new Rect(0, 0, 120, 120))
{
    public override void Draw(Brush b)
    {
        var bread = new Toast(Toast.Shades.Golden);
        b.Mould(Toast.Outline, Crust.Tone(-.1f), 4);
        using (b.Within(new(9, 8, 102, 104), 120, 120))
            b.Shape(Toast.Outline, bread.Crumb.Tone(-.04f));
        var burnt = Crust.Tone(-.55f);
        b.Draw(Symbols.Heart(burnt).Look.At(Rect.Around(new(60, 32), 22)));
        foreach (var (place, value) in new Rect(16, 48, 88, 34).Columns(3, 4).Zip(Dice.Answer))
            b.Draw(new Numeral(value + 1, NumeralStyle.Dice, burnt).At(place.Square()));
    }
}
