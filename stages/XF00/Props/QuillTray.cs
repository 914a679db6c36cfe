using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The guest book's gilt tray, in which its quill rests.</summary>
sealed record QuillTray(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds, Gold, 48, 3);
        b.Slab(Bounds.Inset(14, 12), Gold.Tone(-.3f), 36, -2);
    }
}
