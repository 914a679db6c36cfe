/*
 * Registers pictures for the things the player carries, and the workbench scenes in which one
 * carried thing is opened or used on another. The names given to Item are the ones that the rooms
 * pass to PickUp, so a name has to change in both places together. The shakers, the spare hanger
 * and the blue knob are shared instances: the rooms place them with StandingIn or At, so a thing
 * looks the same in the room and in the hand.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

public sealed partial class QL_Set
{
    /// <summary>
    /// The three shakers take the same ChangingDoor00 value that ReceptionDoors gives the changing
    /// room's lock, so the clue and the lock agree whatever the code is.
    /// </summary>
    static readonly Shaker FullShaker = new(QL_Answers.ChangingDoor00) { HoldsNote = true };
    static readonly Shaker EmptyShaker = new(QL_Answers.ChangingDoor00);
    static readonly Shaker WaterShaker = new(QL_Answers.ChangingDoor00) { Full = true };
    static readonly Hanger SpareHanger = new(Lime);
    static readonly TapKnob ColdKnob = new(Palette.Blue);
    static readonly TapKnob HotKnob = new(Palette.Red);

    /// <summary>The letters under the wet towel, which the bottles in the shower turn into arrows.</summary>
    static Prop TowelWriting(Rect place) =>
        new RowClue(place, QL_Answers.Player00, [.. QL_Answers.BottleLetters.Select(letter => new TowelLetter(letter))])
        {
            Ink = Ink,
        };

    void AddItems()
    {
        Item("Item_Hanger_00", SpareHanger);
        Item("Item_Knob00_00", ColdKnob);
        Item("Item_Knob01_00", HotKnob);
        Item("Item_Container00_00", FullShaker).Button("Btn_Item_Get_Banknote_00", FullShaker.Bounds);
        Item("Item_Container01_00", EmptyShaker);
        Item("Item_Container02_00", WaterShaker);
        Item("Item_Banknote_00", new Banknote());
        Item("Item_ChangingCardKey00_00", ChangingCard);
        Item("Item_ShowerCardKey00_00", ShowerCard);
        Item("Item_StudioCardKey00_00", StudioCard);
        Item("Item_GymCardKey00_00", GymCard);
        Item("Item_EntranceCardKey00_00", EntranceCard);
        // The bow and tag must match the key drawn where it is found: round and teal in the
        // shower's drain, square and coral under the studio's mat.
        Item("Item_LockerKey00_00", Aslant(new Key(Palette.Brass) { Bow = Key.Bows.Round, Tag = Teal }));
        Item("Item_LockerKey01_00", Aslant(new Key(Palette.Brass) { Bow = Key.Bows.Square, Tag = Coral }));
        Item("Item_GolfBall_00", new GolfBall());
        Item("Item_GolfClub_00", Aslant(new GolfClub(), 35));
        Item("Item_Code_00", new PowerCord());
        Item("Item_Cd_00", new CompactDisc());
        Item("Item_Towel_00", new Towel(false))
            .Button("Btn_Item_Get_Towel_00", new(0, 0, 140, 100))
            .TurnsRound(new(0, 0, 140, 100));
        Item("Item_Towel_01", new TowelBack(new(0, 0, 140, 100), null))
            .Button("Btn_Item_Get_Towel_01", new(0, 0, 140, 100));
        Item("Item_WetTowel_00", new Towel(true))
            .Button("Btn_Item_Get_WetTowel_00", new(0, 0, 140, 100))
            .TurnsRound(new(0, 0, 140, 100));
        // Only the wet towel's back is given writing; the dry one passes null. The writing's place
        // ends at 132 across and 70 down, inside the 140 by 100 towel.
        Item("Item_WetTowel_01", new TowelBack(new(0, 0, 140, 100), TowelWriting(new(8, 30, 124, 40))))
            .Button("Btn_Item_Get_WetTowel_01", new(0, 0, 140, 100));
        var face = new RemoteControl(false);
        var back = new RemoteControl(true);
        Item("Item_RemoteController_00", face)
            .Button("Btn_Item_Get_RemoteController_00", face.Bounds)
            .TurnsRound(face.Bounds);
        // The tap areas come from the unplaced remote's own keys and cover, so they follow its
        // drawing if that changes.
        Item("Item_RemoteController_01", back)
            .Button("Btn_Item_Get_UpRemoteController_00", back.UpKey.Grow(6))
            .Button("Btn_Item_Get_DownRemoteController_00", back.DownKey.Grow(6))
            .Button("Btn_Item_RemoteController_Get_Battery_00", back.Cover)
            .Button("Btn_Item_Get_RemoteController_01", new(0, 0, 70, 36));
        Item("Item_Coin_00", new Coin(Palette.Brass) { Value = "100" });
        Item("Item_Battery_00", Aslant(new Battery(Palette.Green), -20));
        // The two-digit format yields Item_ExtraItem_00 to Item_ExtraItem_04, the form of name
        // that the rooms use when a trophy is picked up.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new Figure("trophy"));

        // The scenes below are laid out as fractions of this 620-unit square, so moving or
        // resizing it carries their contents along.
        var bench = Rect.Around(Shot.Sheet.At(.5f, .42f), 620);
        Workbench(
            "Movie_Container00_00",
            Lime.Tone(-.3f),
            (EmptyShaker with { Open = true }).At(bench.Part(.05f, 0, .42f, .7f)),
            new Banknote().At(bench.Part(.46f, .4f, .5f, .32f), -12),
            Sparkle(bench.Part(.5f, .2f, .4f, .4f))
        );
        Workbench(
            "Movie_RemoteController00_00",
            Graphite.Tone(.2f),
            back.At(bench.Part(.2f, 0, .32f, .9f)),
            new Coin(Palette.Brass) { Value = "100" }.At(Rect.Around(bench.At(.38f, .78f), 120), 70)
        );
        Workbench(
            "Movie_RemoteController00_01",
            Graphite.Tone(.2f),
            back.At(bench.Part(.05f, 0, .32f, .9f), -10),
            new Battery(Palette.Green).At(bench.Part(.46f, .4f, .48f, .2f), -20),
            Sparkle(bench.Part(.5f, .25f, .4f, .4f))
        );
    }
}
