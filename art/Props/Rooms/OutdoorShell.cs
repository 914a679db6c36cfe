namespace Escape.Art;

/// <summary>Open air with ground to stand on and perhaps a house front: the first prop of an outdoor view.</summary>
public sealed record OutdoorShell(Landscape Distance, Material Ground) : Prop(new Rect(0, 0, 1280, 1500))
{
    /// <summary>Where the ground begins. It must lie well below the eye.</summary>
    public float GroundLine { get; init; } = 960;
    public Material? Facade { get; init; }
    public Rect FacadeBounds { get; init; } = Rect.Edges(-400, 260, 1680, 1100);
    public Colour Roof { get; init; } = 0x5d5f72;

    public override void Draw(Brush b)
    {
        using (
            b.Within(
                Rect.Standing(Bounds.MidX, GroundLine + 150, 1150, 1150),
                Distance.Bounds.Width,
                Distance.Bounds.Height
            )
        )
            Distance.DrawUnbounded(b);
        DrawGround(b);
        if (Facade is not null)
            DrawHouse(b, Facade);
    }

    void DrawGround(Brush b)
    {
        var far = Rect.Edges(-400, GroundLine, Bounds.Right + 400, Bounds.Bottom + 400);
        var depth = -far.Height / Math.Max(200, GroundLine - b.Eye.Y);
        Vector2 Near(float across) => b.Away(far.At(across, 0), depth) with { Y = far.Bottom };
        var sheet = new Rect(0, 0, far.Width * 1.6f, 1700);
        using (b.OnPlane(sheet, far.At(0, 0), far.At(1, 0), Near(1), Near(0)))
            Ground.Cover(b, sheet);
        b.Gradient(far with { Height = 110 }, [Colour.Night.Faded(.16f), Colour.Night.Faded(0)]);
        if (Distance.Time == TimeOfDay.Night)
            b.Fill(far, Colour.Night.Mix(Palette.Blue, .25f).Faded(.35f), 0, 0);
    }

    void DrawHouse(Brush b, Material facade)
    {
        var wall = FacadeBounds;
        b.Gradient(wall with { Y = wall.Bottom, Height = 50 }, [Colour.Night.Faded(.35f), Colour.Night.Faded(0)]);
        facade.Cover(b, wall);
        new Stonework(0x9a9598, StoneStyle.Ashlar) { Scale = .6f }.Cover(
            b,
            wall with
            {
                Y = wall.Bottom - 52,
                Height = 52,
            }
        );
        b.Gradient(wall with { Height = 130 }, [Colour.Night.Faded(.5f), Colour.Night.Faded(0)]);
        var roof = wall.OnTop(.5f, wall.Width + 100, 150);
        Material tiles = Distance.Snowy
            ? new SnowCover()
            : new Brickwork(Roof) { Mortar = Roof.Tone(-.4f), Scale = .7f };
        tiles.Cover(b, roof.At(0, 1), roof.At(.07f, 0), roof.At(.93f, 0), roof.At(1, 1));
        b.Fill(roof with { Y = roof.Bottom - 6, Height = 24 }, Roof.Tone(-.15f), 6, .15f);
    }
}
