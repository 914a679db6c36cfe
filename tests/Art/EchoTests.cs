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

        using var picture = Png.DecodeWhole(cut);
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

        using var expected = Png.DecodeWhole(whole);
        using var actual = Png.DecodeWhole(narrowed);
        Assert.Equal(expected.Pixels, actual.Pixels);
        Assert.Contains(actual.Pixels, pixel => pixel.Alpha > 0);
    }

    /// <summary>A view's picture is drawn once for it and the echoes cut from it; each must come out as if made alone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureMadeWithItsCutOutsIsTheOneMadeAloneAndSoAreThey(bool isCutOut)
    {
        var region = new Rect(0, 0, 400, 300);
        var (crate, moved) = (new Block(new(50, 50, 60, 60), 0x808080), new Block(new(160, 70, 60, 60), 0xff0000));
        Action<Brush> With(Prop prop) =>
            b =>
            {
                b.Fill(new(20, 20, 360, 260), 0x704830, relief: .2f);
                b.Draw(prop);
            };
        var cuts = new Raster.Cut[]
        {
            new(new(40, 40, 200, 100), With(moved), default, b => b.Draw(crate, moved)),
            new(new(100, 150, 100, 100), With(moved), default, null),
        };

        var (picture, made) = Raster.PictureWithCuts(region, With(crate), isCutOut, cuts);

        Assert.Equal(Raster.Encode(region, With(crate), isCutOut), picture);
        Assert.Equal(cuts.Length, made.Length);
        foreach (var (cut, bytes) in cuts.Zip(made))
        {
            using var expected = SKBitmap.Decode(
                Raster.Difference(cut.Region, With(crate), cut.After, default, cut.Changing)
            );
            using var actual = SKBitmap.Decode(bytes);
            Assert.Equal(expected.Pixels, actual.Pixels);
        }
        Assert.Contains(SKBitmap.Decode(made[0]).Pixels, pixel => pixel.Alpha > 0);
    }

    [Fact]
    public void APictureAndItsEchoesCanEachBeMadeAgainInAnyOrder()
    {
        var room = set["Room00"];
        var picture = set.Assets.First(asset => asset.Path == $"{room.PictureName.ToLowerInvariant()}.png");
        var echo = set.LayersOf(room).First(layer => layer.IsEcho).States[0];
        var (first, firstPicture) = (echo.Make(), picture.Make());
        Assert.Equal(first, echo.Make());
        Assert.Equal(firstPicture, picture.Make());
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

    /// <summary>A cut-out over a room in the evening is in the room's light, as the same thing is in the room's own
    /// picture, and its see-through part stays clear, though a lamp below it glows within its reach.</summary>
    [Fact]
    public void ACutOutIsInTheLightOfItsRoomAndLeavesItsLampsGlowToTheRoom()
    {
        var set = new Evening();
        var layer = Assert.Single(set.LayersOf(set["Room00"]), layer => layer.Name == "Hung");
        using var cut = SKBitmap.Decode(layer.States[0].Make());
        using var room = SKBitmap.Decode(set.Assets.First(asset => asset.Path == "room00_01.png").Make());

        var middle = Evening.Hung.Centre;
        var (alone, seen) = (
            cut.GetPixel((int)(middle.X - layer.Area.X), (int)(middle.Y - layer.Area.Y)),
            room.GetPixel((int)middle.X, (int)middle.Y)
        );
        Assert.Equal(255, alone.Alpha);
        Assert.All(
            new[] { (alone.Red, seen.Red), (alone.Green, seen.Green), (alone.Blue, seen.Blue) },
            pair => Assert.InRange(pair.Item1 - pair.Item2, -4, 4)
        );
        Assert.True(seen.Blue < seen.Red - 20, "The evening light warms the grey.");
        Assert.Equal(0, cut.GetPixel(1, cut.Height - 2).Alpha);
    }

    /// <param name="brought">The face comes with a variant of the close-up, rather than lying in the room.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockIsSeenFromAboveAsItStands_UntilTheViewThatFollowsItTakesOver(bool brought)
    {
        var set = new Strongbox(brought);
        var (room, home) = (set["Room00"], set.Views.Single(view => view.FittedLock is not null));
        var fitted = home.FittedLock!;
        string[] working = brought ? ["Lit"] : [];
        using (var picture = SKBitmap.Decode(set.Assets.First(asset => asset.Path == "room00_00.png").Make()))
            Assert.Equal(0, Red(picture));

        // While the lock works, its lamp shows only in the cut-out that its mechanism moves.
        var echo = Assert.Single(set.LayersOf(room), layer => layer.Name == fitted.EchoName(0, home.Name));
        Assert.Equal(2, echo.States.Count);
        Assert.True(fitted.Face.Bounds.Transform(room.Shot.ToPicture).Contains(echo.Area.Centre));
        Assert.True(echo.Shown!.Holds(working.Contains));
        Assert.InRange(RedPixels(set, "Room00", working), 500, int.MaxValue);
        Assert.Equal(RedPixels(set, "Room00", working), RedPixels([echo], working));

        // Opened, the box shows its lamp in the picture that follows, and the room in the echo of that.
        string[] opened = [.. working, "Opened"];
        Assert.False(echo.Shown.Holds(opened.Contains));
        Assert.InRange(RedPixels(set, "Room00", opened), 500, int.MaxValue);
    }

    [Fact]
    public void ALockThatOpeningTakesAwayStaysAwayFromTheRoomThatRepaintsIt()
    {
        var set = new Strongbox(brought: false, emptied: true);
        Assert.InRange(RedPixels(set, "Room00"), 500, int.MaxValue);
        Assert.Equal(0, RedPixels(set, "Room00", "Opened"));
    }

    int RedPixels(string view, string? flag) => RedPixels(set, view, flag is null ? [] : [flag]);

    static int RedPixels(StageSet set, string view, params string[] flags) => RedPixels(set.LayersOf(set[view]), flags);

    static int RedPixels(IEnumerable<Layer> layers, string[] flags) =>
        layers
            .Where(layer => layer.Shown!.Holds(name => flags.Contains(name)))
            .Sum(layer =>
            {
                using var picture = SKBitmap.Decode(layer.States[0].Make());
                return Red(picture);
            });

    static int Red(SKBitmap picture) => picture.Pixels.Count(pixel => pixel is { Alpha: 255, Red: > 150, Green: < 50 });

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

    /// <summary>A room in the evening with a lamp, and a thing hung in it from a flag, which a variant shows drawn in.</summary>
    sealed class Evening : StageSet
    {
        public static readonly Rect Hung = new(700, 620, 100, 100);

        public Evening()
        {
            var light = new Light(TimeOfDay.Evening) { Lamps = [new(750, 1180)] };
            var thing = new Block(Hung, 0x808080);
            Room("Room00", new Block(Shot.Sheet, Colour.White), light)
                .Placement("Hung", thing)
                .Repaint("Room00_01", "Drawn", thing);
        }
    }

    /// <summary>A box with a one-lamp lock, worked in its close-up "Box" or in a variant that brings it, and opening the box.</summary>
    /// <param name="emptied">Opening the box takes the lock away, and the room has its own picture of that.</param>
    sealed class Strongbox : StageSet
    {
        public Strongbox(bool brought, bool emptied = false)
        {
            var (box, face) = (new Block(new(400, 600, 300, 300), 0x808080), new Lamp(new(500, 650, 100, 100)));
            var room = Room("Room00", new Block(Shot.Sheet, Colour.White), box);
            var closeUp = room.CloseUp("Box", box);
            if (brought)
                closeUp = closeUp.Variant("LitBox", "Lit");
            else
                room.Furnish(face);
            Prop[] open = emptied ? [box with { Colour = 0x202020 }, face.Gone()] : [box with { Colour = 0x202020 }];
            closeUp.Lock(face, "Btn_Lamp").Variant("OpenBox", "Opened", open);
            if (emptied)
                room.Repaint("Room00_01", "Opened", open);
        }
    }

    /// <summary>A lock whose one key is a lamp, red at rest and blue when pressed.</summary>
    sealed record Lamp(Rect Bounds) : LockFace(Bounds, Code.Number("Lamp", "1"))
    {
        public override IReadOnlyList<Rect> Keys => [Bounds];

        public override IReadOnlyList<Indicator> Indicators =>
            [new(new Block(Bounds.Scale(.6f), 0xff0000), new Block(Bounds.Scale(.6f), 0x0000ff))];

        protected override void DrawPlate(Brush b) => b.Fill(Bounds, 0x404040, relief: 0);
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

    /// <summary>
    /// The letter lock on QF00's tin is seen from the kitchen as it is worked, until the tin's close-up gives way to the
    /// tin opened: from then on the kitchen shows the lock as the opened tin does, and not the letters left on it.
    /// </summary>
    [Fact]
    public void ALockInABoxIsShownAsWorkedFromTheRoomOnlyUntilTheBoxIsOpen()
    {
        var kitchen = new Escape.Stages.QF00.QF00_Set();
        var echoes = kitchen
            .LayersOf(kitchen["Room02"])
            .Where(layer => layer.IsEcho && layer.Name.EndsWith("_R02_Box00_01"))
            .ToArray();

        Assert.NotEmpty(echoes);
        Assert.All(echoes, echo => Assert.True(echo.Shown!.Holds(_ => false)));
        Assert.All(echoes, echo => Assert.False(echo.Shown!.Holds(flag => flag == "CheckBox00")));
    }
}
