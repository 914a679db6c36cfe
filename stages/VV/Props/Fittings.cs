using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

/// <summary>A hand mill of two grey stones on a wooden tray, fed by a bamboo pipe once one is laid to it.</summary>
sealed record StoneMill(Rect Bounds) : Prop(Bounds)
{
    public Rect Stone => Bounds.Part(.2f, .18f, .6f, .36f);
    public Rect Spout => Bounds.Part(.7f, .05f, .3f, .14f);

    /// <summary>Where the tray's drawer lies, which slides out once the mill has ground.</summary>
    public Rect Drawer => Bounds.Part(.14f, .7f, .72f, .24f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        b.Slab(Bounds.Part(0, .56f, 1, .4f), Cedar, 10, 5);
        b.Slab(Drawer, Cedar.Tone(-.12f), 6, -2);
        b.Slab(Bounds.Part(.14f, .44f, .72f, .16f), DarkStone, 14, 4);
        b.Grain(Bounds.Part(.14f, .44f, .72f, .16f), DarkStone.Tone(-.1f));
    }
}

/// <summary>The upper stone of the mill, with its wooden handle, which the water's pipe turns.</summary>
sealed record MillStone(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var radius = Bounds.ShortSide * .5f;
        b.Disc(Bounds.Centre, radius, Stone, .4f);
        // The dressing of the stone, furrows that show it turning.
        for (var furrow = 0; furrow < 8; furrow++)
        {
            var way = new Vector2(MathF.Cos(furrow * MathF.Tau / 8), MathF.Sin(furrow * MathF.Tau / 8));
            b.Line(
                Bounds.Centre + way * radius * .3f,
                Bounds.Centre + way * radius * .86f,
                DarkStone.Faded(.6f),
                radius * .05f
            );
        }
        b.Disc(Bounds.Centre, Bounds.ShortSide * .12f, DarkStone);
        b.Line(Bounds.Centre, Bounds.At(.94f, .5f), Cedar, Bounds.ShortSide * .1f);
        b.Disc(Bounds.At(.94f, .5f), Bounds.ShortSide * .08f, DarkCedar);
    }
}

/// <summary>The lid of the mill's drawer, that slides away to the right.</summary>
sealed record DrawerLid(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Slab(Bounds, Cedar.Tone(.08f), 6, 3);
}

/// <summary>A clay charcoal grill with a wire net on top.</summary>
sealed record Grill(Rect Bounds, bool Lit) : Prop(Bounds)
{
    public Rect Net => Bounds.Part(.06f, 0, .88f, .16f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.04f, .9f, .92f, .1f));
        var pot = Bounds.Part(.06f, .1f, .88f, .86f);
        // A round clay pot, its rim bound with a dark iron band, a sliding vent low on its front.
        b.Mould(
            $"M{pot.Left} {pot.Top} Q{pot.MidX} {pot.Top - pot.Height * .08f} {pot.Right} {pot.Top} Q{pot.Right + pot.Width * .04f} {pot.Bottom - pot.Height * .2f} {pot.Right - pot.Width * .1f} {pot.Bottom} Q{pot.MidX} {pot.Bottom + pot.Height * .06f} {pot.Left + pot.Width * .1f} {pot.Bottom} Q{pot.Left - pot.Width * .04f} {pot.Bottom - pot.Height * .2f} {pot.Left} {pot.Top}Z",
            Clay.Tone(.04f),
            6
        );
        b.Fill(pot.Part(-.01f, 0, 1.02f, .1f), Iron, 6);
        b.Fill(pot.Part(0, .46f, 1, .05f), Clay.Tone(-.12f), 3);
        var vent = pot.Part(.34f, .58f, .32f, .26f);
        b.Fill(vent, Charcoal, 6);
        if (Lit)
        {
            b.Fill(vent.Inset(6), Ember.Tone(-.1f), 4);
            b.Glow(vent.Centre, vent.Width, Ember.Faded(.5f));
        }
        b.Oval(Net.Part(0, .2f, 1, .6f), Lit ? Ember.Tone(-.25f) : Charcoal);
        foreach (var wire in Net.Columns(9))
            b.Line(new(wire.MidX, Net.Top + 6), new(wire.MidX, Net.Bottom - 6), Iron, 3);
        b.Line(new(Net.Left + 4, Net.MidY), new(Net.Right - 4, Net.MidY), Iron, 3);
    }
}

/// <summary>A round bamboo steamer, its lid beside it, seen from above: buns lie in one row across its middle.</summary>
sealed record SteamerTray(Rect Bounds, Prop[] Buns) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(10, 14), 18);
        b.Oval(Bounds, Bamboo.Tone(-.1f));
        b.Oval(Bounds.Inset(Bounds.Width * .04f), Straw);
        foreach (var slat in Bounds.Inset(Bounds.Width * .06f).Rows(7))
            b.Line(new(slat.Left + 30, slat.MidY), new(slat.Right - 30, slat.MidY), Straw.Tone(-.12f), 3);
        var row = Bounds.Part(.03f, .36f, .94f, .28f);
        foreach (var (cell, bun) in row.Columns(Buns.Length).Zip(Buns))
            bun.At(cell.Scale(.96f)).Draw(b);
    }
}

/// <summary>A stack of three round bamboo steamers under a lid, on the stove.</summary>
sealed record SteamerStack(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .92f, 1, .08f));
        foreach (var tier in Bounds.Part(0, .18f, 1, .82f).Rows(3))
        {
            b.Slab(tier.Inset(0, 4), Bamboo.Tone(-.05f), 14, 3);
            b.Line(new(tier.Left + 8, tier.MidY), new(tier.Right - 8, tier.MidY), Straw.Tone(-.1f), 4);
        }
        b.Mould(
            $"M{Bounds.Left + 10} {Bounds.Top + Bounds.Height * .2f} Q{Bounds.MidX} {Bounds.Top - 10} {Bounds.Right - 10} {Bounds.Top + Bounds.Height * .2f}Z",
            Bamboo,
            4
        );
        b.Disc(new(Bounds.MidX, Bounds.Top + Bounds.Height * .06f), Bounds.Width * .05f, Cedar);
    }
}

/// <summary>A stone well with a wooden frame and a pulley, its bucket on the rim.</summary>
sealed record Well(Rect Bounds) : Prop(Bounds)
{
    public Rect Mouth => Bounds.Part(.1f, .46f, .8f, .16f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .94f, 1, .06f));
        b.Line(Bounds.At(.12f, .02f), Bounds.At(.12f, .6f), Cedar, Bounds.Width * .05f);
        b.Line(Bounds.At(.88f, .02f), Bounds.At(.88f, .6f), Cedar, Bounds.Width * .05f);
        b.Line(Bounds.At(.06f, .05f), Bounds.At(.94f, .05f), DarkCedar, Bounds.Width * .06f);
        b.Disc(Bounds.At(.5f, .1f), Bounds.Width * .05f, Iron);
        b.Line(Bounds.At(.5f, .1f), Bounds.At(.5f, .5f), Straw, 4);
        b.Oval(Mouth, Charcoal);
        b.Oval(Mouth.Inset(Mouth.Width * .08f, Mouth.Height * .2f), Water.Tone(-.35f));
        var wall = Bounds.Part(.06f, .54f, .88f, .4f);
        b.Slab(wall, Stone, 20, 4);
        foreach (var course in wall.Inset(6).Rows(3))
        foreach (var block in course.Columns(4))
            b.Slab(block.Inset(3), Stone.Tone((block.MidX + course.MidY) % 3 * .04f - .04f), 6, 2);
    }
}

/// <summary>A red post box on a post, its slot and its keyhole on the front.</summary>
sealed record PostBox(Rect Bounds, bool Open) : Prop(Bounds)
{
    public Rect Front => Bounds.Part(.06f, .14f, .88f, .54f);
    public Rect Keyhole => Rect.Around(Front.At(.5f, .72f), Bounds.Width * .14f);
    public Rect Inside => Front.Inset(Front.Width * .1f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.3f, .96f, .4f, .04f));
        b.Fill(Bounds.Part(.44f, .68f, .12f, .3f), DarkCedar, 3);
        b.Mould(
            $"M{Bounds.Left} {Bounds.Top + Bounds.Height * .14f} Q{Bounds.MidX} {Bounds.Top - Bounds.Height * .04f} {Bounds.Right} {Bounds.Top + Bounds.Height * .14f}Z",
            Vermilion.Tone(-.15f),
            3
        );
        if (Open)
        {
            b.Niche(Front, 20, Vermilion.Tone(-.4f));
            b.Slab(Front.Part(0, .9f, 1, .3f).Move(0, Front.Height * .12f), Vermilion, 6, 3);
            return;
        }
        b.Slab(Front, Vermilion, 8, 4);
        b.Fill(Front.Part(.2f, .14f, .6f, .08f), Charcoal, 4);
        new Escutcheon(Brass).At(Keyhole).Draw(b);
    }
}

/// <summary>A low wooden box with two petal-shaped hollows in its lid, which hold the petals that open it.</summary>
sealed record PetalBox(Rect Bounds, bool Open, bool FirstIn, bool SecondIn) : Prop(Bounds)
{
    public Rect Lid => Bounds.Part(0, 0, 1, .42f);
    public Rect FirstSocket => Rect.Around(Lid.At(.34f, .5f), Lid.Height * .8f);
    public Rect SecondSocket => Rect.Around(Lid.At(.66f, .5f), Lid.Height * .8f);
    public Rect Inside => Bounds.Part(.08f, .36f, .84f, .5f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .92f, 1, .08f));
        var body = Bounds.Part(0, .36f, 1, .6f);
        if (Open)
            b.Slab(Bounds.Part(.02f, 0, .96f, .4f), Cedar.Tone(-.14f), 10, 3);
        b.Slab(body, Cedar, 10, 4);
        b.Grain(body.Inset(10), Cedar.Tone(-.08f));
        if (Open)
        {
            b.Niche(Inside, 16, DarkCedar);
            return;
        }
        b.Slab(Lid, Cedar.Tone(.1f), 10, 4);
        DrawSocket(b, FirstSocket, FirstIn, 0);
        DrawSocket(b, SecondSocket, SecondIn, 1);
    }

    static void DrawSocket(Brush b, Rect socket, bool filled, int turn)
    {
        var petal = new PetalTile(turn);
        new ShapedSocket(socket, petal, Cedar.Tone(.1f)) { Filled = filled }.Draw(b);
    }
}

/// <summary>A wooden tile in the shape of a cherry petal, one of the pair that opens the petal box.</summary>
sealed record PetalTile(int Turn) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var turned = b.Turn(Turn * 36 - 18, new(50, 50));
        b.Mould("M50 94 C16 70 10 34 32 10 L50 24 L68 10 C90 34 84 70 50 94Z", Sakura, 5);
        b.Gleam("M34 22 C24 40 28 62 44 80", 3);
    }
}

/// <summary>
/// The tea house's standing signboard: a steaming cup painted on a board under a little roof. It shows no sweet, so
/// that nothing on it is taken for a skewer of the door's dials.
/// </summary>
sealed record Signboard(Rect Bounds) : Prop(Bounds)
{
    public Rect Board => Bounds.Part(.08f, .14f, .84f, .6f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .95f, 1, .05f));
        b.Line(Bounds.At(.18f, .1f), Bounds.At(.18f, 1), Cedar, Bounds.Width * .06f);
        b.Line(Bounds.At(.82f, .1f), Bounds.At(.82f, 1), Cedar, Bounds.Width * .06f);
        b.Mould(
            $"M{Bounds.Left} {Bounds.Top + Bounds.Height * .12f} L{Bounds.MidX} {Bounds.Top} L{Bounds.Right} {Bounds.Top + Bounds.Height * .12f}Z",
            DarkCedar,
            3
        );
        b.Slab(Board, Paper, 6, 3);
        new Figure("teacup-without-handle").At(Board.Part(.14f, .14f, .72f, .72f).Square()).Draw(b);
    }
}

/// <summary>A cloth banner on a bamboo pole, such as tea houses hang out in summer.</summary>
sealed record Banner(Rect Bounds, Colour Cloth, Prop Emblem) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Line(Bounds.At(.06f, 0), Bounds.At(.06f, 1), Bamboo, Bounds.Width * .06f);
        b.Line(Bounds.At(.06f, .04f), Bounds.At(.94f, .04f), Bamboo, Bounds.Width * .04f);
        var cloth = Bounds.Part(.12f, .06f, .82f, .8f);
        b.Fill(cloth, Cloth, 4);
        b.Fill(cloth.Part(0, 0, 1, .12f), Cloth.Tone(-.2f));
        Emblem.At(cloth.Part(.1f, .22f, .8f, .6f).Square()).Draw(b);
    }
}

/// <summary>Looking down into a tall vase: its dark mouth, and at the bottom, far out of a finger's reach, what lies there.</summary>
sealed record VaseMouth(Rect Bounds, Colour Glaze, Prop? AtBottom) : Prop(Bounds)
{
    public Rect Bottom => Rect.Around(Bounds.Centre + new Vector2(0, Bounds.Height * .04f), Bounds.ShortSide * .34f);

    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Grow(400), Clay.Tone(-.1f), relief: .2f);
        b.Disc(Bounds.Centre, Bounds.ShortSide * .48f, Glaze, .4f);
        b.Disc(Bounds.Centre, Bounds.ShortSide * .36f, Glaze.Tone(-.3f));
        b.Disc(Bounds.Centre, Bounds.ShortSide * .26f, Charcoal);
        if (AtBottom is null)
            return;
        using (b.Faded(.85f))
            AtBottom.At(Bottom.Scale(.6f), 20).Draw(b);
    }
}

/// <summary>
/// A little switch on the wall behind the price board, its lever up or pressed down, with a lamp above it that lights
/// once it is down.
/// </summary>
sealed record WallSwitch(Rect Bounds, bool On) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Paper, 8, 3);
        var lamp = Rect.Around(Bounds.At(.5f, .16f), Bounds.Width * .26f);
        if (On)
            b.Glow(lamp.Centre, lamp.Width * 1.6f, Ember.Faded(.55f));
        b.Disc(lamp.Centre, lamp.Width * .5f, Iron);
        b.Disc(lamp.Centre, lamp.Width * .38f, On ? Ember : Charcoal.Tone(.15f), .4f);
        var slot = Bounds.Part(.3f, .32f, .4f, .56f);
        b.Fill(slot, Charcoal, 6);
        var lever = On ? slot.Part(0, .5f, 1, .5f) : slot.Part(0, 0, 1, .5f);
        b.Slab(lever, Vermilion, 6, 3);
        // The lever's grip rides on the side it is pushed to.
        b.Line(
            new(lever.Left + 6, On ? lever.Bottom - 8 : lever.Top + 8),
            new(lever.Right - 6, On ? lever.Bottom - 8 : lever.Top + 8),
            Vermilion.Tone(-.3f),
            5
        );
    }
}

/// <summary>
/// Two iron nails driven through the price board's frame into the wall: square heads on shanks that stand a little
/// proud of the wood, so that pliers could take hold of them.
/// </summary>
sealed record Nails(Rect Left, Rect Right) : Prop(Left.Union(Right))
{
    public override void Draw(Brush b)
    {
        foreach (var nail in new[] { Left, Right })
        {
            var head = nail.Part(.1f, 0, .8f, .34f);
            var shank = nail.Part(.38f, .3f, .24f, .6f);
            b.Shadow(shank.Move(5, 6), 4);
            b.Fill(shank, Iron.Tone(-.1f), 2);
            b.Line(
                new(shank.MidX - shank.Width * .2f, shank.Top + 3),
                new(shank.MidX - shank.Width * .2f, shank.Bottom - 3),
                Iron.Tone(.3f),
                2
            );
            // The hole the nail is driven into, dark in the frame's wood.
            b.Oval(Rect.Around(new(shank.MidX, shank.Bottom), shank.Width * 1.6f, shank.Width * .8f), Charcoal);
            b.Slab(head, Iron, 3, 3);
            b.Line(new(head.Left + 3, head.Top + 3), new(head.Right - 3, head.Top + 3), Iron.Tone(.35f), 2);
        }
    }
}

/// <summary>
/// A water pipe out of the kitchen wall: a wooden block on the plaster, a short spout with a brass tap, and a drop
/// hanging from its mouth, so the place where a pipe could be laid to it reads at a glance.
/// </summary>
sealed record WaterSpout(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The spout's open end, where a pipe laid from it starts.</summary>
    public Vector2 Mouth => Bounds.At(.06f, .5f);

    public override void Draw(Brush b)
    {
        var block = Bounds.Part(.6f, 0, .4f, 1);
        b.Slab(block, Cedar, 6, 4);
        b.Grain(block.Inset(6), Cedar.Tone(-.08f));
        var pipe = Bounds.Part(.06f, .36f, .6f, .28f);
        b.Slab(pipe, Bamboo.Tone(-.05f), pipe.Height * .5f, 3);
        b.Line(
            new(pipe.Left + pipe.Width * .4f, pipe.Top + 2),
            new(pipe.Left + pipe.Width * .4f, pipe.Bottom - 2),
            Bamboo.Tone(-.25f),
            3
        );
        b.Oval(Rect.Around(new(pipe.Left, pipe.MidY), pipe.Height * .5f, pipe.Height), Charcoal);
        var tap = Rect.Around(pipe.At(.72f, -.2f), pipe.Height * .9f, pipe.Height * .8f);
        b.Fill(tap.Part(.38f, .4f, .24f, .7f), Brass.Tone(-.15f), 2);
        b.Slab(tap.Part(0, 0, 1, .42f), Brass, 4, 3);
        var drop = Rect.Around(
            new(pipe.Left + 4, pipe.Bottom + pipe.Height * .7f),
            pipe.Height * .36f,
            pipe.Height * .5f
        );
        b.Mould(
            $"M{drop.MidX} {drop.Top} Q{drop.Right} {drop.MidY + drop.Height * .1f} {drop.MidX} {drop.Bottom} Q{drop.Left} {drop.MidY + drop.Height * .1f} {drop.MidX} {drop.Top}Z",
            Water,
            2
        );
    }
}
