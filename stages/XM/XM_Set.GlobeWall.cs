/*
 * Builds the view Room01 with its close-ups, sprites and state changes. AddGlobeWall makes the
 * main props as locals first, because the same objects are placed in the room and then give their
 * bounds to the close-ups, the gear door, AddGlobe and AddNiche. The red gear and lock open the
 * way to Room04, whose cabinet holds the bulb that lights the niche here. The globe's lamps in
 * turn follow the order that opens that cabinet.
 */
using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

public sealed partial class XM_Set
{
    /// <summary>The wall of the red door: the bookcase, the specimen case, the lamp globe and the dark display niche.</summary>
    void AddGlobeWall()
    {
        var door = new Door(new(110, 470, 280, 640), Ruby.Tone(-.2f)) { Trim = Brass, Beyond = SideRoom(Ruby) }.Live(
            "RedDoor"
        );
        var shelf = new ShelfUnit(new(450, 620, 360, 500), Walnut, 1, 3)
        {
            Style = FurnitureStyle.Classic,
            Depth = .06f,
        };
        // The books are built from the answer XM_Answers.Drawer00, so a change to that answer
        // changes them too.
        var books = new BookRow(shelf.Compartment(0).Part(.04f, .1f, .92f, .9f), XM_Answers.Drawer00);
        var cases = new SpecimenCase(new(440, 250, 380, 300), XM_Answers.RedDoor);
        var globe = new LampGlobe(new(900, 640, 200, 500));
        var niche = new Hollow(new(880, 330, 250, 220), DarkWalnut, 20);
        var lamp = new BracketLamp(new(955, 190, 100, 140), false).Live("BracketLamp");
        var dark = new Unlit(niche.Bounds.Inset(18));

        var wall = Room(
            "Room01",
            StudyRoom,
            door,
            cases,
            shelf,
            books,
            new PottedPlant(shelf.Compartment(1).OnFloor(.3f, 100, 130), Copper, PlantStyle.Leafy),
            new Robot(Copper, Ruby).At(shelf.Compartment(2).OnFloor(.7f, 80, 128)),
            new Bottle(Sapphire).At(shelf.Compartment(2).OnFloor(.25f, 60, 120)),
            niche,
            dark,
            lamp,
            globe,
            new Rug(new(140, 1210, 1000, 130), Velvet, Brass) { Style = RugStyle.Medallion },
            LitBy(new(640, 220), new(1000, 300))
        );

        // The lock takes the same answer as the specimen case, so the clue and the solution change
        // together.
        var face = new ButtonFace(DoorLock(door), XM_Answers.RedDoor)
        {
            Style = LockStyle.Painted(Ruby.Tone(-.35f)),
            HasEnter = false,
        };
        // Makes the close-ups R01_RedDoor00_00 to R01_RedDoor00_02; AddNeighbours later looks up
        // the first of them by name, as it does the bookshelf's, so a new name must be carried
        // over there.
        AddGearDoor(wall, "R01_RedDoor00", door, Ruby, "setRedGear", "checkRedDoor", face, "Btn_R01_RedDoor", "Room04");
        // The whole shelf, down to its bottom board, framed so that none of it lies under the item bar.
        wall.CloseUp("R01_BookShelf00_00", shelf.Compartment(0).Grow(30))
            .Framing(
                Rect.Edges(
                    shelf.Bounds.Left - 30,
                    shelf.Bounds.Top - 20,
                    shelf.Bounds.Right + 30,
                    shelf.Bounds.Bottom + 125
                )
            );
        wall.CloseUp("R01_Specimen00_00", cases.Bounds);
        AddGlobe(wall, globe);
        AddNiche(wall, niche, lamp, dark);
    }

    static void AddGlobe(View wall, LampGlobe globe)
    {
        var view = wall.CloseUp("R01_Globe00_00", globe.Bounds.Grow(30));
        for (var i = 0; i < 3; i++)
            view.Sprite(
                $"Image_Globe{i:00}",
                new Indicator(new GlobeLight(globe.Lamp(i), LampGlobe.LampColours[i], LampGlobe.Symbol(i)))
                {
                    Rest = Indicator.Hidden,
                }
            );
        view.Sprite("Image_GlobePilot", new Indicator(new PilotLight(globe.Pilot)) { Rest = Indicator.Hidden });
        // Each turn's number stays in a seat under its lamp until the round ends, so the whole order reads at once.
        var turnsOf = new int[3];
        // The count in turnsOf gives a lamp that comes up again a fresh seat. With an order of 0,
        // 2, 0, turns 1 and 2 take seat 0 of lamps 0 and 2, and turn 3 takes seat 1 of lamp 0. A
        // lamp outside 0 to 2 would overrun the array.
        foreach (var (turn, lamp) in XM_Answers.Cabinet.Answer.Index())
            view.Sprite(
                $"Image_GlobeTurn{turn:00}",
                new Indicator(
                    new TurnMark(
                        globe.Mark(lamp, turnsOf[lamp]++),
                        turn + 1,
                        LampGlobe.LampColours[lamp],
                        LampGlobe.Symbol(lamp)
                    )
                )
                {
                    Rest = Indicator.Hidden,
                }
            );
    }

    static void AddNiche(View wall, Prop niche, BracketLamp lamp, Prop dark)
    {
        var lit = lamp with { Lit = true };
        var close = niche.Bounds.Union(lamp.Bounds).Grow(30);
        var socket = Rect.Around(lamp.Bounds.At(.5f, .82f), 110);
        var bare = wall.CloseUp("R01_Light00_00", close)
            .Button("Btn_R01_Light00_01", socket)
            .Placement("Set_Lightbulb_00", lit, "setLightbulb");
        // The blue gear belongs to this variant and not to the bare close-up, so the bulb has to
        // be placed before it can be taken.
        bare.Variant("R01_Light00_01", "setLightbulb", lit, dark.Gone())
            .PickUp("Item_BlueGear_00", Rect.Around(niche.Bounds.At(.5f, .62f), 120));
        // The same flag and props as in the close-up keep the wall in agreement with it.
        wall.Repaint("Room01_01", "setLightbulb", lit, dark.Gone());
    }
}
