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
            var room = Room("Room00", new Block(Shot.Sheet, Colour.White), crate, barrel);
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

    sealed record Block(Rect Bounds, Colour Colour) : Prop(Bounds)
    {
        public override void Draw(Brush b) => b.Fill(Bounds, Colour, relief: 0);
    }
}
