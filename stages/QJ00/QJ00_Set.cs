using static Escape.Stages.QJ00.Diner;
using static Escape.Stages.QJ00.QJ00_Answers;

namespace Escape.Stages.QJ00;

/// <summary>A neon-lit harbour diner at night, with a soda bar, a music room and an arcade behind it.</summary>
public sealed partial class QJ00_Set : StageSet
{
    static readonly DinerShell Hall = new(Teal, Midnight, NeonPink);
    static readonly DinerShell SodaBar = new(0x2b3568, Teal, NeonCyan);
    static readonly DinerShell MusicRoom = new(0x3f2a5c, Cherry.Tone(-.3f), NeonPink);
    static readonly DinerShell Arcade = new(0x17455c, Midnight, NeonCyan);

    static readonly Landscape Harbour = new(Scenery.Sea, TimeOfDay.Night);
    static readonly LockStyle Console = LockStyle.Electronic with
    {
        Plate = 0x39407a,
        Lamp = NeonCyan,
        Accent = Cherry,
    };
    static readonly Dog Domino = new(DogCoat.Spotted) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Cherry };
    static readonly Dog HappyDomino = Domino with { Mood = AnimalMood.Happy };

    public QJ00_Set()
    {
        AddItems();
        AddFrontWall();
        AddDoorWall();
        Turning("Room00", "Room01");
        AddSodaBar();
        AddMusicRoom();
        AddArcade();
    }

    /// <summary>A pale motif on a dark disc, so that it shows on a lock's cream badge.</summary>
    static Prop OnDark(Prop motif) =>
        new Sketch(
            Square,
            (b, r) =>
            {
                b.Oval(r.Scale(1.36f), Teal);
                b.Draw(motif.At(r));
            }
        );

    static Prop Stool(float midX, float foot, float height) =>
        new VinylSeat().StandingIn(Rect.Standing(midX, foot, height, height));

    /// <summary>A picture in neon tubes, given on a sheet of 100 by 100.</summary>
    static Prop NeonPicture(Rect place, params (string Path, Colour Colour)[] tubes) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.Glow(r.Centre, r.Width * .8f, tubes[0].Colour.Faded(.3f));
                using var sheet = b.Within(r);
                foreach (var (path, colour) in tubes)
                    b.Neon(path, colour, 3.4f);
            }
        );
}
