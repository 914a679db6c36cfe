namespace Escape.Stages.QP00;

/// <summary>
/// One drawer of a chest pulled a little way out, with its knob on its front: drawn alone, over the chest shut, so that
/// it can lie over any view of the chest. It comes out so little that the knob's seat on the drawer below stays in
/// sight.
/// </summary>
sealed record OpenDrawer(ChestOfDrawers Chest, int Index, Prop Knob)
    : Prop(
        Chest.Drawer(Index).Union(Chest.Drawer(Index).Scale(1.1f).Move(0, Chest.Drawer(Index).Height * Depth)).Grow(12)
    )
{
    /// <summary>How far the front comes out, in drawer heights.</summary>
    public const float Depth = .3f;

    /// <summary>Where the pulled front lies, seen from where the chest is drawn.</summary>
    public static Rect Front(ChestOfDrawers chest, int index, Vector2 eye)
    {
        var slot = chest.Drawer(index);
        return slot.Scale(1.08f).Move((slot.MidX - eye.X) * .04f, slot.Height * Depth);
    }

    public override void Draw(Brush b)
    {
        var front = Front(Chest, Index, b.Eye);
        var shut = Chest.Drawer(Index);
        // Only the drawer and the shade that it casts on the front below are drawn again: the chest's own shade on the
        // wall, or on the floor under the lowest drawer, would darken twice.
        var below = Index == Chest.Rows - 1 ? 2 : shut.Height * .3f;
        using (b.Clip(Rect.Edges(front.Left - 2, shut.Top - 4, front.Right + 2, front.Bottom + below)))
            b.Draw(Chest with { Pulled = Index, Pull = Depth });
        var knob = QP00_Set.KnobPlace(Chest, Index);
        var scale = front.Width / shut.Width;
        var place = Rect.Around(
            front.At((knob.MidX - shut.X) / shut.Width, (knob.MidY - shut.Y) / shut.Height),
            knob.Width * scale
        );
        b.Draw(Knob.At(place));
    }
}
