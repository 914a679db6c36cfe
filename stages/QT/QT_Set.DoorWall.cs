using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

public sealed partial class QT_Set
{
    void AddDoorWall()
    {
        var door = new Door(new(110, 450, 290, 650), Ketchup)
        {
            Style = DoorStyle.Glazed,
            Handle = DoorHandle.Bar,
            HasKeyhole = true,
            Trim = Mustard,
            Beyond = Street,
        }.Live("ExitDoor");
        var exitSign = new ExitSign(new(165, 340, 180, 84));
        // The poster hangs high and the drinks' shelf low, so that the drinks' close-ups show the shelf alone.
        var poster = new Painting(new(480, 236, 250, 330), Mustard)
        {
            Style = Painting.Styles.Poster,
            Ground = Cream,
            Subject = new BurgerPoster(QT_Answers.WhiteDoor00),
        };
        var shelf = new WallShelf(new(460, 880, 320, 46), Bun) { Style = FurnitureStyle.Modern };
        Colour[] drinks = [Ketchup, Mustard, Pickle, Palette.Blue];
        var cups = new DrinkRow(shelf.Top.OnTop(.5f, 300, 110), QT_Answers.Jukebox00, drinks);
        // Each drink's place is numbered on a tag under it, so that the row reads as an order.
        var tags = new ShelfTags(
            Rect.Edges(cups.Bounds.Left, shelf.Top.Bottom - 2, cups.Bounds.Right, shelf.Top.Bottom + 44),
            QT_Answers.Jukebox00.Length
        );
        var machine = new CapsuleMachine(new(850, 600, 290, 520)).Live("CapsuleMachine");
        var plant = new PottedPlant(new(430, 930, 130, 200), Ketchup, PlantStyle.Spiky);

        var wall = Room(
            "Room00",
            Shop,
            new Bunting(new(80, 200, 1120, 110), Ketchup, Mustard, Pickle, Cream),
            door,
            exitSign,
            poster,
            shelf,
            tags,
            cups,
            plant,
            new ContactShadow(machine.Bounds),
            machine,
            new Rug(new(70, 1150, 400, 130), Pickle, Mustard) { Style = RugStyle.Stripes },
            new PendantLamp(new(940, -20, 170, 280), Mustard),
            Noon
        );
        wall.Repaint("Room00_01", "Knob_00", machine with { HasKnob = true });

        AddExit(wall, door);
        wall.CloseUp("R00_Exit00_00", exitSign)
            .PickUp("Item_ExtraItem_00", Rect.Around(exitSign.Bounds.At(.86f, -.02f), 60));
        wall.CloseUp("R00_Hamburger00_00", poster);
        var row = wall.CloseUp("R00_Drink00_00", shelf.Bounds.Union(cups.Bounds).Grow(40))
            .Framing(shelf.Bounds.Union(cups.Bounds).Inset(-12, -30));
        row.CloseUp("R00_Drink00_01", cups.Bounds.Grow(10)).Framing(cups.Bounds.Union(tags.Bounds).Grow(6));
        AddCapsuleMachine(wall, machine);
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.05f, .2f, .9f, .7f));
        // The two guests see the player out of the open door: the pig beside the plant, the seal on the floor before the
        // capsule machine, each clear of the other and of the room's things.
        var pig = (Buta with { Mood = AnimalMood.Happy }).StandingIn(new(580, 990, 180, 190));
        var seal = new Seal { Mood = AnimalMood.Happy }.At(new(775, 1140, 220, 130));
        wall.Still(EndingPicture, door with { Open = true }, pig, seal, machine with { HasKnob = true })
            .Framing(Shot.Sheet.Part(.04f, .26f, .92f, .62f));
        wall.Still(
                BonusEndingPicture,
                door with
                {
                    Open = true,
                },
                pig,
                seal,
                Hat.At(Rect.Around(pig.Bounds.At(.5f, .05f), 130, 86), -8),
                Hat.At(Rect.Around(seal.Bounds.At(.2f, .02f), 110, 74), 10),
                Hat.At(Rect.Around(exitSign.Bounds.At(.5f, -.3f), 130, 86)),
                machine with
                {
                    HasKnob = true,
                }
            )
            .Framing(Shot.Sheet.Part(.04f, .26f, .92f, .62f));
    }

    /// <summary>The exit: the key turns in two frames, and the door opens on the street.</summary>
    static void AddExit(View wall, Door door)
    {
        var shut = wall.CloseUp("R00_Door00_00", door).Framing(door.Bounds.Part(0, .04f, 1, .8f));
        shut = shut.Button("Btn_R00_Door00_01", door.Opening);
        var keyhole = door.Keyhole;
        shut.Frame("Movie_LastKey00_00", new InsertedKey(Key.Exit).At(keyhole.Scale(2))).Framing(keyhole.Grow(90));
        shut.Frame(
                "Movie_LastKey00_01",
                new InsertedKey(Key.Exit).At(keyhole.Scale(2), 90),
                Sparkle(keyhole.Scale(3.4f))
            )
            .Framing(keyhole.Grow(90));
        shut.Variant("R00_Door00_01", when: null, door with { Open = true });
    }

    static void AddCapsuleMachine(View wall, CapsuleMachine machine)
    {
        var bare = wall.CloseUp("R00_CapsuleToys00_00", machine.Bounds.Grow(30))
            .Button("Btn_R00_CapsuleToys00_01", machine.KnobPlace.Grow(40));
        // Once fitted, the knob is a cut-out of its own, which turns when the coin goes in.
        bare.Variant("R00_CapsuleToys00_01", "Knob_00", machine with { SlotOpen = true })
            .Button("Btn_R00_CapsuleToys00_02", machine.CoinSlot.Grow(50))
            .Sprite("Anime_Knob00", new TurnKnob().At(machine.KnobPlace));
        bare.Variant("R00_CapsuleToys00_02", "Coin01_00", machine with { HasKnob = true })
            .PickUp("Item_Capsule_00", machine.Chute.Scale(.7f));
    }
}
