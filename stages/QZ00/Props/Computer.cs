namespace Escape.Stages.QZ00;

/// <summary>The café's desktop computer: a screen on a stand over a keyboard, with a disc drive in its foot.</summary>
sealed record Computer(Rect Bounds) : Prop(Bounds)
{
    public Prop? Showing { get; init; }

    /// <summary>The drive's tray is out, with what lies on it.</summary>
    public Prop? OnTray { get; init; }
    public bool TrayOut { get; init; }

    public Rect Screen => Bounds.Part(.08f, .06f, .84f, .5f);
    public Rect Tray => Bounds.Part(.3f, .7f, .4f, .08f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.06f, .92f, .88f, .08f));
        var monitor = Bounds.Part(.02f, 0, .96f, .62f);
        b.Slab(monitor, Palette.Paper.Tone(-.04f), 16, 5);
        b.Fill(Screen, Seaside.Screen, 6, -.2f);
        if (Showing is not null)
            using (b.Clip(Screen, 6))
                b.Draw(Showing);
        b.Fill(Bounds.Part(.42f, .62f, .16f, .06f), Seaside.Chrome.Tone(-.1f), 2);
        var foot = Bounds.Part(.22f, .66f, .56f, .14f);
        b.Slab(foot, Palette.Paper.Tone(-.08f), 8, 4);
        b.Fill(Tray.Move(0, -Tray.Height * .2f), Palette.Iron, 2, -.3f);
        if (TrayOut)
        {
            var tray = Tray.Part(0, .4f, 1, 1.6f);
            b.Slab(tray, Palette.Iron.Tone(.3f), 4, 2);
            if (OnTray is not null)
                b.Draw(OnTray);
        }
        var keys = Bounds.Part(.1f, .84f, .8f, .12f);
        b.Slab(keys, Palette.Paper.Tone(-.06f), 8, 3);
        foreach (var row in keys.Inset(10, 6).Rows(2, 4))
        foreach (var key in row.Columns(10, 4))
            b.Fill(key, Palette.Paper, 2);
    }
}

/// <summary>A shining compact disc with a coral label.</summary>
sealed record Disc() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 48, Seaside.Chrome.Tone(.1f), .2f);
        b.Gradient(new Rect(4, 4, 92, 92), [0xf3c4d2, 0xc4e4f3, 0xf4efb0, 0xc9f3cf], round: 46);
        b.Disc(new(50, 50), 24, Seaside.Coral, .1f);
        b.Disc(new(50, 50), 8, Palette.Paper.Tone(-.1f), -.4f);
        b.Gleam("M22 30 Q30 18 44 14", 4);
    }
}

/// <summary>A screen that asks for the phone: a phone and an hourglass, the computer waiting for it.</summary>
sealed record WaitingScreen() : Prop(new Rect(0, 0, 300, 180))
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Seaside.Screen.Tone(.08f), 0, 0);
        b.Draw(new Smartphone(Palette.Iron) { ShowsSlot = false }.At(Rect.Around(Bounds.At(.38f, .5f), 60, 110)));
        b.Figure("hourglass-not-done", Rect.Around(Bounds.At(.64f, .5f), 70));
    }
}
