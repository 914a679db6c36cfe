using SkiaSharp;

namespace Escape.Tests;

public class EchoTests
{
    readonly Cellar set = new();

    [Theory]
    [InlineData("Room00")]
    [InlineData("Crate")]
    [InlineData("Movie_Crate")]
    public void WhatChangesInACloseUpChangesWhereverItIsSeen(string view)
    {
        Assert.Equal(0, RedPixels(view, flag: null));
        Assert.InRange(RedPixels(view, "Painted"), 5000, int.MaxValue);
    }

    [Fact]
    public void ANeighbourNeverHidesTheSubjectOfACloseUp()
    {
        Assert.NotEqual(0, RedPixels("Room00", "Spilt"));
        Assert.Equal(0, RedPixels("Crate", "Spilt"));
    }

    [Fact]
    public void WhatTheRoomShowsAsACutOutShowsAtTheEdgesOfItsCloseUpsButIsLeftToTheThingsOwn()
    {
        Assert.Equal(0, RedPixels("Crate", flag: null));
        Assert.InRange(RedPixels("Crate", "Hung"), 1000, int.MaxValue);
        Assert.Equal(0, RedPixels("Barrel", "Hung"));
        // A sign to the player, such as a pointing hand, is drawn to the room's scale and stays there.
        Assert.Equal(0, RedPixels("Crate", "Pointing"));
    }

    [Fact]
    public void AChangeInACloseUpWithinAnOpenedOneIsSeenThroughTheOpening()
    {
        var set = new Cupboard();
        Assert.Equal(0, RedPixels(set, "Room00", "Open"));
        Assert.InRange(RedPixels(set, "Room00", "Open", "Painted"), 2000, int.MaxValue);
    }

    [Fact]
    public void ACutOutKeepsNothingAtTheOtherEdgeOfAChange()
    {
        var region = new Rect(0, 0, 40, 30);
        var edge = new Rect(38, 0, 2, 30);
        var cut = Raster.Difference(
            region,
            b => b.Fill(region, Colour.White, relief: 0),
            b =>
            {
                b.Fill(region, Colour.White, relief: 0);
                b.Fill(edge, 0xff0000, relief: 0);
            },
            spared: default
        );

        using var picture = SKBitmap.Decode(cut);
        var kept = Enumerable
            .Range(0, picture.Height)
            .SelectMany(y =>
                Enumerable.Range(0, picture.Width).Where(x => picture.GetPixel(x, y).Alpha > 0).Select(x => x)
            );
        Assert.All(kept, x => Assert.InRange(x, 34, 39));
    }

    [Fact]
    public void ACutOutWorkedOutWhereTheChangedPropsDrawIsTheOneWorkedOutOverTheWholeReach()
    {
        var region = new Rect(100, 100, 300, 200);
        var (crate, moved) = (new Block(new(150, 150, 60, 60), 0x808080), new Block(new(260, 170, 60, 60), 0xff0000));
        void Room(Brush b) => b.Fill(region.Grow(50), 0x704830, relief: .2f);
        Action<Brush> With(Prop prop) =>
            b =>
            {
                Room(b);
                b.Draw(prop);
            };

        var whole = Raster.Difference(region, With(crate), With(moved), spared: default);
        var narrowed = Raster.Difference(region, With(crate), With(moved), spared: default, b => b.Draw(crate, moved));

        using var expected = SKBitmap.Decode(whole);
        using var actual = SKBitmap.Decode(narrowed);
        Assert.Equal(expected.Pixels, actual.Pixels);
        Assert.Contains(actual.Pixels, pixel => pixel.Alpha > 0);
    }

    [Fact]
    public void ALightThatChangesIsEchoedWhereItFallsThoughAloneItDrawsNothing()
    {
        var set = new Lamplit();
        var dimmed = set.LayersOf(set["Room00"])
            .Where(layer => layer.Shown!.Holds(name => name == "Dim"))
            .Sum(layer =>
            {
                using var picture = SKBitmap.Decode(layer.States[0].Make());
                return picture.Pixels.Count(pixel => pixel.Alpha == 255);
            });
        Assert.InRange(dimmed, 5000, int.MaxValue);
    }

    int RedPixels(string view, string? flag) => RedPixels(set, view, flag is null ? [] : [flag]);

    static int RedPixels(StageSet set, string view, params string[] flags) =>
        set.LayersOf(set[view])
            .Where(layer => layer.Shown!.Holds(name => flags.Contains(name)))
            .Sum(layer =>
            {
                using var picture = SKBitmap.Decode(layer.States[0].Make());
                return picture.Pixels.Count(pixel => pixel is { Alpha: 255, Red: > 150, Green: < 50 });
            });

    sealed class Cellar : StageSet
    {
        public Cellar()
        {
            var (crate, barrel) = (
                new Block(new(400, 600, 300, 300), 0x808080),
                new Block(new(705, 600, 200, 300), 0x808080)
            );
            var room = Room("Room00", new Block(Shot.Sheet, Colour.White), crate, barrel)
                .Placement("Hung", new Block(new(720, 640, 60, 60), 0xff0000))
                .Guide("Pointing", new Block(new(720, 720, 60, 60), 0xff0000));
            room.CloseUp("Crate", crate).Frame("Movie_Crate", crate with { Colour = Colour.Black });
            var near = room.CloseUp("Barrel", barrel);
            near.Variant("PaintedBarrel", "Painted", barrel with { Colour = 0xff0000 });
            near.Variant("SpiltBarrel", "Spilt", new Block(new(450, 700, 400, 200), 0xff0000));
        }
    }

    /// <summary>A cupboard whose door must be opened, in its close-up, before the box inside can be looked at.</summary>
    sealed class Cupboard : StageSet
    {
        public Cupboard()
        {
            var (box, door) = (
                new Block(new(450, 650, 150, 150), 0x808080),
                new Block(new(400, 600, 300, 300), 0x604020)
            );
            var room = Room("Room00", new Block(Shot.Sheet, Colour.White), box, door);
            var open = room.CloseUp("Cupboard", door).Variant("OpenCupboard", "Open", door.Gone());
            open.CloseUp("Box", box).Variant("PaintedBox", "Painted", box with { Colour = 0xff0000 });
        }
    }

    /// <summary>A crate whose close-up turns down the room's light.</summary>
    sealed class Lamplit : StageSet
    {
        public Lamplit()
        {
            var crate = new Block(new(400, 600, 300, 300), 0x808080);
            var light = new Shade(new(300, 500, 500, 500), Colour.White);
            var room = Room("Room00", new Block(Shot.Sheet, Colour.White), crate, light);
            room.CloseUp("Crate", crate).Variant("DimCrate", "Dim", light with { Colour = 0x404040 });
        }
    }

    /// <summary>Tints what lies under it, as light does, and draws nothing by itself.</summary>
    sealed record Shade(Rect Bounds, Colour Colour) : Prop(Bounds)
    {
        public override bool LiesOverAll => true;

        public override void Draw(Brush b) => b.Relight(Bounds, Colour, Colour);
    }

    sealed record Block(Rect Bounds, Colour Colour) : Prop(Bounds)
    {
        public override void Draw(Brush b) => b.Fill(Bounds, Colour, relief: 0);
    }
}
