namespace Escape.Art;

/// <summary>Something to drink from. Its steam rises above its bounds.</summary>
public sealed record Cup(Colour Colour) : Prop(new Rect(0, 0, 110, 90))
{
    public enum Styles
    {
        Mug,
        Teacup,
        Tumbler,
        Goblet,
    }

    public Styles Style { get; init; }
    public Colour? Liquid { get; init; }

    /// <summary>How full a glass is, from 0 to 1.</summary>
    public float Level { get; init; } = .75f;
    public bool Steaming { get; init; }
    public Rect Face => new(30, 34, 40, 38);

    public override void Draw(Brush b)
    {
        switch (Style)
        {
            case Styles.Mug:
                b.Tubing("M82 26 C114 18 114 72 82 68", Colour, 10);
                b.Mould("M12 11 H88 V76 C86 94 14 94 12 76Z", Colour, 6);
                b.Opening(new(12, 1, 76, 20), Colour, Liquid);
                b.Gleam("M22 28 V68", 4);
                break;
            case Styles.Teacup:
                new Dish(Colour).At(new(0, 60, 110, 30)).Draw(b);
                b.Tubing("M88 34 C114 26 110 60 78 62", Colour, 6);
                b.Mould("M14 26 H94 C94 98 14 98 14 26Z", Colour, 5);
                b.Opening(new(14, 15, 80, 22), Colour, Liquid);
                b.Gleam("M24 43 Q27 58 36 65", 3);
                break;
            case Styles.Tumbler:
                b.Glassware("M23 6 Q55 14 87 6 L80 85 Q55 94 30 85Z", new(23, 10, 64, 80), Colour, Liquid, Level);
                b.Oval(new(23, 1, 64, 10), Colour.Tone(.6f).Faded(.6f));
                b.Gleam("M32 18 L37 76", 3.5f);
                break;
            default:
                b.Tubing("M55 54 V84", Colour.Tone(.5f), 4);
                b.Plump(new(37, 82, 36, 8), Colour.Tone(.5f));
                b.Glassware("M35 2 H75 C92 70 18 70 35 2Z", new(28, 2, 54, 52), Colour, Liquid, Level);
                b.Gleam("M40 10 Q35 30 42 41", 2.5f);
                break;
        }
        if (Steaming)
            new SteamWisps().At(new(28, -42, 46, 52)).Draw(b);
    }
}
