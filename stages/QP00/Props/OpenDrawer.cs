namespace Escape.Stages.QP00;

/// <summary>
/// One drawer of a chest pulled a little way out, with its knob on its front: drawn alone, over the chest shut, so that
/// it can lie over any view of the chest. It comes out so little that the knob's seat on the drawer below stays in
/// sight.
/// </summary>
sealed record OpenDrawer(ChestOfDrawers Chest, int Index, Prop Knob)
    : Prop(Chest.Drawer(Index).Union(Chest.Drawer(Index).Move(0, Chest.Drawer(Index).Height * (Depth + .7f))).Grow(16))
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
        // Only the drawer and the shade that it casts on the front below are drawn again, and the shade no wider than
        // that front: the chest's own shade on the wall, or on the floor under the lowest drawer, would darken twice.
        var lowest = Index == Chest.Rows - 1;
        var below = lowest ? 2 : shut.Height * .6f;
        var (left, right) = (Chest.Front.Left, Chest.Front.Right);
        using (
            b.Clip(
                new(front.Left - 2, shut.Top - 4),
                new(front.Right + 2, shut.Top - 4),
                new(front.Right + 2, front.Bottom + 2),
                new(right, front.Bottom + 2),
                new(right, front.Bottom + below),
                new(left, front.Bottom + below),
                new(left, front.Bottom + 2),
                new(front.Left - 2, front.Bottom + 2)
            )
        )
        {
            b.Draw(Chest with { Pulled = Index, Pull = Depth });
            // The next drawer's seat lies under the drawn-again shade; its knob, once fitted, lies over all of this.
            if (!lowest)
                b.Draw(QP00_Set.EmptySocket(Chest, Index + 1));
        }
        var knob = QP00_Set.KnobPlace(Chest, Index);
        var scale = front.Width / shut.Width;
        var place = Rect.Around(
            front.At((knob.MidX - shut.X) / shut.Width, (knob.MidY - shut.Y) / shut.Height),
            knob.Width * scale
        );
        b.Draw(Knob.At(place));
    }
}
