/*
 * Builds the hall and what hangs from it: the room's wall view, the close-ups of boots, dog bed,
 * floor lamp and front door, and the title and ending pictures. AddHall makes the shared props
 * once and passes them to a helper for each close-up, so that positions agree between the room and
 * its enlargements. View, frame, sprite and button names are the link to VL_GameObject, whose
 * handlers open, play and look them up by the same strings. The lamp's globes and turn badges
 * follow VL_Answers.Box00.
 */
using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

public sealed partial class VL_Set
{
    void AddHall()
    {
        // The door comes first because the socket, the rain on its glass and the ending props are
        // placed from its bounds.
        var door = new Door(new(130, 450, 300, 650), Teal)
        {
            Style = DoorStyle.Glazed,
            Handle = DoorHandle.Knob,
            Trim = Chalk,
            Beyond = Street,
        }.Live("Door");
        // The slot sits in the middle of the door's width and 62 percent down: for this door,
        // centred at 280, 853.
        var socket = new ShapedSocket(
            Rect.Around(door.Bounds.At(.5f, .62f), 110),
            new UmbrellaCharm(),
            Teal.Tone(-.1f)
        );
        var boots = new Boots(BoneInside: true).At(new(480, 880, 240, 220)).Live("Boots");
        // The same boots in the same place without the bone. This one prop serves the repainted
        // views, the door's frames and the endings.
        var emptied = boots.Becomes(new Boots(BoneInside: false).At(boots.Bounds));
        var bed = new Cushion(new(720, 1010, 300, 100), Quilt) { Tassels = Oilskin }.Live("Cushion");
        var lamp = new GlobeLamp(new(1060, 420, 150, 640)).Live("Floorlight");
        // The household's everyday umbrella, dark and plain, so that it is not taken for the brass one of the door.
        var stand = new Umbrella(new(470, 640, 50, 250), Storm.Tone(-.1f)) { Furled = true };
        var coatPeg = new WallShelf(new(500, 420, 220, 30), Umber) { Style = FurnitureStyle.Rustic };

        var wall = Room(
            "Room00",
            Hall,
            door,
            socket,
            coatPeg,
            new WallClock(new(540, 300, 140, 140), Umber, 3, 40),
            new Painting(new(760, 330, 240, 200), Umber) { Style = Painting.Styles.Thin, Scenery = Garden },
            stand,
            boots,
            bed,
            lamp,
            new Rug(new(420, 1130, 560, 120), Brick, Oilskin) { Style = RugStyle.Stripes },
            // The hall's front: a bench for pulling boots on, and a pail under the leak by the lamp.
            new Chair(new(90, 1180, 330, 200), Umber) { Style = FurnitureStyle.Rustic },
            new Bucket(Pewter) { Liquid = Glass }.StandingIn(new(1040, 1240, 170, 170)),
            new PottedPlant(new(1120, 1040, 110, 170), Wellington, PlantStyle.Spiky),
            new RainOnGlass(door.Bounds.Part(.16f, .08f, .68f, .38f)),
            Afternoon
        );

        // These four calls create the close-ups that the repaint loop below looks up by name,
        // R00_Door00_01 from AddFrontDoor among them, so they must run before it.
        AddBoots(wall, boots);
        AddDogBed(wall, bed);
        AddFloorLight(wall, lamp);
        AddFrontDoor(wall, door, socket, emptied);
        // Once the bone is taken, no view of the hall draws it in the boot any more.
        foreach (var view in new[] { "Room00", "R00_Boots00_00", "R00_Door00_00", "R00_Door00_01", "R00_Cushion00_00" })
            this[view].Repaint($"{view}_NoBone", "Item_Bone_00", emptied);
        wall.Still(TitlePicture, DogOn(bed, withCoat: true)).Framing(Shot.Sheet.Part(.04f, .2f, .92f, .66f));
        // What both endings share. The stills are made from the wall, whose boots hold the bone,
        // so the emptied pair has to be among these props.
        Prop[] leaving = [door with { Open = true }, .. Unlocked(door, socket), emptied, .. DogOn(bed, withCoat: true)];
        wall.Still(EndingPicture, [.. leaving, Sparkle(door.Bounds.Part(.1f, .1f, .8f, .5f))])
            .Framing(Shot.Sheet.Part(.02f, .22f, .9f, .62f));
        // The five dolls stand in a row 110 apart, with x running from 460 to 900.
        wall.Still(
                BonusEndingPicture,
                [.. leaving, .. Enumerable.Range(0, 5).Select(i => Doll(new(460 + i * 110, 560, 80, 110), i))]
            )
            .Framing(Shot.Sheet.Part(.02f, .22f, .9f, .62f));
    }

    /// <summary>The dog on its bed, at ease with its bone, or in its raincoat with the bone beside it.</summary>
    static Prop[] DogOn(Prop bed, bool withCoat)
    {
        var pup = (Pup with { Pose = withCoat ? Dog.Poses.Sitting : Dog.Poses.Eating }).StandingIn(
            Rect.Standing(bed.Bounds.MidX, bed.Bounds.Bottom - 20, 230, 220)
        );
        // The coat is cut from the dog's bounds by the same fractions as worn in AddDogBed, so it
        // sits alike on both sizes of dog.
        return withCoat ? [pup, new DogRaincoat().At(pup.Bounds.Part(.28f, .3f, .62f, .42f))] : [pup];
    }

    /// <summary>
    /// Two levels deep: the pair of boots, then the mouth of the left one, taken from the left half
    /// and top 40 percent of the pair. The bone is picked up only in the inner view.
    /// </summary>
    static void AddBoots(View wall, Prop boots)
    {
        var pair = wall.CloseUp("R00_Boots00_00", boots.Bounds.Grow(60));
        pair.CloseUp("R00_Boots00_01", boots.Bounds.Part(0, 0, .5f, .4f).Grow(30))
            .Showing(new Planks(Boards).Over(Shot.Sheet), new BootMouth().At(Shot.Sheet.Part(.1f, .2f, .8f, .6f)))
            .PickUp("Item_Bone_00", Rect.Around(Shot.Sheet.At(.5f, .45f), 420, 200), -20);
    }

    static void AddDogBed(View wall, Prop bed)
    {
        // The area is moved up by 90 because the dog rises well above its low cushion.
        var place = bed.Bounds.Grow(80).Move(0, -90);
        var empty = wall.CloseUp("R00_Cushion00_00", place);
        // With the bone given, a tap on the dog is where the raincoat is used.
        empty
            .Variant("R00_Cushion00_01", "setBone00", DogOn(bed, withCoat: false))
            .Button("Btn_R00_Cushion00_02", place.Part(.1f, 0, .8f, .9f));
        // Once the dog wears its coat, the same area only plays the tap sound.
        empty
            .Variant("R00_Cushion00_02", "setRainCoat00", DogOn(bed, withCoat: true))
            .Button("Btn_R00_Cushion_TapDog", place.Part(.1f, 0, .8f, .9f));
        var coat = new DogRaincoat();
        var dog = Rect.Standing(bed.Bounds.MidX, bed.Bounds.Bottom - 16, 260, 247);
        // All four frames share this framing, so the picture does not jump between them.
        var seen = dog.Grow(90);
        var worn = dog.Part(.28f, .3f, .62f, .42f);
        // The coat hangs over the dog, its top starting 35 percent of the dog's height above it.
        // This frame and the next are the pair that TwoFrames plays for Movie_Dog.
        empty
            .Frame(
                "Movie_Dog00",
                (Pup with { Pose = Dog.Poses.Eating }).At(dog),
                coat.At(dog.Part(.2f, -.35f, .6f, .45f))
            )
            .Framing(seen);
        empty.Frame("Movie_Dog01", (Pup with { Pose = Dog.Poses.Standing }).At(dog), coat.At(worn)).Framing(seen);
        // The garden reaches 200 beyond the framing, so no part of the hall shows around the
        // running dog.
        empty
            .Frame(
                "Movie_Dog02",
                Garden.At(seen.Grow(200)),
                (Pup with { Pose = Dog.Poses.Running }).At(dog),
                coat.At(worn)
            )
            .Framing(seen);
        // The dog is back with the branch in its mouth, just before the handler gives the player
        // that item.
        empty
            .Frame(
                "Movie_Dog03",
                (Pup with { Pose = Dog.Poses.Sitting, Carrying = new Branch() }).At(dog),
                coat.At(worn)
            )
            .Framing(seen);
    }

    /// <summary>
    /// The lamp's lights stay hidden at rest and are lit by LightGlobes, which finds them by these
    /// names.
    /// </summary>
    static void AddFloorLight(View wall, GlobeLamp lamp)
    {
        var view = wall.CloseUp("R00_Floorlight00_00", lamp.Bounds.Grow(40));
        for (var i = 0; i < 3; i++)
            view.Sprite(
                $"Anime_Floorlight00_{i}",
                new Indicator(new LitGlobe(lamp.Globe(i), LampColours[i])) { Rest = Indicator.Hidden }
            );
        view.Sprite(
            "Anime_FloorlightPilot",
            new Indicator(new LitGlobe(lamp.Pilot, Oilskin)) { Rest = Indicator.Hidden }
        );
        for (var turn = 0; turn < VL_Answers.Box00.Length; turn++)
        {
            // Names count from 0 and badges from 1: Anime_FloorlightTurn0 shows turn 1 of 5.
            var badge = new FlashCounter(lamp.Window, turn + 1, VL_Answers.Box00.Length);
            view.Sprite($"Anime_FloorlightTurn{turn}", new Indicator(badge) { Rest = Indicator.Hidden });
        }
    }

    /// <summary>The umbrella set in its slot, which swings open with the door's leaf, so that the doorway is clear.</summary>
    static Prop[] Unlocked(Door door, ShapedSocket socket) =>
        [
            socket.Gone(),
            (socket with { Filled = true }).At(
                Rect.Around(door.Opening.At(.135f, .62f), door.Opening.Width * .16f, socket.Bounds.Height)
            ),
        ];

    /// <summary>
    /// The rattling button ends 45 percent down the door, clear of the slot's button around 62
    /// percent, so the two taps do not compete.
    /// </summary>
    static void AddFrontDoor(View wall, Door door, ShapedSocket socket, Prop emptied)
    {
        // The umbrella goes in long after the bone has left the boot: the door's frames draw the boot empty.
        var shut = wall.CloseUp("R00_Door00_00", door)
            .Button("Btn_R00_Door00_01", door.Bounds.Part(.05f, .05f, .9f, .4f))
            .Button("Btn_Set_LastKey", socket.Bounds.Grow(30));
        var key = socket.Bounds.Grow(60);
        shut.Frame("Movie_Door00", socket with { Filled = true }, emptied).Framing(key.Grow(120));
        shut.Frame("Movie_Door01", socket with { Filled = true }, emptied, Sparkle(key.Scale(1.8f)))
            .Framing(key.Grow(120));
        // This view hangs on no flag; the door's handlers reach it by passing its name to Escape.
        shut.Variant("R00_Door00_01", when: null, [door with { Open = true }, .. Unlocked(door, socket), emptied]);
    }
}
