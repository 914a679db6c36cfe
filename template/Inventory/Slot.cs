namespace Escape.Template;

/// <summary>One place in the bar of items.</summary>
sealed class Slot : Node
{
    readonly Button button;
    readonly Pane halo;
    readonly Pane beckon;
    readonly Pane face;
    readonly Image picture;

    public Slot(string name, Rect bounds, Action tapped)
        : base("Slot", bounds)
    {
        var tile = Area.Inset(10);
        Add(new Pane("Empty", tile, Skin.Plum.Tone(.1f)) { Round = 28 });
        // An item tapped while a deed still plays out, as a placement's pause, is taken up once it ends.
        button = Add(Skin.Springy(new(name, Area, tapped) { KeepsTapsWhileBusy = true }));
        halo = button.Add(new Pane("Halo", Area.Inset(1), Skin.Gold) { Round = 36 });
        beckon = button.Add(new Pane("Beckon", Area.Inset(1), Colour.Day) { Round = 36, Opacity = 0 });
        face = button.Add(new Pane("Face", tile, Skin.Cream) { Round = 28 });
        picture = button.Add(new Image("Item", tile.Inset(4)));
    }

    /// <summary>Lights up and swells twice, to be chosen.</summary>
    public Tween Beckon()
    {
        beckon.Opacity = 0;
        var rise = Tween.Fade(beckon, 1, .2).With(Tween.Scale(button, 1.08f, .2));
        var fall = Tween.Fade(beckon, 0, .35).With(Tween.Scale(button, 1, .35));
        return rise.Then(fall).Loop(2);
    }

    public void Show(Picture? item, bool selected, float idleOpacity)
    {
        (button.Active, halo.Active, picture.Picture) = (item is not null, selected, item);

        // Only the tile dims: a see-through item would be hard to name.
        face.Colour = selected ? Skin.Cream : Skin.Sand.Mix(Skin.Plum, (1 - idleOpacity) * .75f);
    }
}
