namespace Escape.Tests;

/// <summary>An item lying in one close-up and seen in another view can be taken there too.</summary>
public class GlimpseTests
{
    [Fact]
    public void AnItemSeenAtTheEdgeOfANeighbourIsTakenThereWhileItLies()
    {
        var set = new Shelves(coverRoom: false);
        var button = Assert.Single(set["Crate"].Hotspots, hotspot => hotspot.Takes == "Item_Key_00");
        Assert.Equal("Btn_Get_Key_00", button.Name);
        Assert.True(button.Shown.Holds(_ => false));
        Assert.False(button.Shown.Holds(flag => flag == "Item_Key_00"));

        // Moved in from the picture's edge, far enough for a finger.
        var shot = set["Crate"].Shot;
        var area = button.Place.Transform(shot.ToPicture);
        Assert.True(area.Width >= Hotspot.LeastSide && area.Height >= Hotspot.LeastSide, $"{area}");
        Assert.True(
            area.Left > -.01f
                && area.Top > -.01f
                && area.Right < shot.Area.Right + .01f
                && area.Bottom < shot.Area.Bottom + .01f,
            $"{area}"
        );
    }

    [Fact]
    public void AViewWhoseOwnButtonLiesOverTheItemKeepsIt()
    {
        var set = new Shelves(coverRoom: true);
        Assert.DoesNotContain(set["Room00"].Hotspots, hotspot => hotspot.Takes is not null);
        Assert.Contains(set["Crate"].Hotspots, hotspot => hotspot.Takes is not null);
        Assert.Contains(LiveThings.GlimpsesIn(set), glimpse => glimpse.Onlooker.Name == "Room00");
    }

    /// <summary>A shelf and a crate side by side; a key lies on the shelf's edge nearest the crate.</summary>
    sealed class Shelves : StageSet
    {
        public Shelves(bool coverRoom)
        {
            var (shelf, crate) = (new Slab(new(200, 600, 300, 300)), new Slab(new(560, 600, 300, 300)));
            Item("Item_Key_00", new Slab(new(0, 0, 100, 100)));
            var room = Room("Room00", new Slab(Shot.Sheet), shelf, crate);
            room.CloseUp("Shelf", shelf).PickUp("Item_Key_00", new Rect(500, 700, 50, 50));
            room.CloseUp("Crate", crate);
            if (coverRoom)
                room.Button("Btn_Sweep", new Rect(450, 650, 200, 200));
        }
    }

    sealed record Slab(Rect Bounds) : Prop(Bounds)
    {
        public override void Draw(Brush b) => b.Fill(Bounds, Palette.Brass);
    }
}
