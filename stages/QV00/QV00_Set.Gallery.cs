/*
 * Builds the gallery with the doors of February, March and April, the chest that the seal sleeps
 * on, and the jewel box. AddGallery lays out the room, then passes the props to AddKeyChest and
 * AddJewelBox, which add close-ups, movie frames and pickups. The seal trades a card for
 * chocolate, and it leaves only when setJewelry00 is set, which uncovers the chest's dials and so
 * the way to the last key. The small key opens the jewel box, whose five jewels go to the casket
 * in the hall.
 */
using static Escape.Stages.QV00.Manor;

namespace Escape.Stages.QV00;

public sealed partial class QV00_Set
{
    void AddGallery()
    {
        // The doors start at February, so a door's place in this array is its month less one:
        // doors[0] is month 1. The loop below adds the one back.
        Door[] doors =
        [
            MonthDoor(new(150, 540, 220, 560), 1),
            MonthDoor(new(530, 540, 220, 560), 2),
            MonthDoor(new(910, 540, 220, 560), 3),
        ];
        // The sampler is the clue to the card box in the hall, drawn from that lock's answer and
        // suits, so the two cannot drift apart.
        var sampler = new Painting(new(392, 640, 116, 150), Gilt)
        {
            Style = Painting.Styles.Thin,
            Ground = Ivory,
            Subject = new CountClue(new(0, 0, 100, 130), QV00_Answers.CardBox00, QV00_Answers.Suits) { Tilt = 0 },
        };
        var chest = new LiddedBox(new(140, 1200, 400, 240), Walnut.Tone(.1f))
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Gilt,
        }.Live("KeyChest");
        var seal = Pup.StandingIn(chest.Lid.OnTop(.52f, 340, 204).Move(0, 78)).Live("Seal");
        // The dials cover the middle of the lid, from 20% to 80% of its width, and come before the
        // seal in the room's list, so the seal lies over them.
        var face = new DialFace(chest.Lid.Part(.2f, .12f, .6f, .76f), QV00_Answers.KeyBox00)
        {
            Style = LockStyle.Brass,
            Labels = QV00_Answers.Biscuits,
            Motif = new Figure("cookie"),
        };
        var table = new Table(new(800, 1200, 340, 230), Walnut) { Round = true, Cloth = Velvet };
        var jewelBox = new LiddedBox(table.Top.OnTop(.5f, 200, 140), Months[4].Tone(-.3f))
        {
            Style = LiddedBox.Styles.Lacquer,
            HasKeyhole = true,
            Trim = Gilt,
        }.Live("JewelBox");

        // The lamp point in the dusk matches the sconce: 788 plus half of its width of 64 gives
        // 820. Move the two together, or the glow leaves its light.
        var wall = Room(
                "Room01",
                [
                    Hall,
                    .. doors,
                    .. doors.Select((door, i) => DoorNumber(door, i + 1)),
                    sampler,
                    new Sconce(new(788, 640, 64, 100), Ivory) { Metal = Gilt },
                    new Rug(new(260, 1190, 760, 160), Velvet, Gilt) { Style = RugStyle.Diamonds },
                    chest,
                    face,
                    seal,
                    table,
                    jewelBox,
                    Dusky with
                    {
                        Lamps = [new(820, 650)],
                    },
                ]
            )
            .Repaint("Room01_01", "setJewelry00", seal.Gone());
        // The "R01" prefix must agree with UnlockDoor in the game object, which looks for months 1
        // to 3 under R01 and for 0 and 4 under R00.
        for (var i = 0; i < doors.Length; i++)
            AddMonthDoor(wall, "R01", i + 1, doors[i]);
        wall.CloseUp("R01_Sampler00_00", sampler).Framing(sampler.Bounds.Inset(-30));
        AddKeyChest(wall, chest, seal, face);
        AddJewelBox(wall, jewelBox);
        OpensBeside("R01_FebruaryDoor00_00", "R01_MarchDoor00_00", "R01_KeyBox00_00");
        OpensBeside(
            "R01_MarchDoor00_00",
            "R01_FebruaryDoor00_00",
            "R01_AprilDoor00_00",
            "R01_KeyBox00_00",
            "R01_JewelBox00_00"
        );
        OpensBeside("R01_AprilDoor00_00", "R01_MarchDoor00_00", "R01_JewelBox00_00");
    }

    static void AddKeyChest(View wall, LiddedBox chest, Placed seal, DialFace face)
    {
        // The seal dreams of chocolate until it has had some.
        var wish = new ThoughtBubble(Chocolate).At(
            Rect.Standing(seal.Bounds.At(.78f, 0).X, seal.Bounds.Top + 30, 130, 120)
        );
        // The bubble goes when the chocolate is given, not when it is picked up: the flag is the
        // one with the Set_ prefix.
        wall.Placement("ChocolateInThought", wish, When.Not("Set_Item_Chocolate_00"));
        var withSeal = wall.CloseUp("R01_KeyBox00_00", chest.Bounds.Union(seal.Bounds).Union(wish.Bounds))
            .Button("Btn_R01_KeyBox00_01", seal.Bounds.Inset(20, 10))
            .Placement("ChocolateInThought", wish, When.Not("Set_Item_Chocolate_00"));
        // The seal faces left, so its mouth is taken at 16% of its width and half of its height.
        // The chocolate and the card are both offset from this point.
        var mouth = Rect.Around(seal.Bounds.At(.16f, .5f), 90);
        withSeal.Frame(
            "Movie_Seal00_00",
            seal.Becomes((Pup with { Mood = AnimalMood.Surprised }).At(seal.Bounds)),
            Chocolate.At(mouth.Move(-50, 10), -20)
        );
        withSeal.Frame(
            "Movie_Seal00_01",
            seal.Becomes((Pup with { Mood = AnimalMood.EyesShut }).At(seal.Bounds)),
            FeelingBeside(Emote.Kinds.Hearts, seal.Bounds)
        );
        withSeal.Frame(
            "Movie_Seal00_02",
            seal.Becomes((Pup with { Mood = AnimalMood.Happy }).At(seal.Bounds)),
            Card.At(mouth.Move(-70, 40), -30),
            Sparkle(mouth.Move(-70, 40).Scale(1.4f))
        );
        withSeal.Frame(
            "Movie_Seal01_00",
            seal.Becomes((Pup with { Mood = AnimalMood.Surprised }).At(seal.Bounds)),
            FeelingBeside(Emote.Kinds.Surprise, seal.Bounds)
        );
        withSeal
            .Frame("Movie_Seal01_01", seal.Gone())
            .Sprite("Anime_Seal00", new Indicator((Pup with { Mood = AnimalMood.Happy }).At(seal.Bounds)));
        // The dials are reached through this variant alone. The view with the seal has a button on
        // the seal but no lock, so the chest cannot be tried before the seal has gone.
        var free = withSeal
            .Variant("R01_KeyBox00_01", "setJewelry00", seal.Gone())
            .Framing(chest.Bounds.Inset(-30, -90));
        free.CloseUp("R01_KeyBox00_02", face.Bounds)
            .Framing(face)
            .Lock(face, "Btn_R01_ButtonKeyBox00", "Btn_R01_EnterKeyBox00");
        // This is a variant of the view with the seal, not of the free one, so it has to remove
        // the seal again itself, along with the dials on the opened lid.
        withSeal
            .Variant("R01_KeyBox00_03", "CheckKeyBox00", seal.Gone(), chest with { Open = true }, face.Gone())
            .Framing(chest.Bounds.Inset(-30, -90))
            .PickUp("Item_LastKey_00", chest.Inside.Scale(.6f), -25);
    }

    static void AddJewelBox(View wall, LiddedBox box)
    {
        var shut = wall.CloseUp("R01_JewelBox00_00", box)
            .Framing(box.Bounds.Inset(-20, -60))
            .Button("Btn_R01_JewelBox00_01", box.Keyhole.Inset(-40, -20));
        shut.Frame(
                "Movie_JewelBox00_00",
                new InsertedKey(new Key(Gilt) { Small = true, Bow = Key.Bows.Heart }).At(box.Keyhole.Scale(1.8f))
            )
            .Framing(box.Bounds.Inset(-20, -60));
        // The box is split into five places for the five jewels; a sixth jewel would have no place
        // here.
        var places = box.Inside.Part(0, .2f, 1, .7f).Columns(5, 4);
        var opened = shut.Variant("R01_JewelBox00_01", "Set_Item_SmallKey_00", box with { Open = true });
        // The number in the item's name is the jewel's index, which the hall casket's flags and
        // sockets count by as well.
        for (var i = 0; i < Jewels.Length; i++)
            opened.PickUp($"Item_Jewelry{i:00}_00", places[i].Square().Scale(.9f));
    }
}
