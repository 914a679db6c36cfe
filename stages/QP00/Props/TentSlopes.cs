namespace Escape.Stages.QP00;

/// <summary>The canvas of a ridge tent seen from inside: two slopes from the ridge pole down to the walls, seamed.</summary>
sealed record TentSlopes() : Prop(new Rect(0, 0, 1280, 1500))
{
    public override void Draw(Brush b)
    {
        var ridge = new Vector2(640, 120);
        b.Polygon(Campsite.CanvasShade, ridge, new(-40, 120), new(-40, 620), new(70, 560));
        b.Polygon(Campsite.CanvasShade.Tone(-.06f), ridge, new(1320, 120), new(1320, 620), new(1210, 560));
        b.Polygon(Campsite.Canvas.Tone(-.04f), ridge, new(70, 560), new(640, 520));
        b.Polygon(Campsite.Canvas.Tone(-.1f), ridge, new(640, 520), new(1210, 560));
        foreach (var x in new[] { 250f, 450, 830, 1030 })
            b.Line(ridge, new(x, x < 640 ? 545 : 540), Campsite.CanvasShade.Tone(-.15f), 3);
        b.Fill(new(0, 0, 1280, 60), Campsite.DarkLog.Tone(-.3f));
    }
}
