namespace Escape.Stages.QP00;

/// <summary>A blue water tank on a wooden stand, with a threaded socket for its tap, the tap's outline traced beside it; fitted, the tap may run.</summary>
sealed record WaterTank(Rect Bounds) : Prop(Bounds)
{
    public bool HasTap { get; init; }
    public bool Running { get; init; }

    /// <summary>The socket low on its face, where the tap screws in.</summary>
    public Rect Socket => Rect.Around(Bounds.At(.5f, .6f), Bounds.Width * .34f, Bounds.Width * .28f);

    /// <summary>Under the spout, where a pot is held to fill it.</summary>
    public Rect UnderSpout => Bounds.Part(.2f, .72f, .7f, .24f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .94f, 1, .06f));
        b.Solid(r.Part(.02f, .7f, .96f, .3f).Part(0, .86f, 1, .14f), .04f, Campsite.Log, 3);
        b.Line(r.At(.1f, .7f), r.At(.1f, .97f), Campsite.Log, 10);
        b.Line(r.At(.9f, .7f), r.At(.9f, .97f), Campsite.Log, 10);
        b.Slab(r.Part(.05f, .02f, .9f, .66f), Campsite.Lake, 24, 4);
        // Moulded ribs round the drum, lit from the upper left.
        foreach (var y in new[] { .2f, .46f })
        {
            b.Fill(r.Part(.05f, y, .9f, .025f), Campsite.Lake.Tone(-.18f), 2, .2f);
            b.Fill(r.Part(.05f, y - .012f, .9f, .012f), Campsite.Lake.Tone(.2f), 1, 0);
        }
        b.Fill(r.Part(.3f, 0, .4f, .06f), Campsite.Lake.Tone(-.25f), 6, .3f);
        b.Fill(r.Part(.36f, .005f, .28f, .015f), Campsite.Lake.Tone(.1f), 3, 0);
        b.Fill(r.Part(.14f, .07f, .1f, .42f), Campsite.Lake.Tone(.3f), 10, 0);
        b.Gleam($"M{r.X + r.Width * .3f} {r.Y + r.Height * .08f} V{r.Y + r.Height * .16f}", 4);
        b.Fill(r.Part(.05f, .6f, .9f, .08f), Campsite.Lake.Tone(-.22f), 20, 0);
        var socket = Socket;
        if (HasTap)
        {
            new Faucet().At(socket.Part(.2f, -.1f, 1.3f, 1.2f)).Draw(b);
            if (Running)
                b.Fill(
                    new Rect(
                        socket.X + socket.Width * 1.22f,
                        socket.Bottom,
                        10,
                        r.Bottom - socket.Bottom - r.Height * .06f
                    ),
                    Campsite.Lake.Tone(.5f),
                    5,
                    0
                );
        }
        else
        {
            b.Disc(socket.Centre, socket.Height * .42f, Campsite.Iron, -.4f);
            b.Ring(socket.Centre, socket.Height * .3f, Campsite.Tin, 3);
            new FaucetOutline().At(socket.Part(.2f, -.1f, 1.3f, 1.2f)).Draw(b);
        }
    }
}
